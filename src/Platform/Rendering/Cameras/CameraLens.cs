namespace FifthWheel.Platform.Rendering;

/// <summary>Beside a <see cref="Camera"/>, replaces the view that its node and field of view would give.</summary>
public abstract class CameraLens : Component
{
    /// <summary>False when there is nothing to see from where the viewer stands.</summary>
    public abstract bool Bend(Camera camera, out Matrix4x4 view, out Matrix4x4 projection);
}
