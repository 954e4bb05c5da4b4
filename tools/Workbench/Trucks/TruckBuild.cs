using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Workbench.Trucks;

/// <summary>One model on one chassis, as the gallery, the lint and the dyno go through them.</summary>
public sealed record TruckBuild(TruckDesign Design, TruckModel Model, ChassisLayout Layout)
{
    public static IEnumerable<TruckBuild> All =>
        from design in TruckDesign.All from model in design.Models from layout in design.Chassis select new TruckBuild(design, model, layout);

    public string Name => $"{Model.Name.Split(' ')[^1]}-{Layout.Name}".ToLowerInvariant();

    /// <summary>The records of a new truck as it leaves the factory, unless told otherwise.</summary>
    public TruckRecords Records(PLX.Engine? engine = null, PLX.GearBox? gearBox = null)
    {
        engine ??= Design.Engines[0];
        return new TruckRecords(
            Design.RecordOf(Model, Layout),
            new JsonClasses.TruckDetail { Color = StoredText.Paint(Color.Hex(Model.Paint)), Torque = engine.Torque, Rpm = engine.Rpm, Hp = engine.Hp },
            new JsonClasses.TruckCondition { Fuel = 1, Health = 1 },
            Game.Core.Records.Read<JsonClasses.TruckGearBox>(Game.Core.Records.Write(gearBox ?? Design.GearBoxes[0]))!);
    }

    /// <summary>Has the game's own builder stand a truck on the ground at the origin.</summary>
    public static LoadTruck Stand(TruckRecords records)
    {
        var builder = Scene.Add("Builder").Add<LoadTruck>();
        builder.Build(records, Vector3.UnitY, Quaternion.Identity);
        return builder;
    }

    /// <summary>Clears the scene for the next truck.</summary>
    public static void Remove(LoadTruck builder)
    {
        foreach (var node in (ReadOnlySpan<Node>)[builder.truck, builder.Node])
        {
            node.Active = false;
            node.Destroy();
        }
    }
}
