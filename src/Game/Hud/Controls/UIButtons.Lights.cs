using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Hud.Controls;

// Headlights, tail and reversing lamps. A lamp is a value of the lamp material plus the pool of light that it throws.
public sealed partial class UIButtons
{
    private const byte Off = 0;
    private const byte HighBeam = 2;

    public ImageSprite headlight = null!;

    /// <summary>The coupled trailer's red pool of light, handed over by the coupling.</summary>
    public Node? trailerBrakeProjector;

    private Node brakeProjector = null!;
    private HeadlightBeams? beams;
    private bool isInterior;

    /// <summary>0 off, 1 low beam, 2 high beam. A flash does not change it.</summary>
    public byte _lightStatus { get; private set; }

    private static SkyValues Sky => SceneRegistry.skyValues;

    private HeadlightBeams Beams => beams ??= new HeadlightBeams(Truck.Require("Lights/Headlight"));

    /// <summary>Steps through off, low beam and high beam.</summary>
    public void Headlights()
    {
        Click();
        _lightStatus = (byte)((_lightStatus + 1) % 3);
        ShowHeadlights(_lightStatus, flashingLights: false);
    }

    public void FlashLights(bool isOn)
    {
        if (_lightStatus == HighBeam)
            return;

        Click();
        ShowHeadlights(isOn ? HighBeam : _lightStatus, flashingLights: true);
    }

    public void SetBrakeLights(bool isOn)
    {
        // The same red pool serves the tail lamps.
        ShowTailLamps(isOn || _lightStatus != Off);
        Sky.isBraking = isOn;
        if (!Sky.isDay)
        {
            var strength = (isOn ? 0.2f : 0.1f) * (Prefs.PostProcessing == 1 ? 2 : 1);
            Sky.brakeLight?.SetColor("_Color", new Color(1, 0.17f, 0.17f, strength));
        }
    }

    /// <summary>Aims the headlights for the driver's seat or for the views from outside.</summary>
    public void SetInterior(bool interior)
    {
        isInterior = interior;
        cameraController.mouseOrbit.calcHeadlightIntensity = !interior;
        Beams.Aim(interior);
        if (_lightStatus != Off)
            Beams.SetStrength(_lightStatus == HighBeam, interior);
    }

    private static int Lit(bool isOn) => isOn ? 2 : 0;

    private static void ShowOnTrailer(Node? projector, bool isOn)
    {
        if (SceneRegistry.isTrailerConnected)
            projector.OrNull()?.Active = isOn;
    }

    private void TurnOffLights()
    {
        _lightStatus = Off;
        ShowHeadlights(Off, flashingLights: false);
        controller.LightReverseLamps(false);
    }

    private void ShowHeadlights(byte status, bool flashingLights)
    {
        var (isOn, isHigh) = (status != Off, status == HighBeam);
        headlight.Show(isOn);
        if (isHigh)
            headlight.ShowSecond();

        SceneRegistry.lightsMaterial.SetFloat("HighBeamIntensity", Lit(isHigh));
        SceneRegistry.interior.SetDashboardMaterial("HighBeamIntensity", Lit(isHigh));
        SceneRegistry.interior.SetDashboardMaterial("GuageIntensity", isOn ? 1 : 0);
        ShaderGlobals.SetFloat("_BarLights", isOn ? 1 : 0);
        Beams.Show(isOn, isHigh);
        Sky.isHeadLightOn = isOn;
        if (isOn)
            Sky.SetHeadlightIntensity(!isHigh, isInterior);

        // A flash leaves the lamps that only mark the vehicle as they are.
        if (flashingLights)
            return;

        controller.SetRigLamps("LowBeamIntensity", isOn);
        ShowTailLamps(isOn || Sky.isBraking);
        cameraController.mouseOrbit.calcHeadlightIntensity = isOn && !isInterior;
    }

    private void ShowTailLamps(bool isOn)
    {
        brakeProjector.Active = isOn;
        ShowOnTrailer(trailerBrakeProjector, isOn);
    }
}
