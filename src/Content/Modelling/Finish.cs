namespace FifthWheel.Content.Modelling;

/// <summary>
/// What a surface is made of. It is stored in the vertices, so one material and one draw call carry any number of finishes.
/// </summary>
/// <param name="Color">The sRGB albedo. Its alpha is the starting occlusion, or the opacity under a see-through shader.</param>
/// <param name="Glow">How strongly the surface shines by itself, 0 to 1.</param>
/// <param name="Tag">Free for the shader to interpret: a lamp circuit, a facade pattern, a paint mask.</param>
public readonly record struct Finish(Color Color, float Smoothness = 0.2f, float Metallic = 0, float Glow = 0, byte Tag = 0)
{
    public static readonly Finish Chrome = Metal(0xE8EAEC, 0.93f);
    public static readonly Finish Aluminium = Metal(0xC9CCCF, 0.62f);
    public static readonly Finish Steel = Metal(0x8B8F94, 0.45f);
    public static readonly Finish Plastic = Satin(0x2B2D30);
    public static readonly Finish Rubber = new(Color.Hex(0x1F2022), 0.24f);
    public static readonly Finish DarkGlass = new(Color.Hex(0x11171C), 0.95f);

    /// <summary>Stone, concrete, wood, cloth.</summary>
    public static Finish Matte(uint rgb) => new(Color.Hex(rgb), 0.12f);

    /// <summary>Plastic, powder coat, weathered paint.</summary>
    public static Finish Satin(uint rgb) => new(Color.Hex(rgb), 0.42f);

    /// <summary>Lacquer, glazed tile.</summary>
    public static Finish Gloss(uint rgb) => new(Color.Hex(rgb), 0.85f);

    public static Finish Metal(uint rgb, float smoothness = 0.6f) => new(Color.Hex(rgb), smoothness, 1);

    public static Finish Glowing(uint rgb, float glow = 1) => new(Color.Hex(rgb), 0.6f, 0, glow);

    public Finish Tagged(byte tag) => this with { Tag = tag };

    /// <summary>The same finish, darker (below 1) or lighter (above 1).</summary>
    public Finish Shaded(float factor) => this with { Color = Color * factor };

    public Finish WithAlpha(float alpha) => this with { Color = Color.WithAlpha(alpha) };
}
