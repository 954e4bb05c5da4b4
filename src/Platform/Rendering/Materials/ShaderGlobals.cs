/*
 * Forwards to one static PropertyBlock, so a value set here lasts from scene to scene until it is
 * overwritten or the block is cleared, as Graphics.Reset does.
 */
namespace FifthWheel.Platform.Rendering;

/// <summary>Values that every shader sees, unless its material or renderer has one of the same name.</summary>
public static class ShaderGlobals
{
    public static PropertyBlock Block { get; } = new();

    public static void SetFloat(ShaderSlot slot, float value) => Block.SetFloat(slot, value);

    public static void SetInt(ShaderSlot slot, int value) => Block.SetInt(slot, value);

    public static void SetVector(ShaderSlot slot, Vector4 value) => Block.SetVector(slot, value);

    public static void SetColor(ShaderSlot slot, Color value) => Block.SetColor(slot, value);

    public static void SetMatrix(ShaderSlot slot, Matrix4x4 value) => Block.SetMatrix(slot, value);

    public static void SetTexture(ShaderSlot slot, Texture? value) => Block.SetTexture(slot, value);

    /// <summary>
    /// Returns 0 for a slot that was never set; Block.Has tells that apart from a stored 0.
    /// </summary>
    public static float GetFloat(ShaderSlot slot) => Block.GetFloat(slot);
}
