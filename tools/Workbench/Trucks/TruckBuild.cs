/*
 * Turns the truck designs into builds that can be stood in a scene one after another. Enumerating
 * All yields the builds; Records gives the factory state of one, and Dressed starts from that and
 * fills in cabin, accessories, skin and bars. Either result goes to Stand, whose returned builder
 * must later be handed to Remove. The builds themselves hold no scene state, so only Stand and
 * Remove touch the scene.
 */
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Workbench.Trucks;

/// <summary>One model on one chassis, as the gallery, the lint and the dyno go through them.</summary>
public sealed record TruckBuild(TruckDesign Design, TruckModel Model, ChassisLayout Layout)
{
    /// <summary>
    /// Models and chassis are crossed within their own design, so 2 models on 3 chassis give 6
    /// builds. The query is lazy and creates new builds on each enumeration.
    /// </summary>
    public static IEnumerable<TruckBuild> All =>
        from design in TruckDesign.All
        from model in design.Models
        from layout in design.Chassis
        select new TruckBuild(design, model, layout);

    /// <summary>
    /// Takes only the last word of the model name: "Foo Bar 12" on layout "4X2" becomes "12-4x2".
    /// </summary>
    public string Name => $"{Model.Name.Split(' ')[^1]}-{Layout.Name}".ToLowerInvariant();

    /// <summary>The records of a new truck as it leaves the factory, unless told otherwise.</summary>
    public TruckRecords Records(PLX.Engine? engine = null, PLX.GearBox? gearBox = null)
    {
        engine ??= Design.Engines[0];
        // The gear box is written out and read back to turn a PLX.GearBox into the JsonClasses
        // type the records hold.
        return new TruckRecords(
            Design.RecordOf(Model, Layout),
            new JsonClasses.TruckDetail
            {
                Color = StoredText.Paint(Color.Hex(Model.Paint)),
                Torque = engine.Torque,
                Rpm = engine.Rpm,
                Hp = engine.Hp,
            },
            new JsonClasses.TruckCondition { Fuel = 1, Health = 1 },
            Game.Core.Records.Read<JsonClasses.TruckGearBox>(Game.Core.Records.Write(gearBox ?? Design.GearBoxes[0]))!);
    }

    /// <summary>
    /// With something chosen for everything that can be: the same <paramref name="pick"/> of each list, counted from its end.
    /// </summary>
    public TruckRecords Dressed(int pick)
    {
        var records = Records();
        if (TruckKinds.HasCabinChoice(records.Truck))
            records.Truck.Cabin = Pick(Design.Roofs).Name;

        var accessories = Catalogue.Accessories(Design.Marque.Key, Design.Path, Layout.Name)!.Accessories;
        records.Detail.Accessories = StoredText.Accessories(
            accessories.Select(type => (type.Name, Pick(type.AccessoryItems).Name)));
        records.Detail.Skin = Pick(Model.Skins).Name;

        var template = Resources.Require<Node>(TruckBars.TemplatePath(records.Truck));
        // An even pick drops "MultiBar" and an odd one "BullBar", so the two never appear
        // together. An empty Chassis list means the bar fits every layout.
        var fitting = Catalogue.Bars(Design.Marque.Key, Design.Path)!.AccessoryBars
            .Where(type => type.Name != (pick % 2 == 0 ? "MultiBar" : "BullBar"))
            .Where(type => type.Chassis is [] || type.Chassis.Contains(Layout.Name));
        return records with { Bars = new PLX.BarList { Items = [.. fitting.Select(Fill)] } };

        // With 3 choices, pick 0 gives the last, 1 the middle and 4 the middle again. The pick
        // must not be negative and the list must not be empty, or this throws.
        T Pick<T>(IReadOnlyList<T> choices) => choices[^(pick % choices.Count + 1)];

        PLX.BarItems Fill(PLX.AccessoryBars type)
        {
            var variant = Pick(type.AccessoryBarItems).Name;
            var slots = template.Find($"{type.Name}/{variant}/Items")?.Children.Select(slot =>
            {
                // Lamps are counted from the front, unlike Pick.
                var lamp = slot.Children[pick % slot.Children.Count].Name;
                var isAmber = lamp is not ("H500" or "Jumbo320" or "AirHorn");
                return new PLX.BarItemSlots
                {
                    Slot = slot.Name,
                    Item = lamp,
                    Color = isAmber ? StoredText.Paint(Color.Hex(0xFF8A14)) : "",
                };
            });
            // A variant with no Items node in the template still yields its bar, with no slots
            // filled.
            return new PLX.BarItems { Bar = type.Name, Selected = variant, Metallic = 1, Items = [.. slots ?? []] };
        }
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
        // The truck and the builder's own node are removed separately, so Build must have set the
        // truck first.
        foreach (var node in (ReadOnlySpan<Node>)[builder.truck, builder.Node])
        {
            node.Active = false;
            node.Destroy();
        }
    }
}
