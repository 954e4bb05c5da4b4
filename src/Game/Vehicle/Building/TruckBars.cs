using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>Shows, places and colours light bars and their lamps, on the road and at the dealer's.</summary>
public static class TruckBars
{
    public const string LampFolder = "Vehicle/Truck/Shared/Bars/InnerItems";

    public static readonly ShaderSlot BaseColor = "_BaseColor";
    public static readonly ShaderSlot Smoothness = "_Smoothness";

    public static string TemplatePath(JsonClasses.Truck record) =>
        $"Vehicle/Truck/Shared/Bars/{record.Brand}-{record.Model}-{record.Year}";

    /// <summary>Gives a truck its "Bars": every type of its model, with no variant showing yet.</summary>
    public static Node Mount(Node truck, JsonClasses.Truck record) => Resources.Instantiate(TemplatePath(record), truck, "Bars");

    /// <summary>
    /// Shows one variant of a type, where it belongs on the record's cabin. None, with all hidden, if there is no such variant.
    /// </summary>
    public static Node? ShowVariant(Node truck, JsonClasses.Truck record, PLX.AccessoryBars type, string name)
    {
        if (truck.Find($"Bars/{type.Name}") is not { } group)
            return null;

        group.Active = true;
        foreach (var child in group.Children)
            child.Active = child.Name == name;

        var variant = group.Children.FirstOrDefault(child => child.Active);
        if (Array.Find(type.AccessoryBarItems, item => item.Name == name) is { Position: [_, ..] positions })
            variant?.LocalPosition = PositionOn(record.Cabin, positions);
        if (type.Name is "MultiBar" or "BullBar")
            ShowPushBlock(truck, record, isShown: truck.Require("Bars").Children.All(other => !HoldsFrontBar(other)));
        return variant;
    }

    /// <summary>The last position given for the cabin, else the last given for any cabin, else the origin.</summary>
    public static Vector3 PositionOn(string cabin, PLX.BarPosition[] positions) =>
        (Array.FindLast(positions, at => at.Cabin == cabin) ?? Array.FindLast(positions, at => at.Cabin == "")) is { } found
            ? new Vector3(found.x, found.y, found.z)
            : Vector3.Zero;

    /// <summary>The part of a variant or of a lamp that takes the owner's colour.</summary>
    public static Renderer? PaintOf(Node holder) => holder.Children.LastOrDefault(IsPainted)?.Get<Renderer>();

    /// <summary>Paints a variant as it is stored. An empty colour and a <paramref name="metallic"/> of 1 are the template's own.</summary>
    public static void Paint(Node variant, string color, float metallic)
    {
        var paint = PaintOf(variant)?.Properties;
        paint?.Clear();
        if (StoredText.ReadPaint(color) is { } chosen)
            paint?.SetColor(BaseColor, chosen);
        if (metallic != 1)
            paint?.SetFloat(Smoothness, metallic);
    }

    /// <summary>Colours a lamp's lens, and the light of its reflectors and strobes.</summary>
    public static void ColorLamp(Node lamp, string item, Color color)
    {
        var isBeacon = item is "BeaconLight" or "BeaconLight2" or "BeaconLight_Curved";
        foreach (var part in lamp.Children)
        {
            if (part.Get<Renderer>() is not { } renderer)
                continue;

            if (IsPainted(part))
                renderer.Properties.SetColor(BaseColor, color.WithAlpha(isBeacon ? 0.4f : 1));
            if (NightEmission(part.Name) is not { } night)
                continue;

            // Black glass would make a lamp that gives no light.
            renderer.Properties.SetColor(BaseColor, color == Color.Black ? Color.White : color);
            renderer.Properties.SetInt("_IsBeacon", 1);
            renderer.Properties.SetFloat("_DayEmissive", 10);
            renderer.Properties.SetFloat("_NightEmissive", night);
        }
    }

    /// <summary>What the low and the high beam become with some auxiliary lamps. Even white ones brighten them.</summary>
    public static (Vector3 Low, Vector3 High) HeadlightTint(IReadOnlyCollection<Color> lamps)
    {
        var sum = lamps.Aggregate(Vector3.One, (total, lamp) => total + lamp.ToVector().AsVector3());
        var low = (sum / lamps.Count + Vector3.One) / 2;
        return (low, (low + Vector3.One) / 2);
    }

    private static bool IsPainted(Node part) => part.Name.Contains(".PNT", StringComparison.Ordinal);

    private static bool HoldsFrontBar(Node type) =>
        type is { Name: "MultiBar" or "BullBar", Active: true } && type.Children.Any(variant => variant.Active);

    private static float? NightEmission(string part) => part switch
    {
        "LedStrobe_L_Lights" or "LedStrobe_R_Lights" => 50,
        _ when part == "BeaconLight_Metal" || part.StartsWith("BeaconLight2_Metal", StringComparison.Ordinal) => 100,
        _ => null,
    };

    /// <summary>One heavy-haul model has a block on its bumper where the front bars go.</summary>
    private static void ShowPushBlock(Node truck, JsonClasses.Truck record, bool isShown)
    {
        if (record is not { Brand: "Mercedes", Model: "Actros", Year: 2011, Chassis: TruckKinds.HeavyChassis })
            return;

        string[] blocks = ["Chassis/Parts/Bumpers/Plastic/Plastic", "Chassis/Parts/Bumpers/Colored/Colored"];
        foreach (var block in blocks)
            truck.Require(block).Active = truck.Require(TruckLook.TwinPath(block)).Active = isShown;
    }
}
