using FifthWheel.Content.Layouts.Art;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>
/// The hall in which the menu shows the truck: a polished floor before a wall of glass at dusk. It is described from the
/// floor under the truck, with the camera looking along z.
/// </summary>
internal static class Showroom
{
    private const float HalfWidth = 45;
    private const float WindowZ = 10;
    private const float WindowHeight = 9;
    private const float Bay = 4.5f;

    /// <summary>How far round from the truck's nose the camera stands, in degrees.</summary>
    private const float ViewAngle = 40;

    /// <summary>The truck's origin above the floor: it is put down a little low and rises on its springs.</summary>
    private const float TruckHeight = 0.98f;

    /// <summary>Adds the hall to a scene and gives the node of its camera.</summary>
    public static Node Build(SceneDraft scene)
    {
        Node hall = scene.Add("Showroom");
        hall.LocalPosition = WelcomeInit.TruckPose.Position - Vector3.UnitY * TruckHeight;
        hall.LocalRotation = WelcomeInit.TruckPose.Rotation * Rotations.Euler(0, 180 - ViewAngle, 0);
        hall.With(new PostProcessVolume(), new IndoorLighting
        {
            Above = Color.Hex(0x8791A8),
            Around = Color.Hex(0x565B70),
            Below = Color.Hex(0x34343C),
            Fog = Color.Hex(0x10131C),
            FogEnd = 600,
        });

        hall.AddChild("Floor").With(
            new MeshRenderer(Floor(), new Material("Showroom floor", "PolishedFloor")) { Shadows = ShadowCasting.Off },
            new BoxCollider { Size = new Vector3(40, 1, 40), Center = new Vector3(0, -0.5f, 0) });
        hall.AddChild("Reflection").With(new Camera { OnDemand = true, Far = 120 }, new PlanarReflection { Scale = 0.5f });
        hall.AddChild("Glazing").Add(new MeshRenderer(Glazing()) { Shadows = ShadowCasting.Off });
        hall.AddChild("View").Add(new MeshRenderer(View(), new Material("Dusk", "Unlit") { Texture = DuskPanorama.Picture })
        {
            Shadows = ShadowCasting.Off,
        });
        AddLights(hall);

        scene.Ensure("Misc/Other/Probes/Reflection").Add(new ReflectionProbe());
        scene.Ensure("Misc/Other/Probes/NoReflection").Add(new ReflectionProbe { Intensity = 0.3f });

        // The truck stands in the gap between the menu on the left and the leaderboard, whose lowest rows reach furthest in.
        const float FieldOfView = 31;
        Node camera = scene.Add("Main Camera")
            .With(new Camera { FieldOfView = FieldOfView, Near = 1, Far = 150, DetailScale = LensDetail.For(FieldOfView) });
        camera.Position = hall.PointToWorld(new Vector3(0.1f, 1.4f, -15.4f));
        camera.LookAt(hall.PointToWorld(new Vector3(0.1f, 1.62f, 0)));
        return camera;
    }

    private static void AddLights(Node hall)
    {
        Shine("Key", new Vector3(-9, 11, -4), new Light(LightKind.Directional) { Color = Color.Hex(0xF2F4FF), Intensity = 2.1f });
        Shine("Rim", new Vector3(9, 5, 2.5f), Spot(0xFFB070, 80));
        Shine("Fill", new Vector3(7, 4, -9), Spot(0xC4D6FF, 22));

        void Shine(string name, Vector3 from, Light light) =>
            hall.AddChild(name, from).With(light).LookAt(hall.PointToWorld(new Vector3(0, 1.5f, 0)));

        static Light Spot(uint color, float intensity) =>
            new(LightKind.Spot)
            {
                Color = Color.Hex(color),
                Intensity = intensity,
                Range = 24,
                SpotAngle = 55,
                CastsShadows = false
            };
    }

    private static Mesh Floor() => new MeshBuilder().With(Finish.Gloss(0x2A2D35))
        .Polygon(Outline.Between(-HalfWidth, -24, HalfWidth, WindowZ).Placed(Axis.Y, 0), facing: Vector3.UnitY)
        .ToMesh("Showroom floor");

    private static Mesh View()
    {
        const float width = 78;
        var size = new Vector2(width, width * DuskPanorama.Height / DuskPanorama.Width);
        var middle = new Vector3(-2, 8, 48);
        MeshBuilder mesh = new MeshBuilder().With(Finish.Matte(0xFFFFFF));
        mesh.Picture(middle, -Vector3.UnitZ, size, Vector2.Zero, Vector2.One);

        // A very wide window sees past the picture's ends, where it goes on mirrored.
        foreach (float side in (ReadOnlySpan<float>)[-width, width])
            mesh.Picture(middle + Vector3.UnitX * side, -Vector3.UnitZ, size, Vector2.UnitX, Vector2.UnitY);
        return mesh.ToMesh("Showroom view");
    }

    private static Mesh Glazing()
    {
        var mesh = new MeshBuilder();
        Finish frame = Finish.Satin(0x1D2027);
        mesh.With(frame).Block(new(-HalfWidth, 0, WindowZ - 0.5f), new(HalfWidth, 0.42f, WindowZ + 0.3f), bevel: 0.03f);
        mesh.Block(new(-HalfWidth, WindowHeight, WindowZ - 0.8f), new(HalfWidth, 16, WindowZ + 0.3f), bevel: 0.03f);
        mesh.Block(new(-HalfWidth, 5.7f, WindowZ - 0.06f), new(HalfWidth, 5.78f, WindowZ + 0.06f));

        using (mesh.At(-HalfWidth, 0, WindowZ))
        {
            mesh.Repeated((int)(2 * HalfWidth / Bay) + 1, Vector3.UnitX * Bay, () =>
            {
                mesh.With(frame).Block(new(-0.19f, 0, -0.55f), new(0.19f, WindowHeight, 0.2f), bevel: 0.03f);
                mesh.Block(new(Bay / 2 - 0.03f, 0, -0.06f), new(Bay / 2 + 0.03f, WindowHeight, 0.06f));
                mesh.With(Finish.Glowing(0xFFD9A8, 0.8f)).Block(new(-0.06f, 0.5f, -0.57f), new(0.06f, 0.62f, -0.55f));
            });
        }

        return mesh.ToMesh("Showroom glazing");
    }
}
