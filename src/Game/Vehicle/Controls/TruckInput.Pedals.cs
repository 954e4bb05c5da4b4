/*
 * Turns touch, keys and the gamepad into the throttle and brake values that OnUpdate passes on.
 * Touch callbacks only store a pressed flag and a target; ReadPedals moves the pedals towards
 * these once a frame. SetUpPedals must run first, since the strips are null until then.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Vehicle.Controls;

public sealed partial class TruckInput
{
    /// <summary>The rate, per second, of a pedal that follows the foot with no noticeable delay.</summary>
    private const float DirectRate = 10;

    /// <summary>Whether the pedals are sliders; otherwise they are buttons to hold.</summary>
    public bool isProgressive = true;

    // Pedal travel per second.
    public float throttlePressRate = 3;
    public float throttleReleaseRate = 10;
    public float brakePressRate = 3;
    public float brakeReleaseRate = 10;

    /// <summary>From the place on a slider to the pedal's travel.</summary>
    public Curve progressiveCurve = Curve.Linear((0, 0), (0.5f, 0.4f), (0.9f, 1));

    private PedalStrip throttleStrip = null!;
    private PedalStrip brakeStrip = null!;
    private GamePadBinding throttleAxis;
    private GamePadBinding brakeAxis;
    /// <summary>
    /// Already through progressiveCurve, and read only while the pedal is touched and progressive.
    /// </summary>
    private float throttleSetValue;
    private float brakeSetValue;

    public bool throttlePressed { get; set; }

    public bool brakePressed { get; set; }

    /// <summary>
    /// The strip is drawn at the raw slider place, while the pedal aims for the curve's value: 0.25
    /// on the slider asks for 0.2.
    /// </summary>
    public void SetThrottle(float val)
    {
        throttlePressed = true;
        throttleSetValue = progressiveCurve.Evaluate(val);
        throttleStrip.Press(val);
    }

    public void SetBrake(float val)
    {
        brakePressed = true;
        brakeSetValue = progressiveCurve.Evaluate(val);
        brakeStrip.Press(val);
    }

    /// <summary>
    /// Any name but "Throttle" releases the brake.
    /// </summary>
    public void SliderUp(string name)
    {
        if (name == "Throttle")
            throttlePressed = false;
        else
            brakePressed = false;
    }

    /// <summary>
    /// A null target means a free pedal, which falls at the release rate; a target of 0 still moves
    /// at the press rate.
    /// </summary>
    private static float Ramp(float pedal, float? target, float pressRate, float releaseRate) =>
        Calc.MoveTowards(pedal, target ?? 0, (target is null ? releaseRate : pressRate) * Time.Delta);

    /// <summary>
    /// A touched strip is left alone because SetThrottle or SetBrake has already drawn it.
    /// </summary>
    private static void Show(PedalStrip strip, float pedal, bool isKeyHeld, bool isTouched)
    {
        if (isKeyHeld)
            strip.Press(pedal);
        else if (!isTouched)
            strip.Fade();
    }

    private void SetUpPedals()
    {
        throttleStrip = new PedalStrip(Node.Require("Right/Progressive/ThrottleSlider"), fadePerSecond: 2);
        brakeStrip = new PedalStrip(Node.Require("Right/Progressive/BrakeSlider"), fadePerSecond: 3);
        // The stored rates replace the press defaults; the release rates keep their field values.
        throttlePressRate = Prefs.ThrottlePressRate;
        brakePressRate = Prefs.BrakePressRate;
    }

    private void ReadPedals()
    {
        var throttleKey = Keyboard.IsHeld(Key.W) || Keyboard.IsHeld(Key.Up);
        var brakeKey = Keyboard.IsHeld(Key.S) || Keyboard.IsHeld(Key.Down);
        if (steeringMode == SteeringMode.GamePad)
        {
            throttle = throttleKey ? 1 : throttleAxis.Pedal;
            brake = brakeKey ? Ramp(brake, 1, brakePressRate, brakeReleaseRate) : brakeAxis.Pedal;
            return;
        }

        // With no gear engaged even a button throttle moves at DirectRate, covering full travel in
        // 0.1 s. The brake keeps its own rates.
        var isDirect = isProgressive || toolkit.EngagedGear == 0;
        throttle = Ramp(throttle, Target(throttleKey, throttlePressed, throttleSetValue),
            isDirect ? DirectRate : throttlePressRate, isDirect ? DirectRate : throttleReleaseRate);
        // An external brake skips the ramp; once it ends, the pedal eases down from 1.
        brake = externalBrake > 0 ? 1 : Ramp(brake, Target(brakeKey, brakePressed, brakeSetValue), brakePressRate, brakeReleaseRate);
        Show(throttleStrip, throttle, throttleKey, throttlePressed);
        Show(brakeStrip, brake, brakeKey, brakePressed);
    }

    /// <summary>How far a pedal is asked down; none when it is free. A key presses either kind of pedal fully.</summary>
    private float? Target(bool isKeyHeld, bool isTouched, float sliderValue) =>
        isKeyHeld ? 1 : !isTouched ? null : isProgressive ? sliderValue : 1;
}
