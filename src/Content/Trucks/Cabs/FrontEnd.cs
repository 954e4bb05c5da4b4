/*
 * Draws the bodywork below the cab on the cab's own wall sheet, so that its edges follow the skin
 * above across a narrow gap. Panels lays the painted skin and cuts holes for intake, headlamps,
 * steps and wheels; Fixtures puts the recesses, lamps and dark linings behind them. Both must be
 * given the same design and cab, as each works out the hole outlines afresh. Wheel arch shapes
 * start as circles about Hub in a side view and are carried onto the sheet by
 * CabSurface.FromSideView.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>The panels below the cab that ride on the chassis: bumper, headlamps, steps and wings.</summary>
public static class FrontEnd
{
    /// <summary>
    /// The wing's cut, its lip, the steps' rear edges, the well and the door skirt are all measured
    /// from this radius, so they move together.
    /// </summary>
    private const float ArchRadius = 0.63f;
    private const float StepDepth = 0.2f;
    /// <summary>
    /// A point in side view: X holds the z along the truck, Y the height.
    /// </summary>
    private static readonly Vector2 Hub = new(TruckSpace.FrontAxle, TruckSpace.WheelRadius + 0.02f);

    /// <summary>The outer panels, which come painted or in bare plastic.</summary>
    public static void Panels(Panelwork p, TruckDesign design, Finish finish)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        // Stopping one Gap short of the split, while the cab starts one Gap above it, leaves 14 mm
        // for the sprung cab to move in.
        var bumper = Outline.Between(
            CabShell.Gap - cab.DoorFront, CabShape.Chin, cab.DoorFront - CabShell.Gap, shape.Split - CabShell.Gap);
        p.Panel(finish, bumper, 0, [design.Intake(cab), .. Panelwork.Both(design.Headlamp(cab).Housing)]);
        design.DrawBumper(p, finish);
        p.BothSides(() =>
        {
            var arch = Arch(cab, ArchRadius);
            p.Panel(finish, Wing(cab, CabShape.Chin), 0, [arch, .. Steps(cab)]);
            p.Strip(finish, ArchLine(cab, ArchRadius + 0.03f), 0.085f, 0.028f, foot: -0.02f);
        });
    }

    /// <summary>What stays the same whichever panels are fitted.</summary>
    public static void Fixtures(Panelwork p, TruckDesign design)
    {
        var (mesh, cab) = (p.Mesh, p.Cab);
        p.Recess(Trim.Plastic, Trim.Honeycomb, design.Intake(cab), 0.06f);
        // The lip reaches 7 cm below the chin, which the wall sheet allows because its lowest line
        // is 12 cm below it.
        var lip = Outline.Between(-cab.DoorFront, CabShape.Chin - 0.07f, cab.DoorFront, CabShape.Chin + 0.02f);
        p.Plate(Trim.Plastic, lip, 0.018f, 0.014f, -0.1f);
        p.BothSides(() =>
        {
            design.Headlamp(cab).Draw(p);
            foreach (var step in Steps(cab))
                Step(p, step);
            p.Plate(Trim.Indicator, Outline.Rectangle(0.1f, 0.04f, 0.015f, 2).Moved(cab.Side(1.98f), 1.2f), 0.016f);
            Linings(p);
        });
        // The plate is built in coordinates local to the bumper's skin. The scope must end before
        // the blocks below, which are placed in ground space.
        using (p.Facing(new Vector2(0, CabShape.Chin + 0.11f), 0.035f))
            NumberPlate.Build(mesh, design.Registration, p.IsFine);

        // The engine bay: it keeps daylight from showing through the gaps.
        mesh.With(Trim.Shadow).Block(
            new(-0.6f, 0.42f, TruckSpace.CabBack + 0.3f), new(0.6f, CabShape.DoorFoot + 0.05f, TruckSpace.Nose - 0.25f));
        // This wider block starts ahead of the arch to stay clear of the wheel; the narrower one
        // above runs back between the wheels.
        mesh.Block(new(-1, CabShape.Chin, Hub.X + ArchRadius), new(1, CabShape.DoorFoot, TruckSpace.Nose - 0.36f));
    }

    /// <summary>A skirt on the door that hides the upper steps. It hangs on the cab.</summary>
    public static void DoorExtension(Panelwork p, Finish finish) => p.BothSides(() =>
    {
        const float hem = 0.76f;
        var cab = p.Cab;
        // The arc runs from front to back, so arch[0] is the foremost point left and arch[^1] the
        // rearmost. At least one point must pass the filter, or the indexing below throws.
        var arch = ArchLine(cab, ArchRadius + 0.085f).Where(point => point.Y > hem + 0.05f
            && point.X < cab.DoorRear - 0.05f).ToArray();
        Vector2[] outline =
        [
            new(cab.DoorFront + 0.006f, hem), new(arch[0].X - 0.04f, hem), .. arch, new(cab.DoorRear, arch[^1].Y),
            new(cab.DoorRear, CabShape.DoorFoot - 0.004f), new(cab.DoorFront + 0.006f, CabShape.DoorFoot - 0.004f),
        ];
        p.Plate(finish, outline, 0.016f, 0.01f);
    });

    /// <summary>
    /// The lower edge is level as far as 1.3 m behind the nose, then climbs: from a foot of 0.34 to
    /// 0.5 at the rear corner's start and 0.54 at its end.
    /// </summary>
    private static Vector2[] Wing(CabSurface cab, float foot) => Outline.Of(
        (cab.DoorFront + CabShell.Gap, foot), (cab.Side(1.3f), foot), (cab.SideEnd, foot + 0.16f), (cab.BackStart, foot + 0.2f),
        (cab.BackStart, CabShape.DoorFoot - CabShell.Gap), (cab.DoorFront + CabShell.Gap, CabShape.DoorFoot - CabShell.Gap));

    /// <summary>
    /// Lines of equal u lean near the front, so a circle drawn straight on the sheet would look
    /// distorted from the side. Each point is converted singly instead.
    /// </summary>
    private static Vector2[] ArchLine(CabSurface cab, float radius) =>
        Array.ConvertAll(Outline.Arc(Hub, radius, -15, 182, cab.IsFine ? 18 : 6), cab.FromSideView);

    /// <summary>
    /// Both ends are dropped to the ground, below the wing's lower edge, so that the cut runs out
    /// through the bottom and leaves no strip under the wheel.
    /// </summary>
    private static Vector2[] Arch(CabSurface cab, float radius)
    {
        var line = ArchLine(cab, radius);
        return [line[0] with { Y = 0 }, .. line, line[^1] with { Y = 0 }];
    }

    private static Vector2[][] Steps(CabSurface cab)
    {
        return [Between(0.42f, 0.68f), Between(0.8f, 1.06f)];

        Vector2[] Between(float bottom, float top) => Outline
            .Of((cab.DoorFront + 0.05f, bottom), (Rear(bottom), bottom), (Rear(top), top), (cab.DoorFront + 0.05f, top))
            .Rounded(0.035f, cab.IsFine ? 2 : 1);

        // Finds where a circle 0.1 m wider than the arch, 0.73 m in radius, crosses this height
        // ahead of the hub. At 0.3 m above or below the hub that is about 0.666 m forward. Heights
        // more than 0.73 m from the hub would give NaN.
        float Rear(float y) =>
            cab.FromSideView(new(Hub.X + MathF.Sqrt(MathF.Pow(ArchRadius + 0.1f, 2) - MathF.Pow(y - Hub.Y, 2)), y)).X;
    }

    private static void Step(Panelwork p, Vector2[] opening)
    {
        p.Recess(Trim.Plastic, Trim.Plastic.Shaded(0.7f).WithAlpha(0.5f), opening, StepDepth, 0.004f);
        if (!p.IsFine)
            return;

        var bottom = opening.Min(point => point.Y);
        // Takes in the rounded lower corners, whose radius of 0.035 is within the 5 cm margin, and
        // flattens them so that the tread spans the full opening.
        var edge = opening.Where(point => point.Y < bottom + 0.05f).Select(point => p.Sheet.Point(point with { Y = bottom }))
            .ToArray();
        var (front, rear) = (edge.MaxBy(point => point.Z), edge.MinBy(point => point.Z));
        // Positive u has negative x, so adding StepDepth goes inwards and -0.008 lets the tread
        // stand out a little. The far side comes from the caller's BothSides.
        p.Mesh.With(Trim.TreadPlate).Block(front + new Vector3(StepDepth, 0, 0), rear + new Vector3(-0.008f, 0.03f, 0), 0.006f);
    }

    /// <summary>
    /// What shows under the cab from behind: the ribbed back of the wing, and the air spring that the cab rests on.
    /// </summary>
    private static void WingBack(MeshBuilder mesh, bool isFine)
    {
        const float back = TruckSpace.CabBack + 0.01f, top = CabShape.DoorFoot - 0.02f;
        mesh.With(Trim.Plastic).Block(new(0.66f, 0.56f, back), new(1.14f, top, Hub.X - ArchRadius - 0.02f), isFine ? 0.02f : 0);
        if (!isFine)
            return;

        mesh.Repeated(4, new(0, 0.16f, 0), () => mesh.Box(new(0.9f, 0.7f, back), new(0.38f, 0.04f, 0.03f), 0.012f));
        // Pairs of radius and height, turned about the upright axis set below. The changing radius
        // makes the folds, and the top at 1.34 m meets the upper face of the cab's floor plate.
        var bellows = Outline.Of(
            (0.04f, 0.98f), (0.04f, 1.08f), (0.08f, 1.1f), (0.085f, 1.16f), (0.065f, 1.19f), (0.085f, 1.22f), (0.07f, 1.34f));
        using (mesh.At(0.52f, 0, back + 0.1f))
            mesh.With(Trim.Rubber.Shaded(1.4f)).Lathe(bellows, 10);
        mesh.With(Trim.Steel.Shaded(0.7f)).Block(new(0.02f, 0.9f, back + 0.14f), new(0.34f, 1.24f, back + 0.4f), 0.04f);
        // Half a hoop, ending on the centre line, where its mirrored twin completes it.
        var stabiliser = Polyline.Of((0.42f, 0.95f, back + 0.05f), (0.42f, 1.27f, back + 0.05f), (0, 1.27f, back + 0.05f))
            .Rounded(0.1f);
        mesh.With(Trim.Frame).Tube(stabiliser, 0.03f, 6);
    }

    private static void Linings(Panelwork p)
    {
        var (mesh, cab) = (p.Mesh, p.Cab);
        // These linings sit at negative lifts behind the gaps between panels, so that the gaps
        // show dark instead of open.
        p.Panel(Trim.Shadow, Outline.Between(0, p.Shape.Split - 0.04f, cab.DoorFront, p.Shape.Split + 0.1f), -0.065f);
        // Starts just past the middle so that the mirrored halves overlap. It covers the whole gap
        // at the split, 7 mm either way.
        var underCab = Outline.Between(-0.01f, p.Shape.Split - 0.02f, cab.DoorFront, p.Shape.Split + 0.012f);
        if (p.IsFine)
            p.Plate(Trim.Shadow, underCab, -0.004f, 0.001f, -0.065f);
        var behindDoor = Outline.Between(cab.DoorFront - 0.1f, CabShape.Chin, cab.DoorFront + 0.04f, CabShape.DoorFoot);
        p.Panel(Trim.Shadow, behindDoor, -0.06f);
        var underSide = Outline.Between(cab.DoorFront, CabShape.DoorFoot - 0.1f, cab.BackStart, CabShape.DoorFoot + 0.1f);
        p.Panel(Trim.Shadow, underSide, -0.03f);
        // Out along one arc and back along a wider one: a closed band 3 cm thick, 1 cm outside the
        // wing's cut.
        Vector2[] well =
        [
            .. Outline.Arc(Hub, ArchRadius + 0.01f, -15, 196, p.IsFine ? 12 : 5),
            .. Outline.Arc(Hub, ArchRadius + 0.04f, 196, -15, p.IsFine ? 12 : 5),
        ];
        mesh.With(Trim.Plastic.Shaded(0.75f)).Extrude(well, Axis.X, 0.58f, TruckSpace.HalfWidth - 0.03f);
        WingBack(mesh, p.IsFine);
        mesh.With(Trim.Rubber).Block(new(0.82f, 0.2f, Hub.X - ArchRadius - 0.02f), new(1.21f, 0.5f, Hub.X - ArchRadius));
    }
}
