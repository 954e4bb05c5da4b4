using FifthWheel.Game.Core;

namespace FifthWheel.Game.Dealer.Ordering;

/// <summary>A model with its brand: one page of the dealer's catalogue.</summary>
public sealed record CatalogueEntry(PLX.Truck Brand, PLX.Model Model)
{
    /// <summary>The chassis that every model is first shown on.</summary>
    public const string StandardChassis = "4x2";

    public string Folder => Catalogue.ModelFolder(Brand.Brand, Model.Path);

    /// <summary>As the player knows them. They also name the folder of the model's imported skins.</summary>
    public (string Brand, string Model) DisplayNames => (Brand.DisplayName, Model.DisplayName);

    /// <summary>Brand by brand, in the catalogue's order.</summary>
    public static List<CatalogueEntry> All() =>
        [.. Catalogue.Trucks().Truck.SelectMany(brand => brand.Models.Select(model => new CatalogueEntry(brand, model)))];

    public static CatalogueEntry? Of(JsonClasses.Truck truck) =>
        All().Find(entry => entry.Brand.Brand == truck.Brand && entry.Model.Name == truck.Model && entry.Model.Year == truck.Year);

    public string TemplatePath(string chassis) => $"{Folder}/{chassis}";
}
