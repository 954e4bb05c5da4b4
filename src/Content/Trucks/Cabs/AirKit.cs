/*
 * Adds air-guiding parts to the mesh of a Panelwork, measured from the cab's own surface and shape
 * so that they fit any cab. Each method cuts its part into cross-sections with a local Section
 * function and joins them into a skin, using fewer when IsFine is false. The roof deflector and
 * the side extenders share a default overhang and the same outward slope behind the cab, so their
 * edges meet; change these together.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>Visors, roof deflectors and side extenders.</summary>
public static class AirKit
{
    /// <summary>The height of a box trailer, which a full deflector lifts the air over.</summary>
    public const float TrailerTop = 3.98f;

    /// <summary>How far the deflectors reach back from the cab.</summary>
    private const float Overhang = 0.36f;

    /// <param name="reach">How far the peak stands out from the windscreen.</param>
    /// <param name="drop">How far it hangs down.</param>
    public static void Visor(Panelwork p, Finish finish, float reach, float drop, int lamps = 0)
    {
        var span = p.Cab.Corner(0.92f);
        // Uses the cab sheet's own columns so that the visor bends where the panel does, and drops
        // those within 0.02 of the ends, which would give slivers.
        float[] stations = [-span, .. p.Sheet.Us.Where(u => MathF.Abs(u) < span - 0.02f), span];
        p.Mesh.With(finish).Loft(Array.ConvertAll(stations, Section));
        for (var i = 0; i < lamps; i++)
        {
            // Centres the lamps over a width of 1.7: five stand 0.34 apart, from -0.68 to 0.68.
            var section = Section((i - (lamps - 1) / 2f) * 1.7f / lamps);
            var slope = section[2] - section[1];
            using (p.Mesh.Facing(Vector3.Lerp(section[1], section[2], 0.45f), slope))
                p.Mesh.With(Trim.SideMarker).Box(default, new(0.11f, 0.03f, 0.045f), p.IsFine ? 0.012f : 0);
        }

        Vector3[] Section(float u)
        {
            var at = new Vector2(u, p.Shape.Eaves - 0.015f);
            // Stays 1 across the middle and falls to 0.2 at the ends, where the visor reaches a
            // fifth as far and hangs 0.68 of the drop.
            var taper = 1 - 0.8f * MathF.Pow(Calc.InverseLerp(p.Cab.CornerStart - 0.1f, span, MathF.Abs(u)), 1.5f);
            var outwards = Vector3.Normalize(p.Sheet.Normal(at) with { Y = 0 }) * reach * taper;
            var down = new Vector3(0, -drop * (0.6f + 0.4f * taper), 0);
            // Sunk slightly into the panel to leave no gap.
            var root = p.Sheet.Point(at, -0.005f);
            var tip = root + outwards + down + Vector3.UnitZ * p.Shape.ScreenRake * 0.2f;
            return [root, root + outwards * 0.55f + down * 0.25f, tip, tip + new Vector3(0, -0.012f, -0.012f), root + down * 0.35f];
        }
    }

    /// <summary>
    /// A scoop that grows out of the roof and rises to <paramref name="top"/>, with cheeks that meet the side extenders.
    /// </summary>
    public static void RoofDeflector(Panelwork p, RoofShape roof, Finish finish, float top, float overhang = Overhang)
    {
        const float shoulder = TruckSpace.CabBack + 0.13f;
        var (front, eaves) = (CabRoof.FrontOfTop(p.Cab, roof), p.Shape.Eaves);
        // Keeps a rise of at least 0.07, even when top lies below the roof.
        var rise = MathF.Max(top - front.Y, 0.07f);
        // A low deflector starts near the cab's back, a tall one near the roof's front: a rise of
        // 0.1 or less gives the first, 0.45 or more the second.
        var start = float.Lerp(TruckSpace.CabBack + 0.6f, front.Z - 0.08f, Calc.InverseLerp(0.1f, 0.45f, rise));
        var end = TruckSpace.CabBack - overhang;
        Vector3[][] sections = [.. Sheet.Lines(start, shoulder, p.IsFine ? 6 : 1).Append(end).Select(Section)];
        // Skinned twice, facing up and down, as the open scoop can be seen from both sides.
        Skin(finish, Vector3.UnitY);
        Skin(finish.WithAlpha(0.7f), -Vector3.UnitY);
        p.Mesh.With(Trim.Rubber).Tube(sections[^1], 0.016f, 5);

        void Skin(Finish side, Vector3 facing) => p.Mesh.With(side).Patch(sections, facing);

        Vector3[] Section(float z)
        {
            // A sine eases the climb: steep at first, 61% of the rise halfway along, and all of it
            // at the end.
            var height = front.Y + rise * MathF.Sin(Calc.InverseLerp(start, end, z) * 1.2f) / MathF.Sin(1.2f);
            var narrowing = (roof.Rounding + 0.1f) * MathF.Pow(Calc.InverseLerp(shoulder, start, z), 2);
            // Stands 0.003 proud of the cab's side and spreads by 0.05 per unit behind it, as the
            // side extenders do.
            var foot = p.Shape.HalfWidthAt(eaves) + 0.003f - narrowing + 0.05f * MathF.Max(0, TruckSpace.CabBack - z);
            var crown = foot - (height - eaves) * (0.04f + p.Shape.Tumblehome) * 0.7f;
            return Outline.Of((-foot, eaves), (-crown, height), (crown, height), (foot, eaves))
                .Rounded(roof.Rounding, p.IsFine ? 5 : 1, closed: false)
                .Placed(Axis.Z, z);
        }
    }

    /// <summary>Blades that carry the cab's sides on towards the trailer, edged with rubber.</summary>
    public static void SideExtenders(Panelwork p, Finish finish, float length = Overhang) => p.BothSides(() =>
    {
        var heights = Sheet.Lines(CabShape.DoorFoot + 0.02f, p.Shape.Eaves, p.IsFine ? 6 : 2);
        // Starts 0.09 ahead of the cab's back to overlap it, and stops 0.06 short to leave room
        // for the rubber.
        p.Mesh.With(finish).Loft(Array.ConvertAll(heights, y => Section(y, -0.09f, Length(y) - 0.06f, 0.03f)));
        p.Mesh.With(Trim.Rubber).Loft(Array.ConvertAll(heights, y => Section(y, Length(y) - 0.06f, Length(y), 0.012f)));

        // Cuts the lower end back to 0.55 of the length, 0.198 for 0.36, and reaches the full
        // length at the second height.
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
