using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Cities;

/// <summary>The houses and the plots as the navigation map shows them, below its roads.</summary>
internal static class TownPlan
{
    private const float Level = -1;

    public static Node Draw(CityLayout layout)
    {
        // Houses stand out light from the grass, a shade below the roads; yards and depots are slate.
        var mesh = new MeshBuilder().With(Finish.Matte(0x6A6660));
        foreach (var plan in layout.Lots.Select(lot => lot.Plan)
            .Concat(layout.Detached.Select(building => building.Plan(margin: 0))))
            mesh.Floor(plan, Level);

        mesh.With(Finish.Matte(0x465264));
        foreach (var site in layout.Plan.Sites)
        {
            using (mesh.At(site.Position, site.Rotation))
                mesh.Floor(FloorPlan.Between(-site.Size.X / 2, 0, site.Size.X / 2, site.Size.Y), Level);
        }

        var node = new Node("TownPlan") { Layer = Layers.Navigation };
        return node.With(new MeshRenderer(mesh.ToMesh("TownPlan"), Materials.Unlit) { Shadows = ShadowCasting.Off });
    }
}
