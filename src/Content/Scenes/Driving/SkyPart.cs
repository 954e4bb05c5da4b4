/*
 * Makes the sky dome and the rig that follows the truck, and registers the shared building
 * material as a resource. Dome and FollowRig are static and keep no state, so they can be called
 * without the part. Within the scene the part must run early, because TrafficPart hangs its
 * spawner on "Misc/FollowPlayer".
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Weather;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The sky with its clock, and the rig that follows the truck.</summary>
public sealed class SkyPart : IDrivingScenePart, IContentPack
{
    /// <summary>
    /// The same path registers the material, asks for it to be built during loading, and names it
    /// to SkyValues as emissive.
    /// </summary>
    private const string Buildings = "Map/Materials/Buildings";

    /// <summary>A day lasts 48 minutes.</summary>
    private const float ClockRate = 30;

    /// <summary>
    /// Radii of the two trigger spheres on the rig; the larger one is marked as outer.
    /// </summary>
    private const float NearRadius = 42;
    private const float FarRadius = 260;

    /// <summary>Early, so that the sky is there for everything that asks it.</summary>
    public int Order => -20;

    public IEnumerable<string> Needs => [Buildings];

    /// <param name="deck">The weather's cards; the game's own unless given.</param>
    public static Node Dome(IReadOnlyList<SkyValues.WeatherContition>? deck = null)
    {
        // At a rate of 30, the 1440 minutes of a day pass in 48.
        var sky = TimeOfDaySky.Create("SkyDome");
        (sky.ClockRate, sky.LightUpdateInterval, sky.AmbientUpdateInterval) = (ClockRate, 0.2f, 1);
        return sky.Node.With(new SkyValues(Daylight.Curves)
        {
            emissionMaterials = [Buildings],
            weatherContitions = deck ?? WeatherDeck.Cards,
            weatherChangeCurve = WeatherDeck.ChangeCurve,
        });
    }

    public static Node FollowRig()
    {
        var rig = new Node("FollowPlayer").With(new FollowPlayer());
        rig.AddChild(Volume(ActivateTriggers.NearName, NearRadius, isOuter: false));
        rig.AddChild(Volume(ActivateTriggers.FarName, FarRadius, isOuter: true));
        rig.AddChild(CloseMist());
        rig.AddChild(LightningTemplate.Build());
        // The reflection starts inactive, and its camera leaves out the navigation and blob shadow
        // layers.
        rig.AddChild(new Node("PlanarReflection") { Active = false }.With(
            new Camera { Far = 400, CullingMask = LayerMask.All.Without(Layers.Navigation, Layers.BlobShadow) },
            new PlanarReflection { Scale = 0.35f }));
        return rig;
    }

    public void Register() => Resources.Register(Buildings, () => BuildingMaterial.Shared);

    /// <summary>
    /// The rig goes under "Misc", where TrafficPart looks for it, while the dome becomes a root of
    /// its own.
    /// </summary>
    public void AddTo(SceneDraft scene)
    {
        scene.Require("Misc").AddChild(FollowRig());
        scene.Add(Dome());
    }

    /// <summary>
    /// The body is kinematic, so the sphere moves with the rig and not by physics.
    /// </summary>
    private static Node Volume(string name, float radius, bool isOuter) => new Node(name).With(
        new RigidBody { IsKinematic = true },
        new SphereCollider { IsTrigger = true, Radius = radius },
        new ActivateTriggers { isOuter = isOuter });

    /// <summary>A ring of haze round the truck, a unit across, that closes in as the mist thickens.</summary>
    private static Node CloseMist()
    {
        // The outline is given in units and sized by the node's scale: radius 0.5 times 180 is 90,
        // and heights -0.2 to 1 times 20 run from -4 to 20. The lower edge therefore hangs below
        // the rig's origin.
        var ring = new MeshBuilder().Lathe(Outline.Of((0.5f, -0.2f), (0.5f, 1)), sides: 20).ToMesh("CloseMist");
        var mist = new Node("Mist") { LocalScale = new Vector3(180, 20, 180) };
        return mist.With(new MeshRenderer(ring, new Material("CloseMist", "CloseMist")) { Shadows = ShadowCasting.Off });
    }
}
