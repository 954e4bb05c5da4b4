/*
 * Names the shared finishes and offers helpers that derive new ones. A pattern travels as the
 * finish's byte tag, which tells the building shader what to draw, so a finish can change its
 * pattern and keep its colour.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>
/// The finishes that buildings and street furniture share. Under the building shader, glow shows by night only.
/// </summary>
internal static class Finishes
{
    public static readonly Finish Trim = Finish.Matte(0xE6E0D2);
    public static readonly Finish Iron = Finish.Satin(0x2C3134);
    public static readonly Finish Zinc = Finish.Satin(0x8E959A);
    public static readonly Finish White = Finish.Satin(0xE8E9E6);
    /// <summary>
    /// The tag here is Stucco, although the enum has a Concrete pattern too.
    /// </summary>
    public static readonly Finish Concrete = Of(0xA9A79F, Pattern.Stucco);
    public static readonly Finish Gravel = Of(0x77756F, Pattern.Stucco);
    public static readonly Finish Wood = Finish.Matte(0x7A5637);
    public static readonly Finish Gold = Finish.Metal(0xE5B54A, 0.65f);
    public static readonly Finish Copper = Of(0x5A8576, Pattern.Seams, 0.35f);
    public static readonly Finish Slate = Of(0x454C56, Pattern.Tiles, 0.35f);
    public static readonly Finish RedTiles = Of(0x9C4A32, Pattern.Tiles);
    public static readonly Finish Hazard = Of(0xE9B41E, Pattern.Chevrons, 0.4f);
    public static readonly Finish Hedge = Of(0x3D5A2B, Pattern.Leaves);
    public static readonly Finish Water = new(Color.Hex(0x24505C), 0.96f);
    public static readonly Finish Lamp = Finish.Glowing(0xFFE9C4);

    /// <summary>
    /// The cast loses nothing, as Pattern is a byte enum. Its number also picks the cell in
    /// PatternSheet: Tiles is 18, so column 2, row 2, and reordering the enum moves cells and tags
    /// together.
    /// </summary>
    public static Finish Of(uint rgb, Pattern pattern, float smoothness = 0.14f) =>
        new(Color.Hex(rgb), smoothness, Tag: (byte)pattern);

    public static Finish In(this Finish finish, Pattern pattern) => finish.Tagged((byte)pattern);

    /// <summary>Picked out by floodlights after dark.</summary>
    public static Finish Floodlit(this Finish finish, float strength = 0.3f) => finish with { Glow = strength };
}
