namespace FifthWheel.Platform.Audio;

/// <summary>How loud a sound is in each ear, given where it is.</summary>
internal static class Hearing
{
    /// <summary>The far ear still hears something: a sound wholly on one side is tiring on headphones.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>A source nearer than this many metres surrounds the head rather than lying to one side.</summary>
    private const float HeadRoom = 1f;

    /// <summary>The gains left and right; both are 1 for a sound near and straight ahead.</summary>
    /// <param name="offset">The source's position in the listener's space.</param>
    public static Vector2 Gains(Vector3 offset, float minDistance, float maxDistance)
    {
        var distance = offset.Length();
        var spreading = distance <= minDistance ? 1f : minDistance / distance;
        var fadeOut = 1f - Calc.InverseLerp(0.6f * maxDistance, maxDistance, distance);
        var pan = WidestPan * offset.X / MathF.Max(distance, HeadRoom);
        return spreading * fadeOut * new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan));
    }
}

/// <summary>Works out a source's change of pitch from how its distance changes, which recentring the world leaves alone.</summary>
internal struct DopplerShift
{
    private const float SpeedOfSound = 343f;

    /// <summary>Anything faster, in m/s, is a change of camera or a teleport.</summary>
    private const float FastestMotion = 90f;

    private const float SmoothingRate = 10f;

    private float? lastDistance;
    private float recession;

    public float Follow(float distance, float seconds, float strength)
    {
        if (lastDistance is { } before && seconds > 0f && MathF.Abs(distance - before) < FastestMotion * seconds)
            recession = Calc.Lerp(recession, (distance - before) / seconds, SmoothingRate * seconds);
        lastDistance = distance;
        return SpeedOfSound / (SpeedOfSound + MathF.Min(strength, 2f) * recession);
    }
}
