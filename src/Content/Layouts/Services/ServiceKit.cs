using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>
/// The frame that every road service's window shares. It stands above the cluster and leaves the controls at the sides
/// free, so that the player can still stop the engine or drive away: "Wrap" holds the controls, and "StopEngine" takes its
/// place while the engine runs.
/// </summary>
internal static class ServiceKit
{
    public const float Width = 820;
    public const float Inner = 650;

    /// <summary>Where the content begins, under the title.</summary>
    public const float Top = 118;

    public static Node Window(string name, float height, Node wrap) =>
        Group(name, wrap, StopEngine()).At(Align.Top, 0, 150, Width, height);

    /// <summary>The window's face: a panel with the service's icon and title.</summary>
    public static Node Face(string name, IconKind icon, string titleTerm) =>
        Box(name, Theme.Panel.WithAlpha(0.95f), Theme.PanelRadius).Edged(Theme.PanelRadius).Solid().With(new Appear { Rise = 18 }).Holding(
            Shape("Band", Shapes.Rounded(Theme.PanelRadius), Theme.Accent.WithAlpha(0.08f)).AlongTop(0, 96),
            Icon("Icon", icon, Theme.Accent).At(Align.TopLeft, 40, 26, 46, 46),
            Text("Title", titleTerm, Theme.Heading).AlongTop(26, 46, 104, 100));

    public static Node CloseButton(Action close) =>
        IconButton("Close", IconKind.Close, "UiClose").At(Align.TopRight, 24, 20, 56, 56).OnKey(Key.Escape).OnClick(close);

    /// <summary>"Development", beside the close button: shown only with the development extras, to try the service on.</summary>
    public static Node DevelopmentButton(Action act) =>
        Box("Development", Theme.Raised).Edged().Clickable().At(Align.TopRight, 92, 20, 56, 56).OnClick(act).Hidden()
            .Holding(Icon("Icon", IconKind.Bug).Spanning(new Vector2(0.22f), new Vector2(0.78f)));

    /// <summary>A bar of <see cref="Inner"/> units whose "Bar" the game sizes to a level, with a caption above it.</summary>
    public static Node LevelBar(string name, string? captionTerm, float y, Color fill) =>
        Box(name, Theme.Well, 10).Edged(10).At(Align.Top, 0, y, Inner, 44).Holding(
            Box("Bar", fill, 7).Inset(5),
            captionTerm is null ? Group("Caption") : Text("Caption", captionTerm, Theme.Caption).AlongTop(-36, 28));

    /// <summary>A label and a figure, as on a receipt.</summary>
    public static Node Line(string name, string term, float y, TextLook? figure = null) =>
        Value(name, "", figure ?? Theme.Figure).Aligned(Align.Right).At(Align.Top, 0, y, Inner, 52)
            .Holding(Text("Caption", term, Theme.Body with { Color = Theme.Muted }));

    /// <summary>The button that pays with a sponsor's clip instead of money.</summary>
    public static Node VideoButton(Action watch) =>
        PlainButton("Ad", "WatchVideo", IconKind.PlayCircleOutline).Tip("WatchVideoTip").OnKey(Key.Digit2).OnClick(watch);

    /// <param name="term">None when the game writes the price into the label.</param>
    public static Node PayButton(Action pay, string? term = null) =>
        PrimaryButton("Pay", term, IconKind.CreditCardOutline).OnKey(Key.Enter).OnClick(pay);

    /// <summary>Shorter than any window, so that it does not leave an empty panel behind it.</summary>
    private static Node StopEngine() => Face("StopEngine", IconKind.Engine, "StopEngineTitle").AlongTop(0, 220).Hidden().Holding(
        Icon("Key", IconKind.KeyVariant, Theme.Accent).At(Align.TopLeft, 48, Top + 4, 56, 56),
        Text("Text", "StopEngineFirst", Theme.Body).Wrapped().AlongTop(Top, 70, 128, 48));
}
