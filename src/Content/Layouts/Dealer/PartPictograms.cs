/*
 * Draws the small pictures on the option buttons, once each, when the class is first used. Of
 * picks one by menu and part name; engines and gearboxes share a symbol per menu, and an unknown
 * menu, chassis or cabin gives null.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Platform.Ui;
using static System.FormattableString;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>Side views that tell chassis and cabins apart at a glance. Driven wheels are amber, and those that lift are hollow.</summary>
internal static class PartPictograms
{
    private const float Width = 104, Height = 50;
    /// <summary>
    /// At this scale the picture holds 8.32 by 4 metres, so the highest cabin, at 3.95, just fits.
    /// </summary>
    private const float UnitsPerMetre = 12.5f;
    private const float UsualRoof = 3.5f;

    /// <summary>
    /// Distinct lets designs share a layout. Two unequal layouts of the same name would still make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Chassis = TruckDesign.All.SelectMany(design => design.Chassis).Distinct()
        .ToDictionary(layout => layout.Name, layout => SideView(layout, UsualRoof));

    private static readonly Dictionary<string, Sprite> Cabins = new()
    {
        ["Low"] = SideView(ChassisLayout.Standard, 2.9f),
        ["Normal"] = SideView(ChassisLayout.Standard, 3.4f),
        ["High"] = SideView(ChassisLayout.Standard, 3.95f),
    };

    private static readonly Sprite Engine = Symbol(IconKind.Engine);
    private static readonly Sprite Gearbox = Symbol(IconKind.CarShiftPattern);

    public static Sprite? Of(string menu, string name) => menu switch
    {
        "Chassis" => Chassis.GetValueOrDefault(name),
        "Cabin" => Cabins.GetValueOrDefault(name),
        "Engine" => Engine,
        "Gearbox" => Gearbox,
        _ => null,
    };

    private static Sprite Symbol(IconKind icon) =>
        new($"Part {icon}", Width, Height, sketch => sketch.Icon(icon, Width - 22, Height - 20, 40, Color.White.WithAlpha(0.6f)));

    private static Sprite SideView(ChassisLayout layout, float roof) => new($"Side view {layout.Name}", Width, Height, sketch =>
    {
        // The nose lies on the right edge, at 104, and a point one metre behind it at 91.5.
        float X(float z) => Width - (TruckSpace.Nose - z) * UnitsPerMetre;
        float Y(float y) => Height - y * UnitsPerMetre;

        var (nose, back) = (X(TruckSpace.Nose), X(TruckSpace.CabBack));
        // Invariant keeps a decimal comma of the player's culture out of the path. The roof must
        // stay above 2.7, where the windscreen's slope begins.
        sketch.Path(Invariant($"M{back} {Y(0.5f)} V{Y(roof)} H{nose - 9} L{nose - 3} {Y(2.7f)} L{nose} {Y(1.8f)} V{Y(0.5f)} Z"), Color.White);
        sketch.Box(nose - 16, Y(2.6f), 12, 9, 2, Ink.Eraser);
        sketch.Box(X(layout.Tail), Y(1.1f), back - X(layout.Tail), 5, 1, Color.White);
        foreach (var axle in layout.Axles)
        {
            // The order matters: clear a rim out of the frame, fill the wheel, then cut its
            // middle. A liftable axle keeps a ring of 1.8, the others a small hub hole.
            sketch.Circle(X(axle.Z), Y(0.52f), 8.2f, Ink.Eraser);
            sketch.Circle(X(axle.Z), Y(0.52f), 6.4f, axle.Is(AxleRole.Driven) ? Theme.Accent : Color.White);
            sketch.Circle(X(axle.Z), Y(0.52f), axle.Is(AxleRole.Liftable) ? 4.6f : 2.2f, Ink.Eraser);
        }
    });
}
