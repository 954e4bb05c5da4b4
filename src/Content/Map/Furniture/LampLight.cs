using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Furniture;

/// <summary>
/// The light of a street lamp, standing on the ground below its lantern. It is dark until the night switches it on.
/// </summary>
internal static class LampLight
{
    public static readonly Color Warm = Color.Hex(0xFFD29A);
    public static readonly Color Cool = Color.Hex(0xEAF0FF);

    /// <summary>Above the pavement and the squares.</summary>
    private const float PoolHeight = 0.17f;

    /// <summary>
    /// The pool's light below the lantern, for a lamp of strength 1, as a share of what the ground there reflects. The pool is
    /// brightest there and fades as <see cref="LampPool"/> tells.
    /// </summary>
    private const float PoolGain = 2.5f;

    private static readonly Mesh Pool = Quads.Ground(Vector2.One);
    private static readonly Mesh Halo = Quads.Upright(Vector2.One);
    private static readonly Mesh Shaft = BuildShaft();
    private static readonly ConcurrentDictionary<(string, Color, Texture?), Material> Glows = new();

    /// <param name="thrown">Metres out along z from the lamp's foot to the middle of its pool, for a lamp aimed rather than hung.</param>
    public static Node Build(float height, Color color, float strength, float thrown = 0)
    {
        var lamp = new Node("Lamp").With(new BoxCollider { IsTrigger = true, Enabled = false }, new LampCollider());
        var container = lamp.AddChild("Container");
        container.Active = false;
        Glow(container, "Flare", Halo, Shine("Flare", color, 1.1f), height - 0.15f, new Vector3(2.4f));
        Glow(container, "Beam", Shaft, Shine("Beam", color, 0.03f), 0, new Vector3(height)).Active = false;
        var pool = Glow(container, "DecalLight", Pool, Shine("GroundLight", color, strength * PoolGain, LampPool.Texture),
            PoolHeight, new Vector3(height * 2 * LampPool.Reach));
        pool.LocalPosition += Vector3.UnitZ * thrown;
        pool.Active = false;

        var close = container.AddChild("ShowWhenClose");
        close.Active = false;
        var light =
            close.AddChild(new Node("PointLight") { LocalPose = new Pose(Vector3.UnitY * height, Rotations.Euler(90, 0, 0)) });
        light.Add(
            new Light(LightKind.Spot) { Color = color, Intensity = height * strength, Range = height * 2.4f, SpotAngle = 165 });
        Glow(close, "DecalLightVehicle", Pool, Shine("GroundLight", color, 0.12f),
            PoolHeight, new Vector3(height * 1.6f)).Active = false;
        return lamp;
    }

    private static Material Shine(string shader, Color color, float intensity, Texture? shape = null) => Glows.GetOrAdd(
        ($"{shader}{intensity}", color, shape),
        key => new Material(key.Item1, shader) { Color = color, Texture = key.Item3 }.With("_Intensity", intensity));

    private static Node Glow(Node parent, string name, Mesh mesh, Material material, float height, Vector3 size)
    {
        var node = parent.AddChild(name, Vector3.UnitY * height);
        node.LocalScale = size;
        return node.With(new MeshRenderer(mesh, material) { Shadows = ShadowCasting.Off, MaxDistance = 700 });
    }

    private static Mesh BuildShaft()
    {
        var mesh = new MeshBuilder().Lathe(Outline.Of((0.42f, 0.25f), (0.025f, 0.98f)), sides: 10);
        return mesh.Occlude((point, _) => point.Y > 0.5f ? 1 : 0).ToMesh("LampShaft");
    }
}
