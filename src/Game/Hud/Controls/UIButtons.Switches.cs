/*
 * Works the parking brake, horn, wipers, beacons and cab light, each of which keeps its state in a
 * field here. A press advances that field first, then passes the new value to the button image and
 * to whatever acts on it, such as the input, the audio, the controller or the shaders. Callers ask
 * for a change and not for a given state, so calling twice undoes a toggle.
 */
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

// The parking brake and the small switches of the cab.
public sealed partial class UIButtons
{
    private const int WiperSpeeds = 3;

    public ImageSprite handbrake = null!;
    public ImageSprite wipers = null!;
    public ImageSprite intLights = null!;
    public ImageSprite beacons = null!;

    private bool isFirstHandBrake = true;
    private bool interiorLightOn;
    private int wiperSpeed;

    public bool handbrakePressed { get; private set; }

    /// <summary>
    /// Flipped by each Horn call, so presses and releases must come in pairs; a lost release would
    /// make the next press silence the horn.
    /// </summary>
    public bool isHornPressing { get; private set; }

    public bool isBeaconOn { get; private set; }

    /// <summary>Toggles the parking brake. The first call, which the scene makes as it starts, is silent.</summary>
    public void Handbrake()
    {
        handbrakePressed = !handbrakePressed;
        if (!isFirstHandBrake)
        {
            Click();
            truckAudio.PlayParkingBrake(handbrakePressed);
        }

        // Cleared after the test above, so that only the first call skips the click and the brake
        // sound.
        isFirstHandBrake = false;
        handbrake.Show(handbrakePressed);
        input.handbrakeInput = handbrakePressed ? 1 : 0;
        var cab = SceneRegistry.interior;
        cab.SetDashboardMaterial("ParkIntensity", Lit(handbrakePressed));
        (cab.handbrakePressed, cab.handBrakePos) = (handbrakePressed, 0);
    }

    /// <summary>Called on the press, and again on the release.</summary>
    public void Horn() => truckAudio.SoundHorn(isHornPressing = !isHornPressing);

    public void Wipers()
    {
        Click();
        // Runs 0, 1, 2, 3 and back to 0, since (3 + 1) % 4 is 0. Zero is off and leaves the
        // button's text blank.
        wiperSpeed = (wiperSpeed + 1) % (WiperSpeeds + 1);
        wipers.Show(wiperSpeed > 0);
        wipers.image.Node.SetText("Text", wiperSpeed > 0 ? $"{wiperSpeed}" : "");
        controller.SetWiperSpeed(wiperSpeed);
    }

    public void BeaconLights()
    {
        isBeaconOn = !isBeaconOn;
        beacons.Show(isBeaconOn);
        // Looks the animations up on each press, so beacons that have joined the scene since the
        // last one are switched too.
        Scene.FindComponents<BarLightAnimation>().ForEach(animation => animation.SetOn(isBeaconOn));
        ShaderGlobals.SetFloat("_IsBeaconOn", isBeaconOn ? 1 : 0);
    }

    public void InteriorLight()
    {
        Click();
        Sky.interiorLightOn = interiorLightOn = !interiorLightOn;
        intLights.Show(interiorLightOn);
        SceneRegistry.interior.SetInteriorEmissiveness(interiorLightOn ? 1 : 0);
        SceneRegistry.interior.Node.Find<DriverHands>("DriverInterior")?.SetInteriorLight(interiorLightOn);
        // Switching off also resets the shader values and the sky's intensity here; switching on
        // leaves them untouched.
        if (!interiorLightOn)
        {
            ShaderGlobals.SetFloat("_InteriorLight", 0);
            ShaderGlobals.SetFloat("_DriverEmissive", 0);
            Sky.interiorLightIntensity = 1;
        }

        // Comes after the interior light's flag and intensity have been written to the same sky
        // object, so it runs with the new values in place.
        Sky.SetHeadLightValues();
        HideOtherButtons();
    }
}
