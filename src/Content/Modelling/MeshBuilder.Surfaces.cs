namespace FifthWheel.Content.Modelling;

// Shapes that may be open, and therefore have a front and a back.
public sealed partial class MeshBuilder
{
    /// <summary>The corners run clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    /// <summary>The corners run clockwise as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>
    /// A flat face, convex or not. Its corners run clockwise as seen from the front, unless told which way it faces.
    /// </summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Vector3 facing = default)
    {
        NewShell().Points.AddRange(corners);
        Span<int> face = corners.Length <= 256 ? stackalloc int[corners.Length] : new int[corners.Length];
        for (var i = 0; i < face.Length; i++)
            face[i] = i;
        shell.AddFace(face);
        shell.FaceTowards(facing);
        return EmitShell();
    }

    /// <summary>
    /// A rectangle that shows part of a texture, given by the coordinates of its bottom left and top right corners.
    /// </summary>
    public MeshBuilder Picture(Vector3 centre, Vector3 facing, Vector2 size, Vector2 uvBottomLeft, Vector2 uvTopRight)
    {
        using var _ = Facing(centre, -facing);
        var first = VertexCount;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            AddVertex(
                new Vector3((corner - new Vector2(0.5f)) * size, 0), -Vector3.UnitZ,
                Vector2.Lerp(uvBottomLeft, uvTopRight, corner));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>
    /// A surface sampled over the unit square. Seen from its front u runs to the right and v upwards, unless told which way it
    /// faces.
    /// </summary>
    public MeshBuilder Patch(int uSteps, int vSteps, Func<float, float, Vector3> pointAt, Vector3 facing = default)
    {
        NewShell();
        for (var v = 0; v <= vSteps; v++)
        {
            for (var u = 0; u <= uSteps; u++)
                shell.Points.Add(pointAt((float)u / uSteps, (float)v / vSteps));
        }

        shell.AddGrid(uSteps + 1, wrapColumns: false);
        shell.FaceTowards(facing);
        return EmitShell();
    }

    /// <summary>An open skin over rows that have the same number of points.</summary>
    public MeshBuilder Patch(IReadOnlyList<Vector3[]> rows, Vector3 facing = default)
    {
        NewShell();
        foreach (var row in rows)
            shell.Points.AddRange(row);
        shell.AddGrid(rows[0].Length, wrapColumns: false);
        shell.FaceTowards(facing);
        return EmitShell();
    }

    /// <summary>
    /// Turns a profile of (radius, distance along the axis) about an axis through the origin. Where the profile runs up the axis
    /// the surface faces away from it; start and end at radius 0 to close the shape.
    /// </summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = 16, Axis axis = Axis.Y, float fromDegrees = 0, float toDegrees = 360)
    {
        var isWhole = toDegrees - fromDegrees >= 360;
        var directions = Outline.Arc(default, 1, fromDegrees, toDegrees, sides).AsSpan(0, isWhole ? sides : sides + 1);
        NewShell();
        foreach (var point in profile)
        {
            foreach (var direction in directions)
                shell.Points.Add(axis.Place(direction * point.X, point.Y));
        }

        shell.AddGrid(directions.Length, isWhole);
        WeldPoles(profile, directions.Length);
        if (axis == Axis.Z)
            shell.Flip();
        return EmitShell();
    }

    /// <summary>A round pipe along a path. Give it bends with <see cref="Polyline.Rounded"/>.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 8, bool closed = false) =>
        SweepProfile(Outline.Circle(radius, sides), path, closedProfile: true, closed, up: null);

    /// <summary>
    /// Draws a closed profile (x to the right of the way, y up) along a path, with mitred corners and capped ends.
    /// </summary>
    public MeshBuilder Sweep(Vector2[] profile, Vector3[] path, bool closed = false, Vector3? up = null) =>
        SweepProfile(profile, path, closedProfile: true, closed, up ?? Vector3.UnitY);

    /// <summary>Draws an open profile along a path. Where the profile runs from left to right the surface faces up.</summary>
    public MeshBuilder Ribbon(Vector2[] profile, Vector3[] path, bool closed = false, Vector3? up = null) =>
        SweepProfile(profile, path, closedProfile: false, closed, up ?? Vector3.UnitY);

    /// <summary>Builds the shapes with their faces turned inwards: the inside of a room, a tunnel, a wheel arch.</summary>
    public MeshBuilder InsideOut(Action build)
    {
        var firstVertex = VertexCount;
        var firstIndices = slots.ConvertAll(slot => slot.Count);
        build();
        foreach (ref var vertex in Vertices[firstVertex..])
            vertex.Normal = -vertex.Normal;
        for (var slot = 0; slot < slots.Count; slot++)
        {
            for (var i = firstIndices.ElementAtOrDefault(slot); i < slots[slot].Count; i += 3)
                slots[slot].Reverse(i + 1, 2);
        }

        return this;
    }

    public MeshBuilder TwoSided(Action build)
    {
        build();
        return InsideOut(build);
    }

    /// <param name="up">Without one, each ring keeps as close as it can to the one before, so the shape never twists.</param>
    private MeshBuilder SweepProfile(Vector2[] profile, Vector3[] path, bool closedProfile, bool closedPath, Vector3? up)
    {
        if (closedProfile && Outline.Area(profile) > 0)
            profile = profile.Reversed();

        NewShell();
        var top = Vector3.UnitY;
        for (var i = 0; i < path.Length; i++)
        {
            var before = path[i] - path[(i + path.Length - 1) % path.Length];
            var after = path[(i + 1) % path.Length] - path[i];
            var arriving = Unit(closedPath || i > 0 ? before : after);
            var leaving = Unit(closedPath || i < path.Length - 1 ? after : before);
            var forward = Unit(arriving + leaving);
            var right = Vector3.Cross(up ?? top, forward);
            if (right.LengthSquared() < 1e-6f)
                right = Vector3.Cross(i > 0 ? top : new Vector3(forward.Z, forward.X, -forward.Y), forward);
            right = Unit(right);
            top = Vector3.Cross(forward, right);

            var bend = Unit(leaving - arriving);
            var stretch = 1 / MathF.Max(Vector3.Dot(forward, leaving), 0.4f) - 1;
            foreach (var point in profile)
            {
                var offset = right * point.X + top * point.Y;
                shell.Points.Add(path[i] + offset + bend * (Vector3.Dot(offset, bend) * stretch));
            }
        }

        shell.AddGrid(profile.Length, closedProfile, closedPath);
        if (closedProfile && !closedPath)
            shell.AddCaps(profile.Length);
        return EmitShell();
    }

    /// <summary>Makes the faces around each point on the axis share it, so that a dome is smooth over its top.</summary>
    private void WeldPoles(Vector2[] profile, int columns)
    {
        for (var face = 0; face < shell.FaceCount; face++)
        {
            foreach (ref var corner in shell.Face(face))
            {
                if (MathF.Abs(profile[corner / columns].X) < 1e-6f)
                    corner -= corner % columns;
            }
        }
    }
}
