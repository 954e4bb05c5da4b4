/*
 * Covers the shared helpers that turn values into what the player sees: money, counts, ranks,
 * durations, truck ratings and pictures. The number tests run under a RegionalFormat with German
 * separators, while the tests for texts and pictures need a headless game with its language and
 * data folder.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Core;

public sealed class PlToolsTests
{
    /// <summary>
    /// Amounts that round to zero are written "0,00" even without decimals and lose their minus
    /// sign, while 0.5 already rounds up to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, true, "€ 0,00")]
    [InlineData(0.4f, false, "€ 0,00")]
    [InlineData(-0.4f, false, "€ 0,00")]
    [InlineData(0.5f, false, "€ 1")]
    [InlineData(-1500f, false, "€ -1.500")]
    [InlineData(1234567.6f, false, "€ 1.234.568")]
    [InlineData(12345678f, false, "€ 12.345.678")]
    [InlineData(1.459f, true, "€ 1,46")]
    public void MoneyFollowsTheRegion(float amount, bool decimals, string expected)
    {
        using var german = new RegionalFormat(",", ".");
        Assert.Equal(expected, PlTools.MoneyStr(amount, decimals));
    }

    /// <summary>The experience bar runs from its level's start, often none, to its end: "0,00" beside "1.000" read as a fault.</summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(304f, "304")]
    [InlineData(1000f, "1.000")]
    public void CountsAreWholeNumbers(float count, string expected)
    {
        using var german = new RegionalFormat(",", ".");
        Assert.Equal(expected, PlTools.NumberStr(count));
    }

    [Fact]
    public void ExperienceCurveIsCutToHundreds() => Assert.Equal(
        [0, 1000, 2200, 3600, 5100, 6600, 15100, 34200, 101100, 229000],
        new[] { 0, 1, 2, 3, 4, 5, 10, 20, 50, 100 }.Select(PlTools.XpToLevelUp));

    [Fact]
    public void TextsSpeakTheRememberedLanguage()
    {
        using var game = HeadlessGame.Bare();
        // The levels stand on both sides of a step: 6 is still Newbie and 7 is Explorer, 21 is
        // Enthusiast and 22 is Expert.
        Assert.Equal(
            ["Newbie", "Newbie", "Explorer", "Enthusiast", "Expert", "Legend"],
            new[] { 1, 6, 7, 21, 22, 200 }.Select(PlTools.RankName));

        Locale.Language = "de";
        // An unknown language must not displace the German set before it, which the texts after
        // the restart show.
        Locale.Language = "xx";
        game.Restart();

        // 1.999 hours is 1 hour and 59.94 minutes. The minutes are cut, not rounded, so "60 Min."
        // cannot appear.
        Assert.Equal("1 Std. 59 Min.", PlTools.ToHourMinute(1.999f));
        Assert.Equal("", Locale.Text("NoSuchTerm"));
    }

    [Fact]
    public void OwnedTruckIsRatedByItsLowestGear()
    {
        var stats = PlTools.GetTruckStats(
            new JsonClasses.TruckDetail { Axles = "3-2-1", Hp = 500, ChasisLength = 10f },
            new JsonClasses.TruckGearBox { Differential = 3f, Ratios = [-14f, 10f, 1f], HasRetarder = true });

        Assert.Equal(0.5482f, stats.NormalCargo, 0.0001f);
        Assert.Equal(0.5667f, stats.HeavyCargo, 0.0001f);
        Assert.Equal(0.2733f, stats.Maneuverability, 0.0001f);
    }

    [Fact]
    public void MissingOrDamagedPicturesFallBack()
    {
        using var game = HeadlessGame.Bare();
        // The profile number is part of the truck picture's name, so it must match the 2 in the
        // files written below.
        Prefs.CurrentProfile = 2;
        var picture = Png.Encode(new Texture("Taken", 3, 2));
        DataFolder.TryWrite("TruckImages/truck-2-7.png", picture);
        // Thirty bytes end inside the PNG header chunk, so the file exists but cannot be decoded.
        DataFolder.TryWrite("TruckImages/truck-2-8.png", picture[..30]);
        DataFolder.TryWrite("TrailerImages/Flat-Pipes-0.png", picture);

        // Width tells the pictures apart: 3 is the stored one and 630 the fallback, used for the
        // damaged file 8, the missing 9 and the id -1.
        Assert.Equal([3, 630, 630, 630], new[] { 7, 8, 9, -1 }.Select(id => PlTools.GetTruckImage(id).Width));
        Assert.Equal(3, PlTools.GetTrailerImage("Flat", "Pipes", 0, returnNull: true)?.Width);
        Assert.Equal(600, PlTools.GetTrailerImage("Flat", "", -1, returnNull: false)?.Width);
        Assert.Null(PlTools.GetTrailerImage("Flat", "Pipes", 1, returnNull: true));
    }
}
