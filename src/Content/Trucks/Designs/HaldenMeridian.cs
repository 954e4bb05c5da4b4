/*
 * Describes one truck through overrides of TruckDesign: properties hold its proportions and
 * catalogue entries, and the Draw methods lay its parts on the Panelwork they are handed. The
 * outline methods give the grille, intake and lamps as points at fixed heights, and the bar
 * methods fill the opening passed to them. The class keeps no changing state, but its methods
 * share numbers: grille waist, blades, badge, shut lines and cowl are placed against one another
 * by hand, so moving one means checking the rest.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>Halden's flagship: the badge's hexagon grown into a grille that runs down through the bumper.</summary>
public sealed class HaldenMeridian : TruckDesign
{
    public override Marque Marque => Marque.Halden;

    public override int Year => 2020;

    public override TruckModel[] Models { get; } =
        [new("TGX", "Meridian", 0xE2A41C, 46000, [Livery.Hive, Livery.Ribbons, Livery.Chequer])];

    /// <summary>
    /// Split, Sill and Header must rise in that order. Cowl hangs from Sill, here at 2.14 - 0.022 =
    /// 2.118, while the lettering, shut lines and side strip below use fixed heights, so a new Sill
    /// would pull the cowl away from them.
    /// </summary>
    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.3f,
        Bow = 0.1f,
        GrilleRake = 0.09f,
        ScreenRake = 0.22f,
        Tumblehome = 0.07f,
        Split = 1.09f,
        Sill = 2.14f,
        Header = 2.98f,
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.14f, RearFoot: 0.08f, RearDrop: 0.02f, Rounding: 0.07f);

    public override RoofShape[] Roofs { get; } =
        [new("Normal", 0.54f, 0.5f, 0.18f), new("Low", 0.2f, 0.6f, 0.15f), new("High", 0.8f, 0.3f, 0.2f)];

    public override ChassisLayout[] Chassis { get; } =
        [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tag, ChassisLayout.Tandem, ChassisLayout.HeavyHaul];

    public override PLX.Engine[] Engines { get; } =
    [
        Engine("H13", 440, 2250, 1100, 0), Engine("H13", 510, 2600, 1100, 5200), Engine("H15", 580, 2900, 1150, 10400),
        Engine("H15", 640, 3050, 1200, 15800),
    ];

    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.TwelveSpeed("TM 2812", 0, hasRetarder: false), GearSets.TwelveSpeed("TM 3012 R", 2900, hasRetarder: true),
        GearSets.SixteenSpeed("TM 3416 R", 5600),
    ];

    public override string Registration => "FW 5120";

    public override uint Upholstery => 0x8A7656;

    public override FactoryFit Factory { get; } = new(Visor: "Smoked", Skirts: "Colored");

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.Silver, Trim.GlossBlack);

    protected override float GrilleFrameWidth => 0.085f;

    /// <summary>
    /// Widest at 1.47; the shut line and the cheek in DrawFront bend at that same height, so the
    /// three move together.
    /// </summary>
    public override Vector2[] GrilleOpening(CabSurface cab) => Across(0.04f, (0.77f, 1.15f), (0.94f, 1.47f), (0.72f, 1.85f));

    public override Vector2[] Intake(CabSurface cab) => Across(0.04f, (0.46f, 0.58f), (0.72f, 1.04f));

    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Of((0.72f, 0.77f), (1.12f, 0.75f), (1.34f, 0.85f), (1.34f, 1.03f), (0.85f, 1)).Rounded(0.03f, 2),
        LowBeam = new(1.06f, 0.86f),
        HighBeam = new(0.91f, 0.855f),
        LensRadius = 0.058f,
        Signature = [Outline.Of((0.775f, 0.8f), (0.87f, 0.965f), (1.31f, 0.995f))],
        Indicator = Outline.Of((1.16f, 0.81f), (1.315f, 0.875f), (1.315f, 0.94f), (1.16f, 0.93f)),
    };

    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // Each blade steps down in the middle, to cradle the badge.
        foreach (var v in Sheet.Lines(1.3f, 1.72f, 3))
        {
            // ReachAt gives the opening's half-width at this height, so the blades follow its
            // slanted sides. At 1.3, straight edges give about 0.85, and the gap of 0.04 leaves
            // 0.81. The result has to stay above 0.36, or the outline would double back at the
            // step.
            var reach = Panelwork.ReachAt(opening, v) - 0.04f;
            var blade = Outline.Of((-reach, v), (-0.36f, v), (-0.29f, v - 0.06f), (0.29f, v - 0.06f), (0.36f, v), (reach, v));
            p.Strip(bars, blade, 0.045f, 0.014f, -0.06f);
        }
    }

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        foreach (var v in Sheet.Lines(0.69f, 0.95f, 2))
            p.Slat(bars, opening, v, 0.04f, margin: 0.03f);
    }

    public override void DrawFront(Panelwork p)
    {
        p.Cowl(Trim.GlossBlack, 0.22f, sweep: 0.08f);
        // Lies on the cowl, whose plate is lifted 0.007; at 0.011 the letters stay in front of it.
        p.Write(Trim.Bright, Marque.Lettering, new(0, 1.975f), 0.08f, 0.011f, gap: 1.1f);
        p.BothSides(() =>
        {
            // Runs about 0.12 outside the grille's waist and ends at 1.9, level with the cowl's
            // lower edge at 2.118 - 0.22 = 1.898.
            p.ShutLine(Outline.Of((0.88f, 1.1f), (1.06f, 1.47f), (0.86f, 1.9f)));
            var cheek = Outline.Of((0.99f, 1.16f), (1.33f, 1.16f), (1.33f, 1.86f), (0.97f, 1.82f), (1.13f, 1.47f)).Rounded(0.06f);
            p.Swage(Trim.Paint, cheek, 0.014f, 0.03f);
        });
        p.DoorLettering("MERIDIAN", 1.87f);
    }

    public override void DrawSide(Panelwork p)
    {
        var cab = p.Cab;
        var (front, rear) = (cab.DoorRear + 0.1f, cab.SideEnd - 0.02f);
        p.Strip(Trim.Paint, Outline.Of((cab.DoorFront + 0.04f, 1.66f), (cab.Side(1.1f), 1.76f), (rear, 2.06f)), 0.06f, 0.011f);
        var sleeperPanel = Outline.Of((front, 2.26f), (rear, 2.4f), (rear - 0.1f, 2.9f), (front, 2.93f)).Rounded(0.06f);
        p.Plate(Trim.GlossBlack, sleeperPanel, 0.006f, 0.003f);
        // Rising lifts stack the emblem: dark panel at 0.006, silver hexagon at 0.012, smaller
        // black one at 0.015, which leaves a silver ring 0.025 wide at the corners.
        p.Plate(Trim.Silver, Outline.Circle(0.09f, 6).Moved(front + 0.21f, 2.62f), 0.012f, 0.005f);
        p.Panel(Trim.GlossBlack, Outline.Circle(0.065f, 6).Moved(front + 0.21f, 2.62f), 0.015f);
    }

    public override void DrawBumper(Panelwork p, Finish finish) => p.BothSides(() =>
    {
        p.FogLamp(Outline.Of((0.6f, 0.48f), (1.16f, 0.46f), (1.26f, 0.66f), (0.69f, 0.64f)).Rounded(0.03f, 2), new(1.08f, 0.56f));
        p.ShutLine(Outline.Of((0.4f, 0.36f), (0.54f, 0.56f), (0.8f, 1.08f)));
    });

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        p.RoofFlanks(roof, 0.25f);
        // RoofFlanks makes this same check itself; the return here spares a low roof the blind and
        // the markers.
        if (!roof.IsTall)
            return;

        var (bottom, top) = (0.08f, roof.Brow - 0.02f);
        p.Blind(Across(0.04f, (0.62f, bottom), (0.74f, (bottom + top) / 2), (0.62f, top)));
        CabRoof.Markers(p, 0.92f, 0.13f);
    }

    /// <summary>
    /// Halden's shield has a radius of 0.58, so 0.58 x 0.28 = 0.162, or about 0.19 with its rim,
    /// which fits within the lowered middle of the blades, 0.29 to each side.
    /// </summary>
    protected override (float Height, float Size) Badge(CabShape shape) => (1.56f, 0.28f);
}
