namespace FifthWheel.Platform.Ui;

/// <summary>
/// A value between two limits. Without a handle, and with nothing that stops a pointer, it serves as a progress bar.
/// </summary>
public sealed class Slider : Control
{
    private float current;

    /// <summary>Raised for every change, by the player or by the game.</summary>
    public UiEvent<float> Changed { get; } = new();

    /// <summary>Raised when the player lets go, for effects too costly to follow the drag.</summary>
    public UiEvent Released { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Bottom to top; otherwise left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Stretched over the share of its parent that the value has reached.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent, which is then also what the pointer is measured against.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetQuietly(value);
            if (current != before)
                Changed.Raise(current);
        }
    }

    public float Fraction => Calc.InverseLerp(Min, Max, current);

    protected internal override bool FollowsDrags => true;

    private int Axis => IsVertical ? 1 : 0;

    public void SetQuietly(float value)
    {
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(Axis, Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(Axis, Fraction);
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    protected internal override void OnPointerDrag(Pointer pointer)
    {
        if (Interactable)
            Value = Calc.Lerp(Min, Max, (Handle?.Node.Parent ?? Node).Rect().ToFraction(pointer.Position)[Axis]);
    }

    protected internal override void OnPointerUp(Pointer pointer)
    {
        base.OnPointerUp(pointer);
        if (Interactable)
            Released.Raise();
    }

    protected override void OnEnable() => SetQuietly(current);
}
