using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Workbench.Gallery;

public sealed partial class Studio
{
    /// <summary>
    /// The studio's own camera, made on first use. In a scene that has one already, it takes over, and leaves out what
    /// that camera leaves out: the navigation display's chart lies on the roads, and a view that drew it would show the
    /// two fighting for the same depth.
    /// </summary>
    public Camera Camera => field = field.OrNull() ?? Scene.Add("Studio Camera")
        .Add(new Camera { FieldOfView = 50, CullingMask = Camera.Main?.CullingMask ?? LayerMask.All });

    /// <summary>The scene's sky; one is added when there is none.</summary>
    public TimeOfDaySky Sky => field = field.OrNull() ?? Scene.FindComponent<TimeOfDaySky>() ?? AddSky();

    /// <summary>Saves the scene as seen from a point.</summary>
    public void View(string name, Vector3 from, Vector3 towards, float fieldOfView = 50)
    {
        Camera.FieldOfView = fieldOfView;
        Camera.Node.Position = from;
        Camera.Node.LookAt(towards);
        Save(name);
    }

    /// <summary>Saves one thing, framed to fit, on a yard under the sky. A detached subject is copied in and removed again.</summary>
    /// <param name="yaw">Where the camera stands: 0 before the subject's +z face, 90 on its right, 180 behind.</param>
    /// <param name="pitch">How far the camera looks down.</param>
    /// <param name="focus">The point to look at, when not the subject's middle.</param>
    public void Photograph(
        string name, Node subject, float yaw = -35, float pitch = 10, float zoom = 1, float hour = 15, Vector3? focus = null)
    {
        const float FieldOfView = 30;
        if (!options.Wants($"{set}-{name}"))
            return;

        var shown = subject.ActiveInScene ? subject : subject.Clone();
        var bounds = shown.GetAllBelow<Renderer>(activeOnly: true)
            .Where(renderer => renderer is MeshRenderer or InstancedRenderer && renderer.Material.Queue < RenderQueue.Decal)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.WorldBounds));
        if (bounds.IsEmpty)
            throw new InvalidOperationException($"'{subject.Path}' has nothing solid to photograph.");

        var yard = Scene.Add(Yard(bounds.Min.Y));
        var turn = Rotations.Euler(pitch, yaw + 180, 0);
        float distance = DistanceToFit(bounds, turn, FieldOfView) / zoom;
        var center = focus ?? bounds.Center;
        Sky.Hour = hour;
        Sky.Refresh();

        // Turned so that the sun is over the photographer's shoulder from every side.
        Sky.Node.Rotation = Rotations.Yaw(yaw + 170);
        (Camera.Near, Camera.DetailScale) = (Math.Clamp(distance / 50, 0.02f, 2), 2);
        float shadowDistance = RenderSettings.ShadowDistance;
        RenderSettings.ShadowDistance = 4 * (distance + bounds.Extents.Length());
        View(name, center - turn.Rotate(Vector3.UnitZ) * distance, center, FieldOfView);

        RenderSettings.ShadowDistance = shadowDistance;
        (Camera.Near, Camera.DetailScale, Sky.Node.Rotation) = (0.2f, 1, Quaternion.Identity);
        Remove(yard);
        if (shown != subject)
            Remove(shown);
    }

    /// <summary>As for a node; a mesh without materials is drawn with the standard one.</summary>
    public void Photograph(string name, Mesh mesh, float yaw = -35, float pitch = 10, params Material[] materials) =>
        Photograph(name, new Node(name).With(new MeshRenderer(mesh, materials)), yaw, pitch);

    /// <summary>A wide concrete ground at a height.</summary>
    public static Node Yard(float height = 0)
    {
        const float Side = 4000;
        var ground = new Material("Yard", "Weathered") { Color = Color.Hex(0x6C6C68) }.With("_Weathering", 0.22f);
        return new Node("Yard") { LocalPosition = new Vector3(0, height - 0.002f, 0) }
            .With(new MeshRenderer(Quads.Ground(new Vector2(Side)), ground) { Shadows = ShadowCasting.Off });
    }

    private static void Remove(Node node)
    {
        node.Active = false;
        node.Destroy();
    }

    private static TimeOfDaySky AddSky()
    {
        var sky = TimeOfDaySky.Create();
        Scene.Add(sky.Node);
        return sky;
    }

    private float DistanceToFit(Bounds bounds, Quaternion turn, float fieldOfView)
    {
        const float Margin = 1.06f;
        float slope = MathF.Tan(fieldOfView / 2 * Calc.DegreesToRadians) / Margin;
        float aspect = (float)options.Size.Width / options.Size.Height;
        return Enumerable.Range(0, 8)
            .Select(corner => bounds.Extents * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1))
            .Select(offset => turn.Inverse().Rotate(offset))
            .Max(seen => MathF.Max(MathF.Abs(seen.X) / aspect, MathF.Abs(seen.Y)) / slope - seen.Z);
    }
}
