namespace FifthWheel.Content.Map.Graph;

/// <summary>A place on a line and the way the line runs there. Roads climb but never bank, so right is always level.</summary>
public readonly record struct RoadFrame(Vector3 Position, Vector3 Forward)
{
    public Vector2 Heading => Vector2.Normalize(Forward.Flat());

    public Vector3 Right => Plane2.RightOf(Heading).AtHeight(0);

    public float Yaw => Plane2.Bearing(Forward.Flat());

    /// <summary>Upright, facing along the line.</summary>
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));

    public RoadFrame Reversed => new(Position, -Forward);

    /// <summary>Facing the way that traffic goes on one side of the road.</summary>
    public RoadFrame Towards(Side side) => side == Side.Right ? this : Reversed;

    public Vector3 Point(float right, float up = 0, float ahead = 0) =>
        Position + Right * right + Vector3.UnitY * up + Forward * ahead;

    public RoadFrame Shifted(float right, float up = 0, float ahead = 0) => new(Point(right, up, ahead), Forward);

    public RoadFrame Moved(Vector3 by) => new(Position + by, Forward);

    /// <summary>Level, and facing squarely off the line to one side.</summary>
    public RoadFrame Facing(Side side) => new(Position, Right * (int)side);

    /// <summary>A point as metres to the right (X) and ahead (Y) of this frame.</summary>
    public Vector2 Measure(Vector2 point) =>
        new(Vector2.Dot(point - Position.Flat(), Plane2.RightOf(Heading)), Vector2.Dot(point - Position.Flat(), Heading));
}

/// <summary>A side of a road, seen from its start. The value is the sign of offsets to that side.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

public static class Sides
{
    public static IReadOnlyList<Side> Both { get; } = [Side.Right, Side.Left];
}
