using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <param name="SharpEdges">One bit each for AB, BC and CA: the surface ends or bends away there, so the edge can be
/// struck.</param>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int SharpEdges = 0) : ISupportMappable
{
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Vector3 Centre => (A + B + C) / 3;

    public Vector3 this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };

    /// <summary>Where, as a fraction of <paramref name="travel"/>, a ray crosses the triangle from either side.</summary>
    public bool Crosses(Vector3 origin, Vector3 travel, out float fraction)
    {
        // A little overlap, so that no ray slips between two neighbours.
        const float Overlap = 1e-4f;
        Vector3 ab = B - A, ac = C - A, fromA = origin - A;
        Vector3 p = Vector3.Cross(travel, ac), q = Vector3.Cross(fromA, ab);
        float scale = 1 / Vector3.Dot(ab, p);
        float u = Vector3.Dot(fromA, p) * scale;
        float v = Vector3.Dot(travel, q) * scale;
        fraction = Vector3.Dot(ac, q) * scale;
        return u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap && fraction is >= 0 and <= 1;
    }

    /// <summary>
    /// The direction in which the triangle may push, given the shortest way out. A seam inside a smooth surface pushes as the
    /// face does; otherwise a sliding body would trip over it.
    /// </summary>
    public Vector3 PushDirection(Vector3 found, Vector3 bodyCentre)
    {
        var normal = Normal;
        int struckEdge = -1;
        float strongestLean = 0.02f;
        for (int edge = 0; edge < 3; edge++)
        {
            float lean = Vector3.Dot(found, Vector3.Normalize(Vector3.Cross(this[edge + 1] - this[edge], normal)));
            if (lean > strongestLean)
                (struckEdge, strongestLean) = (edge, lean);
        }

        return struckEdge >= 0 && (SharpEdges & (1 << struckEdge)) != 0 ? found : FaceTowards(bodyCentre);
    }

    /// <summary>The normal of the side that a point is on.</summary>
    public Vector3 FaceTowards(Vector3 point)
    {
        var normal = Normal;
        return Vector3.Dot(point - A, normal) >= 0 ? normal : -normal;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Hull.Farthest([A, B, C], direction);

    public void GetCenter(out JVector point) => point = Centre;
}
