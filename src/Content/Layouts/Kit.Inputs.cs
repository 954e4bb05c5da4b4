/*
 * Builds the kit's input controls: sliders, drop-down, text field, joystick and colour picker.
 * Each method first makes the parts that move or change, then hands their rects, labels or images
 * to the component that drives them, and lastly hangs them in the tree. A part must therefore be
 * the same node in both places, or the component would drive something that is not shown.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

public static partial class Kit
{
    private const float FieldPadding = 22;
    private const float KnobSize = 32;

    /// <summary>
    /// Seven stops, a sixth of the circle apart. Hue 0 and hue 1 are both red, so the strip needs
    /// the seventh stop to close the circle; the stop at i = 2 is hue 1/3, green.
    /// </summary>
    private static readonly Sprite Hues = new("Hues", 360, 20, sketch => sketch.Box(0, 0, 360, 20, 4,
        Ink.Linear(0, 0, 360, 0, [.. Enumerable.Range(0, 7).Select(i => Color.FromHsv(i / 6f, 1, 1))])));

    /// <summary>
    /// Two layers to lay over a plain hue: white that fades out along x, then black that grows
    /// along y. At (0, 0) the result is white, at (256, 0) the hue shows untouched, and along y =
    /// 256 it is black.
    /// </summary>
    private static readonly Sprite Shades = new("Shades", 256, 256, sketch =>
    {
        sketch.Box(0, 0, 256, 256, 0, Ink.Linear(0, 0, 256, 0, Color.White, Color.White.WithAlpha(0)));
        sketch.Box(0, 0, 256, 256, 0, Ink.Linear(0, 0, 0, 256, Color.Clear, Color.Black));
    })
    { IsSmooth = true };

    public static Node SliderBar(string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        Node fill = Box("Fill", Theme.Accent, 4);
        Node knob = Shape("Handle", Shapes.Disc, Theme.Bright).Sized(KnobSize, KnobSize);
        // The track stops KnobSize / 2 = 16 short of each end, so a knob centred on either end of
        // it still lies within the touch area.
        return TouchArea(name)
            .With(new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Fill = fill.Rect(), Handle = knob.Rect() })
            .Holding(Box("Track", Theme.Raised, 4).AlongMiddle(8, KnobSize / 2).Holding(fill, knob));
    }

    /// <summary>A slider from 0 to 1 that only shows its value.</summary>
    public static Node ProgressBar(string name, Color? color = null)
    {
        Node fill = Box("Fill", color ?? Theme.Accent, 6);
        return Box(name, Theme.Line, 6).With(new Slider { Fill = fill.Rect() }).Holding(fill);
    }

    /// <summary>A drop-down, whose child "Label" shows the selected option.</summary>
    public static Node DropList(string name, IconKind? icon = null)
    {
        // With an icon, which spans 20 to 50, the caption starts at 64. The 60 kept free at the
        // right clears the arrow, which takes up 16 + 34 = 50.
        Node caption = Value("Label", "", Theme.Strong with { Size = 26 }).Inset(icon is null ? FieldPadding : 64, 0, 60, 0);
        Node tick = Icon("Checkmark", IconKind.Check, Theme.Accent).At(Align.Right, 16, 0, 28, 28);
        // This one row is the pattern for the options. Its label starts at 22 - 8 = 14, and the
        // viewport's inset of 8 brings that back to 22, in line with a caption that has no icon.
        Node row = Box("Item", Theme.Popup, 6).Solid().With(new Toggle { Mark = tick }).AlongTop(0, 56).Holding(
            Value("Label", "", Theme.Body with { Size = 26 }).Inset(FieldPadding - 8, 0, 52, 0),
            tick);

        Node list = Scrolling(Shape("Template", Shapes.Popup, Color.White).Solid(), isHorizontal: false, [row])
            .With(new Appear()).Hidden();
        // Both names belong to children that Scrolling makes, so they have to match the ones it
        // uses.
        list.Require("Viewport").Inset(8);
        list.Require("Scrollbar Vertical").AlongRight(0, 14, 8);

        Node drop = Box(name, Theme.Raised).Edged().Solid()
            .With(new Dropdown { Caption = caption.Require<Label>(), Template = list });
        if (icon is not null)
            drop.AddChild(Icon("Icon", icon.Value, Theme.Muted).At(Align.Left, 20, 0, 30, 30));
        // The list goes last so that it opens over the caption and the arrow.
        return drop.Holding(caption, Icon("Arrow", IconKind.ChevronDown, Theme.Muted).At(Align.Right, 16, 0, 34, 34), list);
    }

    public static Node TextField(string name, string placeholderTerm, int maxLength = 24)
    {
        Node caret = Shape("Caret", null, Theme.Accent).At(Align.Left, 0, 0, 2, 34);
        // The text may overflow its box instead of being fitted to it, and the mask on "Line" cuts
        // off what sticks out. The caret is a child of the text, so it is placed relative to it
        // and masked as well.
        Node text = Value("Text").Verbatim().Set<Label>(label => label.Fit = TextFit.Overflow).Holding(caret);
        Node placeholder = Text("Placeholder", placeholderTerm).Tinted(Theme.Muted.WithAlpha(0.6f));
        Node focus = Shape("Focus", Shapes.Outline(), Theme.Accent).Hidden();
        // The focus outline stays outside "Line", whose mask and padding would otherwise cut it.
        return Well(name, focus, Group("Line", placeholder, text).With(new Mask()).Inset(FieldPadding, 0, FieldPadding, 0))
            .Solid()
            .With(new TextInput
            {
                Label = text.Require<Label>(),
                Caret = caret.Require<Image>(),
                Placeholder = placeholder,
                FocusMark = focus,
                MaxLength = maxLength,
            });
    }

    /// <summary>An on-screen joystick. Give it a square.</summary>
    public static Node Stick(string name, float knobSize = 110)
    {
        Node knob = Shape("Knob", Shapes.Disc, Theme.Bright.WithAlpha(0.85f)).Sized(knobSize, knobSize);
        // The second image lays a ring over the disc as the stick's rim.
        return Shape(name, Shapes.Disc, Theme.Glass).Solid()
            .With(new Image { Sprite = Shapes.Ring, Color = Theme.Line }, new Joystick { Knob = knob.Rect() })
            .Holding(knob);
    }

    /// <summary>A colour picker: the field of shades over a strip of hues.</summary>
    public static Node ColorBoard(string name)
    {
        // A dark ring with a white one 2 further in, so the marker shows up on light and dark
        // shades alike.
        Node marker = Shape("Marker", Shapes.Ring, Color.Black.WithAlpha(0.5f)).Sized(32, 32).Holding(
            Shape("Light", Shapes.Ring, Color.White).Inset(2));
        Node field = Shape("Field", null, Color.White).Solid().With(new Image { Sprite = Shades }, new PointerEvents())
            .Inset(0, 0, 0, 60).Holding(marker);
        Node knob = Box("Handle", Theme.Bright, 5).Sized(14, 44);
        // The strip takes the lowest 44 of the 60 that the field leaves free, for a gap of 16. The
        // knob is as tall as the touch area and overlaps the 28 high track by 8 above and below.
        Node hue = TouchArea("Hue").With(new Slider { Handle = knob.Rect() }).AlongBottom(0, 44).Holding(
            Shape("Track", Hues, Color.White).AlongMiddle(28).Holding(knob));
        return Group(name, field, hue).With(
            new ColorPicker { Field = field.Require<Image>(), Marker = marker.Rect(), HueSlider = hue.Require<Slider>() });
    }
}
