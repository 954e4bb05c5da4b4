/*
 * Builds the node tree for the sponsor's clip: an outer group with a hidden black modal "Screen"
 * inside it. The SponsorClip component sits on the outer group, which stays active, and
 * SponsorShots sits on "Screen", so its pictures are painted and dropped as that screen opens and
 * closes. "Test", "Thanks" and the three shots start hidden too.
 */
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>"SponsorClip": the screen on which a sponsor's clip plays, in front of everything else.</summary>
internal static class SponsorClipLayout
{
    public static Node Build()
    {
        // Made before the tree because the skip button binds to its method, and the same instance
        // must go on the group at the end.
        var clip = new SponsorClip();
        return Group("SponsorClip", Shape("Screen", null, Color.Black).Solid().With(new Modal()).Hidden().Holding(
                Group("Reel",
                    Shot("Road", "SponsorLine1", Align.BottomLeft),
                    Shot("Can", "SponsorLine2", Align.Left),
                    Shot("Card", "SponsorLine3", Align.Bottom)),
                Box("Sponsored", Color.Black.WithAlpha(0.55f), 8).At(Align.TopLeft, 40, 36, 230, 48).Holding(
                    Text("Text", "SponsorLabel", Theme.Caption with { Color = Theme.Bright }).Centered()),
                Box("Test", Theme.Danger, 8).At(Align.TopLeft, 290, 36, 120, 48).Hidden().Holding(
                    Value("Text", "TEST", Theme.Caption with { Color = Color.White }).Centered()),
                ProgressBar("Progress", Theme.Accent).AlongBottom(0, 8),
                PlainButton("Skip", "SponsorSkip", IconKind.SkipNext).At(Align.BottomRight, 40, 44, 300, Theme.ControlHeight)
                    .OnKey(Key.Escape).OnClick(clip.Skip),
                Box("Thanks", Theme.Panel.WithAlpha(0.94f), Theme.PanelRadius).Edged(Theme.PanelRadius).At(Align.TopRight, 40, 36, 640, 120).Hidden().Holding(
                    Icon("Icon", IconKind.CheckCircle, Theme.Good).At(Align.Left, 40, 0, 72, 72),
                    Text("Text", "SponsorThanks", Theme.Strong with { Size = 34 }).Inset(140, 0, 32, 0)))
                .With(new SponsorShots()))
            .With(clip);
    }

    /// <summary>
    /// SponsorShots finds a picture by path, such as "Reel/Road/Picture", so the shot's name and
    /// "Picture" must match what it looks up.
    /// </summary>
    private static Node Shot(string name, string lineTerm, Align place)
    {
        var line = Text("Line", lineTerm, Theme.Title with { Size = 64, Color = Color.White }).Wrapped().Shadowed();
        // Any place but Left and Bottom takes the bottom-left frame, as "Road" does.
        line = place switch
        {
            Align.Left => line.At(Align.Left, 140, 120, 760, 300),
            Align.Bottom => line.Centered().At(Align.Bottom, 0, 150, 1400, 90),
            _ => line.At(Align.BottomLeft, 140, 150, 1100, 180),
        };
        return Group(name, Photo("Picture"), line).Hidden();
    }
}
