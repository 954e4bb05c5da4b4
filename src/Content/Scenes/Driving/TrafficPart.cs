using FifthWheel.Content.Traffic;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The traffic pool, riding with the truck in "Misc/FollowPlayer".</summary>
public sealed class TrafficPart : IDrivingScenePart
{
    /// <summary>Wide enough to take in the lanes out to the open road's spawn distance, and tall enough for the hills.</summary>
    private static readonly Vector3 Reach = new(1300, 400, 1300);

    /// <summary>After the rig that it rides on.</summary>
    public int Order => -10;

    public IEnumerable<string> Needs => [.. TrafficDesigns.All.Select(design => design.Path), $"{TrafficDesigns.Folder}/Trailer"];

    public void AddTo(SceneDraft scene)
    {
        var spawner = new Node(TrafficLane.SpawnerName) { Layer = Layers.Staging };
        spawner.With(
            new RigidBody { IsKinematic = true, UseGravity = false },
            new BoxCollider { IsTrigger = true, Size = Reach },
            new TrafficSpawner { cars = [.. TrafficDesigns.All.Select(design => design.Path)] });
        scene.Require("Misc/FollowPlayer").AddChild(spawner);
    }
}
