using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

public sealed partial class LoadTruck
{
    /// <summary>
    /// The builder's last act, once the meshes have been merged: the low-detail twin takes over casting the shadow.
    /// </summary>
    public void SetShadows() => After(1, () =>
    {
        var casters = truck.AddChild("ShadowCasters");
        CloneAsCaster("Chassis.LOD", casters, "ChassisShadowCaster");
        CloneAsCaster("Cabin.LOD", truck.Require("Cabin"), "CabinShadowCaster");
        foreach (var group in (ReadOnlySpan<string>)["Cabin/Container", "Cabin/Wipers", "Interior/Wipers", "Chassis", "Wheels"])
        {
            foreach (var renderer in truck.Find(group)?.GetAllBelow<MeshRenderer>() ?? [])
                renderer.Shadows = ShadowCasting.Off;
        }

        Destroy();
    });

    private void CloneAsCaster(string twin, Node parent, string name)
    {
        var caster = truck.Require(twin).Clone(parent);
        caster.Name = name;

        // The player may already be in the cab, where the twin and the outside are hidden.
        caster.Active = true;
        caster.SetLayerBelow(Layers.Vehicle);
        foreach (var renderer in caster.GetAllBelow<MeshRenderer>())
            renderer.Shadows = ShadowCasting.Only;
    }
}
