namespace FifthWheel.Platform.Rendering;

/// <summary>
/// A shader with its values. Everything drawn with one material changes together; <see cref="Copy"/> makes a private one.
/// </summary>
[Shared]
public sealed class Material(string name, string shader) : PropertyBlock
{
    public static readonly ShaderSlot ColorSlot = "_Color";
    public static readonly ShaderSlot TextureSlot = "_MainTex";

    private int? queue;

    public string Name { get; set; } = name;
    public Shader Shader { get; set; } = Shader.Find(shader);

    /// <summary>The shader's own queue until one is set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Definition?.Queue ?? RenderQueue.Opaque;
        set => queue = value;
    }

    public Color Color
    {
        get => GetColor(ColorSlot);
        set => SetColor(ColorSlot, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureSlot);
        set => SetTexture(TextureSlot, value);
    }

    private int drawNumber;

    internal int SortId => DrawNumber.Of(ref drawNumber);

    /// <summary>
    /// A keyword reaches the shader as a float of the same name, 1 or 0, so switching it never compiles anything.
    /// </summary>
    public void SetKeyword(string keyword, bool on) => SetFloat(keyword, on ? 1 : 0);

    public bool HasKeyword(string keyword) => GetFloat(keyword) != 0;

    public Material With(ShaderSlot slot, float value)
    {
        SetFloat(slot, value);
        return this;
    }

    public Material With(ShaderSlot slot, Vector4 value)
    {
        SetVector(slot, value);
        return this;
    }

    public Material With(ShaderSlot slot, Color value)
    {
        SetColor(slot, value);
        return this;
    }

    public Material With(ShaderSlot slot, Texture? value)
    {
        SetTexture(slot, value);
        return this;
    }

    public Material Copy(string? name = null)
    {
        var copy = new Material(name ?? Name, Shader.Name) { queue = queue };
        copy.CopyFrom(this);
        return copy;
    }

    public override string ToString() => Name;
}
