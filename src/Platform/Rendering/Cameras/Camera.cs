using FifthWheel.Platform.Hosting;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Looks along its node's forward axis. The enabled camera without a <see cref="Target"/> fills the window;
/// one with a target draws only when <see cref="Render"/> is called.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The <see cref="RendererIndex"/> that adds ambient occlusion.</summary>
    public const int OcclusionRenderer = 1;

    private static readonly List<Camera> Looking = [];

    /// <summary>The camera that fills the window: of several, the one enabled last.</summary>
    public static Camera? Main => Looking.FindLast(static camera => camera.Target is null && !camera.OnDemand);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 2500;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A plain backdrop in place of the sky or the fog. A clear one gives a picture with alpha.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Never fills the window, even while it has no target.</summary>
    public bool OnDemand { get; set; }

    public bool PostProcessing { get; set; } = true;
    public bool Shadows { get; set; } = true;
    public bool Fog { get; set; } = true;
    public int RendererIndex { get; set; }

    /// <summary>Lets see-through shaders read the solid scene behind them as "_OpaqueTexture".</summary>
    public bool OpaqueTexture { get; set; }

    /// <summary>Scales the distances of all levels of detail; small pictures do with less than 1.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>
    /// Whether a picture shorter than <see cref="RenderView.DetailHeight"/> draws less detail by itself. A map is a drawing,
    /// whose every block belongs in it at any size.
    /// </summary>
    public bool DetailFollowsPicture { get; set; } = true;

    /// <summary>In the units of the picture: the target's pixels, or the window's.</summary>
    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Display.Size;

    public Matrix4x4 View => Projections.ViewFrom(Node.Position, Node.Rotation);

    public Matrix4x4 Projection => ProjectionFor(PixelSize.X / PixelSize.Y);

    /// <summary>Draws into <see cref="Target"/> now.</summary>
    public void Render() => RenderTo(Target ?? throw new InvalidOperationException($"The camera \"{Node.Name}\" has no target."));

    public void RenderTo(RenderTexture target) => Graphics.Device?.Render(this, target);

    /// <summary>Sets a view up for a picture of the given shape. False when there is nothing to see.</summary>
    public bool Describe(RenderView view, float aspect)
    {
        var matrices = (View, Projection: ProjectionFor(aspect));
        if (Node.Get<CameraLens>() is { } lens && !lens.Bend(this, out matrices.View, out matrices.Projection))
            return false;

        view.Look(matrices.View, matrices.Projection);
        view.Mask = CullingMask;
        view.Far = Far;
        view.DetailScale = DetailScale;
        view.LayerDistances = Node.Get<LayerCulling>()?.InForce;
        return true;
    }

    /// <summary>x and y from 0 to 1 across the picture, y up; z is the depth in metres, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, seen.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Ray ViewportToRay(Vector2 viewport)
    {
        var projection = Projection;
        var offset = (viewport * 2 - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return Orthographic
            ? new Ray(Node.Position + Vector3.Transform(new Vector3(offset, 0), Node.Rotation), Node.Forward)
            : new Ray(Node.Position, Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1), Node.Rotation)));
    }

    public Ray ScreenToRay(Vector2 pixel) => ViewportToRay(pixel / PixelSize);

    protected override void OnEnable() => Looking.Add(this);

    protected override void OnDisable() => Looking.Remove(this);

    private Matrix4x4 ProjectionFor(float aspect) => Orthographic
        ? Projections.Orthographic(OrthographicSize * aspect, OrthographicSize, Near, Far)
        : Projections.Perspective(FieldOfView, aspect, Near, Far);
}
