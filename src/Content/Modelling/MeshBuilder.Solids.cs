namespace FifthWheel.Content.Modelling;

// Closed shapes. They face outwards whichever way their outlines run.
public sealed partial class MeshBuilder
{
    /// <summary>A box of 12 triangles, or of 44 with its edges bevelled.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = bevel < FinestBevel ? 0 : MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        var inner = half - new Vector3(bevel);
        NewShell();
        AddRing(-half.Y, inner.X, inner.Z);
        if (bevel > 0)
        {
            AddRing(-inner.Y, half.X, half.Z);
            AddRing(inner.Y, half.X, half.Z);
        }

        AddRing(half.Y, inner.X, inner.Z);
        shell.AddGrid(8, wrapColumns: true);
        shell.AddCaps(8);
        WeldBoxCorners();
        return EmitShell();

        void AddRing(float y, float x, float z)
        {
            ReadOnlySpan<Vector2> ring = [new(x, -inner.Z), new(x, inner.Z), new(inner.X, z), new(-inner.X, z)];
            foreach (var point in ring)
                shell.Points.Add(centre + Axis.Y.Place(point, y));
            foreach (var point in ring)
                shell.Points.Add(centre + Axis.Y.Place(-point, y));
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 corner, Vector3 opposite, float bevel = 0) =>
        Box((corner + opposite) / 2, opposite - corner, bevel);

    /// <summary>A box with properly round edges, for cushions, tanks and casings seen from close by.</summary>
    public MeshBuilder RoundedBox(Vector3 centre, Vector3 size, float radius, int steps = 3)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);
        var rings = new List<Vector3[]>();
        foreach (var point in Outline.Arc(default, radius, -90, 0, steps).Concat(Outline.Arc(default, radius, 0, 90, steps)))
        {
            var corner = MathF.Max(point.X, radius * 0.02f);
            var height = point.Y + (rings.Count <= steps ? -1 : 1) * (size.Y / 2 - radius);
            var shrink = 2 * (radius - corner);
            rings.Add(Outline.Rectangle(size.X - shrink, size.Z - shrink, corner, steps).Placed(Axis.Y, height));
        }

        using (At(centre))
            return Loft(rings);
    }

    /// <summary>A square bar between two points, upright where it can be.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (Facing((from + to) / 2, to - from))
            return Box(default, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float bevel = 0)
    {
        using (Facing(from, to - from))
            return Extrude(Outline.Circle(radius, sides), Axis.Z, 0, Vector3.Distance(from, to), bevel);
    }

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 12)
    {
        using (Facing(from, to - from))
        {
            var length = Vector3.Distance(from, to);
            return Loft(
                [Outline.Circle(fromRadius, sides).Placed(Axis.Z, 0), Outline.Circle(toRadius, sides).Placed(Axis.Z, length)]);
        }
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Ellipsoid(centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        using (At(centre))
        using (Scaled(radii.X, radii.Y, radii.Z))
            return Lathe(Outline.Arc(default, 1, -90, 90, Math.Max(2, sides / 2)), sides);
    }

    /// <summary>A ring about an axis through the origin.</summary>
    public MeshBuilder Torus(Axis axis, float radius, float thickness, int sides = 24, int tubeSides = 8) =>
        Tube(Outline.Circle(radius, sides).Placed(axis, 0), thickness, tubeSides, closed: true);

    /// <summary>A prism of any simple outline, with the edges of both ends bevelled.</summary>
    public MeshBuilder Extrude(Vector2[] outline, Axis axis, float from, float to, float bevel = 0)
    {
        if (bevel <= 0 || bevel < FinestBevel)
            return Loft([outline.Placed(axis, from), outline.Placed(axis, to)]);

        var end = outline.Inset(bevel);
        var step = MathF.CopySign(MathF.Min(bevel, MathF.Abs(to - from) * 0.49f), to - from);
        return Loft(
            [end.Placed(axis, from), outline.Placed(axis, from + step), outline.Placed(axis, to - step), end.Placed(axis, to)]);
    }

    /// <summary>A skin over closed rings that have the same number of points.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        NewShell();
        foreach (var ring in rings)
        {
            if (ring.Length != rings[0].Length)
                throw new ArgumentException(
                    $"A ring of {ring.Length} points cannot follow one of {rings[0].Length}.", nameof(rings));
            shell.Points.AddRange(ring);
        }

        shell.AddGrid(rings[0].Length, wrapColumns: true);
        if (caps)
            shell.AddCaps(rings[0].Length);
        shell.FaceOutwards();
        return EmitShell();
    }

    /// <summary>
    /// The end rings of a box hold each corner twice; its faces must agree on one of them to be shaded together.
    /// </summary>
    private void WeldBoxCorners()
    {
        for (var face = 0; face < shell.FaceCount; face++)
        {
            foreach (ref var corner in shell.Face(face))
            {
                var previous = corner / 8 * 8 + (corner + 7) % 8;
                if (shell.Points[previous] == shell.Points[corner])
                    corner = previous;
            }
        }
    }
}
