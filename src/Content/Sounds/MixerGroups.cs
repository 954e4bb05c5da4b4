using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Sounds;

/// <summary>How the game's sounds are routed. The rules set each group's level under its name.</summary>
public static class MixerGroups
{
    private const string CabWall = "LowPass";

    public static readonly MixerGroup Music = new("Music");
    public static readonly MixerGroup Environment = new("Environment");
    public static readonly MixerGroup MiscSfx = new("MiscSfx");

    /// <summary>The whole truck. Only what sounds inside the cab, such as the indicator's relay, plays into it directly.</summary>
    public static readonly MixerGroup Vehicle = new("Vehicle");

    /// <summary>What the driver hears through the cab's walls.</summary>
    public static readonly MixerGroup OutsideCab = new("OutsideCab", Vehicle, CabWall);

    public static readonly MixerGroup Load = new("Load", OutsideCab);
    public static readonly MixerGroup Unload = new("Unload", OutsideCab);
    public static readonly MixerGroup Exhaust = new("Exhaust", OutsideCab);
    public static readonly MixerGroup NoFuel = new("NoFuel", OutsideCab);
    public static readonly MixerGroup Other = new("Other", OutsideCab);

    public static readonly MixerGroup Trailer = new("Trailer", lowPassParameter: CabWall);
    public static readonly MixerGroup TrailerSfx = new("TrailerSfx", Trailer);
}
