using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>The four stored records that describe one truck.</summary>
public sealed record TruckRecords(
    JsonClasses.Truck Truck, JsonClasses.TruckDetail Detail, JsonClasses.TruckCondition Condition, JsonClasses.TruckGearBox GearBox)
{
    /// <summary>A fifth record, which only a truck with light bars has.</summary>
    public PLX.BarList? Bars { get; init; }

    public string TemplatePath => $"{Catalogue.ModelFolder(Truck.Brand, Truck.Path)}/{Truck.Chassis}";

    /// <summary>None when a record, or the template that they name, is missing.</summary>
    public static TruckRecords? Stored(int id)
    {
        if (id == 0 || Prefs.Trucks(id) is not { } truck || Prefs.TruckDetails(id) is not { } detail)
            return null;
        if (Prefs.TruckConditions(id) is not { } condition || Prefs.TruckGearBoxes(id) is not { } gearBox)
            return null;

        var records = new TruckRecords(truck, detail, condition, gearBox) { Bars = Prefs.TruckBars(id) };
        return Resources.Has(records.TemplatePath) ? records : null;
    }

    /// <summary>The truck that a profile without one is shown.</summary>
    public static TruckRecords Default() => new(
        new JsonClasses.Truck { GarageID = 1, Brand = "Man", Model = "TGA", Chassis = "4x2", Year = 2002, Path = "TGA-2002" },
        new JsonClasses.TruckDetail { Color = StoredText.Paint(Color.White), Torque = 1550, Rpm = 1130, Axles = "2-1-1", Hp = 310 },
        new JsonClasses.TruckCondition { Fuel = 1, Health = 1 },
        new JsonClasses.TruckGearBox
        {
            Name = "TM 2330",
            Speed = "12",
            StartGear = 3,
            TrailerStartGear = 2,
            Differential = 2.53f,
            MaxRpm = 2300,
            Ratios = [15.86f, 9.57f, 7.44f, 3.77f, 3.77f, 3.77f, 2.45f, 2.45f, 1.8f, 1.8f, 1.34f, 1, -14.68f, -11.41f],
            TrailerRatios = [15.86f, 9.57f, 9.57f, 5.87f, 5.87f, 3.92f, 3.92f, 2.7f, 1.94f, 1.94f, 1.4f, 1, -14.68f, -11.41f],
        });
}
