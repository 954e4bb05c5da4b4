/*
 * Photographs the sample yard under changing light and renderer settings, from day to a room
 * without sky. Shoot works on one scene, camera and sky throughout, so the order of its steps
 * decides what a picture contains. ShootEffects and ShootProbe add their own nodes for a picture
 * and switch them off afterwards, which keeps the later views clear of them.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The renderer's features on the sample yard.</summary>
internal sealed class RendererSet : IGallerySet
{
    private const int BallLayer = 31;

    private static readonly Vector3 Eye = new(4.5f, 2.4f, -8);
    private static readonly Vector3 Middle = new(-0.5f, 2.2f, 6);

    public string Name => "renderer";

    public void Shoot(Studio studio)
    {
        Scene.Add(SampleYard.Build());
        studio.Sky.Hour = 15.5f;
        studio.View("day", Eye, Middle);
        studio.Save("day-large", scale: 2);

        // The camera is shared by the pictures that follow, so index 0 is put back after this one.
        studio.Camera.RendererIndex = Camera.OcclusionRenderer;
        studio.Save("occlusion");
        studio.Camera.RendererIndex = 0;

        ShootEffects(studio);
        ShootProbe(studio);

        studio.Sky.Hour = 18.4f;
        studio.View("evening", Eye, Middle);

        // The lamps join after the evening view, so that picture shows the yard by the sky alone.
        Scene.Add(SampleYard.Lights());
        studio.Sky.Hour = 22;
        studio.Save("night");
        studio.Save("night-large", scale: 2);

        // This comes last because the sky cannot set an hour once its node is destroyed.
        studio.Sky.Node.Destroy();
        studio.Game.Step();
        Lighting.Reset();
        studio.Save("indoors");
    }

    private static void ShootProbe(Studio studio)
    {
        var probe = Scene.Add(new Node("Probe") { Position = new Vector3(1.95f, 1.05f, -0.8f) });
        // The ball is centred on the probe and would enclose it, so it has a layer of its own that
        // the capture leaves out. It still reflects what the probe saw, through ProbeAnchor.
        probe.Add(new ReflectionProbe { CaptureMask = LayerMask.All.Without(BallLayer) });
        var ball = new MeshBuilder().With(Finish.Chrome).Sphere(Vector3.Zero, 0.8f, sides: 48).ToMesh("Ball");
        probe.Add(new MeshRenderer(ball) { ProbeAnchor = probe }).Node.Layer = BallLayer;

        studio.View("probe", new Vector3(5.5f, 1.6f, -1.5f), probe.Position, fieldOfView: 35);
        probe.Active = false;
    }

    private static void ShootEffects(Studio studio)
    {
        var effects = Scene.Add("Effects");
        var smoke = effects.AddChild("Smoke", new Vector3(-6, 0.9f, 7));
        smoke.Rotate(-90, 0, 0);
        smoke.Add(new ParticleEmitter { Rate = 25, Lifetime = 3, Speed = (1, 2), Spread = 14, Size = 0.6f, Growth = 5 })
            .Color = Color.Grey(0.9f, 0.25f);

        var fountain = effects.AddChild("Sparks", new Vector3(-3.5f, 0.1f, -2));
        fountain.Rotate(-90, 0, 0);
        var sparks = fountain.Add(new ParticleEmitter { Rate = 90, Lifetime = 2, Speed = 5, Spread = 15, Size = 0.06f });
        sparks.Gravity = new Vector3(0, -9.8f, 0);
        (sparks.Trail.Ratio, sparks.Trail.Lifetime, sparks.Collision.Floor, sparks.Collision.Bounce) = (0.5f, 0.2f, -0.1f, 0.4f);

        effects.AddChild("Blob", new Vector3(1.5f, 0, 6)).Add(new BlobShadow(6, 2.4f));
        effects.AddChild("Route").Add(new LineRenderer { Flat = true, Width = 0.25f, Color = Color.Hex(0xFFC020) })
            .SetPoints([new(3, 0.02f, -4), new(3.5f, 0.02f, -1), new(7, 0.02f, -1), new(7, 0.02f, 9)]);

        var glass = effects.AddChild("Mirror", new Vector3(4.4f, 2.6f, 2.5f));
        glass.Rotate(8, 205, 0);
        // The mirror's camera draws into this texture and the pane's material shows it, so both
        // must hold the same one.
        var picture = new RenderTexture("Mirror", 256, 256) { HighRange = true, Samples = 4 };
        var mirror = glass.With(new PlanarMirror { Size = new Vector2(2), Spread = 3 })
            .Add(new Camera { Target = picture, Shadows = false });
        glass.Add(new MeshRenderer(PlanarMirror.Pane(new Vector2(2)), new Material("Mirror", "Mirror") { Texture = picture }));

        effects.AddChild("Reflection").With(new Camera { Far = 300 }, new PlanarReflection());
        effects.AddChild("Puddle", new Vector3(0.5f, 0.005f, -1.8f))
            .Add(new MeshRenderer(Quads.Ground(new Vector2(5, 4)), new Material("Floor", "Polished") { Color = Color.Grey(0.2f) }));

        // Three seconds match the smoke's lifetime and outlast the sparks', so both streams are
        // full: about 25 * 3 = 75 puffs and 90 * 2 = 180 sparks.
        studio.Game.Run(3);
        // The mirror is drawn after the run, so that its texture holds the scene as the picture is
        // about to show it.
        mirror.Render();
        studio.Save("effects");
        effects.Active = false;
    }
}
