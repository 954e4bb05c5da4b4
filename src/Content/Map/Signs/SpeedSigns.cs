/*
 * Gives the longer open-road lanes of a chunk a speed limit sign near their start. Erect picks the
 * lanes and works out where each sign stands, Sign makes the node with its body and trigger, and
 * MeshOf supplies the mesh. Signs with the same limit share one mesh, and they all share one face
 * material.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Signs;

/// <summary>
/// A round limit sign at the start of each lane of a chunk, at the edge of the road. Its face is reflective: it shines
/// in the truck's headlights. It stands loose, and falls if the truck hits it.
/// </summary>
internal static class SpeedSigns
{
    private const float AfterStart = 18;
    private const float ShortestLane = 70;
    private const float BeyondEdge = 0.9f;
    private const float Height = 2.1f;
    private const float Radius = 0.32f;

    /// <summary>The vertices' own glow, which the sign's strength multiplies: nothing by day, up to 4 in the lights.</summary>
    private const float Reflective = 0.14f;

    private static readonly Material Face = new Material("TrafficSign", "Lit").With("_GlowStrength", 0f);
    private static readonly Dictionary<int, Mesh> Meshes = [];

    public static void Erect(RoadWorks works, string chunk)
    {
        // The chunk's origin on the map. Lanes are in map coordinates, so taking this off a
        // position makes it local to the chunk.
        Vector3 toLocal = works.ToMap(Vector3.Zero);
        Node? signs = null;
        foreach (Lane lane in RoadMap.Lanes.All.Where(lane => lane.Chunk == chunk && !lane.IsPrivate && lane.Junction is null))
        {
            if (lane.Line.Length < ShortestLane)
                continue;

            RoadProfile profile = lane.Profile;
            // The shift counts from the lane's line, taken to run along the middle of the
            // carriageway. With a half width of 10 and a middle at 5, the sign stands 5.9 to the
            // side.
            RoadFrame frame = lane.Line.At(AfterStart).Shifted(profile.HalfWidth - profile.CarriagewayMiddle + BeyondEdge);
            Vector3 foot = frame.Position - toLocal;
            // The verge need not be level with the lane, so the height comes from the ground under
            // the sign.
            foot.Y = works.OnGround(foot).Y;
            // Made at the first sign, so a chunk without any gets no empty node.
            signs ??= works.Node.Ensure("TrafficSigns");
            signs.AddChild(Sign((int)MathF.Round(lane.SpeedLimitKmh), foot, frame.Yaw));
        }
    }

    private static Node Sign(int kmh, Vector3 foot, float yaw)
    {
        var node = new Node($"Limit{kmh}") { Layer = Layers.Obstacles, LocalPose = new Pose(foot, Rotations.Yaw(yaw)) };
        node.AddChild("Face").Add(new MeshRenderer(MeshOf(kmh), Face) { MaxDistance = 300 });
        return node.With(
            new RigidBody { IsKinematic = true, UseGravity = false, Mass = 25 },
            new BoxCollider { IsTrigger = true, Size = new Vector3(0.7f, Height + 0.4f, 0.3f), Center = new Vector3(0, (Height + 0.4f) / 2, 0) },
            new TrafficSign());
    }

    private static Mesh MeshOf(int kmh)
    {
        // Held through both lookup and build, since a Dictionary can't take writes alongside other
        // access; it also means that no limit is built twice.
        lock (Meshes)
        {
            if (Meshes.TryGetValue(kmh, out var known))
                return known;

            var mesh = new MeshBuilder();
            mesh.With(RoadFinishes.Galvanised).Cylinder(new(0, -0.6f, 0.03f), new(0, Height, 0.03f), 0.035f, sides: 6);
            using (mesh.At(new Vector3(0, Height, 0)))
            {
                // The disc's front, the red, the white and the digits lie at -0.005, -0.008, -0.01
                // and -0.012, each nearer to the driver. Out of that order, one would hide the
                // next. The white covers 0.78 of the radius and leaves the rest as the red ring.
                mesh.With(RoadFinishes.Galvanised).Cylinder(new(0, 0, 0.015f), new(0, 0, -0.005f), Radius + 0.01f, 20);
                mesh.With(Finish.Glowing(0xC81E1E, Reflective) with { Smoothness = 0.5f })
                    .Polygon(Outline.Circle(Radius, 24).Placed(Axis.Z, -0.008f), -Vector3.UnitZ);
                mesh.With(Finish.Glowing(0xF4F4F0, Reflective) with { Smoothness = 0.5f })
                    .Polygon(Outline.Circle(Radius * 0.78f, 24).Placed(Axis.Z, -0.01f), -Vector3.UnitZ);
                using (mesh.At(new Vector3(0, 0, -0.012f), yaw: 180))
                    mesh.With(Finish.Matte(0x141414)).Text($"{kmh}", Radius * 0.62f, maxWidth: Radius * 1.3f);
            }

            return Meshes[kmh] = mesh.ToMesh($"Limit{kmh}");
        }
    }
}
