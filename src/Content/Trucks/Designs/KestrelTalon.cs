/*
 * Builds a sloping, wind-shaped truck from TruckDesign overrides: proportions and catalogue data,
 * outlines for the openings and lamps, and methods that draw on a Panelwork. The grille is filled
 * by a computed pattern fitted to the opening it receives, while the other details are placed by
 * hand. On the side, the dark pillar and the belt line are tied to the shape's Sill and Header and
 * run next to each other, so they have to be changed as a pair. Nothing is remembered between
 * calls.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>
/// Shaped by the wind: a raked, wrapped screen under a floating roof, and a blade of light from corner to corner.
/// </summary>
public sealed class KestrelTalon : TruckDesign
{
    public override Marque Marque => Marque.Kestrel;

    public override int Year => 2018;

    public override TruckModel[] Models { get; } =
        [new("Fmax", "Talon", 0x1B58BE, 27000, [Livery.Ribbons, Livery.Chequer, Livery.Shards])];

    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.38f,
        Bow = 0.16f,
        GrilleRake = 0.12f,
        ScreenRake = 0.34f,
        Tumblehome = 0.1f,
        Split = 1.06f,
        Sill = 2.08f,
        Header = 2.96f,

        // The wide, raked corner puts the pillar where the mirrors usually stand, as seen from the seat.
        MirrorShift = new(0.06f, 0.2f),
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.06f, RearFoot: 0.14f, RearDrop: 0.04f, Rounding: 0.06f);

    public override RoofShape[] Roofs { get; } = [new("Normal", 0.74f, 0.58f, 0.24f)];

    public override ChassisLayout[] Chassis { get; } = [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tag];

    public override PLX.Engine[] Engines { get; } =
        [Engine("Thermal", 420, 2150, 1100, 0), Engine("Thermal", 460, 2350, 1100, 3400), Engine("Thermal", 500, 2500, 1150, 6900)];

    /// <summary>
    /// Names ending in R go with hasRetarder: true. The name is plain text and does not follow from
    /// the flag, so change both together.
    /// </summary>
    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.TwelveSpeed("Glide 12", 0, hasRetarder: false), GearSets.SixSpeed("Glide 6 R", 1200, hasRetarder: true),
        GearSets.TwelveSpeed("Glide 12 R", 2600, hasRetarder: true), GearSets.SixteenSpeed("Glide 16", 3100, hasRetarder: false),
    ];

    public override string Registration => "FW 1742";

    public override uint Upholstery => 0x3A3F48;

    public override FactoryFit Factory { get; } = new(Mirrors: "Colored", Skirts: "Colored");

    public override MirrorStyle MirrorStyle => MirrorStyle.Hanging;

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.Silver, Trim.GlossBlack);

    public override Vector2[] GrilleOpening(CabSurface cab) => Across(0.08f, (0.62f, 1.12f), (0.98f, 1.68f));

    /// <summary>
    /// Narrows upwards, the reverse of the grille, which leaves room for the lamp housing: at 0.97
    /// the intake is about 0.565 wide to each side and the housing begins at 0.7.
    /// </summary>
    public override Vector2[] Intake(CabSurface cab) => Across(0.06f, (0.78f, 0.56f), (0.56f, 0.98f));

    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Of((0.7f, 0.97f), (0.83f, 0.78f), (1.16f, 0.79f), (1.39f, 1.01f)).Rounded(0.025f, 2),
        LowBeam = new(1.05f, 0.9f),
        HighBeam = new(0.92f, 0.895f),
        LensRadius = 0.048f,
        Signature = [Outline.Of((0.755f, 0.95f), (0.845f, 0.812f), (1.148f, 0.82f), (1.315f, 0.98f))],
        Indicator = Outline.Of((1.12f, 0.91f), (1.19f, 0.91f), (1.26f, 0.98f), (1.12f, 0.975f)),
    };

    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // Rows of feathers.
        for (var row = 0; row < 5; row++)
        {
            // Five rows from 1.19 to 1.61, all inside an opening that runs from 1.12 to 1.68. More
            // rows or a wider step would push feathers through its top.
            var v = 1.19f + row * 0.105f;
            // A feather reaches 0.068 to each side of its centre, so holding centres 0.1 inside
            // the edge leaves at least 0.032 clear at the height of the row.
            var reach = Panelwork.ReachAt(opening, v) - 0.1f;
            // Walks outwards from the middle, and odd rows start half a step out to stagger the
            // pattern. In row 1, at 1.295, the reach is about 0.63, so u takes 0.095, 0.285 and
            // 0.475, which makes six feathers.
            for (var u = row % 2 * 0.095f; u < reach; u += 0.19f)
            {
                var feather = Outline.Of((0.068f, 0.022f), (0.04f, -0.016f), (0, -0.03f)).Symmetric();
                // The middle feather of an even row is laid once, since both signs would put two
                // plates in the same place. Comparing with exactly 0 works because u starts there
                // and only grows. The cast is needed to give the collection expressions a type.
                foreach (var side in u == 0 ? [1] : (int[])[-1, 1])
                    p.Plate(bars, feather.Moved(side * u, v), -0.005f, 0.009f, -0.06f);
            }
        }
    }

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars) => p.Slat(bars, opening, 0.76f, 0.04f);

    public override void DrawFront(Panelwork p)
    {
        var edge = p.Cab.DoorFront - 0.05f;
        p.Cowl(Trim.GlossBlack, 0.27f, sweep: 0.12f);
        p.DarkPillars();
        // A single strip across the front, so no join shows in the middle. It follows the cowl's
        // swept lower edge just inside it: 1.825 against 2.058 - 0.27 = 1.788 near the centre, and
        // 1.93 against 1.908 at the ends. Its lift of 0.014 clears the cowl's 0.007.
        p.Strip(Trim.RunningLamp, Outline.Of((-edge, 1.93f), (-0.85f, 1.825f), (0.85f, 1.825f), (edge, 1.93f)), 0.022f, 0.014f);
        p.Write(Trim.Bright, Marque.Lettering, new(0, 1.92f), 0.06f, 0.011f, gap: 1.3f);
        p.BothSides(() =>
        {
            p.ShutLine(Outline.Of((0.7f, 1.07f), (1.12f, 1.74f), (1.14f, 1.84f)));
            var vent = Outline.Of((1.02f, 1.18f), (1.1f, 1.18f), (1.36f, 1.66f), (1.27f, 1.64f)).Rounded(0.02f, 2);
            p.Plate(Trim.Honeycomb, vent, 0.005f, 0.003f);
        });
        p.DoorLettering("TALON", 1.9f);
    }

    public override void DrawSide(Panelwork p)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        var pillar = Outline.Of(
            (cab.DoorRear - 0.1f, shape.Sill + 0.12f), (cab.DoorRear + 0.16f, shape.Sill + 0.2f),
            (cab.SideEnd + 0.08f, shape.Header - 0.26f),
            (cab.SideEnd + 0.08f, shape.Header - 0.1f), (cab.DoorRear - 0.1f, shape.Header - 0.05f));
        p.Panel(Trim.GlossBlack, pillar, 0.0035f);
        // Keeps just below the dark pillar's lower edge: 0.035 under it behind the door (2.245
        // against 2.28) and 0.06 under it at the rear (2.64 against 2.7).
        var beltLine = Outline.Of(
            (cab.DoorFront + 0.04f, shape.Sill - 0.115f), (cab.DoorRear + 0.18f, shape.Sill + 0.165f),
            (cab.SideEnd + 0.06f, shape.Header - 0.32f));
        p.Strip(Trim.Silver, beltLine, 0.022f, 0.012f);
        var scallop = Outline.Of(
            (cab.DoorFront + 0.06f, 1.4f), (cab.Side(0.72f), 1.4f), (cab.DoorRear - 0.06f, 1.76f), (cab.DoorRear - 0.06f, 1.88f),
            (cab.DoorFront + 0.06f, 1.72f)).Rounded(0.06f);
        p.Swage(Trim.Paint, scallop);
    }

    public override void DrawBumper(Panelwork p, Finish finish)
    {
        var fogSurround = Outline.Of((0.92f, 0.46f), (1.28f, 0.46f), (1.34f, 0.74f), (1.14f, 0.66f), (0.86f, 0.66f))
            .Rounded(0.03f, 2);
        p.BothSides(() => p.FogLamp(fogSurround, new(1.05f, 0.56f)));
        // Spans both sides in one piece, with its top near 0.408, under the fog surrounds that
        // begin at 0.46.
        p.Strip(Trim.Silver, Outline.Of((-1.3f, 0.39f), (1.3f, 0.39f)), 0.035f, 0.03f);
    }

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        // Laid as a bare plate, without the rubber bead that Blind would add round it. Brow has to
        // be well above 0.08 for the pane to have any height.
        p.Plate(Finish.DarkGlass, Across(0.08f, (0.86f, 0.02f), (0.56f, roof.Brow - 0.06f)), 0.006f, 0.003f);
        p.BothSides(() => p.Strip(Trim.RoofMarker, Outline.Of((0.9f, 0.07f), (0.72f, 0.33f)), 0.025f, 0.012f));
        p.RoofFlanks(roof, 0.5f);
    }

    protected override (float Height, float Size) Badge(CabShape shape) => (1.47f, 0.26f);
}
