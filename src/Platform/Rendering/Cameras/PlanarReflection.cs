namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Mirrors the main camera's view in the ground that its node stands on, for wet roads and polished floors. It needs a
/// <see cref="Camera"/> beside it, whose mask and far plane decide what is mirrored. Shaders call <c>planarReflection</c>.
/// </summary>
public sealed class PlanarReflection : CameraLens
{
    private const float GroundClearance = 0.12f;

    private static readonly ShaderSlot TextureSlot = "_PlanarTexture";
    private static readonly ShaderSlot MatrixSlot = "_PlanarMatrix";
    private static readonly ShaderSlot ReadySlot = "_PlanarReady";

    public static PlanarReflection? Current { get; private set; }

    /// <summary>The picture's size as a share of the main picture's.</summary>
    public float Scale { get; set; } = 0.4f;

    public override bool Bend(Camera camera, out Matrix4x4 view, out Matrix4x4 projection)
    {
        view = projection = default;
        var ground = new Plane(Node.Up, -Vector3.Dot(Node.Up, Node.Position));
        if (Camera.Main is not { } viewer || Plane.DotCoordinate(ground, viewer.Node.Position) <= GroundClearance)
            return false;

        // Turning the picture upside down undoes the change of handedness, so triangles keep their winding.
        view = Matrix4x4.CreateReflection(ground) * viewer.View * Matrix4x4.CreateScale(1, -1, 1);
        projection = Projections.Perspective(viewer.FieldOfView, viewer.PixelSize.X / viewer.PixelSize.Y, viewer.Near, camera.Far);
        ShaderGlobals.SetMatrix(MatrixSlot, view * projection);
        projection = Projections.ClippedBy(projection, Plane.Transform(ground with { D = ground.D - GroundClearance }, view));
        return true;
    }

    /// <summary>Called by the device just before it draws the main picture of this size.</summary>
    public void Refresh(int sceneWidth, int sceneHeight)
    {
        if (Node.Get<Camera>() is not { } camera)
            return;

        int width = Math.Max(1, (int)(sceneWidth * Scale));
        int height = Math.Max(1, (int)(sceneHeight * Scale));
        if (camera.Target?.Width != width || camera.Target.Height != height)
        {
            camera.Target?.Release();
            camera.Target = new RenderTexture("Planar reflection", width, height) { HighRange = true, Mipmaps = true };
        }

        Publish(null);
        if (!Bend(camera, out _, out _))
            return;

        camera.Render();
        Publish(camera.Target);
    }

    protected override void OnEnable()
    {
        Current = this;
        if (Node.Get<Camera>() is { } camera)
            (camera.OnDemand, camera.Shadows, camera.PostProcessing) = (true, false, false);
    }

    protected override void OnDisable()
    {
        if (Current != this)
            return;

        Current = null;
        Publish(null);
    }

    private static void Publish(RenderTexture? picture)
    {
        ShaderGlobals.SetTexture(TextureSlot, picture);
        ShaderGlobals.SetFloat(ReadySlot, picture is null ? 0 : 1);
    }
}
