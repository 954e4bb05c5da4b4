/*
 * Registers a builder under a resource path for each table, picture, bar and truck template.
 * Register goes through the brands and lamps first, then each design with its bars, skins and
 * chassis. Most content is passed as a delegate, so registering does not itself build a truck or
 * paint a picture.
 */
using FifthWheel.Content.Trucks.Bars;
using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Content.Trucks.Templates;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks;

/// <summary>Registers every truck's templates, tables and pictures.</summary>
internal sealed class TruckPack : IContentPack
{
    public void Register()
    {
        Resources.Register("Vehicle/Truck/Trucks", () => Records.Write(TruckTables.Brands()));
        // Several designs can share a marque, and Distinct keeps its logo from being registered
        // once for each of them.
        foreach (var marque in TruckDesign.All.Select(design => design.Marque).Distinct())
            Resources.Register($"Vehicle/Truck/{marque.Key}/{TruckTables.LogoName}", () => MarqueLogo.Paint(marque));

        Resources.Register($"{TruckBars.LampFolder}/Parts", BarLamps.Table);
        foreach (var lamp in BarLamps.All)
            Resources.Register($"{TruckBars.LampFolder}/{lamp.Name}", lamp.Build);

        foreach (var design in TruckDesign.All)
        {
            RegisterBars(design);
            RegisterSkins(design);
            Resources.Register($"{design.Folder}/Conf", () => Records.Write(TruckTables.Options(design)));
            foreach (var layout in design.Chassis)
            {
                // One template per design and chassis; the models of a design are variants inside
                // it, not templates of their own.
                Resources.Register($"{design.Folder}/{layout.Name}", () => new TruckTemplate(design, layout).Build());
                Resources.Register($"{design.Folder}/Accessories/{layout.Name}", () =>
                    Records.Write(TruckTables.Accessories(design, layout)));
            }
        }
    }

    private static void RegisterBars(TruckDesign design)
    {
        // The table is written once per design from its first model, while each model gets its own
        // template, whose path comes from its record on the first chassis.
        Resources.Register($"{design.Folder}/Accessories/Bars", () =>
            Records.Write(new BarRange(design, design.Models[0]).Table()));
        foreach (var model in design.Models)
            Resources.Register(
                TruckBars.TemplatePath(design.RecordOf(model, design.Chassis[0])), () => new BarRange(design, model).Template());
    }

    private static void RegisterSkins(TruckDesign design)
    {
        var folder = $"{design.Folder}/Accessories/Skins";
        foreach (var model in design.Models)
        {
            // Made here at registration, unlike the other tables, which are worked out inside
            // their delegates.
            var list = TruckTables.Skins(model);
            Resources.Register($"{folder}/Skins{(design.Models.Length > 1 ? model.Key : "")}", () => Records.Write(list));
            foreach (var skin in model.Skins)
            {
                // Skin paths hold the skin's name but not the model's key, so names must differ
                // between the models of a design.
                var shape = design.CabOf(model);
                Resources.Register($"{folder}/{skin.Name}/Skin", () => SkinPictures.Full(skin, shape));
                Resources.Register($"{folder}/{skin.Name}/Preview", () => SkinPictures.Preview(skin, shape, model.Paint));
            }
        }
    }
}
