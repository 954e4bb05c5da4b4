using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>
/// The pieces that screens are made of. Each makes a named node that fills its parent until <see cref="Placing"/> puts it
/// somewhere. A "term" is looked up in the player's language.
/// </summary>
public static partial class Kit
{
    /// <summary>The root of an interface.</summary>
    public static Node Screen(string name, params IEnumerable<Node> children) =>
        new Node(name).With(new Canvas(), new OverlayKeeper()).Holding(children);

    public static Node Group(string name, params IEnumerable<Node> children) =>
        new Node(name).With(new UiRect()).Holding(children);

    /// <summary>
    /// Sized children from left to right. The bias is 0 to start at the left, 0.5 to centre them, 1 to end at the right.
    /// </summary>
    public static Node Row(string name, float gap, float bias, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Gap = gap, Bias = bias });

    /// <summary>Like <see cref="Row"/>, from top to bottom.</summary>
    public static Node Column(string name, float gap, float bias, params IEnumerable<Node> children) =>
        Group(name, children).With(new StackLayout { Gap = gap, Bias = bias, IsVertical = true });

    /// <summary>A sprite stretched over the rectangle, or a plain colour.</summary>
    public static Node Shape(string name, Sprite? sprite, Color color) =>
        Group(name).With(new Image { Sprite = sprite, Color = color });

    public static Node Box(string name, Color color, float radius = Theme.Radius) => Shape(name, Shapes.Rounded(radius), color);

    public static Node Rule(string name = "Rule") => Shape(name, null, Theme.Line);

    /// <summary>A sprite in its own proportions.</summary>
    public static Node Picture(string name, Sprite? sprite) => Group(name).With(new Image { Sprite = sprite, KeepsShape = true });

    public static Node Icon(string name, IconKind icon, Color? color = null) =>
        Picture(name, Sprite.Icon(icon)).Tinted(color ?? Theme.Bright);

    /// <summary>A place for a texture, in its own proportions.</summary>
    public static Node Photo(string name, float cornerRadius = 0) =>
        Group(name).With(new RawImage { KeepsShape = true, CornerRadius = cornerRadius });

    /// <summary>An opaque window with a shadow.</summary>
    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Shape(name, Shapes.Window, Color.White).Solid().Holding(children);

    /// <summary>A see-through plate for things that lie over the 3-D view.</summary>
    public static Node GlassPanel(string name, params IEnumerable<Node> children) =>
        Box(name, Theme.Glass, Theme.PanelRadius).Solid().Edged(Theme.PanelRadius).Holding(children);

    /// <summary>A sunken area within a panel.</summary>
    public static Node Well(string name, params IEnumerable<Node> children) => Box(name, Theme.Well).Edged().Holding(children);

    /// <summary>Stops pointers without being seen.</summary>
    public static Node TouchArea(string name) => Group(name).With(new HitArea());

    /// <summary>A translated text.</summary>
    public static Node Text(string name, string term, TextLook? look = null) =>
        Value(name, "", look).Set<Label>(label => label.Term = term);

    /// <summary>A text that the game fills in, or that is the same in every language.</summary>
    public static Node Value(string name, string text = "", TextLook? look = null)
    {
        look ??= Theme.Body;
        return Group(name).With(new Label
        {
            Text = text,
            Font = look.Font,
            FontSize = look.Size,
            Color = look.Color,
            Capitals = look.Capitals,
            Tracking = look.Tracking,
        });
    }

    /// <summary>An icon, a caption and under it the figure "Val". About 76 high.</summary>
    public static Node Stat(string name, string term, IconKind icon, string figure = "-") => Group(name,
        Icon("Icon", icon, Theme.Accent).At(Align.Left, 0, 0, 44, 44),
        Text("Caption", term, Theme.Caption).AlongTop(0, 28, 62, 0),
        Value("Val", figure, Theme.Figure).Inset(62, 28, 0, 0));
}
