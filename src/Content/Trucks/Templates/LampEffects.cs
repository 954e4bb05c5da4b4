/*
 * Builds the light nodes below "Chassis/Lights": a headlight group with spot light, trigger, beams
 * and lens flares, then pools on the road for tail, reverse and indicator lamps. Build works out
 * the lamp positions from the cab surface and the chassis, and leaves the headlight group to
 * Headlights. Meshes and the fan texture are shared by all templates, while materials are made
 * anew for each Build. Groups are switched as a whole, so Hidden is applied to the node that a
 * switch turns on, not to the quads below it.
 */
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>
/// The light that a truck's lamps cast: the spot light, pools on the road and flares. All start switched off. The cab's
/// switches turn
/// the groups on, and the weather sets each material's colour and strength.
/// </summary>
internal static class LampEffects
{
    /// <summary>Pools float above the road, so that neither a dip nor the truck's pitching buries them.</summary>
    private const float PoolHeight = 0.22f;

    /// <summary>
    /// The headlight group stands on the road this far along; the cab's switches place its children from there.
    /// </summary>
    private const float HeadlightZ = TruckSpace.Nose - 1;

    /// <summary>
    /// One unit quad serves all pools and beams; the scale of each node gives the size.
    /// </summary>
    private static readonly Mesh Pool = Quads.Ground(Vector2.One);
    private static readonly Mesh Flare = Quads.Upright(Vector2.One);
    /// <summary>
    /// Lazy, so the texture is generated at the first Build and then reused.
    /// </summary>
    private static readonly Lazy<Texture> Fan = new(() => Texture.Generate("HeadlightFan", 64, 128, FanAt));

    public static void Build(Node lights, TruckDesign design, ChassisLayout layout)
    {
        var cab = TruckMeshes.Surface(design.Shape);
        Headlights(lights.AddChild("Headlight", TruckSpace.ToTruck(new(0, 0, HeadlightZ))), cab, design.Headlamp(cab));

        // The rear lamps move with the chassis, so the rear pools are placed from here, while the
        // front ones hang on the nose.
        var rear = RearEnd.LampPosition(layout);
        var tail = Glow("TailGlow", new Color(1, 0.17f, 0.17f, 0.2f));
        var reverse = Glow("ReverseGlow", new Color(1, 1, 1, 0.2f));
        var indicator = Glow("IndicatorGlow", new Color(1, 0.6f, 0.05f, 0.4f));
        var (tails, reversing) = (Hidden(lights.AddChild("Rear")), Hidden(lights.AddChild("Reverse")));
        foreach (var (name, side) in (ReadOnlySpan<(string, float)>)[("Left", -1), ("Right", 1)])
        {
            AddPool(tails, name, new(side * rear.X, rear.Z - 1.5f), new(3.2f, 3.8f), tail);
            AddPool(reversing, name, new(side * rear.X, rear.Z - 3.6f), new(5.5f, 8), reverse);
            // Each side is a group of its own with a front and a rear pool, so left and right can
            // blink apart.
            var blinking = Hidden(lights.Ensure($"Indicator/{name}"));
            AddPool(blinking, "Front", new(side * 2, TruckSpace.Nose + 0.9f), new(3.4f, 3.4f), indicator);
            AddPool(blinking, "Rear", new(side * 1.7f, rear.Z - 1.1f), new(3, 3), indicator);
        }
    }

    private static void Headlights(Node group, CabSurface cab, Headlamp lamp)
    {
        var light = Hidden(group.AddChild("Light", new(0, 1.98f, 1.12f)));
        light.LocalEulerAngles = new(7, 0, 0);
        light.Add(new Light(LightKind.Spot) { Color = Color.Hex(0xFFF4E2), Intensity = 50, Range = 90, SpotAngle = 85 });

        // The box is 44 long and centred 22 ahead, so it reaches from the lamp to 44 in front. As
        // a child of the light it tilts and switches with it.
        var trigger = light.AddChild("HeadlightTrigger", new(0, 0, 22));
        trigger.Layer = Layers.Headlights;
        trigger.Add(new BoxCollider { Size = new(12, 8, 44), IsTrigger = true });

        Beam("ProjectionLow", new(20, 15, 50), 0.6f);
        Beam("ProjectionHigh", new(26, 15, 80), 0.7f);
        var flare = new Material("HeadlightFlare", "Flare").With(Material.ColorSlot, Color.White.WithAlpha(0.8f));
        Flares("FlareLow", lamp.LowBeam, 0.8f);
        Flares("FlareHigh", lamp.HighBeam, 1.3f);

        void Beam(string name, Vector3 scale, float strength)
        {
            // Half the length plus 1 puts the near edge at the truck's nose, as the group stands 1
            // behind it. The low beam, 50 long, is centred at 26 and runs from 1 to 51.
            var beam = Hidden(group.AddChild(name, new(0, PoolHeight, 1 + scale.Z / 2)));
            beam.LocalScale = scale;
            AddRenderer(beam, Pool, Glow(name, Color.White.WithAlpha(strength)).With(Material.TextureSlot, Fan.Value));
        }

        void Flares(string name, Vector2 lens, float size)
        {
            var pair = Hidden(group.AddChild(name));
            // The lens point is measured from the truck, so HeadlightZ is taken off to make it
            // relative to the group. The right flare is its mirror image in x.
            var left = cab.Wall.Point(lens, 0.02f) - Vector3.UnitZ * HeadlightZ;
            Node[] flares = [pair.AddChild("Left", left), pair.AddChild("Right", left with { X = -left.X })];
            foreach (var node in flares)
            {
                node.LocalScale = new Vector3(size);
                AddRenderer(node, Flare, flare);
            }
        }
    }

    /// <summary>Two beams that start at the bumper, spread, merge and fade.</summary>
    private static Color FanAt(Vector2 uv)
    {
        // The lobes widen from 0.035 at the bumper to 0.335 at the far end. Their centres are 0.09
        // apart, so midway between them the sum is about 0.01 at the start, a dark gap, and about
        // 1.9 at the end, a single beam.
        var spread = 0.035f + 0.3f * MathF.Sqrt(uv.Y);
        var across = Lobe(0.455f) + Lobe(0.545f);
        var along = Calc.InverseLerp(0.005f, 0.09f, uv.Y) * MathF.Pow(1 - uv.Y, 1.6f);
        // Darkens the picture towards its left and right edges, so that the quad's outline does
        // not show on the road.
        var border = Calc.InverseLerp(0.01f, 0.12f, MathF.Min(uv.X, 1 - uv.X));
        return Color.Grey(MathF.Sqrt(Calc.Clamp01(across * along * border * 0.6f)));

        float Lobe(float centre) => MathF.Exp(-3 * MathF.Pow((uv.X - centre) / spread, 2));
    }

    private static Material Glow(string name, Color color) => new Material(name, "GroundLight").With(Material.ColorSlot, color);

    private static void AddPool(Node group, string name, Vector2 at, Vector2 size, Material material)
    {
        // The second component of "at" is the distance along the truck, not a height. Half of
        // PoolHeight keeps these pools below the headlight beams.
        var pool = group.AddChild(name, TruckSpace.ToTruck(new(at.X, PoolHeight / 2, at.Y)));
        pool.LocalScale = new Vector3(size.X, 1, size.Y);
        AddRenderer(pool, Pool, material);
    }

    private static void AddRenderer(Node node, Mesh mesh, Material material) =>
        node.Add(new MeshRenderer(mesh, material) { Shadows = ShadowCasting.Off, ReceivesShadows = false });

    private static Node Hidden(Node node)
    {
        node.Active = false;
        return node;
    }
}
