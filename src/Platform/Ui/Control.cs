namespace FifthWheel.Platform.Ui;

/// <summary>
/// Something to operate. Its hover, pressed and disabled looks are laid over its graphics as they are drawn, so the game
/// stays free to set their colours and sprites.
/// </summary>
public abstract class Control : PointerHandler
{
    private const float HoverLift = 0.11f;
    private const float PressLift = -0.14f;
    private const float DisabledLift = -0.36f;
    private const float DisabledAlpha = 0.66f;
    private const float Responsiveness = 22;

    private int hovers;
    private int presses;
    private float hover;
    private float press;

    /// <summary>The player has clicked a control, or pressed its key.</summary>
    public static event Action<Control>? Operated;

    public bool Interactable { get; set; } = true;

    public bool IsHovered => hovers > 0;

    public bool IsPressed => presses > 0;

    /// <summary>How far the graphics are shifted towards white, or towards black below zero.</summary>
    internal float Lift => Interactable ? Calc.Lerp(hover * HoverLift, PressLift, press) : DisabledLift;

    internal float Alpha => Interactable ? 1 : DisabledAlpha;

    internal float Scale => 1 - press * PressShrink;

    /// <summary>The share of its size that the control gives way by under a press.</summary>
    protected virtual float PressShrink => 0;

    protected internal override void OnPointerEnter(Pointer pointer) => hovers++;

    protected internal override void OnPointerExit(Pointer pointer) => hovers = Math.Max(0, hovers - 1);

    protected internal override void OnPointerDown(Pointer pointer) => presses++;

    protected internal override void OnPointerUp(Pointer pointer) => presses = Math.Max(0, presses - 1);

    protected internal override void OnPointerClick(Pointer pointer)
    {
        if (Interactable)
            Operated?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        float step = Responsiveness * Time.RealDelta;
        hover = Settle(hover, Interactable && IsHovered, step);
        press = Settle(press, Interactable && IsPressed, step);
    }

    protected override void OnDisable()
    {
        hovers = presses = 0;
        hover = press = 0;
    }

    private static float Settle(float value, bool isOn, float step) => Math.Clamp(value + (isOn ? step : -step / 2), 0, 1);
}
