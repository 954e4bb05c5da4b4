namespace FifthWheel.Platform.Rendering;

/// <summary>One material for each standard shader, for meshes whose vertices say everything. Copy one before changing it.</summary>
public static class Materials
{
    public static Material Lit { get; } = new("Lit", "Lit");
    public static Material Foliage { get; } = new("Foliage", "Foliage");
    public static Material Glass { get; } = new("ClearGlass", "Glass");
    public static Material Decal { get; } = new("Decal", "Decal");
    public static Material Unlit { get; } = new("Unlit", "Unlit");
    public static Material Transparent { get; } = new("Transparent", "Transparent");
    public static Material Additive { get; } = new("Additive", "Additive");
    public static Material Particle { get; } = new("Particle", "Particle");
}
