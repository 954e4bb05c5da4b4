using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>A wiper lies along its own x axis and sweeps up the glass as it turns about z.</summary>
public static class Wipers
{
    public static void Build(MeshBuilder mesh)
    {
        mesh.With(Trim.Plastic).Cylinder(new(0, 0, -0.06f), new(0, 0, 0.012f), 0.024f, 8, 0.006f);
        mesh.Beam(default, new(0.2f, 0.035f, 0.008f), 0.016f, 0.024f)
            .Beam(new(0.2f, 0.035f, 0.008f), new(0.56f, 0.1f, 0), 0.008f, 0.012f);
        mesh.With(Trim.Rubber).Beam(new(0.22f, 0.1f, -0.014f), new(0.88f, 0.115f, -0.014f), 0.02f, 0.014f);
    }

    /// <summary>Where the left and the right wiper are pivoted, each in the plane that best fits its part of the glass.</summary>
    public static (Pose Left, Pose Right) Pivots(CabSurface cab)
    {
        return (At(0.84f), At(-0.04f));

        Pose At(float u)
        {
            var pivot = cab.Wall.Point(new Vector2(u, cab.Shape.Sill - 0.05f), 0.045f);
            var across = cab.Wall.Point(new Vector2(u - 0.85f, cab.Shape.Sill - 0.05f), 0.045f) - pivot;
            var up = cab.Wall.Point(new Vector2(u, cab.Shape.Header - 0.1f), 0.045f) - pivot;
            return new Pose(pivot, Rotations.Look(Vector3.Cross(across, up)));
        }
    }
}
