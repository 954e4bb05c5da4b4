using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

public static class CabRoof
{
    /// <summary>How far the roof's middle stands above its edges, in metres: enough for the light to run across it.</summary>
    private const float Crown = 0.05f;

    public static void Build(Panelwork wall, TruckDesign design, RoofShape roof)
    {
        var p = wall.On(wall.Cab.Roof(roof));
        var (cab, top) = (p.Cab, p.Sheet.Vs[^1]);
        p.Panel(Trim.Paint, Outline.Between(-cab.BackStart, 0, cab.BackStart, top));
        p.BothSides(() => p.Panel(Trim.BarePaint, Outline.Between(cab.BackStart, 0, cab.BackMiddle, top)));

        var edge = p.Sheet.Us.Where(u => u >= 0).Select(u => p.Sheet.Point(new Vector2(u, top))).ToArray();
        p.Mesh.With(Trim.BarePaint).Patch(Array.ConvertAll(edge, Across), Vector3.UnitY);
        design.DrawRoof(p, roof);
        if (p.IsFine)
            Fittings(p.Mesh, edge[0], edge[^1].Z);

        Vector3[] Across(Vector3 point)
        {
            var swell = Crown * Calc.InverseLerp(0, 0.3f, MathF.Min(edge[0].Z - point.Z, point.Z - edge[^1].Z));
            return Array.ConvertAll(
                Sheet.Lines(-1, 1, p.IsFine ? 6 : 2), side =>
                    new Vector3(point.X * side, point.Y + swell * (1 - side * side), point.Z));
        }
    }

    /// <summary>The middle of the front edge of a roof's flat top, where deflectors and lamp bars are mounted.</summary>
    public static Vector3 FrontOfTop(CabSurface cab, RoofShape roof) => cab.Roof(roof).Point(new Vector2(0, cab.Roof(roof).Vs[^1]));

    /// <summary>The pair of white lamps that mark a tall vehicle's corners.</summary>
    public static void Markers(Panelwork p, float u, float v, float width = 0.16f) => p.BothSides(() =>
    {
        var lamp = Outline.Rectangle(width, 0.045f, 0.02f, 2).Moved(u, v);
        p.Plate(Trim.GlossBlack, lamp.Inset(-0.012f), 0.008f, 0.004f);
        p.Plate(Trim.RoofMarker, lamp, 0.018f);
    });

    private static void Fittings(MeshBuilder mesh, Vector3 front, float back)
    {
        var (top, middle) = (front.Y + Crown, (front.Z + back) / 2);
        // The hatch is a lid pressed in the cab's colour, domed so that it catches the light, in a thin dark seal: a black box
        // read as a hole in the roof.
        var hatch = Outline.Rectangle(0.66f, 0.5f, 0.08f).Moved(0, middle + 0.1f);
        mesh.With(Trim.Plastic).Extrude(hatch, Axis.Y, top - 0.02f, top + 0.006f, 0.004f);
        mesh.With(Trim.BarePaint).Extrude(hatch.Inset(0.03f), Axis.Y, top - 0.02f, top + 0.05f, 0.028f);
        mesh.Mirrored(() =>
        {
            // The ribs end where the crown starts to fall to the edges, so that no flat end stands proud of the sheet.
            foreach (var x in (ReadOnlySpan<float>)[0.46f, 0.66f])
                mesh.With(Trim.BarePaint).Box(
                    new(x, top - 0.014f, middle - 0.05f), new(0.07f, 0.045f, front.Z - back - 0.8f), 0.018f);

            var foot = new Vector3(0.8f, front.Y - 0.02f, front.Z - 0.3f);
            mesh.With(Trim.Plastic).Cone(foot, foot + new Vector3(0, 0.09f, -0.025f), 0.022f, 0.01f, 6);
            mesh.Cone(foot, foot + new Vector3(0, 0.55f, -0.16f), 0.007f, 0.004f, 4);
        });
    }
}
