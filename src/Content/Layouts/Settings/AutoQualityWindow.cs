using FifthWheel.Game.Core.Settings;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>
/// "UI/Windows/AutoQuality": a quiet plate at the top of the first drive, saying that the game is finding its quality,
/// and which preset it is trying. It lets the road through, and goes when the choice is made.
/// </summary>
internal static class AutoQualityWindow
{
    public static Node Build() => GlassPanel("AutoQuality",
            Icon("Icon", IconKind.AutoFix, Theme.Accent).At(Align.Left, 24, 0, 44, 44),
            Text("Title", "AutoQualityTitle", Theme.Strong with { Size = 26 }).AlongTop(16, 36, 88, 200),
            Text("Text", "AutoQualityText", Theme.Small with { Size = 21 }).Wrapped().AlongTop(52, 60, 88, 200),
            Box("PresetBg", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent).At(Align.Right, 22, 0, 170, 52).Holding(
                Value("Preset", "", Theme.Strong with { Size = 24, Color = Theme.Accent }).Centered()))
        .Set<Graphic>(graphic => graphic.BlocksPointer = false)
        .With(new QualityAdaption(), new Appear { Rise = 18 })
        .At(Align.Top, 0, 148, 900, 124);
}
