namespace FifthWheel.Platform.Sky;

/// <summary>The colours of the hours, from deep night (the sun 14 degrees below the horizon) to high noon.</summary>
internal static class SkyPalette
{
    public static readonly LightRamp Zenith = new(
        (-14, 0x0D1529, 1), (-7, 0x172749, 1), (-2, 0x244572, 1), (3, 0x36629A, 1), (12, 0x4673B4, 1), (30, 0x437BC8, 1));

    public static readonly LightRamp Middle = new(
        (-14, 0x152038, 1), (-7, 0x2A4166, 1), (-2, 0x5A7699, 1), (3, 0x85A5C0, 1), (12, 0x8DB2DC, 1), (30, 0x82B4EC, 1));

    public static readonly LightRamp Horizon = new(
        (-14, 0x222C42, 1), (-7, 0x3A4262, 1), (-2, 0x86788F, 1), (3, 0xCBAEA8, 1), (12, 0xD2D8E0, 1), (30, 0xCADFF5, 1.05f));

    public static readonly LightRamp BelowSun = new(
        (-14, 0x252D44, 1), (-7, 0x96605A, 1), (-2, 0xFF8A45, 1.1f), (3, 0xFFA850, 1.35f),
        (12, 0xFFE4BE, 1.35f), (30, 0xDDE9F5, 1.15f));

    public static readonly LightRamp Glow = new(
        (-8, 0x000000, 1), (-2, 0xFF8A38, 0.7f), (3, 0xFFA040, 1.3f), (12, 0xFFD9A4, 1), (30, 0xFFF2DC, 0.8f));

    public static readonly LightRamp SunColor = new((-1, 0xFF7030, 14), (4, 0xFFB060, 26), (15, 0xFFF0D8, 50));

    /// <summary>Without bloom nothing bleeds from the disc, so it is dimmer and keeps more of its colour.</summary>
    public static readonly LightRamp SunColorNoPP = new((-1, 0xFF6A28, 6), (4, 0xFFA850, 9), (15, 0xFFF0D0, 14));

    /// <summary>A factor on the daytime sky.</summary>
    public static readonly LightRamp SkyColor = new((0, 0xFFFFFF, 1), (15, 0xFFFFFF, 1));

    /// <summary>Makes up for the light that bloom would have added.</summary>
    public static readonly LightRamp SkyColorNoPP = new((0, 0xFFFBF6, 1.1f), (15, 0xFFFFFF, 1.05f));

    public static readonly LightRamp Sunlight = new(
        (-1.5f, 0x000000, 1), (1, 0xFF9048, 1.7f), (5, 0xFFBA72, 2.7f), (14, 0xFFDFB2, 2.6f), (32, 0xFFF1D9, 2.4f));

    public static readonly LightRamp Moonlight = new((-9, 0xA8C0F0, 0.9f), (-1.5f, 0x000000, 1));

    public static readonly LightRamp CloudLight = new(
        (-14, 0x2A3348, 1), (-7, 0x484660, 1), (-2, 0xF08864, 0.85f), (3, 0xFFB27A, 1.3f), (12, 0xFFEEDA, 1.6f), (30, 0xFFFCF4, 2));

    public static readonly LightRamp CloudShade = new(
        (-14, 0x141B2C, 1), (-7, 0x252B46, 1), (-2, 0x484866, 1), (3, 0x74718E, 1), (12, 0x909FBA, 1), (30, 0x9DB1CE, 1));

    public static readonly LightRamp DayAmbient = new(
        (-8, 0x525E82, 1), (-2, 0x7884A2, 1), (4, 0x939FB6, 1), (14, 0xA0B3CE, 1), (32, 0xA6BCD9, 1));

    public static readonly LightRamp NightAmbient = new((-14, 0x4C5878, 1), (-6, 0x525E82, 1));

    public static readonly LightRamp DayAmbientRain = new((-8, 0x565E70, 1), (0, 0x858A98, 1), (20, 0xC8CED6, 1));

    public static readonly LightRamp NightAmbientRain = new((-14, 0x50586A, 1), (-6, 0x565E70, 1));

    /// <summary>What the ground throws back up.</summary>
    public static readonly Vector3 GroundAlbedo = new(0.17f, 0.165f, 0.125f);
}
