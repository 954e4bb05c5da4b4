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

    /// <summary>The glazed band along the walls; the tag is the one that Shaders/Weathered.glsl draws joints for.</summary>
    private static readonly Finish Tiles = Finish.Satin(0xD9D5C8).Tagged(7);

    /// <param name="part">The part of the tunnel that lies in this chunk.</param>
    public static void Build(RoadWorks works, Road road, Stretch tunnel, Stretch part)
    {
        (float inner, float outer) = Walls(road.Profile);
        MeshBuilder mesh = works.Structures;
        int first = mesh.VertexCount;
        foreach (Side side in Sides.Both)
        {
            Ring[] rings = works.Rings(road, part, RingSpacing).Towards(side);
            Line(mesh, rings, outer, 1);
            if (inner > 0)
                Line(mesh, rings, inner, -1);
            mesh.With(Finish.Matte(0x5E5B56)).Section(rings, new(outer - 2.2f, Height), new(inner > 0 ? inner + 2.2f : 0, Height));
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
            vertex.Surface =
                vertex.Surface with { Glow = Color32.Pack(depth * (0.1f + 0.035f * MathF.Cos(MathF.Tau * station / LampSpacing))) };
        }
    }

    /// <summary>The offsets of a tube's two walls; the inner one is 0 where both directions share a tube.</summary>
    private static (float Inner, float Outer) Walls(RoadProfile profile) =>
        (MathF.Max(profile.Median / 2 - 1, 0), profile.HalfWidth + Walkway);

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
        Course(Finish.Matte(0x9A968C), new(0, 3), new(0, Shoulder), new(0.6f, Height - 0.8f), new(2.2f, Height));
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
