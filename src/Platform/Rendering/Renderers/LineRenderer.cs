namespace FifthWheel.Platform.Rendering;

/// <summary>A ribbon through a list of points. u runs along it in metres, v across it from 0 to 1.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>Caps how far a sharp corner may stick out, in widths.</summary>
    private const float MitreLimit = 2;

    private readonly DynamicMesh ribbon = new();
    private readonly List<Vector3> points = [];
    private Bounds pointBounds = Bounds.Empty;

    public LineRenderer(Material? material = null)
    {
        Material = material ?? Rendering.Materials.Transparent;
        Shadows = ShadowCasting.Off;
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The points are in the world and do not follow the node.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Lies level, as a route on a map does, and does not turn to face the camera.</summary>
    public bool Flat { get; set; }

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;

    protected override bool ChangesShape => true;

    private Matrix4x4 ToWorld => WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        pointBounds = Bounds.Empty;
        foreach (var point in newPoints)
        {
            // A repeated point has no direction.
            if (points.Count == 0 || point != points[^1])
                points.Add(point);

            pointBounds = pointBounds.Including(point);
        }
    }

    protected internal override void Submit(DrawList list)
    {
        var toWorld = ToWorld;
        Vector3 At(int index) => Vector3.Transform(points[Math.Clamp(index, 0, points.Count - 1)], toWorld);

        ribbon.Clear();
        float along = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var point = At(i);
            var facing = Flat ? Vector3.UnitY : list.View.Facing(point);
            var side = Mitre(point - At(i - 1), At(i + 1) - point, facing) * (Width / 2);
            along += Vector3.Distance(point, At(i - 1));
            ribbon.AddVertex(Quads.Corner(point - side, facing, new Vector2(along, 1), Color));
            int last = ribbon.AddVertex(Quads.Corner(point + side, facing, new Vector2(along, 0), Color));
            if (i > 0)
                ribbon.AddQuad(last - 3, last - 1, last, last - 2);
        }

        list.Add(ribbon, Material, Matrix4x4.Identity);
    }

    protected override Bounds MeasureInWorld() =>
        points.Count < 2 ? Bounds.Empty : pointBounds.Transformed(ToWorld).Grown(Width * MitreLimit / 2);

    /// <summary>The sideways step at a corner that keeps both stretches at their full width.</summary>
    private static Vector3 Mitre(Vector3 arriving, Vector3 leaving, Vector3 facing)
    {
        var before = Vector3.Cross(facing, arriving).Normalized();
        var after = Vector3.Cross(facing, leaving).Normalized();
        var side = (before + after).Normalized();
        return side / MathF.Max(1 / MitreLimit, MathF.Max(Vector3.Dot(side, before), Vector3.Dot(side, after)));
    }
}
