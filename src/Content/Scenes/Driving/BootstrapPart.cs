/*
 * Puts the start-up components on "Misc/Init" and has the scene create MainInit and ObjHolder
 * first.
 */
using FifthWheel.Content.Map.Land;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>What builds the truck and applies the settings.</summary>
public sealed class BootstrapPart : IDrivingScenePart
{
    public IEnumerable<string> Needs => [LoadTruck.TemplatePath];

    public void AddTo(SceneDraft scene)
    {
        var init = new MainInit();
        // MapPart later finds this holder on "Misc/Init" and sets its TerrainGrass; both parts
        // have Order 0, so BootstrapPart runs first by name.
        var holder = new ObjHolder
        {
            PhysicsMaterials = [PhysicsMaterial.Asphalt, PhysicsMaterial.Grass, PhysicsMaterial.Gravel, PhysicsMaterial.Sand],
        };
        scene.Require("Misc/Init").With(init, holder, new LoadTruck(), new LoadSettings { farClip = Landscape.Horizon });
        scene.CreateFirst(init, holder);
    }
}
