/*
 * Fetches the target's material on the first frame, then regularly hands its shader the
 * world-to-box matrix, so the clipping follows this node as it moves.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Props;

/// <summary>Tells the shader of <paramref name="target"/> to draw only what lies inside this node's unit box.</summary>
public sealed class ClipBox(Node? target) : Component
{
    private const float UPDATE_SPEED = 0.03f;

    private static readonly ShaderSlot Clip = "Clip";
    private static readonly ShaderSlot WorldToBox = "WorldToBox";

    private Material? material;
    private float updateTime;

    protected override void OnFirstFrame() => material = target?.Get<MeshRenderer>()?.Material;

    protected override void OnUpdate()
    {
        updateTime += Time.Delta;
        // A box scaled to zero on an axis has no inverse; the time is then kept, so the next frame
        // tries again.
        if (material is null || updateTime < UPDATE_SPEED || !Matrix4x4.Invert(Node.WorldMatrix, out var toBox))
            return;

        updateTime = 0;
        material.SetInt(Clip, 1);
        material.SetMatrix(WorldToBox, toBox);
    }
}
