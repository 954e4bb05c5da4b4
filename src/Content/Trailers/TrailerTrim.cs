using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trailers;

/// <summary>What trailers and loads are made of, beyond <see cref="Trim"/>. Shaders/Vehicles/Trailer.glsl repeats the tags.</summary>
internal static class TrailerTrim
{
    /// <summary>The tags of this class, each a kind of surface that the trailer shader works out on its own.</summary>
    private const byte FirstTag = 20, LastTag = 30;

    /// <summary>Takes the job's colour, as <see cref="Trim.Paint"/> does, but has lost its shine.</summary>
    public static readonly Finish WornPaint = Finish.Satin(0xFFFFFF).As(VehicleTag.Paint);

    /// <summary>Tarpaulin in the job's colour.</summary>
    public static readonly Finish Curtain = Finish.Satin(0xFFFFFF).Tagged(20);

    public static readonly Finish White = Finish.Gloss(0xE2E3E0) with { Smoothness = 0.68f };
    public static readonly Finish Black = Finish.Satin(0x1B1D20);
    public static readonly Finish Alloy = new(Color.Hex(0xC3C7CB), 0.5f, 0.65f);
    public static readonly Finish Galvanised = Rough(0xA9AEB2) with { Metallic = 0.55f, Smoothness = 0.42f };
    public static readonly Finish Polished = Finish.Metal(0xD9DCDF, 0.84f).Tagged(27);
    public static readonly Finish Decking = Planks(0x8A6F50);
    public static readonly Finish Timber = Rough(0xB8965F);
    public static readonly Finish Concrete = Rough(0xB9B7B0);
    public static readonly Finish Straw = Finish.Matte(0xCDAE5C).Tagged(28);

    /// <summary>Red stripes on white.</summary>
    public static readonly Finish Warning = Finish.Satin(0xE6E6E2).Tagged(23);

    public static readonly Finish YellowTape = Tape(0xE9B912);
    public static readonly Finish RedTape = Tape(0xB81418);
    public static readonly Finish OrangeTape = Tape(0xEE7A10);

    /// <summary>Tarpaulin, or print on it, in a colour of its own.</summary>
    public static Finish Cloth(uint rgb) => Finish.Satin(rgb).Tagged(21);

    /// <summary>Boards that run along the trailer.</summary>
    public static Finish Planks(uint rgb) => Finish.Matte(rgb).Tagged(22);

    /// <summary>Reflective: it never goes quite dark.</summary>
    public static Finish Tape(uint rgb) => Finish.Satin(rgb).Tagged(24);

    public static Finish Bark(uint rgb) => Finish.Matte(rgb).Tagged(25);

    public static Finish Rough(uint rgb) => Finish.Matte(rgb).Tagged(26);

    public static Finish Bricks(uint rgb) => Finish.Matte(rgb).Tagged(29);

    public static Finish Louvres(uint rgb) => Finish.Satin(rgb).Tagged(30);

    /// <summary>Whether faces so tagged need the trailer shader's finer kinds of surface; paint and plain finishes do not.</summary>
    public static bool IsDetailed(VehicleTag tag) => (byte)tag is >= FirstTag and <= LastTag;
}
