/*
 * Gives the faces of a shell their normals, texture coordinates and triangles. A shape calls
 * NewShell, fills the shared shell with points and faces, then calls EmitShell. That indexes which
 * faces meet at which point, finds or makes a vertex for each corner, and adds the triangles face
 * by face. The working lists are fields reused from shell to shell, so one shell must be emitted
 * before the next is begun.
 */
using System.Runtime.InteropServices;

namespace FifthWheel.Content.Modelling;

// Turns a shell into vertices. Normals are weighted by area, so a wide face stays flat while its bevel rolls round the edge.
public sealed partial class MeshBuilder
{
    private readonly Shell shell = new();
    /// <summary>
    /// Indexed by face. Area weighs the face in a sum; Unit serves to compare angles.
    /// </summary>
    private readonly List<(Vector3 Area, Vector3 Unit)> faceNormals = [];
    /// <summary>
    /// Indexed by point: where its chain starts in pointUses, or -1 if no face uses it.
    /// </summary>
    private readonly List<int> firstUseOfPoint = [];
    private readonly List<PointUse> pointUses = [];
    private readonly List<int> faceVertices = [];

    /// <summary>One face's use of a point, chained to the point's other uses, and the vertex made for it.</summary>
    private record struct PointUse(int Face, int Next, int Vertex = -1, Vector3 Normal = default, Vector2 Uv = default);

    private Shell NewShell()
    {
        shell.Clear();
        return shell;
    }

    private MeshBuilder EmitShell()
    {
        IndexShell();
        // Cosines fall as angles grow, so faces blend when their dot product is at least this. The
        // small slack keeps rounding from splitting faces right at the limit: 60 degrees gives
        // 0.4999.
        var smoothAbove = MathF.Cos(float.DegreesToRadians(CreaseAngle)) - 1e-4f;
        for (var face = 0; face < shell.FaceCount; face++)
        {
            faceVertices.Clear();
            foreach (var point in shell.Face(face))
                faceVertices.Add(CornerVertex(face, point, smoothAbove));
            EmitFace(face);
        }

        return this;
    }

    private void IndexShell()
    {
        faceNormals.Clear();
        pointUses.Clear();
        CollectionsMarshal.SetCount(firstUseOfPoint, shell.Points.Count);
        // The list keeps old entries from the last shell, so the chain starts must be reset.
        CollectionsMarshal.AsSpan(firstUseOfPoint).Fill(-1);
        for (var face = 0; face < shell.FaceCount; face++)
        {
            var area = shell.AreaNormal(face);
            faceNormals.Add((area, Unit(area)));
            foreach (var point in shell.Face(face))
            {
                // New uses go to the front. If faces 0 and 2 share a point, its chain runs from 2
                // to 0 and ends at -1.
                pointUses.Add(new PointUse(face, firstUseOfPoint[point]));
                firstUseOfPoint[point] = pointUses.Count - 1;
            }
        }
    }

    private int CornerVertex(int face, int point, float smoothAbove)
    {
        // The span looks straight into the list, which must not grow while it is in use.
        var uses = CollectionsMarshal.AsSpan(pointUses);
        var own = firstUseOfPoint[point];
        var sum = Vector3.Zero;
        for (var i = firstUseOfPoint[point]; i >= 0; i = uses[i].Next)
        {
            if (uses[i].Face == face)
                own = i;
            // Neighbours are compared with this face, not with one another, so the same point can
            // get different normals for different faces.
            if (Vector3.Dot(faceNormals[uses[i].Face].Unit, faceNormals[face].Unit) >= smoothAbove)
                sum += faceNormals[uses[i].Face].Area;
        }

        var normal = Unit(sum);
        var uv = Project(shell.Points[point], faceNormals[face].Unit);
        for (var i = firstUseOfPoint[point]; i >= 0; i = uses[i].Next)
        {
            // Exact equality works because faces that blend the same neighbours add the same areas
            // in the same chain order. At a sharp edge the normals differ and the point gets a
            // further vertex.
            if (uses[i].Vertex >= 0 && uses[i].Normal == normal && uses[i].Uv == uv)
                return uses[i].Vertex;
        }

        uses[own] = uses[own] with { Vertex = AddVertex(shell.Points[point], normal, uv), Normal = normal, Uv = uv };
        return uses[own].Vertex;
    }

    private void EmitFace(int face)
    {
        var corners = shell.Face(face);
        var normal = faceNormals[face].Unit;
        if (corners.Length <= 4)
        {
            // A dart-shaped quad must be split along its other diagonal.
            var pivot = corners.Length == 4 && (IsReflex(corners, 1, normal) || IsReflex(corners, 3, normal)) ? 1 : 0;
            // Fans out from the pivot: 0 gives (0, 1, 2) and (0, 2, 3), 1 gives (1, 2, 3) and (1,
            // 3, 0).
            for (var i = 2; i < corners.Length; i++)
                AddTriangle(faceVertices[pivot], faceVertices[pivot + i - 1], faceVertices[(pivot + i) % corners.Length]);
            return;
        }

        // Larger faces may be concave, so they are flattened and triangulated. Project never
        // mirrors, which keeps the corners' turning direction.
        var flat = new Vector2[corners.Length];
        for (var i = 0; i < flat.Length; i++)
            flat[i] = Project(shell.Points[corners[i]], normal);
        foreach (var (a, b, c) in Triangulation.Of(flat))
            AddTriangle(faceVertices[a], faceVertices[b], faceVertices[c]);
    }

    /// <summary>
    /// The corner before is read without wrapping, so corner must be at least 1.
    /// </summary>
    private bool IsReflex(Span<int> quad, int corner, Vector3 normal)
    {
        var point = shell.Points[quad[corner]];
        var turn = Vector3.Cross(point - shell.Points[quad[corner - 1]], shell.Points[quad[(corner + 1) % 4]] - point);
        return Vector3.Dot(turn, normal) < 0;
    }

    /// <summary>
    /// Texture coordinates in metres, projected along the axis that the face most nearly looks down, and never mirrored.
    /// </summary>
    private static Vector2 Project(Vector3 point, Vector3 normal)
    {
        // Ties go to Y first, then X, so a 45 degree slope is mapped from above.
        var weight = Vector3.Abs(normal);
        if (weight.Y >= weight.X && weight.Y >= weight.Z)
            return new Vector2(normal.Y > 0 ? point.X : -point.X, point.Z);
        if (weight.X >= weight.Z)
            return new Vector2(normal.X > 0 ? point.Z : -point.Z, point.Y);
        return new Vector2(normal.Z > 0 ? -point.X : point.X, point.Y);
    }
}
