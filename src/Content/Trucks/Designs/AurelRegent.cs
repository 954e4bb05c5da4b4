/*
 * Describes one truck, both for the dealer's tables and for the drawing of its cab. The properties
 * hold what is on offer and the shape of the cab; the overrides give outlines in sheet coordinates
 * and draw the trim on them. Heights on the front are plain numbers that have to agree with each
 * other, and both sets of bars go through Lattice.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>The limousine: round-shouldered, with a tall chrome radiator between stacked lamps.</summary>
public sealed class AurelRegent : TruckDesign
{
    public override Marque Marque => Marque.Aurel;

    public override int Year => 2011;

    public override TruckModel[] Models { get; } =
        [new("Actros", "Regent", 0x4A2458, 66000, [Livery.Coachline, Livery.Ribbons, Livery.Aurora])];

    /// <summary>
    /// Split lies between the top of the intake at 1.08 and the foot of the grille at 1.21. Those
    /// outlines do not read it, so they have to be moved with it.
    /// </summary>
    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.4f,
        Bow = 0.07f,
        GrilleRake = 0.1f,
        ScreenRake = 0.16f,
        Tumblehome = 0.06f,
        Split = 1.14f,
        Sill = 2.22f,
        Header = 3.04f,
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.02f, RearFoot: -0.02f, RearDrop: 0, Rounding: 0.15f);

    /// <summary>
    /// TruckTables prices and labels the roofs by these exact names. Rise less rounding gives a
    /// brow of 0.27, 0.04 and 0.46, so Normal and High count as tall and Low does not.
    /// </summary>
    public override RoofShape[] Roofs { get; } =
        [new("Normal", 0.54f, 0.36f, 0.27f), new("Low", 0.22f, 0.5f, 0.18f), new("High", 0.76f, 0.2f, 0.3f)];

    public override ChassisLayout[] Chassis { get; } =
        [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tandem, ChassisLayout.HeavyHaul];

    public override PLX.Engine[] Engines { get; } =
    [
        Engine("Corona", 480, 2400, 1100, 0), Engine("Corona", 530, 2650, 1100, 4900), Engine("Corona", 580, 2850, 1120, 9300),
        Engine("Corona", 630, 3100, 1150, 14800),
    ];

    /// <summary>
    /// The last box has a retarder too, because SixteenSpeed gives one unless told otherwise.
    /// </summary>
    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.TwelveSpeed("Velvet 12", 0, hasRetarder: false), GearSets.SixSpeed("Velvet 6 R", 1500, hasRetarder: true),
        GearSets.TwelveSpeed("Velvet 12 R", 3000, hasRetarder: true), GearSets.SixteenSpeed("Velvet 16 R", 5900),
    ];

    public override string Registration => "FW 4527";

    public override uint Upholstery => 0xB8A686;

    public override FactoryFit Factory { get; } = new(Mirrors: "Colored", Visor: "Colored", Skirts: "Colored");

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.Silver, Trim.Chrome);

    protected override float GrilleFrameWidth => 0.1f;

    public override Vector2[] GrilleOpening(CabSurface cab) => Across(0.1f, (0.6f, 1.21f), (0.68f, 1.94f), (0, 2));

    public override Vector2[] Intake(CabSurface cab) => Across(0.09f, (0.54f, 0.6f), (0.595f, 1.08f));

    /// <summary>
    /// The beams sit about 0.17 apart and each bezel reaches 1.08 * 0.068 = 0.073 from its centre,
    /// which leaves some 0.023 between them.
    /// </summary>
    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Of((0.9f, 0.54f), (1.2f, 0.56f), (1.25f, 1.08f), (0.92f, 1.06f)).Rounded(0.08f),
        LowBeam = new(1.055f, 0.94f),
        HighBeam = new(1.045f, 0.77f),
        LensRadius = 0.068f,
        Signature = [Outline.Of((1.195f, 1.03f), (1.16f, 0.62f)), Outline.Of((0.952f, 1.01f), (0.936f, 0.62f))],
        Indicator = Outline.Between(0.97f, 0.585f, 1.125f, 0.665f, 0.02f),
    };

    /// <summary>
    /// The bounds repeat the heights of GrilleOpening: its foot at 1.21, and 1.97 between the
    /// corner at 1.94 and the crown at 2.
    /// </summary>
    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars) => Lattice(p, opening, bars, 1.21f, 1.97f, 8);

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars) => Lattice(p, opening, bars, 0.6f, 1.08f, 5);

    public override void DrawFront(Panelwork p)
    {
        // A deep black band under the screen carries the name: bright capitals read on it at the dealer's distance, where on the
        // dark paint they faded into it.
        p.Cowl(Trim.GlossBlack, 0.14f, sweep: 0);
        p.BothSides(() =>
        {
            p.ShutLine(Outline.Of((0.72f, 1.15f), (0.82f, 2.1f)));
            foreach (var v in Sheet.Lines(1.36f, 1.76f, 2))
            {
                p.Plate(Trim.Honeycomb, Outline.Between(0.88f, v - 0.045f, 1.3f, v + 0.045f, 0.04f), 0.004f, 0.002f);
                p.Strip(Trim.Chrome, Outline.Of((0.9f, v), (1.28f, v)), 0.026f, 0.016f);
            }
        });
        // Kept out of BothSides, which would draw the name a second time, mirrored.
        p.Write(Trim.Bright, Marque.Lettering, new(0, 2.128f), 0.08f, 0.011f, gap: 1.2f);
        p.DoorLettering("REGENT", 1.9f);
    }

    public override void DrawSide(Panelwork p)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        p.Strip(Trim.Chrome, Outline.Of((cab.DoorFront + 0.03f, 2.04f), (cab.SideEnd, 2.04f)), 0.03f, 0.014f);
        p.Strip(Trim.Paint, Outline.Of((cab.DoorFront + 0.04f, 1.76f), (cab.DoorRear - 0.04f, 1.76f)), 0.06f, 0.01f);
        // With a radius of 0.128 on a width of 0.26, the ends are all but semicircular. It spans
        // 2.39 to 2.89, below the header at 3.04.
        var porthole = Outline.Rectangle(0.26f, 0.5f, 0.128f, 5).Moved(cab.DoorRear + 0.3f, shape.Sill + 0.42f);
        p.Plate(Finish.DarkGlass, porthole, 0.006f, 0.003f);
        // Covers the edge of the glass; at this width Bead draws nothing in coarse detail.
        p.Bead(Trim.Chrome, porthole, 0.035f, 0.015f);
    }

    public override void DrawBumper(Panelwork p, Finish finish) => p.BothSides(() =>
    {
        p.Strip(Trim.Chrome, Outline.Of((0.34f, 0.44f), (p.Cab.DoorFront - 0.03f, 0.44f)), 0.05f, 0.03f);
        p.ShutLine(Outline.Of((0.65f, 0.47f), (0.72f, 1.13f)));
        p.Lens(Trim.HighBeam, new(0.78f, 0.6f), 0.05f, 0.008f);
    });

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        p.RoofFlanks(roof, 0.05f);
        foreach (var u in (ReadOnlySpan<float>)[0, 0.3f, 0.6f])
            CabRoof.Markers(p, u + 0.15f, roof.Brow + 0.08f, width: 0.1f);
        if (roof.IsTall)
            p.Swage(Trim.Paint, Across(0.08f, (0.8f, 0.05f), (0.78f, roof.Brow)), 0.012f, 0.03f);
    }

    protected override (float Height, float Size) Badge(CabShape shape) => (1.72f, 0.28f);

    private static void Lattice(Panelwork p, Vector2[] opening, Finish bars, float bottom, float top, int rows)
    {
        foreach (var v in Sheet.Lines(bottom, top, rows)[1..^1])
            p.Slat(bars, opening, v, 0.022f, lift: 0.004f);
        if (!p.IsFine)
            return;

        // Widths are measured away from the rounded corners, where the opening narrows. For the
        // grille that is at 1.31 and 1.85, about 0.61 and 0.67, so the uprights fan out towards
        // the top. ReachAt gives 0 at a height outside the opening, which would gather them in the
        // middle.
        var (low, high) = (Panelwork.ReachAt(opening, bottom + 0.1f), Panelwork.ReachAt(opening, top - 0.12f));
        // A lift of 0.001 keeps the uprights behind the slats, which stand at 0.004.
        foreach (var share in Sheet.Lines(-1, 1, 8)[1..^1])
            p.Strip(bars, Outline.Of((share * low, bottom), (share * high, top)), 0.018f, 0.001f, -0.06f);
    }
}
