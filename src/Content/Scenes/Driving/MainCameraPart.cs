using FifthWheel.Content.Map.Land;
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The camera that the player looks through, with the bloom and the reflections that it sees.</summary>
public sealed class MainCameraPart : IDrivingScenePart
{
    /// <summary>A camera that sees the world as the player does; the walker's eyes are one too.</summary>
    public static Camera PlayerView() => new()
    {
        FieldOfView = 40,
        Near = 0.1f,
        Far = Landscape.Horizon,
        CullingMask = LayerMask.All.Without(Layers.Navigation, Layers.Staging, Layers.Interface),
    };

    public void AddTo(SceneDraft scene)
    {
        scene.Add("Main Camera").With(PlayerView(), Culling(), Controller(), new AudioListener());
        scene.Ensure("Misc/PostProcess").Add(new PostProcessVolume());
        scene.Ensure("Misc/Other/Probes/Reflection").Add(new ReflectionProbe());
        scene.Ensure("Misc/Other/Probes/NoReflection").Add(new ReflectionProbe { Intensity = 0.35f });
    }

    private static LayerCulling Culling()
    {
        var culling = new LayerCulling();
        culling.Distances[Layers.VegetationDetail] = 250;
        culling.Distances[Layers.Props] = 600;
        culling.Distances[Layers.Obstacles] = 700;
        culling.Distances[Layers.Traffic] = 800;
        culling.Distances[Layers.Vegetation] = 1800;
        return culling;
    }

    private static VehicleCameraController Controller()
    {
        var controller = new VehicleCameraController
        {
            enableRaycast = true,

            // Posts, rails and passing cars would make the camera dart in and out; it keeps out of the trees' crowns.
            collisionMask = LayerMask.Of(Layers.Default, Layers.Terrain, Layers.Road, Layers.Buildings, Layers.Trailer, Layers.Canopy),
        };
        var orbit = controller.mouseOrbit;
        orbit.distance = 12;
        orbit.minVerticalAngle = -12;
        orbit.horizontalSpeed = 3;
        orbit.verticalSpeed = 1.8f;
        orbit.calcDistance = true;
        orbit.truckMinDistance = 5;
        orbit.lookUp = 5;
        orbit.rotateCurveY = Curve.Smooth((0, 0), (0.22f, 0.7f), (1, 1));
        return controller;
    }
}
