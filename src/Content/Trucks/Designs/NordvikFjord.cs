/*
 * Serves two models from one design: a standard cab and a lifted one. Shape holds the standard
 * proportions, and the methods read the Sill of the cab or Panelwork they are given, so the
 * grille, its fins, the lettering and the badge move up with a raised cab. Lamps, intake and
 * bumper keep fixed heights. The grille and intake outlines are matched by separate numbers in the
 * bar methods, which do not read the opening passed to them, so an outline and its fins must be
 * edited together.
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
/// Upright and proud, with a waterfall of fins. The Summit is the same truck with a higher cab and a taller grille.
/// </summary>
public sealed class NordvikFjord : TruckDesign
{
    public override Marque Marque => Marque.Nordvik;

    public override int Year => 2016;

    /// <summary>
    /// Lift is what sets the second model's cab apart: 0.15 on a Sill of 2.06 makes 2.21, and
    /// DrawFront tells the two models apart by that difference.
    /// </summary>
    public override TruckModel[] Models { get; } =
    [
        new("R", "Fjord", 0xB01C22, 58000, [Livery.TwoTone, Livery.Rally, Livery.Flames]),
        new("S", "Fjord Summit", 0x14573F, 79000, [Livery.Aurora, Livery.Peaks, Livery.Coachline], Lift: 0.15f),
    ];

    public override CabShape Shape { get; } = new()
    {
        CornerRadius = 0.27f,
        Bow = 0.08f,
        GrilleRake = 0.04f,
        ScreenRake = 0.17f,
        Tumblehome = 0.05f,
        Split = 1.06f,
        Sill = 2.06f,
        Header = 2.88f,
    };

    public override WindowLine Windows { get; } = new(FrontFoot: -0.06f, RearFoot: 0.05f, RearDrop: 0.1f, Rounding: 0.11f);

    public override RoofShape[] Roofs { get; } =
        [new("Normal", 0.48f, 0.55f, 0.17f), new("Low", 0.19f, 0.6f, 0.14f), new("High", 0.76f, 0.28f, 0.18f)];

    public override ChassisLayout[] Chassis { get; } =
        [ChassisLayout.Standard, ChassisLayout.MidLift, ChassisLayout.Tag, ChassisLayout.Tandem, ChassisLayout.HeavyHaul];

    public override PLX.Engine[] Engines { get; } =
    [
        Engine("Polar 13", 450, 2350, 1100, 0), Engine("Polar 16", 520, 2700, 1100, 6200),
        Engine("Polar 16", 650, 3300, 1150, 15500), Engine("Polar 16", 730, 3500, 1200, 23000),
    ];

    public override PLX.GearBox[] GearBoxes { get; } =
    [
        GearSets.TwelveSpeed("NV 120", 0, hasRetarder: false), GearSets.TwelveSpeed("NV 125 R", 3100, hasRetarder: true),
        GearSets.SixteenSpeed("NV 165 R", 6200),
    ];

    public override string Registration => "FW 7215";

    public override uint Upholstery => 0x6E3A30;

    public override FactoryFit Factory { get; } = new(Visor: "Lamps");

    public override (Finish Bars, Finish Frame) GrilleTrim => (Trim.Silver, Trim.Chrome);

    /// <summary>
    /// The foot stays at 1.12 while the top follows the sill, so a higher cab stretches the grille.
    /// With a sill of 2.06 the top is 1.70 at the sides and 1.75 in the middle; at 2.21 it is 1.85
    /// and 1.90.
    /// </summary>
    public override Vector2[] GrilleOpening(CabSurface cab) =>
        Across(0.07f, (0.7f, 1.12f), (0.86f, cab.Shape.Sill - 0.36f), (0, cab.Shape.Sill - 0.31f));

    public override Vector2[] Intake(CabSurface cab) => Across(0.06f, (0.5f, 0.58f), (0.67f, 1));

    public override Headlamp Headlamp(CabSurface cab) => new()
    {
        Housing = Outline.Of((0.72f, 0.76f), (1.31f, 0.76f), (1.32f, 0.99f), (0.8f, 0.97f)).Rounded(0.04f, 2),
        LowBeam = new(1.04f, 0.865f),
        HighBeam = new(0.89f, 0.865f),
        LensRadius = 0.055f,
        Signature = [Outline.Of((1.15f, 0.955f), (0.82f, 0.943f), (0.765f, 0.787f), (1.15f, 0.787f))],
        Indicator = Outline.Between(1.18f, 0.79f, 1.29f, 0.96f, 0.015f),
    };

    public override void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // The fins fan out with the opening and end about 0.01 inside it. For a sill of 2.06 the
        // middle height is 1.74; the outermost fin, at share 0.9, runs from 0.63 at the foot to
        // 0.765 at 1.74 - 0.045 = 1.695, where the opening's edge is near 1.705. Stopping at 0.9
        // keeps it off the sides.
        var top = p.Shape.Sill - 0.32f;
        foreach (var share in Sheet.Lines(-0.9f, 0.9f, p.IsFine ? 12 : 6))
            p.Strip(
                bars, Outline.Of((share * 0.7f, 1.13f), (share * 0.85f, top - 0.05f * MathF.Abs(share))), 0.036f, -0.01f, -0.06f);
    }

    public override void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars)
    {
        // The same fan for the intake: 0.51 and 0.66 track its half-widths of 0.5 and 0.67, and
        // the heights stay 0.01 inside its foot and top. Without IsFine, half the count is asked
        // for.
        foreach (var share in Sheet.Lines(-0.9f, 0.9f, p.IsFine ? 12 : 6))
            p.Strip(bars, Outline.Of((share * 0.51f, 0.59f), (share * 0.66f, 0.99f)), 0.028f, -0.015f, -0.06f);
    }

    public override void DrawFront(Panelwork p)
    {
        var sill = p.Shape.Sill;
        p.Cowl(Trim.Plastic, 0.08f, sweep: 0);
        p.Write(Trim.Bright, Marque.Lettering, new(0, sill - 0.195f), 0.085f, 0.006f, gap: 0.9f);
        p.BothSides(() => p.ShutLine(Outline.Of((0.77f, 1.07f), (0.95f, sill - 0.34f), (0.96f, sill - 0.1f))));
        p.CornerVanes(1.2f, sill - 0.2f, slots: 2);
        // Compares the sill being drawn with the design's own. Equal sills give FJORD and a higher
        // one gives SUMMIT, so a further lifted model would be lettered SUMMIT too.
        p.DoorLettering(sill > Shape.Sill ? "SUMMIT" : "FJORD", sill - 0.18f);
    }

    public override void DrawSide(Panelwork p)
    {
        var (cab, shape) = (p.Cab, p.Shape);
        var crease = Outline.Of((cab.DoorFront + 0.04f, shape.Sill - 0.32f), (cab.SideEnd, shape.Sill - 0.16f));
        p.Strip(Trim.Paint, crease, 0.075f, 0.012f);
        var sleeperPanel = Outline.Of(
            (cab.DoorRear + 0.09f, shape.Sill + 0.02f), (cab.SideEnd - 0.02f, shape.Sill + 0.07f),
            (cab.SideEnd - 0.02f, shape.Header - 0.16f), (cab.DoorRear + 0.09f, shape.Header - 0.1f)).Rounded(0.1f);
        p.Swage(Trim.Paint, sleeperPanel);
        // Borrows the star from the marque's badge, so it relies on that being the first emblem
        // shape. Scaled, it is about 0.27 wide and 0.39 high, and sits within the sleeper panel.
        p.Plate(Trim.Bright, Marque.Emblem[0].Scaled(0.36f, 0.42f).Moved(cab.DoorRear + 0.32f, shape.Sill + 0.38f), 0.022f, 0.003f);
    }

    public override void DrawBumper(Panelwork p, Finish finish) => p.BothSides(() =>
    {
        var fogSurround = Outline.Of((0.64f, 0.47f), (1.2f, 0.47f), (1.22f, 0.63f), (0.69f, 0.63f)).Rounded(0.04f, 2);
        p.FogLamp(fogSurround, new(0.98f, 0.55f), 0.048f);
        // The second lamp shares the surround already drawn. Another FogLamp call would lay the
        // honeycomb and bead twice, so this one is a bare lens with the same radius and lift.
        p.Lens(Trim.HighBeam, new(0.83f, 0.55f), 0.048f, 0.012f);
        p.Strip(finish, Outline.Of((0.67f, 0.7f), (1.32f, 0.7f)), 0.045f, 0.016f);
    });

    public override void DrawRoof(Panelwork p, RoofShape roof)
    {
        p.RoofFlanks(roof, 0.14f);
        if (!roof.IsTall)
            return;

        // Centre line for the sign, its letters and the lamps. The sign is 0.2 high, so its top
        // stays 0.03 below the brow, and the lamps' outer edge at 0.825 stays inside its
        // half-width of 0.88.
        var v = roof.Brow - 0.13f;
        p.Plate(Trim.GlossBlack, Outline.Rectangle(1.76f, 0.2f, 0.08f).Moved(0, v), 0.008f, 0.004f);
        p.Write(Trim.Bright, Marque.Lettering, new(0, v), 0.07f, 0.012f);
        p.BothSides(() =>
        {
            p.Lens(Trim.HighBeam, new(0.76f, v), 0.065f, 0.016f);
            p.Lens(Trim.HighBeam, new(0.58f, v), 0.065f, 0.016f);
        });
    }

    /// <summary>
    /// Tied to the sill so that the badge rises with the grille: 1.48 on the standard cab, 1.63
    /// with a sill of 2.21.
    /// </summary>
    protected override (float Height, float Size) Badge(CabShape shape) => (shape.Sill - 0.58f, 0.3f);
}
