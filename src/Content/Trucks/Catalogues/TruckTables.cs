/*
 * Turns the truck designs into the records of the dealer's screens. Brands covers all designs,
 * grouped by maker, while the other public methods each fill a table for one design or model. Each
 * call builds its list anew, and the private methods map a single item.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Templates;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Catalogues;

/// <summary>The dealer's tables. They are worked out from the designs, so they cannot offer what a template lacks.</summary>
internal static class TruckTables
{
    public const string LogoName = "Logo";

    private const float HighRoofPrice = 3200;
    private const float LowRoofPrice = 400;

    /// <summary>
    /// Makers come in the order in which they first appear in TruckDesign.All, and models in the
    /// order of their designs.
    /// </summary>
    public static PLX.TruckList Brands() => new()
    {
        Truck =
        [
            .. TruckDesign.All.GroupBy(design => design.Marque).Select(brand => new PLX.Truck
            {
                Brand = brand.Key.Key,
                DisplayName = brand.Key.Name,
                Logo = LogoName,
                Models = [.. brand.SelectMany(design => design.Models.Select(model => Model(design, model)))],
            }),
        ],
    };

    /// <summary>
    /// A design with a single roof gets an empty cabin list, as there is nothing to choose. Engines
    /// and gearboxes are handed on without a copy.
    /// </summary>
    public static PLX.TruckData Options(TruckDesign design) => new()
    {
        Chassis = Array.ConvertAll(design.Chassis, Chassis),
        Cabin = design.Roofs.Length > 1 ? Array.ConvertAll(design.Roofs, Cabin) : [],
        Engine = design.Engines,
        GearBox = design.GearBoxes,
    };

    public static PLX.AccessoriesList Accessories(TruckDesign design, ChassisLayout layout) =>
        new() { Accessories = [.. new AccessoryRange(design, layout).All().Select(accessory => accessory.ToRecord())] };

    public static PLX.SkinList Skins(TruckModel model) => new()
    {
        Skins = Array.ConvertAll(model.Skins, skin =>
            new PLX.Skins { Name = skin.Name, DisplayName = skin.Name, IsInternal = true, Price = skin.Price }),
    };

    /// <summary>
    /// Color is the paint's red, green and blue in decimal: 0x4A2458 becomes 74,36,88. Red is not
    /// masked, so the paint must have no bits above the lowest 24.
    /// </summary>
    private static PLX.Model Model(TruckDesign design, TruckModel model) => new()
    {
        Name = model.Key,
        DisplayName = model.Name,
        Path = design.Path,
        Year = design.Year,
        Color = $"{model.Paint >> 16},{model.Paint >> 8 & 0xFF},{model.Paint & 0xFF}",
        Price = model.Price,
    };

    // The tables' "powered" axles are those the engine turns, and their "driven" ones those the driver steers.
    private static PLX.Chassis Chassis(ChassisLayout layout) => new()
    {
        Name = layout.Name,
        DisplayName = layout.DisplayName,
        Price = layout.Price,
        AxleCount = layout.Axles.Length,
        PoweredAxle = layout.Axles.Count(axle => axle.Is(AxleRole.Driven)),
        DrivenAxle = layout.Axles.Count(axle => axle.Is(AxleRole.Steered)),
    };

    /// <summary>
    /// The price hangs on the exact roof name, and any name but High and Low costs 0. Normal is
    /// relabelled only in DisplayName.
    /// </summary>
    private static PLX.Cabin Cabin(RoofShape roof) => new()
    {
        Name = roof.Name,
        DisplayName = roof.Name == "Normal" ? "Medium" : roof.Name,
        Price = roof.Name switch { "High" => HighRoofPrice, "Low" => LowRoofPrice, _ => 0 },
    };
}
