/*
 * Defines a plain, square truck as a set of TruckDesign overrides, data first and drawing after.
 * The drawing methods read the cab's edges and the current shape from the Panelwork, and mix them
 * with fixed heights that suit this cab alone. Front, side, bumper and roof are drawn separately
 * and hold nothing between calls, so what keeps their parts from overlapping is the choice of
 * numbers, not a check.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>The first truck: a low, square workhorse with round lamps, bare plastic and steel wheels.</summary>
public sealed class HaldenPorter : TruckDesign
{
    public override Marque Marque => Marque.Halden;

    public override int Year => 2002;

    public override TruckModel[] Models { get; } =
        [new("TGA", "Porter", 0x2B7F88, 6400, [Livery.Rally, Livery.TwoTone, Livery.Flames])];

    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.2f,
        Bow = 0.06f,
        GrilleRake = 0.05f,
        ScreenRake = 0.17f,
        Tumblehome = 0.06f,
        Split = 1.02f,
        Sill = 1.98f,
        Header = 2.8f,
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.1f, RearFoot: 0, RearDrop: 0, Rounding: 0.09f);

    public override RoofShape[] Roofs { get; } = [new("Normal", 0.44f, 0.6f, 0.15f)];

    public override ChassisLayout[] Chassis { get; } = [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tandem];

    public override PLX.Engine[] Engines { get; } =
    [
        Engine("H10", 310, 1550, 1130, 0), Engine("H10", 360, 1800, 1150, 700), Engine("H12", 430, 2100, 1150, 4600),
        Engine("H12", 480, 2300, 1200, 7400),
    ];

    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.Starter(), GearSets.SixSpeed("TM 960", 200), GearSets.TwelveSpeed("TM 2540 R", 2400, hasRetarder: true),
        GearSets.SixteenSpeed("TM 2716 R", 3900),
    ];

    public override string Registration => "FW 2471";

    public override uint Upholstery => 0x46566E;

    public override int TankLitres => 500;

    /// <summary>
    /// Arguments left out take the defaults that FactoryFit declares. DoorBottom and SideExtenders
    /// are given as null outright, so a change to those defaults would not reach this truck.
    /// </summary>
    public override FactoryFit Factory { get; } = new(Bumper: "Plastic", Visor: "Smoked", DoorBottom: null, SideExtenders: null);

    public override MirrorStyle MirrorStyle => MirrorStyle.Bracket;

    public override Finish Rims => new(Color.Hex(0xB8BBBF), 0.55f, 0.35f);

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.GreyPlastic, Trim.Plastic);

    public override Vector2[] GrilleOpening(CabSurface cab) => Across(0.05f, (0.8f, 1.12f), (0.87f, 1.62f));

    public override Vector2[] Intake(CabSurface cab) => Across(0.04f, (0.48f, 0.62f), (0.54f, 0.92f));

    /// <summary>
    /// Low beam outboard, high beam inboard. With a radius of 0.08 they cover 0.88 to 1.04 and
    /// 0.695 to 0.855, which clears the indicator at 1.075 and, from 0.73 up, the light line at
    /// 0.706.
    /// </summary>
    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Between(0.66f, 0.68f, 1.25f, 0.92f, 0.035f),
        Reflector = Trim.Silver,
        LowBeam = new(0.96f, 0.81f),
        HighBeam = new(0.775f, 0.81f),
        LensRadius = 0.08f,
        Signature = [Outline.Of((0.7f, 0.706f), (1.04f, 0.706f))],
        Indicator = Outline.Between(1.075f, 0.7f, 1.235f, 0.9f, 0.02f),
    };

    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        foreach (var v in Sheet.Lines(1.22f, 1.52f, 3))
            p.Slat(bars, opening, v, 0.05f);
    }

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // The two slats cut the intake, 0.62 to 0.92 high, into three equal steps of 0.1.
        p.Slat(bars, opening, 0.72f, 0.045f);
        p.Slat(bars, opening, 0.82f, 0.045f);
    }

    public override void DrawFront(Panelwork p)
    {
        p.Cowl(Trim.Plastic, 0.1f, sweep: 0);
        // Left open at the foot, so the seam runs up, across and down without a line along Split.
        // Its top at 1.85 stays just under the cowl, whose lower edge is 1.98 - 0.022 - 0.1 =
        // 1.858.
        var bonnet = Outline.Of((-0.97f, p.Shape.Split), (-0.99f, 1.85f), (0.99f, 1.85f), (0.97f, p.Shape.Split))
            .Rounded(0.05f, closed: false);
        p.ShutLine(bonnet);
        // Centred on the same 1.745 as the lettering. It spans 1.6775 to 1.8125, between the
        // grille's top at 1.62 and the bonnet seam; the letters' lift of 0.012 keeps them in front
        // of its 0.008.
        p.Plate(Trim.Plastic, Outline.Rectangle(1.02f, 0.135f, 0.03f).Moved(0, 1.745f), 0.008f, 0.005f);
        p.Write(Trim.Bright, Marque.Lettering, new(0, 1.745f), 0.085f, 0.012f, gap: 0.8f);
        p.CornerVanes(1.14f, 1.72f, slots: 4);
        p.DoorLettering("PORTER", 1.805f);
    }

    public override void DrawSide(Panelwork p)
    {
        var cab = p.Cab;
        // Starts at 1.98 + 0.16 = 2.14, leaving 0.1 above the pressing behind the door, which ends
        // at 2.04.
        p.Blind(Outline.Between(cab.DoorRear + 0.1f, p.Shape.Sill + 0.16f, cab.DoorRear + 0.44f, p.Shape.Header - 0.03f, 0.07f));
        p.Strip(Trim.Plastic, Outline.Of((cab.DoorFront + 0.04f, 1.7f), (cab.DoorRear - 0.02f, 1.7f)), 0.055f, 0.016f);
        p.Swage(Trim.Paint, Outline.Between(cab.DoorRear + 0.06f, 1.86f, cab.SideEnd, 2.04f, 0.05f), 0.01f, 0.025f);
    }

    public override void DrawBumper(Panelwork p, Finish finish)
    {
        // One strip runs from door to door, so it stays outside BothSides. It covers 0.54 to 0.61,
        // above the fog lamps' 0.505 and below the intake's 0.62.
        p.Strip(finish, Outline.Of((0.02f - p.Cab.DoorFront, 0.575f), (p.Cab.DoorFront - 0.02f, 0.575f)), 0.07f, 0.03f);
        p.BothSides(() => p.FogLamp(Outline.Between(0.76f, 0.385f, 1.04f, 0.505f, 0.03f), new(0.96f, 0.445f)));
    }

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        CabRoof.Markers(p, 0.82f, 0.16f);
        // Needs a Brow above 0.07, or the outline would turn upside down; unlike RoofFlanks, this
        // pressing is drawn without asking whether the roof is tall.
        p.Swage(Trim.Paint, Across(0.05f, (0.62f, 0.07f), (0.56f, roof.Brow)), 0.012f, 0.03f);
        p.RoofFlanks(roof, 0.08f);
    }

    /// <summary>
    /// 1.37 is the middle of the grille, halfway between 1.12 and 1.62, and also the middle of the
    /// slats.
    /// </summary>
    protected override (float Height, float Size) Badge(CabShape shape) => (1.37f, 0.22f);
}
