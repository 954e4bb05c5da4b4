namespace FifthWheel.Platform.Splines;

/// <summary>
/// A curve through the child nodes that carry a <see cref="ControlPoint"/>. It is kept in its node's space, so it moves
/// with the node at no cost. Queries take and give world positions; distances are in the node's own units.
/// </summary>
public sealed class Spline : Component
{
    private readonly List<ControlPoint> controlPoints = [];
    private SplinePath? path;

    public SplinePath Path => path ?? throw new InvalidOperationException($"{this} has no points yet.");

    public ListView<ControlPoint> ControlPoints => new(controlPoints);

    public ControlPoint First => controlPoints[0];

    public ControlPoint Last => controlPoints[^1];

    public float Length => Path.Length;

    public Bounds WorldBounds => Path.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Gives a node a spline through local points, as children named "CP0000" onwards.</summary>
    /// <param name="directions">For each point the way the curve must pass it, or zero to let the neighbours decide.</param>
    public static Spline Through(Node node, IReadOnlyList<Vector3> points, IReadOnlyList<Vector3>? directions = null)
    {
        for (var i = 0; i < points.Count; i++)
            node.AddChild($"CP{i:0000}", points[i]).Add(new ControlPoint { Direction = directions?[i] ?? Vector3.Zero });

        var spline = node.Add<Spline>();
        spline.Refresh();
        return spline;
    }

    /// <summary>Draws the curve anew, after control points were moved, added or removed.</summary>
    public void Refresh()
    {
        controlPoints.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Get<ControlPoint>() is not { } point)
                continue;

            (point.Spline, point.Index) = (this, controlPoints.Count);
            controlPoints.Add(point);
        }

        path = new SplinePath(controlPoints.ConvertAll(point => point.Node.LocalPosition), controlPoints.ConvertAll(point => point.Direction));
    }

    public Vector3 PointAt(float distance) => Node.PointToWorld(Path.PointAt(distance));

    public Vector3 DirectionAt(float distance) => Node.DirectionToWorld(Path.DirectionAt(distance));

    /// <summary>Facing along the curve and upright in the world, however the spline's own node is turned.</summary>
    public Quaternion OrientationAt(float distance) => Rotations.Look(DirectionAt(distance));

    /// <summary>How far along the curve it comes nearest to a world position.</summary>
    public float NearestDistance(Vector3 position) => Path.NearestDistance(Node.PointToLocal(position));

    /// <summary><see cref="NearestDistance"/> as a share of the length, 0 to 1.</summary>
    public float NearestFraction(Vector3 position) => Calc.InverseLerp(0f, Length, NearestDistance(position));

    public Vector3 NearestPoint(Vector3 position) => PointAt(NearestDistance(position));

    // Here and not in the points, which may never have been active and then hear of no destruction.
    protected override void OnDestroy()
    {
        foreach (var point in controlPoints)
            point.Connection?.Remove(point);
    }
}
