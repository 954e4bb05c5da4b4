using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <summary>An enabled collider as the world sees it: its shape, where that is, and its box in the broad-phase tree.</summary>
internal sealed class Placement(ColliderSet set, Collider collider, int id) : IDynamicTreeProxy
{
    /// <summary>A body's boxes are this much too large, so that the tree need not hear of every small move.</summary>
    private const float Slack = 1;

    private bool isStale;
    private bool isReshaped;
    private (Vector3 Position, Quaternion Rotation) lastAsked;
    private Vector3 offsetOnBody;
    private Quaternion rotationOnBody;

    public Collider Collider => collider;

    public int Id => id;

    public bool IsRemoved { get; private set; }

    public RigidBody? Body { get; private set; }

    public PlacedHull Shape { get; private set; }

    public Vector3 Extents { get; private set; }

    /// <summary>Set for a triangle mesh; <see cref="Shape"/> is then only the box around it.</summary>
    public CollisionMesh? Mesh { get; private set; }

    public Vector3 Scale { get; private set; }

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox { get; private set; }

    /// <summary>The trigger poll's count of the step in which this looked for overlaps last.</summary>
    public int PolledStep { get; set; }

    /// <param name="isReshaped">Whether what the collider is or meets changed, rather than only where it is.</param>
    public void Invalidate(bool isReshaped = false)
    {
        this.isReshaped |= isReshaped;
        if (!isStale)
            set.MarkStale(this);
        isStale = true;
    }

    /// <summary>Whether the shape has moved or turned since the last call.</summary>
    public bool HasMovedSinceAsked()
    {
        var pose = (Shape.Position, Shape.Rotation);
        bool moved = pose != lastAsked;
        lastAsked = pose;
        return moved;
    }

    public void Remove()
    {
        IsRemoved = true;
        Body?.Placements.Remove(this);
        set.Remove(this);
    }

    public void Refresh()
    {
        isStale = false;
        var node = collider.Node;
        var bodyBefore = Body;
        BelongTo(BodyAbove(node));

        // A body's colliders are refreshed as it is carried about; only a change in what they are is news to all.
        if (isReshaped || Body is null || Body != bodyBefore || node.Scale != Scale)
            set.NoteChange();
        isReshaped = false;
        Scale = node.Scale;
        Mesh = collider.Triangles;
        var hull = collider.Shape(Scale, out var offset);
        var pose = new Pose(node.PointToWorld(collider.Center + offset), node.Rotation);
        (offsetOnBody, rotationOnBody) = Body?.Node.Pose.ToLocal(pose) ?? pose;
        Shape = new PlacedHull(hull, offsetOnBody, rotationOnBody);
        Follow();
    }

    /// <summary>Goes where the body is now.</summary>
    public void Follow()
    {
        if (Body?.Pose is { } frame)
            Shape = new PlacedHull(Shape.Hull, frame.ToWorld(offsetOnBody), frame.Rotation * rotationOnBody);

        Extents = Shape.Extents;
        var box = new JBoundingBox(Shape.Position - Extents, Shape.Position + Extents);
        if (Body is not null && SetIndex >= 0 && JBoundingBox.Contains(WorldBoundingBox, box))
            return;

        var slack = new JVector(Body is null ? 0 : Slack);
        WorldBoundingBox = new JBoundingBox(box.Min - slack, box.Max + slack);
        set.Place(this);
    }

    /// <summary>The triangles of <see cref="Mesh"/> that a box may touch on its way.</summary>
    public CollisionMesh.Search TrianglesNear(Vector3 centre, Vector3 extents, Vector3 travel)
    {
        var toLocal = Quaternion.Conjugate(Shape.Rotation);
        return Mesh!.Near(
            Vector3.Transform(centre - Shape.Position, toLocal) / Scale + Mesh.Centre,
            Hull.TurnedExtents(extents, toLocal) / Vector3.Abs(Scale),
            Vector3.Transform(travel, toLocal) / Scale);
    }

    /// <summary>
    /// A triangle in world axes, measured from a point nearby so that no precision is lost far from the world's origin.
    /// </summary>
    public Triangle TriangleFrom(Vector3 origin, int index)
    {
        ref readonly var local = ref Mesh![index];
        Vector3 centre = Mesh.Centre, shift = Shape.Position - origin;
        return new Triangle(Place(local.A), Place(local.B), Place(local.C), local.SharpEdges);

        Vector3 Place(Vector3 corner) => Vector3.Transform((corner - centre) * Scale, Shape.Rotation) + shift;
    }

    private static RigidBody? BodyAbove(Node? node) =>
        node is null ? null : node.Get<RigidBody>() is { IsSimulated: true } body ? body : BodyAbove(node.Parent);

    private void BelongTo(RigidBody? body)
    {
        if (body == Body)
            return;
        Body?.Placements.Remove(this);
        Body = body;
        body?.Placements.Add(this);
    }
}
