/*
 * Builds the cab's skin as panels laid on one unrolled wall sheet, then fills the holes cut in it.
 * Build works out the window and grille outlines once and hands the same ones to Walls, which cuts
 * them, and to the recess, the glazing and the interior, which must match the cuts. The low-detail
 * twin stops after the shell and its floor; the fine one goes on to door lines, back wall and
 * furniture. CabFurniture borrows FloorPlan, and FrontEnd keeps to Gap so that its panels clear
 * the cab's.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>The cab from the bumper to the eaves: hollow, with real openings.</summary>
public static class CabShell
{
    /// <summary>Half the gap between the sprung cab and the panels of the chassis below it.</summary>
    public const float Gap = 0.007f;

    public static void Build(Panelwork p, TruckDesign design)
    {
        var openings = new CabOpenings(p.Cab, design.Windows);
        var grille = design.GrilleOpening(p.Cab);
        Walls(p, [.. openings.All, grille]);
        p.Recess(Trim.Plastic, Trim.Honeycomb, grille, 0.06f);
        Glazing(p, openings.Windscreen);
        p.BothSides(() => Glazing(p, openings.SideWindow));
        design.DrawFront(p);
        p.BothSides(() => design.DrawSide(p));
        // Closes the hollow shell from below. FloorPlan drops the sheet's first u, because
        // -BackMiddle and +BackMiddle are the same place, and draws the flat front in by a further
        // 6 cm: a lift of -0.02 becomes -0.08 there.
        p.Mesh.With(Trim.Shadow).Extrude(
            FloorPlan(p.Cab, CabShape.DoorFoot, -0.02f), Axis.Y, CabShape.DoorFoot, CabShape.DoorFoot + 0.02f);
        if (!p.IsFine)
            return;

        p.BothSides(() => Door(p));
        BackWall(p);
        CabFurniture.Build(p, openings, design.Upholstery);
    }

    /// <summary>The cab's outline from above, some way outside (or, when negative, inside) its skin.</summary>
    public static Vector2[] FloorPlan(CabSurface cab, float height, float lift) =>
    [
        .. cab.Wall.Us[1..].Select(u =>
            cab.Wall.Point(new Vector2(u, height), lift - (MathF.Abs(u) < cab.CornerStart + 0.01f ? 0.06f : 0)))
            .Select(point => new Vector2(point.X, point.Z)),
    ];

    private static void Walls(Panelwork p, Vector2[][] holes)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        var (split, foot) = (shape.Split + Gap, CabShape.DoorFoot + Gap);
        // The lower edge steps at the door's front: with the usual Split of 1.06 the front comes
        // down to 1.067 m, while the sides stop at 1.327 m. Only the half with positive u is
        // listed; Symmetric adds the other.
        var half = Outline.Of(
            (cab.DoorFront - Gap, split), (cab.DoorFront - Gap, foot), (cab.BackStart, foot), (cab.BackStart, shape.Eaves));
        p.Panel(Trim.Paint, half.Symmetric(), 0, holes);
        // The two halves of the back wall meet at BackMiddle, where the unrolled sheet closes on
        // itself.
        p.BothSides(() => p.Panel(Trim.BarePaint, Outline.Between(cab.BackStart, foot, cab.BackMiddle, shape.Eaves)));
        p.ShutLine(Outline.Of((-cab.BackMiddle, shape.Eaves - 0.004f), (cab.BackMiddle, shape.Eaves - 0.004f)));
    }

    private static void Glazing(Panelwork p, Vector2[] opening)
    {
        p.Panel(p.IsFine ? Trim.Window : Finish.DarkGlass, opening, 0.002f);
        if (!p.IsFine)
            return;

        // The profile's second number is the lift from the skin. Its last leg drops by the wall's
        // thickness, which gives the cut edge of the opening some depth.
        var seal = Outline.Of((-0.03f, 0), (-0.026f, 0.009f), (0.012f, 0.007f), (0.014f, -CabShape.WallThickness));
        p.Mesh.With(Trim.GlossBlack).Rim(p.Sheet, opening, seal);
    }

    private static void Door(Panelwork p)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        var top = shape.Header + 0.05f;
        // The line is left open at the bottom because the door ends at the lower edge of the cab's
        // sides, where there is already a gap.
        p.ShutLine(
            Outline.Of(
                (cab.DoorFront, CabShape.DoorFoot), (cab.DoorFront, top), (cab.DoorRear, top), (cab.DoorRear, CabShape.DoorFoot))
                .Rounded(0.09f, closed: false),
            lift: 0.005f);

        var handle = Outline.Rectangle(0.25f, 0.11f, 0.035f).Moved(cab.DoorRear - 0.22f, CabShape.DoorFoot + 0.24f);
        p.Plate(Trim.Shadow, handle, 0.004f, 0.002f);
        var grip = Outline.Rectangle(0.22f, 0.045f, 0.015f).Moved(cab.DoorRear - 0.22f, CabShape.DoorFoot + 0.26f);
        p.Plate(Trim.Plastic, grip, 0.03f);

        // The locker fills the side between the door and the rear corner. Its outline keeps a
        // positive width only while CabShape.Depth exceeds 1.83 m: the door's 1.56, the corner's
        // 0.12 and margins of 0.15.
        var locker = Outline.Between(
            cab.DoorRear + 0.1f, CabShape.DoorFoot + 0.1f, cab.SideEnd - 0.05f, CabShape.DoorFoot + 0.46f, 0.05f);
        p.ShutLine(locker, closed: true);
        p.Plate(Trim.Plastic, Outline.Circle(0.016f, 8).Moved(cab.DoorRear + 0.16f, CabShape.DoorFoot + 0.28f), 0.006f, 0.003f);
    }

    private static void BackWall(Panelwork p)
    {
        var (mesh, shape) = (p.Mesh, p.Shape);
        const float back = TruckSpace.CabBack;
        // Four steps give five lines, and so five ribs. Each starts 3 cm inside the wall and
        // stands 16 mm out of it, since smaller z is farther back.
        var ribs = Sheet.Lines(CabShape.DoorFoot + 0.3f, shape.Eaves - 0.22f, 4);
        foreach (var y in ribs)
            mesh.With(Trim.BarePaint).Extrude(
                Outline.Rectangle(1.9f, 0.2f, 0.08f).Moved(0, y), Axis.Z, back + 0.03f, back - 0.016f, 0.02f);

        mesh.With(Finish.Gloss(0xD9A41A)).Mirrored(() =>
            mesh.Block(new(1.02f, CabShape.DoorFoot + 0.12f, back), new(1.06f, shape.Eaves - 0.12f, back - 0.004f)));

        // The engine breathes through a duct up the right-hand side.
        mesh.With(Trim.Plastic).RoundedBox(
            new(0.78f, (1.2f + shape.Header) / 2, back - 0.08f), new(0.3f, shape.Header - 1.2f, 0.15f), 0.05f, 2);
        mesh.RoundedBox(new(0.78f, shape.Header - 0.14f, back - 0.1f), new(0.42f, 0.46f, 0.2f), 0.06f, 2);
        // The intake's box ends at back - 0.2, so a mesh 1 cm thick centred there shows 5 mm proud
        // of it.
        mesh.With(Trim.Honeycomb).Box(new(0.78f, shape.Header - 0.14f, back - 0.2f), new(0.3f, 0.32f, 0.01f));
        mesh.With(Trim.Steel).Tube(
            Polyline.Of((-0.95f, 1.6f, back), (-0.95f, 1.6f, back - 0.08f), (-0.95f, 2.4f, back - 0.08f), (-0.95f, 2.4f, back))
                .Rounded(0.05f, 2), 0.014f, 6);
        mesh.With(Trim.Plastic).Box(new(-0.5f, shape.Header - 0.05f, back - 0.05f), new(0.17f, 0.12f, 0.09f), 0.015f);
        mesh.With(Trim.ReverseLamp).Box(new(-0.5f, shape.Header - 0.05f, back - 0.095f), new(0.14f, 0.09f, 0.01f));
    }
}
