using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Roads;

/// <summary>A lit tube for each carriageway, and the portals that hide where the hillside is cut open.</summary>
internal static class Tunnels
{
    /// <summary>Close enough for the pools of light to be shaded into the vertices.</summary>
    public const float RingSpacing = LampSpacing / 3;

    private const float Height = 6.6f;
    private const float Shoulder = 4.4f;
    private const float Walkway = 0.9f;
    private const float LampSpacing = 12;

    /// <summary>How far daylight reaches in.</summary>
    private const float Twilight = 32;

    private static readonly Finish Lamp = Finish.Glowing(0xFFE2B0);

    /// <summary>How far apart the emergency points are: a cabinet, a sign to the next way out.</summary>
    private const float NicheSpacing = 150;

    /// <summary>How far apart the pairs of fans under the roof are.</summary>
    private const float FanSpacing = 300;

    /// <summary>The glazed band along the walls; the tag is the one that Shaders/Weathered.glsl draws joints for.</summary>
    private static readonly Finish Tiles = Finish.Satin(0xD9D5C8).Tagged(7);

    /// <summary>The cast lining above the tiles and over the roof; Shaders/Weathered.glsl draws its joints and stains.</summary>
    private static readonly Finish Lining = Finish.Matte(0x9A968C).Tagged(8);

    /// <summary>How dark the middle of the roof is beside the lining where it meets the wall, which it matches there.</summary>
    private const float RoofMiddle = 0.7f;

    /// <param name="part">The part of the tunnel that lies in this chunk.</param>
    public static void Build(RoadWorks works, Road road, Stretch tunnel, Stretch part)
    {
        (float inner, float outer) = Walls(road.Profile);
        MeshBuilder mesh = works.Structures;
        int first = mesh.VertexCount;
        foreach (Side side in Sides.Both)
        {
            Ring[] rings = works.Rings(road, part, RingSpacing).Towards(side);
            int sideFirst = mesh.VertexCount;
            Line(mesh, rings, outer, 1);
            if (inner > 0)
                Line(mesh, rings, inner, -1);
            Roof(mesh, rings, outer - 2.2f, inner > 0 ? inner + 2.2f : null);
            RoundOver(mesh, sideFirst, outer - 2.2f);
            if (inner > 0)
                RoundOver(mesh, sideFirst, inner + 2.2f);
            mesh.With(RoadFinishes.Concrete).Section(rings, new(outer - Walkway, 0), new(outer - Walkway, 0.15f), new(outer, 0.15f));

            // Unseen from the road, but it keeps the sun out.
            mesh.Section(rings, new(0, Height + 1), new(outer + 1, Height + 1), new(outer + 1, -1));
            works.Vaults.Section(rings, new(outer - 0.3f, -0.2f), new(outer - 0.3f, Shoulder),
                new(outer - 2.2f, Height - 0.3f), new(0, Height - 0.3f));
            works.Floor.Band(rings, outer - Walkway, outer);
            if (inner > 0)
                works.Vaults.Section(rings, new(inner, -0.2f), new(inner, Height));
        }

        Shade(mesh, first, tunnel);
        foreach (Side side in Sides.Both)
        {
            foreach (float station in part.Every(NicheSpacing).Where(station => tunnel.Holds(station, -20)))
                Fitted(mesh, tunnel, station, () => EmergencyPoint(mesh, outer), works.Frame(road, station).Towards(side));
            foreach (float station in part.Every(FanSpacing).Where(station => tunnel.Holds(station, -60)))
                Fitted(mesh, tunnel, station, () => Fans(mesh, road.Profile.CarriagewayMiddle), works.Frame(road, station).Towards(side));

            foreach (float station in part.Every(LampSpacing).Where(station => tunnel.Holds(station, -2)))
            {
                using (mesh.At(works.Frame(road, station).Towards(side)))
                    mesh.With(Lamp).Box(new(road.Profile.CarriagewayMiddle, Height - 0.1f, 0), new(0.4f, 0.2f, 2.4f));
            }

            float mouth = side == Side.Right ? tunnel.From : tunnel.To;
            if (part.Holds(mouth))
                BuildPortal(works, road, mouth, side);
        }
    }

    /// <summary>
    /// Takes the sky's light from what was just built inside a tunnel, and gives it the lamps' pools of light instead.
    /// </summary>
    public static void Shade(MeshBuilder mesh, int firstVertex, Stretch tunnel)
    {
        foreach (ref Vertex vertex in mesh.Vertices[firstVertex..])
        {
            float station = vertex.Uv.Y;
            float depth = Plane2.Ramp(0, Twilight, MathF.Min(station - tunnel.From, tunnel.To - station));
            Color lit = vertex.Color.ToColor() * Color.Lerp(Color.White, Lamp.Color, 0.6f * depth);
            vertex.Color = lit.WithAlpha(1 - 0.9f * depth);
            // What glows of itself, a lit sign, keeps its glow.
            byte pool = Color32.Pack(depth * (0.1f + 0.035f * MathF.Cos(MathF.Tau * station / LampSpacing)));
            vertex.Surface = vertex.Surface with { Glow = Math.Max(vertex.Surface.Glow, pool) };
        }
    }

    /// <summary>Builds fittings at a station, and shades them as the tube is shaded there.</summary>
    private static void Fitted(MeshBuilder mesh, Stretch tunnel, float station, Action build, RoadFrame frame)
    {
        int first = mesh.VertexCount;
        using (mesh.At(frame))
            build();
        foreach (ref Vertex vertex in mesh.Vertices[first..])
            vertex.Uv = vertex.Uv with { Y = station };
        Shade(mesh, first, tunnel);
    }

    /// <summary>On the walkway at the outer wall: a cabinet with a telephone and an extinguisher, and a lit sign over it.</summary>
    private static void EmergencyPoint(MeshBuilder mesh, float wall)
    {
        mesh.With(Finish.Satin(0xD9591C)).Box(new(wall - 0.2f, 1.35f, 0), new(0.4f, 1.5f, 1.1f), bevel: 0.03f);
        mesh.With(Finish.Glowing(0xF4F1EA, 0.6f)).Box(new(wall - 0.41f, 1.75f, 0), new(0.02f, 0.45f, 0.9f));
        using (mesh.At(new Vector3(wall - 0.43f, 1.75f, 0), yaw: 90))
            mesh.With(Finish.Glowing(0xC23A12, 0.5f)).Text("SOS", 0.3f);
        mesh.With(Finish.Glowing(0x1E9B58, 0.8f)).Box(new(wall - 0.06f, 3.7f, 0), new(0.1f, 0.5f, 1.3f));
        using (mesh.At(new Vector3(wall - 0.12f, 3.7f, 0), yaw: 90))
            mesh.With(Finish.Glowing(0xF4F1EA, 0.8f)).Text("EXIT", 0.26f);
    }

    /// <summary>Two jet fans hung from the roof over the carriageway.</summary>
    private static void Fans(MeshBuilder mesh, float middle)
    {
        foreach (float x in (float[])[middle - 1.3f, middle + 1.3f])
        {
            mesh.With(Finish.Steel).Cylinder(new(x, Height - 1.05f, -1.8f), new(x, Height - 1.05f, 1.8f), 0.5f, sides: 10)
                .With(Finishes.Iron).Box(new(x, Height - 0.35f, 0), new(0.12f, 0.5f, 2.4f));
        }
    }

    /// <summary>The offsets of a tube's two walls; the inner one is 0 where both directions share a tube.</summary>
    private static (float Inner, float Outer) Walls(RoadProfile profile) =>
        (MathF.Max(profile.Median / 2 - 1, 0), profile.HalfWidth + Walkway);

    /// <summary>
    /// The flat roof between the walls' curves. It darkens gradually from the lining's shade at each wall to its middle, so
    /// that no seam shows where it meets a wall. A tube of a two-way tunnel ends in the middle, where the other half goes on.
    /// </summary>
    /// <param name="far">The inner wall's edge of a twin tube; none for a tube of a two-way tunnel.</param>
    private static void Roof(MeshBuilder mesh, Ring[] rings, float edge, float? far)
    {
        int first = mesh.VertexCount;
        float middle = far is { } other ? (edge + other) / 2 : 0;
        mesh.With(Lining).Section(rings, [new(edge, Height), new(middle, Height), .. far is { } end ? (Vector2[])[new(end, Height)] : []]);
        // The first texture coordinate is the offset across.
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Color = vertex.Color.ToColor() * (vertex.Uv.X == middle ? RoofMiddle : 1);
    }

    /// <summary>
    /// Gives the lining's top and the roof's edge one normal where they meet, at <paramref name="seam"/> across, so that the
    /// lamps light them alike there and the fold does not read as an edge.
    /// </summary>
    private static void RoundOver(MeshBuilder mesh, int from, float seam)
    {
        Span<Vertex> vertices = mesh.Vertices[from..];
        // Both faces meet at the same station, the second texture coordinate, in the order they were built.
        var sums = new Dictionary<float, Vector3>();
        foreach (ref var vertex in vertices)
        {
            if (vertex.Uv.X == seam && vertex.Normal.Y < 0)
                sums[vertex.Uv.Y] = sums.GetValueOrDefault(vertex.Uv.Y) + vertex.Normal;
        }

        foreach (ref var vertex in vertices)
        {
            if (vertex.Uv.X == seam && vertex.Normal.Y < 0)
                vertex.Normal = Vector3.Normalize(sums[vertex.Uv.Y]);
        }
    }

    /// <summary>A tiled wall with a coloured band, curving over into the roof.</summary>
    /// <param name="outward">1 for a wall on the right of its tube, -1 for one on the left.</param>
    private static void Line(MeshBuilder mesh, Ring[] rings, float offset, int outward)
    {
        void Course(Finish finish, params Vector2[] upwards)
        {
            Vector2[] points = [.. upwards.Select(point => new Vector2(offset - outward * point.X, point.Y))];
            mesh.With(finish).Section(rings, outward > 0 ? points : [.. points.Reverse()]);
        }

        Course(Finish.Matte(0x77746C), new(0, 0), new(0, 0.9f));
        Course(Tiles, new(0, 0.9f), new(0, 2.7f));
        Course(Finish.Satin(0x2F7A78), new(0, 2.7f), new(0, 3));
        Course(Lining, new(0, 3), new(0, Shoulder), new(0.6f, Height - 0.8f), new(2.2f, Height));
    }

    private static void BuildPortal(RoadWorks works, Road road, float station, Side side)
    {
        const float Top = Earthworks.PortalCover + 0.3f;
        (float inner, float outer) = Walls(road.Profile);
        float flank = outer + 17;
        RoadFrame frame = works.Frame(road, station).Towards(side);
        MeshBuilder mesh = works.Structures;
        Vector2[] centre = inner > 0
            ? [new(inner + 2.2f, Height), new(inner + 0.6f, Height - 0.8f), new(inner, Shoulder), new(inner, -1), new(0, -1)]
            : [new(0, Height)];
        Vector2[] face =
        [
            new(0, Top + 0.7f), new(flank, Top + 0.7f), new(flank + 12, Top - 3),
            new(flank + 12, -3), new(outer, -3), new(outer, Shoulder),
            new(outer - 0.6f, Height - 0.8f), new(outer - 2.2f, Height), .. centre,
        ];
        using (mesh.At(frame))
        {
            mesh.Mirrored(() =>
            {
                mesh.With(RoadFinishes.Concrete).Extrude(face, Axis.Z, -1.2f, 0.02f);
                mesh.With(RoadFinishes.Concrete.Shaded(1.1f)).Block(new(0, Top + 0.7f, -1.7f), new(flank, Top + 1.2f, 0.4f), 0.08f);
                for (float rib = outer + 0.9f; rib < flank + 1; rib += 4)
                    mesh.With(RoadFinishes.Concrete.Shaded(0.9f))
                        .Block(new(rib - 0.45f, -3, -1.6f), new(rib + 0.45f, Top + 0.7f, -1), 0.06f);
            });
        }

        Stretch roof = Stretch.Around(station + (int)side * Earthworks.PortalDepth / 2, Earthworks.PortalDepth);
        mesh.With(RoadFinishes.Turf).Section(
            works.Rings(road, roof), new(-flank - 12, Top - 4), new(-flank, Top), new(flank, Top), new(flank + 12, Top - 4));
        using (works.Walls.At(frame))
            works.Walls.Mirrored(() => works.Walls.Block(new(outer, -1, -1.2f), new(flank + 12, Top, 0)));
    }
}
