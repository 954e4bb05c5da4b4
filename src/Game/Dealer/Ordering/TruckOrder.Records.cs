/*
 * Rebuilds an order from the stored records of an owned truck, and turns an order back into such
 * records. Load replays the stored choices on a fresh order and notes the truck's starting skin
 * and parts price last; the price properties measure later changes against that note. The To
 * methods only read the order, so SummaryPanel can also use them to work out ratings.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Game.Dealer.Ordering;

/// <summary>An owned truck as it came in for changes.</summary>
public sealed record OwnedTruck(int Id, JsonClasses.Truck Record, string Skin, float PartsPrice);

// From stored records, and to them.
public sealed partial class TruckOrder
{
    /// <summary>None for a new truck.</summary>
    public OwnedTruck? Owned { get; private set; }

    /// <summary>The order that an owned truck was built to; none when its records or its model are missing.</summary>
    public static TruckOrder? Load(int truckID)
    {
        // The pattern fails on null, so a truck without stored records ends here, as does one
        // whose brand, model name and year match no catalogue entry.
        if (TruckRecords.Stored(truckID) is not var (truck, detail, _, gearBox) || CatalogueEntry.Of(truck) is not { } entry)
            return null;
        var order = new TruckOrder(entry) { selectedSkin = detail.Skin };
        var parts = order.truckData;
        // The chassis comes before the accessories, because Restore drops any pair that the
        // current accessory table does not offer.
        order.SelectChassis(truck.Chassis);
        // The engine is recognised by its torque, and the first match wins. Without a match the
        // order keeps the engine it already has, and the same goes for the gearbox.
        order.selectedEngine = Array.Find(parts.Engine, engine => engine.Torque == detail.Torque) ?? order.selectedEngine;
        order.selectedGearBox = Array.Find(parts.GearBox, box => box.Name == gearBox.Name) ?? order.selectedGearBox;
        // Paint that cannot be read becomes white, for the current colour and the reset colour
        // alike.
        order.Color = order.resetColor = StoredText.ReadPaint(detail.Color) ?? Color.White;
        order.Accessories.Restore(StoredText.ReadAccessories(detail.Accessories));
        // Added without a check; it is BarChoice.MountOn that removes bars that do not fit.
        order.Bars.innerItems.Items.AddRange(Prefs.TruckBars(truckID)?.Items ?? []);
        order.SelectCabin(Array.Find(parts.Cabin, cabin => cabin.Name == truck.Cabin));
        // Must stay last, as PartsPrice is taken here as the baseline. With parts of 12,000 the
        // difference starts at 0, and changing to parts of 15,000 later adds 3,000.
        order.Owned = new OwnedTruck(truckID, truck, detail.Skin, order.PartsPrice);
        return order;
    }

    /// <summary>Without garage, driver and value.</summary>
    public JsonClasses.Truck ToTruck() => new()
    {
        Brand = Entry.Brand.Brand,
        Model = Entry.Model.Name,
        Year = Entry.Model.Year,
        Path = Entry.Model.Path,
        Chassis = selectedChassis.Name,
        ChassisName = selectedChassis.DisplayName,
        Cabin = selectedCabin?.Name ?? "",
    };

    /// <param name="chassisLength">In metres, as the template has it.</param>
    public JsonClasses.TruckDetail ToDetail(float chassisLength) => new()
    {
        Color = StoredText.Paint(Color),
        Skin = selectedSkin,
        Accessories = StoredText.Accessories(Accessories.Pairs),
        Torque = selectedEngine.Torque,
        Hp = selectedEngine.Hp,
        Rpm = selectedEngine.Rpm,
        Axles = StoredText.Axles(selectedChassis.AxleCount, selectedChassis.PoweredAxle, selectedChassis.DrivenAxle),
        ChasisLength = chassisLength,
    };

    /// <summary>
    /// Load uses only the name to find the gearbox again and takes the other values from the
    /// catalogue.
    /// </summary>
    public JsonClasses.TruckGearBox ToGearBox() => new()
    {
        Name = selectedGearBox.Name,
        Speed = selectedGearBox.Speed,
        StartGear = selectedGearBox.StartGear,
        TrailerStartGear = selectedGearBox.TrailerStartGear,
        HasRetarder = selectedGearBox.HasRetarder,
        Differential = selectedGearBox.Differential,
        Ratios = selectedGearBox.Ratios,
        TrailerRatios = selectedGearBox.TrailerRatios,
        MaxRpm = selectedGearBox.MaxRpm,
    };
}
