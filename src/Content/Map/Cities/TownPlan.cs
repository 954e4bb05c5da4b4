using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Cities;

/// <summary>The houses as the navigation map shows them, below its roads.</summary>
internal static class TownPlan
{
    private const float Level = -1;

    /// <summary>Houses stand out light from the grass, a shade below the roads.</summary>
    public static readonly Finish Building = Finish.Matte(0x6A6660);

    public static Node Draw(CityLayout layout)
    {
        // The sites' paving is charted with the streets, and their buildings by their own construction.
        var mesh = new MeshBuilder().With(Building);
        foreach (var plan in layout.Lots.Select(lot => lot.Plan)
            .Concat(layout.Detached.Select(building => building.Plan(margin: 0))))
            mesh.Floor(plan, Level);

        var node = new Node("TownPlan") { Layer = Layers.Navigation };
        return node.With(new MeshRenderer(mesh.ToMesh("TownPlan"), Materials.Unlit) { Shadows = ShadowCasting.Off });
    }
}
