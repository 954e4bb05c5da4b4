/*
 * Checks that the clip's pictures hold textures while it plays and release them when it closes, by
 * reading the three RawImages before, during and after two clips.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Services;

namespace FifthWheel.Tests.Hud;

/// <summary>The clip's full-screen pictures exist only while a clip plays, and come back for the next one.</summary>
public sealed class SponsorShotsTests : ServiceFixture
{
    private static readonly string[] Shots = ["Road", "Can", "Card"];

    [Fact]
    public void Each_clip_paints_its_shots_and_lets_them_go_when_it_closes()
    {
        Assert.All(Pictures(), picture => Assert.Null(picture.Texture));
        // The second round proves that the released textures are painted again, and it must first
        // wait for a fresh clip to be ready.
        for (int clip = 0; clip < 2; clip++)
        {
            Roadside.AwaitClip(Game);
            PLAdManager.VideoAd(Enums.VideoAdType.Gas);
            Game.Step(3);
            Assert.All(Pictures(), picture => Assert.Equal((1920, 1080), (picture.Texture?.Width, picture.Texture?.Height)));

            Watch(toTheEnd: false);
            // Even a skipped clip must release its pictures.
            Assert.All(Pictures(), picture => Assert.Null(picture.Texture));
        }
    }

    private static RawImage[] Pictures() =>
        Array.ConvertAll(Shots, shot => Scene.Require("UI/SponsorClip").Require<RawImage>($"Screen/Reel/{shot}/Picture"));
}
