using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>
/// The skin of a cab, unrolled for drawing on: u is metres round from the middle of the front (positive towards the driver's
/// side),
/// v the height above the ground. Lines of equal u near the front lean with the windscreen, as pillars and door edges do.
/// </summary>
public sealed class CabSurface
{
    private const float RearRadius = 0.12f;
    private const float RoofTurn = 1.45f;

    private readonly ConcurrentDictionary<RoofShape, Sheet> roofs = new();

    /// <param name="isFine">False for the low-detail twin.</param>
    public CabSurface(CabShape shape, bool isFine)
    {
        Shape = shape;
        IsFine = isFine;
        float[] half =
        [
            .. Sheet.Lines(0, CornerStart, isFine ? 4 : 1)[1..],
            .. Sheet.Lines(CornerStart, CornerEnd, isFine ? 7 : 2)[1..],
            .. Sheet.Lines(CornerEnd, SideEnd, isFine ? 4 : 1)[1..],
            .. Sheet.Lines(SideEnd, BackStart, isFine ? 3 : 1)[1..],
            BackMiddle,
        ];
        float[] heights = isFine
            ? [.. Sheet.Lines(CabShape.Chin - 0.12f, shape.Sill - 0.05f, 8), .. Sheet.Lines(shape.Sill + 0.05f, shape.Eaves, 3)]
            : [CabShape.Chin - 0.12f, shape.Split, shape.Sill, shape.Eaves];
        Wall = new Sheet([.. Enumerable.Reverse(half).Select(u => -u), 0, .. half], heights, WallPoint);
    }

    public CabShape Shape { get; }

    public bool IsFine { get; }

    /// <summary>All four walls and, below them, the bumper and the wings.</summary>
    public Sheet Wall { get; }

    public float CornerStart => TruckSpace.HalfWidth - Shape.CornerRadius;

    public float CornerEnd => CornerStart + Shape.CornerRadius * MathF.PI / 2;

    public float SideEnd => Side(CabShape.Depth - RearRadius);

    public float BackStart => SideEnd + RearRadius * MathF.PI / 2;

    public float BackMiddle => BackStart + TruckSpace.HalfWidth - RearRadius;

    /// <summary>The door's front edge, which is also where the bumper ends and the steps begin.</summary>
    public float DoorFront => CornerEnd - 0.03f;

    public float DoorRear => Side(CabShape.DoorDepth);

    /// <summary>The u of a place on the side, some metres behind the nose.</summary>
    public float Side(float behindNose) => CornerEnd - Shape.CornerRadius + behindNose;

    /// <summary>The u of a fraction of the way round the front corner.</summary>
    public float Corner(float fraction) => float.Lerp(CornerStart, CornerEnd, fraction);

    /// <summary>The place on the side that shows at (z, y) in a side view.</summary>
    public Vector2 FromSideView(Vector2 point)
    {
        var u = Side(TruckSpace.Nose - point.X);
        for (var i = 0; i < 4; i++)
            u += WallPoint(u, point.Y).Z - point.X;
        return new Vector2(u, point.Y);
    }

    /// <summary>The sides of a roof. Its v is metres up from the eaves, carrying on over the rounded edge.</summary>
    public Sheet Roof(RoofShape roof) => roofs.GetOrAdd(roof, _ => new Sheet(
        Wall.Us,
        [
            .. Sheet.Lines(0, roof.Brow, IsFine ? 3 : 1),
            .. Sheet.Lines(roof.Brow, roof.Brow + roof.Rounding * RoofTurn, IsFine ? 5 : 2)[1..],
        ],
        (u, v) => RoofPoint(roof, u, v)));

    private Vector3 WallPoint(float u, float y)
    {
        var (x, depth) = Plan(MathF.Abs(u));
        var share = x / TruckSpace.HalfWidth;
        var lean = 1 - Calc.InverseLerp(Shape.CornerRadius, CabShape.DoorDepth, depth);
        var z = TruckSpace.Nose - depth - (Shape.Bow * share * share + Shape.SetBack(y)) * lean;
        return new Vector3(-MathF.Sign(u) * share * Shape.HalfWidthAt(y), y, z);
    }

    private Vector3 RoofPoint(RoofShape roof, float u, float v)
    {
        var angle = MathF.Max(0, v - roof.Brow) / roof.Rounding;
        var rise = MathF.Min(v, roof.Brow) + roof.Rounding * MathF.Sin(angle);
        var turnIn = roof.Rounding * (1 - MathF.Cos(angle));
        var lean = rise * (0.7f + 0.3f * rise / roof.Rise);

        var eaves = WallPoint(u, Shape.Eaves);
        var front = TruckSpace.Nose - Shape.SetBack(Shape.Eaves);
        var along = (eaves.Z - TruckSpace.CabBack) / (front - TruckSpace.CabBack);
        return new Vector3(
            eaves.X * (1 - (lean * (0.04f + Shape.Tumblehome) + turnIn) / TruckSpace.HalfWidth),
            Shape.Eaves + rise,
            float.Lerp(TruckSpace.CabBack + turnIn * 0.5f, front - lean * roof.Slope - turnIn * 1.7f, along));
    }

    /// <summary>The upright, unbowed plan: distance from the centre line, and behind the nose.</summary>
    private (float X, float Depth) Plan(float u)
    {
        var radius = Shape.CornerRadius;
        if (u <= CornerStart)
            return (u, 0);
        if (u <= CornerEnd)
            return (CornerStart + radius * MathF.Sin((u - CornerStart) / radius),
                radius * (1 - MathF.Cos((u - CornerStart) / radius)));
        if (u <= SideEnd)
            return (TruckSpace.HalfWidth, radius + u - CornerEnd);
        if (u > BackStart)
            return (BackMiddle - u, CabShape.Depth);

        var (sin, cos) = MathF.SinCos((u - SideEnd) / RearRadius);
        return (TruckSpace.HalfWidth - RearRadius * (1 - cos), CabShape.Depth - RearRadius * (1 - sin));
    }
}
