/*
 * Builds one bar type without lamp slots, whose variants are signs placed against the cab's front
 * wall. Each variant splits into a frame, which goes into the painted part, and a board in fixed
 * colours, and both get the same position and size so that they line up.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;

namespace FifthWheel.Content.Trucks.Bars;

/// <summary>Boards for the front of the cab. Their frames take the owner's colour.</summary>
internal static class WarningSigns
{
    private static readonly Finish Black = Finish.Satin(0x151515);

    public static BarType For(CabSurface cab)
    {
        // All offsets below start from this point on the centre line, 0.075 off the wall.
        var origin = cab.Wall.Point(new Vector2(0, cab.Shape.Sill - 0.33f), 0.075f);
        var (banner, plate, board) = (new Vector2(1.5f, 0.24f), new Vector2(0.4f, 0.3f), new Vector2(0.28f, 0.56f));
        var (beside, outboard) = (new Vector3(-0.72f, -0.36f, -0.01f), new Vector3(1.2f, -0.3f, -cab.Shape.Bow));
        BarVariant[] variants =
        [
            new("Convoy", "Convoy Banner", 240, mesh => Frame(mesh, default, banner), mesh => Banner(mesh, banner)),
            new("Hazard", "Hazard Plate", 120, mesh => Frame(mesh, beside, plate), mesh => HazardPlate(mesh, beside, plate)),
            new("Wide", "Width Markers", 320, Outriggers, mesh => mesh.Mirrored(() => WidthBoard(mesh, outboard, board))),
        ];
        return new("Truck_Signs", "Warning Signs", new(0, cab.Shape.Header - 0.1f, TruckSpace.Nose), [("", origin)], variants, [])
        {
            IsOnCab = true,
        };

        void Outriggers(MeshBuilder mesh) =>
            mesh.Mirrored(() => Frame(mesh, outboard, board).Beam(outboard, outboard + new Vector3(-0.2f, 0, -0.2f), 0.03f, 0.2f));
    }

    /// <summary>
    /// The frame is 0.035 larger than the board, a rim of 0.0175 all round. Its front lies at z
    /// -0.002, just where the back of a board 0.004 thick begins.
    /// </summary>
    private static MeshBuilder Frame(MeshBuilder mesh, Vector3 at, Vector2 size) =>
        mesh.Box(at - new Vector3(0, 0, 0.017f), new Vector3(size + new Vector2(0.035f), 0.03f), 0.008f);

    private static void Banner(MeshBuilder mesh, Vector2 size)
    {
        mesh.With(Finish.Satin(0xF0C419)).Box(default, new Vector3(size, 0.004f));
        // Text faces -z, so it is turned to read from ahead; 0.005 clears the board's front at
        // 0.002.
        using (mesh.At(new Vector3(0, 0, 0.005f), yaw: 180))
            mesh.With(Black).Text("CONVOI EXCEPTIONNEL", size.Y * 0.5f, maxWidth: size.X - 0.08f);
    }

    private static void HazardPlate(MeshBuilder mesh, Vector3 at, Vector2 size)
    {
        // The turn lasts to the end of the method, so here the front is towards -z and the figures
        // need a negative offset.
        using var _ = mesh.At(at, yaw: 180);
        mesh.With(Finish.Satin(0xEE7414)).Box(default, new Vector3(size, 0.004f));
        mesh.With(Black).Box(default, new(size.X, 0.014f, 0.008f));
        foreach (var (text, y) in (ReadOnlySpan<(string, float)>)[("30", 0.075f), ("1202", -0.075f)])
        {
            using (mesh.At(0, y, -0.005f))
                mesh.Text(text, 0.09f);
        }
    }

    private static void WidthBoard(MeshBuilder mesh, Vector3 at, Vector2 size)
    {
        using var _ = mesh.At(at);
        // Negating u turns the panel's face forwards.
        var face = new Sheet([-size.X / 2, size.X / 2], [-size.Y / 2, size.Y / 2], (u, v) => new Vector3(-u, v, 0));
        mesh.With(Finish.Satin(0xECECE8)).Panel(face, face.Border);
        // Strokes run to 0.2 either side, past the board's edge at 0.14, so no stripe stops short.
        // The outermost, at 0.4, still cuts a corner: it meets the edge at 0.26, below the top at
        // 0.28.
        foreach (var v in Sheet.Lines(-0.4f, 0.4f, 4))
            mesh.With(Finish.Satin(0xC41E1E)).Panel(face, Outline.Of((-0.2f, v - 0.2f), (0.2f, v + 0.2f)).Stroked(0.07f), 0.002f);
    }
}
