/*
 * Describes one heavy truck family through TruckDesign: the properties give its shape, prices and
 * choices, and the Draw methods lay its trim on the panelwork they are handed. DrawGrille and
 * DrawIntake in the base class first fetch the opening and bead its edge, then call DrawGrilleBars
 * or DrawIntakeBars, and the grille gets its badge last. Bars, lamps and cheeks stand at fixed
 * numbers that have to agree with the openings, so moving one can mean moving its neighbours.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>The strongest of all: a cliff of a front with three massive peaked bars and four ringed lamps.</summary>
public sealed class UrsaMajor : TruckDesign
{
    public override Marque Marque => Marque.Ursa;

    public override int Year => 2012;

    /// <summary>
    /// The key and the year make up Path, here FH16-2012, which names the resource folder and goes
    /// into each truck's record, so changing either parts the design from its folder and its saves.
    /// </summary>
    public override TruckModel[] Models { get; } =
        [new("FH16", "Major", 0xDC5A14, 94000, [Livery.Peaks, Livery.Shards, Livery.Hive])];

    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.23f,
        Bow = 0.06f,
        GrilleRake = 0.02f,
        ScreenRake = 0.27f,
        Tumblehome = 0.06f,
        Split = 1.08f,
        Sill = 2.18f,
        Header = 2.99f,
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.2f, RearFoot: 0.03f, RearDrop: 0, Rounding: 0.05f);

    /// <summary>
    /// The standard cabin has to stay first, because RecordOf writes Roofs[0].Name for a truck with
    /// a choice of cabin.
    /// </summary>
    public override RoofShape[] Roofs { get; } =
        [new("Normal", 0.52f, 0.42f, 0.12f), new("Low", 0.17f, 0.5f, 0.11f), new("High", 0.78f, 0.34f, 0.13f)];

    public override ChassisLayout[] Chassis { get; } =
        [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tag, ChassisLayout.Tandem, ChassisLayout.HeavyHaul];

    public override PLX.Engine[] Engines { get; } =
    [
        Engine("Kodiak", 550, 2800, 1100, 0), Engine("Kodiak", 600, 3000, 1100, 6400), Engine("Kodiak", 700, 3300, 1150, 16500),
        Engine("Kodiak", 750, 3550, 1200, 24500),
    ];

    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.TwelveSpeed("Stride 12", 0, hasRetarder: false), GearSets.TwelveSpeed("Stride 12 R", 3300, hasRetarder: true),
        GearSets.SixteenSpeed("Stride 16 R", 6600),
    ];

    public override string Registration => "FW 7511";

    public override uint Upholstery => 0x2F3338;

    public override FactoryFit Factory { get; } = new(Visor: "Smoked");

    public override MirrorStyle MirrorStyle => MirrorStyle.Hanging;

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.Silver, Trim.Plastic);

    protected override float GrilleFrameWidth => 0.1f;

    public override Vector2[] GrilleOpening(CabSurface cab) =>
        Across(0.03f, (0.8f, 1.15f), (0.92f, 1.27f), (0.92f, 1.78f), (0.8f, 1.9f));

    public override Vector2[] Intake(CabSurface cab) => Across(0.03f, (0.5f, 0.6f), (0.6f, 0.7f), (0.6f, 1.02f));

    /// <summary>
    /// Both lenses sit at 0.865, halfway up the housing from 0.72 to 1.01. Their centres are 0.23
    /// apart and two ring radii make 0.196, so the rings stay 0.034 clear of each other. The low
    /// beam's ring ends at 1.158, short of the indicator at 1.2.
    /// </summary>
    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Of((0.7f, 0.72f), (1.24f, 0.72f), (1.31f, 0.79f), (1.31f, 1.01f), (0.7f, 1.01f)).Rounded(0.025f, 2),
        LowBeam = new(1.06f, 0.865f),
        HighBeam = new(0.83f, 0.865f),
        LensRadius = 0.066f,
        Signature = [Outline.Arc(new(1.06f, 0.865f), 0.098f, -60, 240, 12), Outline.Arc(new(0.83f, 0.865f), 0.098f, -60, 240, 12)],
        Indicator = Outline.Of((1.2f, 0.75f), (1.23f, 0.75f), (1.285f, 0.805f), (1.285f, 0.985f), (1.2f, 0.985f)),
    };

    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // Two steps give three bars, at 1.29, 1.49 and 1.69, whose level ends lie where the
        // opening has upright sides. The ends at 0.87 are fixed and do not follow the opening, so
        // a narrower GrilleOpening needs them shortened too.
        foreach (var v in Sheet.Lines(1.29f, 1.69f, 2))
            p.Strip(bars, Outline.Of((-0.87f, v), (-0.3f, v), (0, v + 0.1f), (0.3f, v), (0.87f, v)), 0.105f, 0.03f, -0.06f);
    }

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        p.Slat(bars, opening, 0.76f, 0.07f, lift: 0.02f);
        p.Slat(bars, opening, 0.91f, 0.07f, lift: 0.02f);
    }

    public override void DrawFront(Panelwork p)
    {
        p.Cowl(Trim.Plastic, 0.2f, sweep: 0);
        p.DarkPillars();
        p.Write(Trim.Bright, Marque.Lettering, new(0, 2.025f), 0.075f, 0.011f, gap: 2);
        var cheek = Outline.Of((1.02f, 1.28f), (1.14f, 1.14f), (1.31f, 1.14f), (1.31f, 1.9f), (1.02f, 1.9f)).Rounded(0.04f, 2);
        p.BothSides(() => p.Swage(Trim.Paint, cheek, 0.016f, 0.025f));
        p.DoorLettering("MAJOR", 1.83f);
    }

    public override void DrawSide(Panelwork p)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        // U grows towards the rear, so the sleeper panel starts 0.08 behind the door and stops
        // 0.02 short of the side's end.
        var (front, rear) = (cab.DoorRear + 0.08f, cab.SideEnd - 0.02f);
        var rubbingStrip = Outline.Of(
            (cab.DoorFront + 0.04f, 1.7f), (cab.Side(1.2f), 1.7f), (cab.Side(1.45f), 1.95f), (rear, 1.95f));
        p.Strip(Trim.Plastic, rubbingStrip, 0.075f, 0.014f);
        var sleeperPanel = Outline.Of(
            (front, shape.Sill + 0.03f), (rear - 0.12f, shape.Sill + 0.03f), (rear, shape.Sill + 0.15f),
            (rear, shape.Header - 0.03f), (front, shape.Header - 0.03f));
        p.Plate(Trim.Plastic, sleeperPanel, 0.008f, 0.004f);

        // Three claw marks.
        foreach (var u in Sheet.Lines(front + 0.08f, front + 0.28f, 2))
            p.Plate(
                Trim.Paint,
                Outline.Of(
                (u, shape.Sill + 0.14f), (u + 0.085f, shape.Sill + 0.4f), (u + 0.11f, shape.Header - 0.13f),
                (u + 0.025f, shape.Sill + 0.44f)), 0.016f, 0.003f);
    }

    public override void DrawBumper(Panelwork p, Finish finish)
    {
        p.Plate(Trim.Silver, Outline.Of((0.66f, 0.36f), (0.56f, 0.55f)).Symmetric(), 0.022f, 0.014f);
        // The fog lamp sits halfway up its surround, straight below the low beam at the same 1.06
        // across.
        var fogSurround = Outline.Of((0.78f, 0.44f), (1.24f, 0.44f), (1.24f, 0.62f), (0.7f, 0.62f)).Rounded(0.02f, 2);
        p.BothSides(() => p.FogLamp(fogSurround, new(1.06f, 0.53f), 0.052f));
    }

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        p.RoofFlanks(roof, 0.2f);
        if (!roof.IsTall)
            return;

        // Panel, lettering and markers all follow the brow. A brow of 0.5 gives a top of 0.45, a
        // panel from 0.08 to 0.45, and lettering centred at 0.265 with a size of 0.11, so the word
        // grows with the roof.
        var top = roof.Brow - 0.05f;
        p.Plate(Trim.Plastic, Across(0.03f, (0.95f, 0.08f), (0.95f, top - 0.08f), (0.87f, top)), 0.01f, 0.005f);
        p.Write(Trim.Bright, "MAJOR", new(0, (top + 0.08f) / 2), 0.1f + 0.1f * (top - 0.35f), 0.014f, gap: 0.7f);
        var marker = Outline.Rectangle(0.05f, 0.14f, 0.015f, 2).Moved(0.84f, (top + 0.06f) / 2);
        p.BothSides(() => p.Plate(Trim.SideMarker, marker, 0.02f));
    }

    /// <summary>
    /// At 1.58 the badge lies over the peak of the middle bar, which rises from 1.49 to 1.59.
    /// </summary>
    protected override (float Height, float Size) Badge(CabShape shape) => (1.58f, 0.25f);
}
