using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Traffic;

/// <summary>The traffic's cars, left standing: the near body with its wheels, solid, and in a colour drawn when it is first seen.</summary>
public static class ParkedCars
{
    private static readonly TrafficDesign[] Kinds = [TrafficDesigns.Hatchback, TrafficDesigns.Saloon, TrafficDesigns.Estate, TrafficDesigns.Suv];
    private static readonly Dictionary<TrafficDesign, Mesh> Bodies = [];
    private static readonly Dictionary<TrafficDesign, Mesh> FarBodies = [];
    private static readonly Material Lamps = new("ParkedLamps", "Lit");

    /// <summary>
    /// Metres. The near body with its wheels is some 24 000 triangles, the far one under 5 000: a row of cars by a shop,
    /// seen from the forecourt, cost as much as the rest of the truck stop.
    /// </summary>
    private const float NearBody = 35;

    private const float Farthest = 220;

    /// <summary>A row of cars side by side, noses towards +z, the first on the origin and the others towards +x.</summary>
    public static Node Row(string name, int count, Random random)
    {
        var row = new Node(name);
        for (int i = 0; i < count; i++)
        {
            if (random.NextSingle() < 0.25f)
                continue;

            var design = Kinds[random.Next(Kinds.Length)];
            var car = row.AddChild(Car(design, $"ParkedCar{i}"));
            car.LocalPose = new Pose(new Vector3(i * 2.7f, 0, random.NextSingle() * 0.4f), Rotations.Yaw(random.NextSingle() * 3 - 1.5f));
        }

        return row;
    }

    private static Node Car(TrafficDesign design, string name)
    {
        var plan = design.Plan;
        var node = new Node(name) { Layer = Layers.Obstacles };
        Material[] materials = [new Material($"Parked{design.Name}", TrafficTemplate.BodyShader), Materials.Glass, Lamps];
        var near = node.AddChild("Chassis").With(new MeshRenderer(BodyOf(design, Bodies, TrafficTemplate.ParkedBody), materials));
        // Named as the near one, so that the car's paint finds both.
        var far = node.AddChild("Far");
        far.AddChild("Chassis").Add(new MeshRenderer(BodyOf(design, FarBodies, TrafficTemplate.ParkedFarBody), materials));
        node.Add(new LodGroup().Add(NearBody, near).Add(Farthest, far));
        node.AddChild("BlobShadow").Add(new BlobShadow(plan.Width + 0.3f, plan.Length + 0.4f));
        return node.With(
            new BoxCollider { Size = new Vector3(plan.Width, plan.Roof - 0.2f, plan.Length), Center = new Vector3(0, plan.Roof / 2 + 0.1f, 0) },
            new ParkedCar { colors = Array.ConvertAll(design.Colors, rgb => Color.Hex(rgb)) });
    }

    private static Mesh BodyOf(TrafficDesign design, Dictionary<TrafficDesign, Mesh> made, Func<TrafficDesign, MeshBuilder> build)
    {
        lock (made)
        {
            if (!made.TryGetValue(design, out var mesh))
                made[design] = mesh = new VehicleMesh($"Parked{design.Name}{(made == Bodies ? "" : ".LOD")}", build(design)).Mesh;
            return mesh;
        }
    }
}
