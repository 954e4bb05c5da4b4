/*
 * Registers the dealer's scene and puts it together from the hall, the interface, an orbiting main
 * camera and a second camera for pictures of the truck. Build runs in order of need: the orbit
 * goes into the layout, the layout yields the Configure component, and the lens on the main camera
 * reads that component.
 */
using FifthWheel.Content.Layouts.Dealer;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Scenes.Dealer;

/// <summary>The scene "Configure": the hall, its two cameras and the dealer's interface. The truck stands at the origin.</summary>
internal sealed class DealerScene : IContentPack
{
    /// <summary>
    /// The template path sits in a lambda, so the opening order is worked out when that runs, not
    /// at registration.
    /// </summary>
    public void Register() => SceneLoader.Register(SceneNames.Dealer, Build, () => [Configure.OpeningOrder().TemplatePath]);

    private static void Build(SceneDraft scene)
    {
        scene.Add(DealerHall.Build());
        // Ensure also makes the "Misc" node, which the Require calls below depend on.
        scene.Ensure("Misc/Other/Probes/Reflection").Add(new ReflectionProbe { Intensity = 2 });
        scene.Ensure("Misc/Other/Probes/NoReflection").Add(new ReflectionProbe { Intensity = 1 });
        scene.Require("Misc").AddChild(PickDot());
        AddPictureCamera(scene.Ensure("Misc/ScreenShot"));

        var orbit = Orbit(scene.Require("Misc").AddChild("Pivot", new Vector3(0, 0.2f, 0)).AddChild("Target"));
        var conf = scene.Add(DealerLayout.Build(orbit)).Require<Configure>();
        // The orbit handed to the layout is the same object that drives this camera. DealerLens
        // requires a Camera on its own node.
        scene.Add("Main Camera").With(new Camera { Near = 0.5f, Far = 120 }, orbit, new DealerLens(conf));
    }

    /// <summary>
    /// At 20 m and 45 degrees the camera is about 14 m up, above the ceiling at 8.7 m, which is
    /// one-sided and so does not hide the truck. The limit of 20 also stays inside the walls at 25.
    /// </summary>
    private static ConfigureOrbit Orbit(Node target) => new()
    {
        target = target,
        distance = 17,
        minDistance = 7,
        maxDistance = 20,
        minVerticalAngle = -4,
        maxVerticalAngle = 45,
        horizontalSpeed = 3,
        verticalSpeed = 1.5f,
        truckMinDistance = 1.8f,
        rotateCurveX = Curve.Smooth((0, 0), (1, 1)),
        rotateCurveY = Curve.Linear((0, 0), (1, 0.35f)),
    };

    /// <summary>
    /// The dot is inactive because it serves as a template, and its layer is one that the picture
    /// camera masks out.
    /// </summary>
    private static Node PickDot()
    {
        var quad = new MeshBuilder().With(Finish.Matte(0xFFFFFF)).Picture(default, -Vector3.UnitZ, new Vector2(1.4f), Vector2.Zero, Vector2.One);
        return new Node("AccessoriesTemplate") { Active = false, Layer = PickDots.Layer, LocalScale = new Vector3(0.26f) }.With(
            new MeshRenderer(quad.ToMesh("Pick dot"), Materials.Unlit) { Shadows = ShadowCasting.Off },
            new SphereCollider { Radius = 0.75f });
    }

    /// <summary>It sees the truck alone, on a clear ground, and has room for the longest.</summary>
    private static void AddPictureCamera(Node stage)
    {
        // The camera stands nearly 18 m from this point. At 18 degrees it takes in about 5.6 m of
        // height and, at 630 by 360, 9.9 m of width.
        var aim = new Vector3(0, 2.05f, 0.1f);
        const float FieldOfView = 18;
        var camera = new Camera
        {
            OnDemand = true,
            FieldOfView = FieldOfView,
            DetailScale = LensDetail.For(FieldOfView),
            Near = 5,
            Far = 40,
            Background = Color.Clear,
            Fog = false,
            CullingMask = LayerMask.All.Without(DealerHall.Layer, PickDots.Layer, Layers.BlobShadow),
        };
        stage.AddChild("Camera", new Vector3(-14.5f, 2.2f, 10.5f))
            .With(camera, new HiResScreenShots { resWidth = 630, resHeight = 360, isTruck = true }).LookAt(aim);

        var light = stage.AddChild("Light", new Vector3(-9, 4, 8))
            .With(new Light(LightKind.Spot) { Intensity = 35, Range = 26, SpotAngle = 60, CastsShadows = false });
        light.LookAt(aim);
        // Off, so that it adds nothing to the hall's own lighting; it has to be on while a picture
        // is taken to have any effect.
        light.Active = false;
    }
}
