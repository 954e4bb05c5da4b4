using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>A frame of a road in the space of the mesh being built, with its station.</summary>
internal readonly record struct Ring(RoadFrame Frame, float Station);

/// <summary>
/// Draws cross-sections along a road. A section's points are metres right and up; its front is to the left of its run.
/// </summary>
internal static class RoadMesh
{
    public static Ring[] Rings(this Centreline line, Stretch stretch, Vector3 origin, float spacing = LegCourse.PointSpacing) =>
        [.. Centreline.Divide(stretch.From, stretch.To, spacing)
            .Select(station => new Ring(line.At(station).Moved(-origin), station))];

    /// <summary>The same rings for traffic on one side, so that a section drawn on the right lands on that side.</summary>
    public static Ring[] Towards(this Ring[] rings, Side side) =>
        side == Side.Right ? rings : [.. rings.Reverse().Select(ring => ring with { Frame = ring.Frame.Reversed })];

    /// <summary>A level band between two offsets. Its texture coordinates are metres across and the station.</summary>
    public static void Band(this MeshBuilder mesh, Ring[] rings, float left, float right, float height = 0) =>
        mesh.Section(rings, new(left, height), new(right, height));

    public static void Section(this MeshBuilder mesh, Ring[] rings, params Vector2[] points) => mesh.Section(rings, _ => points);

    /// <summary>A section that changes with the station, but keeps its number of points.</summary>
    public static void Section(this MeshBuilder mesh, Ring[] rings, Func<float, Vector2[]> pointsAt)
    {
        Vector2[][] sections = [.. rings.Select(ring => pointsAt(ring.Station))];
        for (int edge = 0; edge < sections[0].Length - 1; edge++)
        {
            for (int i = 0; i < rings.Length; i++)
            {
                (RoadFrame frame, float station) = rings[i];
                (Vector2 from, Vector2 to) = (sections[i][edge], sections[i][edge + 1]);
                Vector2 run = from == to ? Vector2.UnitX : Vector2.Normalize(to - from);
                Vector3 normal = Vector3.Cross(frame.Forward, frame.Right * run.X + Vector3.UnitY * run.Y);
                int left = mesh.AddVertex(frame.Point(from.X, from.Y), normal, new(from.X, station));
                int right = mesh.AddVertex(frame.Point(to.X, to.Y), normal, new(to.X, station));
                if (i == 0)
                    continue;

                mesh.AddTriangle(left - 2, left, right - 2);
                mesh.AddTriangle(right - 2, left, right);
            }
        }
    }

    /// <summary>A band whose first texture coordinate runs from -1 to 1, as the lane markings need.</summary>
    public static void LaneBand(this MeshBuilder mesh, Ring[] rings, float middle, float width)
    {
        int first = mesh.VertexCount;
        mesh.Band(rings, middle - width / 2, middle + width / 2);
        for (int i = first; i < mesh.VertexCount; i++)
            mesh.Vertices[i].Uv = mesh.Vertices[i].Uv with { X = (i - first) % 2 * 2 - 1 };
    }

    public static MeshBuilder.Scope At(this MeshBuilder mesh, RoadFrame frame) => mesh.At(frame.Position, frame.Yaw);
}
