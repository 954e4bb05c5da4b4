namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Makes its camera draw what the main camera would see in a mirror. The glass is a rectangle in the x-y plane of
/// <see cref="Glass"/> and faces its +z. Show the target on it with u growing along that node's +x and v along +y.
/// </summary>
public sealed class PlanarMirror : CameraLens
{
    /// <summary>The camera's own node when not set.</summary>
    public Node? Glass { get; set; }

    public Vector2 Size { get; set; } = new(0.2f, 0.4f);

    /// <summary>How many times wider than flat glass the mirror sees, as a convex one does.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>A plain rectangle of glass that shows the target the right way round.</summary>
    public static Mesh Pane(Vector2 size) => Quads.Between(Vector3.UnitX * size.X, Vector3.UnitY * size.Y, fromBehind: true);

    public override bool Bend(Camera camera, out Matrix4x4 view, out Matrix4x4 projection)
    {
        view = projection = default;
        if (Camera.Main is not { } viewer)
            return false;

        var glass = Glass ?? Node;
        var eye = Vector3.Transform(viewer.Node.Position - glass.Position, Quaternion.Conjugate(glass.Rotation));
        if (eye.Z < 0.01f)
            return false;

        // The mirrored eye looks through the glass as through a window, and the glass is its near plane.
        var image = new Vector3(eye.X, eye.Y, -eye.Z) / Spread;
        var center = -image.AsVector2();
        view = Projections.ViewFrom(glass.Position + Vector3.Transform(image, glass.Rotation), glass.Rotation);
        projection = Projections.Window(center - Size / 2, center + Size / 2, -image.Z, camera.Far);
        return true;
    }
}
