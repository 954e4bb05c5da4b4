/*
 * Builds the room around a truck that stands at the origin: ambient light, floor, walls, makers'
 * signs, a mirror camera and three lamps. Build returns a single root node, which DealerScene adds
 * to its scene. Scenery goes through AddScenery, which puts it on the one layer that the picture
 * camera leaves out, and lamps go through Shine, which aims them at the truck.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Scenes.Dealer;

/// <summary>A round hall, so that the truck has a backdrop from every side: a polished floor within a ring of lit walls.</summary>
internal static class DealerHall
{
    public const int Layer = Layers.Buildings;
    /// <summary>
    /// HallWalls sets its bays this far out and derives their width from it. Their corners lie at
    /// 25 / cos 9°, about 25.3 m, so the floor runs 3 m further to leave no gap.
    /// </summary>
    public const float Radius = 25;

    public static Node Build()
    {
        var hall = new Node("Hall").With(new PostProcessVolume(), new IndoorLighting
        {
            Above = Color.Hex(0x8F96A4),
            Around = Color.Hex(0x6E6A68),
            Below = Color.Hex(0x424248),
            Fog = Color.Hex(0x14161B),
            FogEnd = 700,
        });
        var floor = new Material("Dealer floor", "PolishedFloor").With("_RingRadius", 5.2f).With("_TileSize", 3).With("_Mirror", 0.3f).With("_RingColor", Color.Hex(0xFFF0DC));
        AddScenery(hall, "Floor", Floor(), floor);
        AddScenery(hall, "Walls", HallWalls.Build(), Materials.Lit);
        var signs = hall.AddChild("Signs");
        // Designs may share a marque, hence Distinct. The signs of different marques take up the
        // same places on the walls, so each marque has its own node, named by its key, to be shown
        // or hidden apart.
        foreach (var marque in TruckDesign.All.Select(design => design.Marque).Distinct())
            AddScenery(signs, marque.Key, HallWalls.Signs(marque), Materials.Lit);
        hall.AddChild("Reflection").With(new Camera { OnDemand = true, Far = 120, CullingMask = LayerMask.All.Without(Layers.Interface) }, new PlanarReflection { Scale = 0.5f });

        Shine(hall, "Key", new Vector3(4, 12, 7), new Light(LightKind.Directional) { Color = Color.Hex(0xFFF8F0), Intensity = 1.9f });
        Shine(hall, "Left", new Vector3(-9, 6, 5), Spot(0xDCE8FF, 90));
        Shine(hall, "Back", new Vector3(3, 7, -10), Spot(0xFFE2C0, 90));
        return hall;
    }

    private static void AddScenery(Node hall, string name, Mesh mesh, Material material) =>
        hall.AddChild(new Node(name) { Layer = Layer }).Add(new MeshRenderer(mesh, material) { Shadows = ShadowCasting.Off });

    /// <summary>
    /// LookAt comes last because the direction depends on where the lamp stands. The spots are 11
    /// to 12 m from their aim, within their range of 24.
    /// </summary>
    private static void Shine(Node hall, string name, Vector3 from, Light light) => hall.AddChild(name, from).With(light).LookAt(new Vector3(0, 1.5f, 0));

    private static Light Spot(uint color, float intensity) =>
        new(LightKind.Spot) { Color = Color.Hex(color), Intensity = intensity, Range = 24, SpotAngle = 60, CastsShadows = false };

    /// <summary>Light falls on the middle of the hall, so the floor darkens towards the walls.</summary>
    private static Mesh Floor() => new MeshBuilder().With(Finish.Gloss(0x44474F))
        .Patch(48, 14, (u, v) => Rotations.Yaw(360 * u).Rotate(Vector3.UnitZ * (Radius + 3) * v), facing: Vector3.UnitY)
        .Tint(point => Calc.Lerp(1, 0.4f, Calc.InverseLerp(4, 16, point.Length())))
        .ToMesh("Dealer floor");
}
