using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

// Dialogs start hidden. The dialog's node is the window itself, so its children are placed in the window and keep short paths.
public static partial class Kit
{
    /// <summary>Where a dialog's content begins, below its title.</summary>
    public const float DialogTop = 136;

    private const float BeyondAnyScreen = 4000;
    private const float MessageWidth = 820;

    /// <summary>A window in the middle of its parent that dims and blocks everything behind it.</summary>
    public static Node Popup(string name, float width, float height, params IEnumerable<Node> children) => Group(name,
            Shape("Scrim", null, Theme.Backdrop.WithAlpha(0.72f)).Solid().Inset(-BeyondAnyScreen),
            Panel("Window"))
        .Sized(width, height).With(new Modal(), new Appear { Rise = 18 }).Hidden().Holding(children);

    /// <summary>A <see cref="Popup"/> with a "Title" and a "Close" button, which Esc presses too.</summary>
    public static Node Dialog(string name, string titleTerm, float width, float height, params IEnumerable<Node> children) =>
        Popup(name, width, height,
            Box("TitleMark", Theme.Accent, 3).At(Align.TopLeft, Theme.Margin, 46, 6, 40),
            Text("Title", titleTerm, Theme.Title).AlongTop(32, 68, Theme.Margin + 24, 130),
            IconButton("Close", IconKind.Close, "UiClose").At(Align.TopRight, Theme.Margin, 38, 56, 56).OnKey(Key.Escape)
                .ClosesDialog())
        .Holding(children);

    /// <summary>
    /// A question "Text" with the buttons "No", which closes it, and "Yes", which does nothing until it is given a handler.
    /// </summary>
    public static Node Question(string name, string? term, string yesTerm = "UiYes", bool isDangerous = false) =>
        Message(name, term, isDangerous ? IconKind.AlertOutline : IconKind.HelpCircleOutline).Holding(
            PlainButton("No", "UiCancel").At(Align.Bottom, -160, Theme.Margin, 300, Theme.ControlHeight).OnKey(Key.Escape)
                .ClosesDialog(),
            (isDangerous ? DangerButton("Yes", yesTerm) : PrimaryButton("Yes", yesTerm))
                .At(Align.Bottom, 160, Theme.Margin, 300, Theme.ControlHeight));

    /// <summary>A message "Text" with an "Ok" button that closes it.</summary>
    public static Node Notice(string name, string? term) => Message(name, term, IconKind.InformationOutline).Holding(
        PrimaryButton("Ok", "UiOk").At(Align.Bottom, 0, Theme.Margin, 300, Theme.ControlHeight).OnKey(Key.Enter)
            .OnKey(Key.Escape).ClosesDialog());

    private static Node Message(string name, string? term, IconKind icon) => Popup(name, MessageWidth, 420,
        Icon("Icon", icon, Theme.Accent).At(Align.Top, 0, 40, 68, 68),
        Value("Text", "", Theme.Body with { Size = 30 }).Set<Label>(label => label.Term = term).Centered().Wrapped()
            .Inset(Theme.Margin, 120, Theme.Margin, 140));
}
