namespace FifthWheel.Platform.Splines;

/// <summary>Carries its node along a spline.</summary>
public sealed class SplineController : Component
{
    private float distance;
    private bool hasReportedEnd;

    /// <summary>
    /// Raised once on arriving at the end. A handler may put the controller on the next spline; the rest of that frame's
    /// way is then made there, so the join does not show.
    /// </summary>
    public event Action? EndReached;

    public Spline? Spline { get => field.OrNull(); set; }

    /// <summary>Along the spline, in its units a second.</summary>
    public float Speed { get; set; }

    /// <summary>Sideways from the spline, positive to the left.</summary>
    public float Offset { get; set; }

    /// <summary>Off for a marker on a flat map, which keeps its own rotation.</summary>
    public bool FacesForward { get; set; } = true;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>The distance along the spline. Setting it teleports the node there.</summary>
    public float Position
    {
        get => distance;
        set
        {
            distance = Math.Clamp(value, 0f, Spline?.Length ?? float.MaxValue);
            hasReportedEnd = false;
            Place();
        }
    }

    /// <summary><see cref="Position"/> as a share of the spline's length, 0 to 1.</summary>
    public float RelativePosition
    {
        get => Calc.InverseLerp(0f, Spline?.Length ?? 0f, distance);
        set => Position = value * (Spline?.Length ?? 0f);
    }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var way = Speed * Time.Delta;
        while (IsRunning && Spline is { } spline)
        {
            var beyond = distance + way - spline.Length;
            distance = Math.Clamp(distance + way, 0f, spline.Length);
            if (beyond <= 0f || hasReportedEnd)
                break;

            hasReportedEnd = true;
            EndReached?.Invoke();
            way = IsPlaying ? beyond : 0f;
        }

        Place();
    }

    private void Place()
    {
        if (Spline is not { } spline)
            return;

        var orientation = spline.OrientationAt(distance);
        Node.Position = spline.PointAt(distance) - orientation.Rotate(Vector3.UnitX) * Offset;
        if (FacesForward)
            Node.Rotation = orientation;
    }
}
