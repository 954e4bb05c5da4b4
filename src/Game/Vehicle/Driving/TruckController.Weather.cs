using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Driving;

// What the weather does to the truck, and the wipers that answer it.
public sealed partial class TruckController
{
    private static readonly ShaderSlot Dirtiness = "_Dirtiness";
    private static readonly ShaderSlot Dustiness = "_Dustiness";

    /// <summary>0 to 1.</summary>
    public float rainIntensity;

    /// <summary>Whether drops on the windscreen are particles; otherwise the glass's shader draws them.</summary>
    public bool realTimeRainDrops;

    /// <summary>The share of wiped glass that fills with water again in a second.</summary>
    public float revertSpeed = 0.4f;

    /// <summary>From the place in a stroke to the share of the sweep angle.</summary>
    public Curve wiperCurve = Curve.Smooth((0, 0), (1, 1));
    public Curve wiperCurveRight = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Handed over by the weather when it begins to rain.</summary>
    public WindscreenDrops? rainDrops;

    private readonly Grime grime = new();
    private WiperArms? wipers;
    private WetGlass? wetGlass;

    public WiperMotor WiperMotor { get; } = new();

    public ref float dirtiness => ref grime.dirtiness;

    public ref float orgDirtiness => ref grime.orgDirtiness;

    public ref float dustiness => ref grime.dustiness;

    public ref float dirtDriedHour => ref grime.dirtDriedHour;

    public ref bool isRaining => ref grime.isRaining;

    public ref bool rained => ref grime.rained;

    public ref bool dried => ref grime.dried;

    /// <param name="speed">0 off, 1 to 3 ever faster.</param>
    public void SetWiperSpeed(int speed)
    {
        WiperMotor.Select(speed);
        if (speed > 0)
            truckAudio?.SetWiperPitch(speed);
    }

    private void SetUpWeathering()
    {
        wipers = WiperArms.Of(Node, Record);
        wetGlass = WetGlass.Of(Node);
        realTimeRainDrops = Prefs.RainDropsQuality == "High";
        grime.Resume(SceneRegistry.skyValues.hour - 0.3f);
        ShowGrime();
    }

    private void Weather()
    {
        if (isRaining)
            ThrowSpray();

        grime.Age(speedInKph, SceneRegistry.skyValues.hour);
        ShowGrime();
    }

    private void ShowGrime()
    {
        ShaderGlobals.SetFloat(Dirtiness, dirtiness);
        ShaderGlobals.SetFloat(Dustiness, dustiness);
    }

    private void MoveWipers()
    {
        if (WiperMotor.Phase != WiperPhase.Off)
        {
            WiperMotor.Step(Time.Delta);
            truckAudio?.SoundWipers(WiperMotor.Phase is WiperPhase.Outward or WiperPhase.Returning);
            var stroke = WiperMotor.Stroke;
            wipers?.Sweep(wiperCurve.Evaluate(stroke), (isInterior ? wiperCurveRight : wiperCurve).Evaluate(stroke), isInterior);
        }
    }

    private void WetWindows()
    {
        if (!isRaining || !isInterior)
            return;

        if (Time.FrameCount % 3 == 0)
            rainDrops?.Blow(speedInKph, brake, input.steer, WiperMotor);

        if (!realTimeRainDrops)
            wetGlass?.Step(WiperMotor, speed, revertSpeed);
        else if (wipers is not null)
            rainDrops?.Wipe(WiperMotor, wipers);
    }
}
