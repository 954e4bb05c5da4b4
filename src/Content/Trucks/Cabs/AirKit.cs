using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>Visors, roof deflectors and side extenders.</summary>
public static class AirKit
{
    /// <summary>The height of a box trailer, which a full deflector lifts the air over.</summary>
    public const float TrailerTop = 3.98f;

    /// <param name="reach">How far the peak stands out from the windscreen.</param>
    /// <param name="drop">How far it hangs down.</param>
    public static void Visor(Panelwork p, Finish finish, float reach, float drop, int lamps = 0)
    {
        var span = p.Cab.Corner(0.92f);
        float[] stations = [-span, .. p.Sheet.Us.Where(u => MathF.Abs(u) < span - 0.02f), span];
        p.Mesh.With(finish).Loft(Array.ConvertAll(stations, Section));
        for (var i = 0; i < lamps; i++)
        {
            var section = Section((i - (lamps - 1) / 2f) * 1.7f / lamps);
            var slope = section[2] - section[1];
            using (p.Mesh.Facing(Vector3.Lerp(section[1], section[2], 0.45f), slope))
                p.Mesh.With(Trim.SideMarker).Box(default, new(0.11f, 0.03f, 0.045f), p.IsFine ? 0.012f : 0);
        }

        Vector3[] Section(float u)
        {
            var at = new Vector2(u, p.Shape.Eaves - 0.015f);
            var taper = 1 - 0.8f * MathF.Pow(Calc.InverseLerp(p.Cab.CornerStart - 0.1f, span, MathF.Abs(u)), 1.5f);
            var outwards = Vector3.Normalize(p.Sheet.Normal(at) with { Y = 0 }) * reach * taper;
            var down = new Vector3(0, -drop * (0.6f + 0.4f * taper), 0);
            var root = p.Sheet.Point(at, -0.005f);
            var tip = root + outwards + down + Vector3.UnitZ * p.Shape.ScreenRake * 0.2f;
            return [root, root + outwards * 0.55f + down * 0.25f, tip, tip + new Vector3(0, -0.012f, -0.012f), root + down * 0.35f];
        }
    }

    /// <summary>A scoop on the roof that rises to <paramref name="top"/> above the ground at the cab's back.</summary>
    public static void RoofDeflector(Panelwork p, RoofShape roof, Finish finish, float top, float overhang = 0.3f)
    {
        var front = CabRoof.FrontOfTop(p.Cab, roof);
        var rise = MathF.Max(top - front.Y, 0.07f);
        var start = float.Lerp(TruckSpace.CabBack + 0.55f, front.Z - 0.08f, Calc.InverseLerp(0.1f, 0.45f, rise));
        var halfWidth = p.Shape.HalfWidthAt(p.Shape.Eaves) - roof.Rise * (0.04f + p.Shape.Tumblehome);
        var sections = Sheet.Lines(0, 1, p.IsFine ? 7 : 2).Select(t =>
        {
            var height = front.Y + 0.012f + rise * MathF.Sin(t * 1.25f) / MathF.Sin(1.25f);
            var width = float.Lerp(halfWidth - roof.Rounding - 0.12f, halfWidth + 0.015f, MathF.Sin(t * MathF.PI / 2));
            var foot = front.Y - float.Lerp(0.04f, roof.Rounding, t);
            return Outline.Of((-width, foot), (0.04f - width, height), (width - 0.04f, height), (width, foot))
                .Rounded(0.16f, p.IsFine ? 4 : 1, closed: false)
                .Placed(Axis.Z, float.Lerp(start, TruckSpace.CabBack - overhang, t));
        }).ToList();

        p.Mesh.With(finish).Loft(sections, caps: false);
        p.Mesh.With(Trim.Plastic).InsideOut(() => p.Mesh.Loft(sections, caps: false));
        p.Mesh.Tube(sections[^1], 0.014f, 5);
    }

    /// <summary>Blades that carry the cab's sides on towards the trailer, edged with rubber.</summary>
    public static void SideExtenders(Panelwork p, Finish finish, float length = 0.4f) => p.BothSides(() =>
    {
        var heights = Sheet.Lines(CabShape.DoorFoot + 0.02f, p.Shape.Eaves - 0.01f, p.IsFine ? 6 : 2);
        p.Mesh.With(finish).Loft(Array.ConvertAll(heights, y => Section(y, -0.09f, Length(y) - 0.06f, 0.03f)));
        p.Mesh.With(Trim.Rubber).Loft(Array.ConvertAll(heights, y => Section(y, Length(y) - 0.06f, Length(y), 0.012f)));

        float Length(float y) => length * (0.55f + 0.45f * Calc.InverseLerp(heights[0], heights[1], y));

        Vector3[] Section(float y, float from, float to, float thickness)
        {
            var x = p.Shape.HalfWidthAt(y);
            var (near, far) = (TruckSpace.CabBack - from, TruckSpace.CabBack - to);
            var (nearX, farX) = (x + from * 0.05f, x + to * 0.05f);
            return [new(nearX, y, near), new(farX, y, far), new(farX - thickness, y, far), new(nearX - thickness, y, near)];
        }
    });
}
