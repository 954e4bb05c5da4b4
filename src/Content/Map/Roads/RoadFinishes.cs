/*
 * Defines the colours and shader tags of road surfaces, and packs the two edge lines of a lane
 * into a single tag.
 */
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>The line along one edge of a lane.</summary>
public enum LaneLine
{
    /// <summary>
    /// Lane does arithmetic with these values, so their order is part of the tag. They must stay
    /// within 0 to 3, or different pairs would share a tag.
    /// </summary>
    None,
    Solid,
    ShortDashes,
    LongDashes,
}

/// <summary>What roads are made of. The tags are those that Shaders/Map/Road.glsl knows.</summary>
public static class RoadFinishes
{
    /// <summary>
    /// Lanes use tags 16 to 31, clear of the single tags below.
    /// </summary>
    private const byte FirstLaneTag = 16;

    public static readonly Finish Asphalt = Finish.Matte(0x4A4B4E);
    public static readonly Finish Shoulder = Finish.Matte(0x535355);
    public static readonly Finish Zebra = Asphalt.Tagged(1);
    public static readonly Finish Paint = Finish.Matte(0xDEDDD6).Tagged(2);
    public static readonly Finish Slabs = Finish.Matte(0x9C9890).Tagged(3);
    public static readonly Finish Kerbstone = Finish.Matte(0xB3B0A8).Tagged(4);
    public static readonly Finish Gravel = Finish.Matte(0x6F6A5C).Tagged(5);
    public static readonly Finish Turf = Finish.Matte(0x566C38).Tagged(6);

    public static readonly Finish Concrete = Finish.Matte(0x9E9C94);
    public static readonly Finish Sandstone = Finish.Matte(0xB59F80);
    public static readonly Finish Galvanised = new(Color.Hex(0xB4B9BC), 0.45f, 0.45f);
    public static readonly Finish Timber = Finish.Matte(0x7A6A55);

    /// <summary>
    /// Solid on the left and long dashes on the right give 16 + 4 * 1 + 3 = 23.
    /// </summary>
    public static Finish Lane(LaneLine left, LaneLine right) => Asphalt.Tagged((byte)(FirstLaneTag + 4 * (int)left + (int)right));
}
