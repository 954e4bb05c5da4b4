using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>What builds the truck and applies the settings.</summary>
public sealed class BootstrapPart : IDrivingScenePart
{
    public IEnumerable<string> Needs =>
        Prefs.Trucks(Prefs.CurrentTruck) is { } truck ? [$"Vehicle/Truck/{truck.Brand}/{truck.Path}/{truck.Chassis}"] : [];

    public void AddTo(SceneDraft scene)
    {
        var init = new MainInit();
        var holder = new ObjHolder
        {
            PhysicsMaterials = [PhysicsMaterial.Asphalt, PhysicsMaterial.Grass, PhysicsMaterial.Gravel, PhysicsMaterial.Sand],
        };
        scene.Require("Misc/Init").With(init, holder, new LoadSettings());
        scene.CreateFirst(init, holder);
    }
}
