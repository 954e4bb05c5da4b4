using FifthWheel.Game.Dealer.Bars;

namespace FifthWheel.Game.Core;

/// <summary>
/// The game's tables and where they lie among the resources. Each call parses afresh, so the caller may change what it gets.
/// </summary>
public static class Catalogue
{
    public static PLX.TruckList Trucks() => Required<PLX.TruckList>("Vehicle/Truck/Trucks");

    public static PLX.TrailerList Trailers() => Required<PLX.TrailerList>("Vehicle/Trailer/Trailers");

    public static PLX.JobList Jobs() => Required<PLX.JobList>("Misc/Json/Jobs");

    public static PLX.GarageList Garages() => Required<PLX.GarageList>("Misc/Json/Garages");

    public static PLX.DriverList Drivers() => Required<PLX.DriverList>("Misc/Json/Drivers");

    /// <summary>The folder that holds a model's templates and tables.</summary>
    public static string ModelFolder(string brand, string modelPath) => $"Vehicle/Truck/{brand}/{modelPath}";

    public static PLX.TruckData TruckData(string brand, string modelPath) =>
        Required<PLX.TruckData>($"{ModelFolder(brand, modelPath)}/Conf");

    /// <summary>Null for a chassis that takes no accessories.</summary>
    public static PLX.AccessoriesList? Accessories(string brand, string modelPath, string chassis) =>
        Optional<PLX.AccessoriesList>($"{ModelFolder(brand, modelPath)}/Accessories/{chassis}");

    /// <summary>Null for a model that takes no light bars.</summary>
    public static PLX.AccessoryBarsList? Bars(string brand, string modelPath) =>
        Optional<PLX.AccessoryBarsList>($"{ModelFolder(brand, modelPath)}/Accessories/Bars");

    public static BarsSelection.BarInnerItemsList BarLamps() =>
        Required<BarsSelection.BarInnerItemsList>("Vehicle/Truck/Shared/Bars/InnerItems/Parts");

    /// <summary>Null for a model without factory skins.</summary>
    public static PLX.SkinList? Skins(string brand, PLX.Model model) =>
        Optional<PLX.SkinList>($"{ModelFolder(brand, model.Path)}/Accessories/Skins/{SkinListName(brand, model)}");

    // Two models share a folder but not their skins.
    private static string SkinListName(string brand, PLX.Model model) => (brand, model.Year, model.Name) switch
    {
        ("Scania", 2016, "R") => "SkinsR",
        ("Scania", 2016, _) => "SkinsS",
        _ => "Skins",
    };

    private static T? Optional<T>(string path)
        where T : class => Records.Read<T>(Resources.Load<string>(path));

    private static T Required<T>(string path)
        where T : class => Optional<T>(path) ?? throw new InvalidOperationException($"There is no table at '{path}'.");
}
