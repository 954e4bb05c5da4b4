using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Writes the save that a scenario starts from. Use it before the scene is loaded, never while the game is being played.</summary>
public static class PreparedSave
{
    /// <summary>A profile past its first run, with a garage in a city and a truck in that garage.</summary>
    /// <param name="modelPath">The model's folder, such as "TGX-2020"; by default the first in the catalogue.</param>
    /// <param name="chassis">By default the model's first.</param>
    public static void Career(string city = "Frankfurt", string? modelPath = null, string? chassis = null)
    {
        Prefs.CurrentProfile = Prefs.NextProfileID;
        Prefs.ProfileIDs = StoredText.ProfileIds([Prefs.CurrentProfile]);
        Prefs.HasStartedDriving = true;
        Prefs.AutoQualityDone = true;

        var garage = Catalogue.Garages().Garage.Single(offer => offer.City == city);
        Prefs.GarageDetails(garage.ID, new JsonClasses.Garage { Name = city, Capacity = 2, MaxCapacity = garage.MaxCapacity, Available = 1 });
        Prefs.GarageIds = StoredText.Ids([garage.ID]);
        Prefs.GarageSpawnRequest = garage.ID;
        Prefs.CurrentTruck = AddTruck(garage.ID, modelPath, chassis);
    }

    /// <summary>Names the player and the company, as the menu's form does when a career begins.</summary>
    public static void Names(string player, string company) => (Prefs.PlayerName, Prefs.CompanyName) = (player, company);

    /// <summary>Starts the next drive on a piece of ground, given in map coordinates.</summary>
    public static void StandAt(Pose ground)
    {
        Prefs.GarageSpawnRequest = -1;
        Prefs.LastMapPosition = StoredText.Position(-ground.Position);
        Prefs.LastPosition = StoredText.Position(Vector3.UnitY * 1.1f);
        Prefs.LastRotation = StoredText.Rotation(ground.Rotation);
    }

    public static void Hour(float hour) => Prefs.Time = Prefs.LastSleep = new DateTime(2021, 6, 15).AddHours(hour).Ticks;

    /// <summary>Adds garages in the catalogue's first cities, filled with trucks that nobody drives.</summary>
    public static void Fleet(int garages, int trucksEach)
    {
        var models = Catalogue.Trucks().Truck.SelectMany(brand => brand.Models).ToArray();
        var ownName = Prefs.CurrentTruckDisplayName;
        foreach (var listing in Catalogue.Garages().Garage.Where(listing => Prefs.GarageDetails(listing.ID) is null).Take(garages).ToArray())
        {
            Prefs.GarageIds = StoredText.WithId(Prefs.GarageIds, listing.ID);
            Prefs.GarageDetails(listing.ID, new JsonClasses.Garage
            {
                Name = listing.City,
                Capacity = trucksEach + 1,
                MaxCapacity = listing.MaxCapacity,
                Available = trucksEach,
            });
            for (var i = 0; i < trucksEach; i++)
                Company.SetDriver(AddTruck(listing.ID, Rng.Pick(models).Path, null), GarageSlot.None);
        }

        Prefs.CurrentTruckDisplayName = ownName;
    }

    private static int AddTruck(int garageId, string? modelPath, string? chassisName)
    {
        var (brand, model) = Catalogue.Trucks().Truck
            .SelectMany(maker => maker.Models.Select(offer => (maker, offer)))
            .First(entry => modelPath is null || entry.offer.Path == modelPath);
        var options = Catalogue.TruckData(brand.Brand, model.Path);
        var chassis = options.Chassis.First(option => chassisName is null || option.Name == chassisName);
        var (engine, gearbox) = (options.Engine[0], options.GearBox[0]);

        var id = Prefs.LastTruckID;
        Prefs.TruckIds = StoredText.WithId(Prefs.TruckIds, id);
        Prefs.CurrentTruckDisplayName = StoredText.DisplayName(brand.DisplayName, model.DisplayName);
        Prefs.Trucks(id, new JsonClasses.Truck
        {
            GarageID = garageId,
            Brand = brand.Brand,
            Model = model.Name,
            Year = model.Year,
            Path = model.Path,
            Chassis = chassis.Name,
            ChassisName = chassis.DisplayName,
            Cabin = options.Cabin.FirstOrDefault()?.Name ?? "",
            Value = model.Price,
        });
        Prefs.TruckDetails(id, new JsonClasses.TruckDetail
        {
            Color = StoredText.Paint(StoredText.ReadFactoryColor(model.Color) ?? Color.White),
            Torque = engine.Torque,
            Rpm = engine.Rpm,
            Hp = engine.Hp,
            Axles = StoredText.Axles(chassis.AxleCount, chassis.PoweredAxle, chassis.DrivenAxle),
        });
        Prefs.TruckConditions(id, new JsonClasses.TruckCondition { Fuel = 1, Health = 1 });
        Prefs.TruckGearBoxes(id, Records.Read<JsonClasses.TruckGearBox>(Records.Write(gearbox)));
        return id;
    }
}
