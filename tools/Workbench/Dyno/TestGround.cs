using FifthWheel.Platform.Physics;

namespace FifthWheel.Workbench.Dyno;

/// <summary>A proving ground made of triangles, as the map is, and things to put on it.</summary>
public static class TestGround
{
    private static readonly CollisionMesh Plain = Sheet(
        new Vector3(-600, 0, -600), Vector3.UnitZ * 8000, Vector3.UnitX * 1200, 320, 48);

    /// <summary>A plain through the origin that climbs towards +z.</summary>
    public static Node Lay(float gradePercent = 0)
    {
        var ground = Scene.Add("Ground");
        ground.Rotation = Rotations.Euler(-MathF.Atan(gradePercent / 100) * Calc.RadiansToDegrees, 0, 0);
        return ground.With(new MeshCollider { Mesh = Plain });
    }

    /// <summary>A slab lying on level ground.</summary>
    public static BoxCollider AddSlab(Vector3 centre, Vector3 size)
    {
        var slab = Scene.Add("Slab");
        slab.Position = centre.WithY(size.Y / 2);
        return slab.Add(new BoxCollider { Size = size });
    }

    /// <summary>A guard rail without any thickness, 400 m long, running along the pose's z.</summary>
    public static Node AddGuardRail(Pose middle)
    {
        var rail = Scene.Add("GuardRail");
        rail.Pose = middle;
        var mesh = Sheet(new Vector3(0, 0, -200), Vector3.UnitZ * 400, Vector3.UnitY * 0.85f, 100, 1);
        return rail.With(new MeshCollider { Mesh = mesh, Material = PhysicsMaterial.Metal });
    }

    private static CollisionMesh Sheet(Vector3 corner, Vector3 along, Vector3 across, int rows, int columns)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int here = positions.Count, ahead = here + columns + 1;
                positions.Add(corner + along * row / rows + across * column / columns);
                if (row < rows && column < columns)
                    indices.AddRange([here, ahead, ahead + 1, here, ahead + 1, here + 1]);
            }
        }

        return new CollisionMesh([.. positions], [.. indices]);
    }
}
