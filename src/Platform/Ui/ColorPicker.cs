namespace FifthWheel.Platform.Ui;

/// <summary>Picks a colour: saturation to the right and value upwards on a field, and the hue on a slider.</summary>
public sealed class ColorPicker : Component
{
    /// <summary>Raised each time the colour is set, by the player or by the game, even to the same colour.</summary>
    public UiEvent<Color> Changed { get; } = new();

    /// <summary>While false, <see cref="Changed"/> is not raised.</summary>
    public bool Notifies { get; set; } = true;

    /// <summary>Takes the pure hue; the layout shades it towards white and black.</summary>
    public required Graphic Field { get; init; }

    /// <summary>A child of the field.</summary>
    public required UiRect Marker { get; init; }

    public required Slider HueSlider { get; init; }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public Vector3 Hsv { get; private set; } = new(0, 0, 1);

    public Color Color
    {
        get;
        set
        {
            field = value;
            Show(HandlesFor(value));
            if (Notifies)
                Changed.Raise(value);
        }
    } = Color.White;

    protected override void OnCreate()
    {
        PointerEvents pointer = Field.Node.Require<PointerEvents>();
        pointer.Down.Replace(PickShade);
        pointer.Drag.Replace(PickShade);
        HueSlider.Changed.Replace(hue => Pick(Hsv with { X = hue }));
        Show(Hsv);
    }

    private static Color FromHsv(Vector3 hsv) => Color.FromHsv(hsv.X, hsv.Y, hsv.Z);

    /// <summary>Grey has no hue and red is at both ends, so handles that already give the colour stay where they are.</summary>
    private Vector3 HandlesFor(Color color)
    {
        (float hue, float saturation, float value) = color.ToHsv();
        return FromHsv(Hsv) == color ? Hsv : new Vector3(saturation > 0 ? hue : Hsv.X, saturation, value);
    }

    private void PickShade(Pointer pointer)
    {
        Vector2 shade = Vector2.Clamp(Field.Node.Rect().ToFraction(pointer.Position), Vector2.Zero, Vector2.One);
        Pick(new Vector3(Hsv.X, shade.X, shade.Y));
    }

    private void Pick(Vector3 hsv)
    {
        Hsv = hsv;
        Color = FromHsv(hsv);
    }

    private void Show(Vector3 hsv)
    {
        Hsv = hsv;
        Field.Color = FromHsv(new Vector3(hsv.X, 1, 1));
        Marker.AnchorMin = Marker.AnchorMax = new Vector2(hsv.Y, hsv.Z);
        HueSlider.SetQuietly(hsv.X);
    }
}
