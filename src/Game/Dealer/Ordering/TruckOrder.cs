using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Ordering;

/// <summary>
/// Everything that has been chosen for one truck. The preview, the price and the stored records are all made from it, so they cannot
/// disagree. It knows nothing of the screen.
/// </summary>
public sealed partial class TruckOrder
{
    public PLX.Engine selectedEngine;
    public PLX.GearBox selectedGearBox;

    /// <summary>A factory skin's name or an imported picture's file name; empty for none.</summary>
    public string selectedSkin = "";

    private Color resetColor;

    /// <summary>The model as it leaves the factory.</summary>
    public TruckOrder(CatalogueEntry entry)
    {
        Entry = entry;
        truckData = Catalogue.TruckData(entry.Brand.Brand, entry.Model.Path);
        skins = Catalogue.Skins(entry.Brand.Brand, entry.Model)?.Skins ?? [];
        Bars = new BarChoice(Catalogue.Bars(entry.Brand.Brand, entry.Model.Path));
        Color = resetColor = StoredText.ReadFactoryColor(entry.Model.Color) ?? Color.White;
        (selectedEngine, selectedGearBox) = (truckData.Engine[0], truckData.GearBox[0]);
        SelectChassis(CatalogueEntry.StandardChassis);
    }

    public CatalogueEntry Entry { get; }

    public PLX.TruckData truckData { get; }

    public PLX.Skins[] skins { get; }

    public PLX.Chassis selectedChassis { get; private set; } = null!;

    /// <summary>None where the model, or this chassis of it, offers no choice.</summary>
    public PLX.Cabin? selectedCabin { get; private set; }

    public AccessoryChoice Accessories { get; } = new();

    public BarChoice Bars { get; }

    public Color Color { get; private set; }

    public string TemplatePath => Entry.TemplatePath(selectedChassis.Name);

    /// <summary>One model's lowest roof carries neither the tall deflector nor the hood over the cooling tower.</summary>
    private bool HasBareRoof => Entry is { Brand.Brand: "Volvo", Model: { Name: "FH16", Year: 2012 } } && selectedCabin?.Name == "Low";

    /// <summary>Earlier choices stay as far as the new chassis has them.</summary>
    public void SelectChassis(string name)
    {
        selectedChassis = Array.Find(truckData.Chassis, chassis => chassis.Name == name) ?? truckData.Chassis[0];
        Accessories.Offer(Catalogue.Accessories(Entry.Brand.Brand, Entry.Model.Path, selectedChassis.Name));
        SelectCabin(selectedCabin);
    }

    /// <param name="cab">None for the model's first.</param>
    public void SelectCabin(PLX.Cabin? cab)
    {
        selectedCabin = TruckKinds.HasCabinChoice(ToTruck()) ? cab ?? truckData.Cabin.FirstOrDefault() : null;
        DropWhatNoLongerFits();
    }

    public void SelectStandardParts()
    {
        (selectedEngine, selectedGearBox) = (truckData.Engine[0], truckData.GearBox[0]);
        SelectCabin(null);
    }

    public void SelectAccessory(string name, string type)
    {
        Accessories.Select(name, type);
        DropWhatNoLongerFits();
    }

    /// <summary>Whether an accessory's item can go on the truck as it is now.</summary>
    public bool Suits(string type, string item) => !HasBareRoof || item != "SpoilerHigh" && type != "WindshieldBig";

    public void Repaint(Color color) => (Color, colorPrice) = (color, PaintFee);

    /// <summary>Back to the factory's paint, or to the one that an owned truck came in with.</summary>
    public void ResetColor() => (Color, colorPrice) = (resetColor, 0);

    private void DropWhatNoLongerFits()
    {
        if (HasBareRoof && Accessories.Chosen("WindshieldBig") is not (null or TruckLook.NoItem))
            Accessories.Select(TruckLook.NoItem, "WindshieldBig");
        if (HasBareRoof && Accessories.Chosen("Windshield") == "SpoilerHigh")
            Accessories.Select("SpoilerLow", "Windshield");
        Bars.MountOn(selectedChassis.Name, selectedCabin?.Name, Accessories.HasSkirts);
    }
}
