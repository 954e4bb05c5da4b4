namespace FifthWheel.Content.Map.Graph;

/// <summary>Level water along a line, whose height is the water's. A short, wide one is a lake.</summary>
/// <param name="Valley">How far beyond the banks the land slopes down to it.</param>
[Shared]
public sealed record River(Centreline Line, float Width, float Valley)
{
    /// <summary>The slope on either side, from the water's edge up to level ground.</summary>
    public const float Bank = 8;

    /// <summary>How far the water lies below the top of its banks.</summary>
    public const float Freeboard = 2.5f;

    public float Level => Line.Points[0].Y;

    /// <summary>Metres from a point to the top of the bank; negative on the bank and in the water.</summary>
    public float DistanceTo(Vector2 point) => Line.Nearest(point).Distance - Width / 2 - Bank;
}
