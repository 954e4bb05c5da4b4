namespace FifthWheel.Content.Modelling;

/// <summary>The direction in which an outline is extruded or about which a profile is turned.</summary>
public enum Axis
{
    /// <summary>Outlines are side views: (z, y).</summary>
    X,

    /// <summary>Outlines are plans: (x, z).</summary>
    Y,

    /// <summary>Outlines are front views: (x, y).</summary>
    Z,
}

public static class AxisExtensions
{
    /// <summary>Lifts a point of an outline into space, <paramref name="along"/> the axis.</summary>
    public static Vector3 Place(this Axis axis, Vector2 point, float along) => axis switch
    {
        Axis.X => new Vector3(along, point.Y, point.X),
        Axis.Y => new Vector3(point.X, along, point.Y),
        _ => new Vector3(point.X, point.Y, along),
    };
}
