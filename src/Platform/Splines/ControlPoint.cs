namespace FifthWheel.Platform.Splines;

/// <summary>A point that the spline on its parent node passes through.</summary>
public sealed class ControlPoint : Component
{
    /// <summary>The way the curve passes here, in the spline's space; zero lets the neighbours decide.</summary>
    public Vector3 Direction { get; init; }

    public Spline Spline { get; internal set; } = null!;

    public int Index { get; internal set; }

    /// <summary>Where this point meets points of other splines, if it does.</summary>
    [field: NotCloned]
    public SplineConnection? Connection { get; internal set; }

    /// <summary>How far along its spline the point lies.</summary>
    public float Distance => Spline.Path.DistanceOfPoint(Index);

    /// <summary>Turns the point's node to face along the spline.</summary>
    public void BakeOrientation() => Node.Rotation = Spline.OrientationAt(Distance);
}
