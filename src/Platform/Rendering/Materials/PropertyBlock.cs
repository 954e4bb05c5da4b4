/*
 * Holds shader values in an array with one entry for each slot, searched from the front. Setters
 * go through Entry, which finds or appends the slot's entry and returns a reference to write
 * through. Getters go through Read, which gives zeros or null for a slot that was never set.
 */
namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Shader values by name. A uniform takes its value from the renderer's block, else from the material,
/// else from <see cref="ShaderGlobals"/>, else from its initialiser in the shader.
/// </summary>
public class PropertyBlock
{
    private ShaderValue[] values = [];

    public ReadOnlySpan<ShaderValue> Values => values;

    /// <summary>
    /// Fills all four components, so GetFloat can read X, and GetVector returns the number four
    /// times.
    /// </summary>
    public void SetFloat(ShaderSlot slot, float value) => SetVector(slot, new Vector4(value));

    public void SetInt(ShaderSlot slot, int value) => SetFloat(slot, value);

    public void SetVector(ShaderSlot slot, Vector4 value) => Entry(slot, ShaderValueKind.Number).Numbers = value;

    public void SetColor(ShaderSlot slot, Color value) =>
        Entry(slot, ShaderValueKind.Color).Numbers = new Vector4(value.R, value.G, value.B, value.A);

    public void SetMatrix(ShaderSlot slot, Matrix4x4 value) => Entry(slot, ShaderValueKind.Matrix).Matrix = value;

    /// <summary>Without a texture the shader samples white.</summary>
    public void SetTexture(ShaderSlot slot, Texture? value) => Entry(slot, ShaderValueKind.Texture).Texture = value;

    /// <summary>
    /// True even for a texture set to null, because the setter still makes an entry.
    /// </summary>
    public bool Has(ShaderSlot slot) => IndexOf(slot) >= 0;

    public float GetFloat(ShaderSlot slot) => GetVector(slot).X;

    public Vector4 GetVector(ShaderSlot slot) => Read(slot).Numbers;

    /// <summary>White when it was never set.</summary>
    public Color GetColor(ShaderSlot slot)
    {
        var numbers = Has(slot) ? GetVector(slot) : Vector4.One;
        return new Color(numbers.X, numbers.Y, numbers.Z, numbers.W);
    }

    public Matrix4x4 GetMatrix(ShaderSlot slot) => Read(slot).Matrix;

    public Texture? GetTexture(ShaderSlot slot) => Read(slot).Texture;

    public void Clear() => values = [];

    /// <summary>
    /// Takes a new array, so later sets on either block do not show in the other.
    /// </summary>
    protected void CopyFrom(PropertyBlock other) => values = [.. other.values];

    private ShaderValue Read(ShaderSlot slot) => IndexOf(slot) is >= 0 and var index ? values[index] : default;

    private int IndexOf(ShaderSlot slot)
    {
        for (int i = 0; i < values.Length; i++)
        {
            if (values[i].Slot == slot)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// The reference points into the current array, which a new slot replaces, so write through it
    /// before calling Entry again. Changing the kind leaves the fields of the former kind as they
    /// were.
    /// </summary>
    private ref ShaderValue Entry(ShaderSlot slot, ShaderValueKind kind)
    {
        int index = IndexOf(slot);
        if (index < 0)
        {
            index = values.Length;
            values = [.. values, new ShaderValue { Slot = slot }];
        }

        values[index].Kind = kind;
        return ref values[index];
    }
}
