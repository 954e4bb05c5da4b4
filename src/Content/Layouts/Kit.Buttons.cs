using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

// A button's label is its child "Text" and its icon is "Icon". With a null term the game fills the label in.
public static partial class Kit
{
    private const float ButtonIconSize = 34;
    private const float ButtonPadding = 22;

    /// <summary>Any graphic as a button.</summary>
    public static Node Clickable(this Node node) => node.Solid().With(new Button());

    /// <summary>The one thing that a screen most wants done.</summary>
    public static Node PrimaryButton(string name, string? term, IconKind? icon = null) =>
        Labelled(Box(name, Theme.Accent), term, icon, Theme.OnAccent);

    public static Node PlainButton(string name, string? term, IconKind? icon = null) =>
        Labelled(Box(name, Theme.Raised).Edged(), term, icon, Theme.Bright);

    /// <summary>For what cannot be undone.</summary>
    public static Node DangerButton(string name, string? term, IconKind? icon = null) =>
        Labelled(Box(name, Theme.Danger), term, icon, Color.White);

    /// <summary>A square button whose term is its tooltip.</summary>
    public static Node IconButton(string name, IconKind icon, string term) =>
        Box(name, Theme.Raised).Edged().Clickable().Tip(term).Holding(
            Icon("Icon", icon).Spanning(new Vector2(0.22f), new Vector2(0.78f)));

    /// <summary>An on/off toggle: its "Label" at the left and the switch at the right, which shows "Checkmark" when on.</summary>
    public static Node Switch(string name, string term)
    {
        Node on = Box("Checkmark", Theme.Accent, 20).At(Align.Right, 0, 0, 76, 40).Holding(
            Shape("Image", Shapes.Disc, Theme.OnAccent).At(Align.Right, 5, 0, 30, 30));
        return TouchArea(name).With(new Toggle { Mark = on }).Holding(
            Text("Label", term).Inset(0, 0, 92, 0),
            Box("Background", Theme.Raised, 20).At(Align.Right, 0, 0, 76, 40).Holding(
                Shape("Knob", Shapes.Disc, Theme.Muted).At(Align.Left, 5, 0, 30, 30)),
            on);
    }

    /// <summary>
    /// A toggle that looks like a button, with the children "Checkmark" (shown when on), "Checkmark/Image" and "Label".
    /// </summary>
    public static Node Choice(string name, string term)
    {
        Node on = Box("Checkmark", Theme.Accent.WithAlpha(0.16f))
            .Holding(Shape("Image", Shapes.Outline(line: 2.5f), Theme.Accent));
        return Box(name, Theme.Raised).Solid().With(new Toggle { Mark = on }).Holding(
            on,
            Text("Label", term, Theme.Strong with { Size = 25 }).Centered().Inset(12, 0, 12, 0));
    }

    /// <summary>Choices of which one is on, sharing the width evenly.</summary>
    public static Node Choices(string name, params IReadOnlyList<Node> choices)
    {
        const float gap = 10;
        float count = choices.Count;
        return Group(name, choices.Select((choice, i) => choice.Spanning(
            new Vector2(i / count, 0),
            new Vector2((i + 1) / count, 1),
            new Vector2(gap * i / count, 0),
            new Vector2(gap * ((i + 1) / count - 1), 0)))).With(new ToggleGroup());
    }

    private static Node Labelled(Node button, string? term, IconKind? icon, Color ink)
    {
        Node label = Value("Text", "", Theme.Action with { Color = ink }).Set<Label>(text => text.Term = term).Centered();
        if (icon is null)
            return button.Clickable().Holding(label.Inset(ButtonPadding, 0, ButtonPadding, 0));

        return button.Clickable().Holding(
            Icon("Icon", icon.Value, ink).At(Align.Left, ButtonPadding, 0, ButtonIconSize, ButtonIconSize),
            label.Inset(ButtonPadding + ButtonIconSize + 8, 0, ButtonPadding, 0));
    }
}
