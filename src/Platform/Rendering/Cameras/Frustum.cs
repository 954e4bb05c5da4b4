/*
 * Takes six planes with inward normals from a combined view-projection matrix and rejects a box or
 * sphere once it lies wholly behind one of them. Something outside near a corner may be behind no
 * single plane, and so passes.
 */
using System.Runtime.CompilerServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// The six planes around what a view can see. Its tests may pass something just outside, never fail something inside.
/// </summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            // With row vectors, each clip coordinate is a dot product with a column, so -w <= x
            // becomes w + x >= 0. Unit normals let the tests compare real distances.
            planes[2 * axis] = Plane.Normalize(new Plane(columns[3] + columns[axis]));
            planes[2 * axis + 1] = Plane.Normalize(new Plane(columns[3] - columns[axis]));
        }
    }

    public bool Touches(in Bounds bounds)
    {
        var center = bounds.Center;
        var extents = bounds.Extents;
        foreach (ref readonly var plane in planes)
        {
            // Along the normal the box reaches |normal| · extents from its centre: (0.6, 0, 0.8)
            // with (1, 1, 1) gives 1.4, so a centre at -1.5 is out.
            if (Plane.DotCoordinate(plane, center) < -Vector3.Dot(Vector3.Abs(plane.Normal), extents))
                return false;
        }

        return true;
    }

    public bool Touches(Vector3 center, float radius)
    {
        foreach (ref readonly var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) < -radius)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Plane first;
    }
}
