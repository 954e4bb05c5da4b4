using FifthWheel.Content.Trucks.Catalogues;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Templates;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks;

/// <summary>Registers every truck's templates, tables and pictures.</summary>
internal sealed class TruckPack : IContentPack
{
    public void Register()
    {
        Resources.Register("Vehicle/Truck/Trucks", () => Records.Write(TruckTables.Brands()));
        foreach (var marque in TruckDesign.All.Select(design => design.Marque).Distinct())
            Resources.Register($"Vehicle/Truck/{marque.Key}/{TruckTables.LogoName}", () => MarqueLogo.Paint(marque));

        foreach (var design in TruckDesign.All)
        {
            Resources.Register($"{design.Folder}/Conf", () => Records.Write(TruckTables.Options(design)));
            foreach (var layout in design.Chassis)
            {
                Resources.Register($"{design.Folder}/{layout.Name}", () => new TruckTemplate(design, layout).Build());
                Resources.Register($"{design.Folder}/Accessories/{layout.Name}", () => Records.Write(TruckTables.Accessories(design, layout)));
            }
        }
    }
}
