/*
 * Animates a vehicle's warning lights on two timers that OnUpdate advances while isOn holds. The
 * fast one, time, turns the reflectors and toggles the strobe side in use; the slow one, time2,
 * changes sides. OnFirstFrame fills either the reflectors or the two strobe materials according to
 * type, and the other set stays empty or null, so the shared step passes over it.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>Turns a beacon's reflectors, or flashes a strobe's two sides in turn.</summary>
public sealed class BarLightAnimation : Component
{
    private const float StepSeconds = 0.05f;
    private const float SideSeconds = 0.7f;
    private const float MostPhase = 0.4f;

    private static readonly ShaderSlot IsBeaconOn = "_IsBeaconOn";

    public AnimationType type;

    /// <summary>Degrees that a reflector turns in each step.</summary>
    public float speed;
    public bool isOn = true;

    private Node[] reflectors = [];
    private Material? lsl, lsr;
    private float time, time2;
    private bool forLeft = true;
    private bool isLedOn;

    public enum AnimationType
    {
        /// <summary>One reflector.</summary>
        BeaconLight,

        /// <summary>Four reflectors.</summary>
        BeaconLight2,
        LedStrobe,
    }

    public void SetOn(bool on)
    {
        isOn = on;
        // OnUpdate stops working once isOn is false, so a side caught lit would otherwise stay
        // lit.
        DarkenStrobe();
        if (type != AnimationType.BeaconLight)
            return;

        SceneRegistry.skyValues.OrNull()?.updateHeadLightIntensity = true;
        Node.Require("BeaconLight_Metal/Projection").Active = on;
        time = Rng.Float(-MostPhase, MostPhase);
    }

    protected override void OnFirstFrame()
    {
        switch (type)
        {
            case AnimationType.BeaconLight:
                reflectors = [Node.Require("BeaconLight_Metal")];
                // A random start puts beacons out of step with one another: -0.4 delays the first
                // turn by about 0.45 s.
                time = Rng.Float(-MostPhase, MostPhase);
                break;
            case AnimationType.BeaconLight2:
                reflectors = [.. Enumerable.Range(1, 4).Select(number => Node.Require($"BeaconLight2_Metal{number}"))];
                break;
            default:
                (lsl, lsr) = (OwnMaterial("LedStrobe_L_Lights"), OwnMaterial("LedStrobe_R_Lights"));
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (!isOn)
            return;

        time += Time.Delta;
        if (time > StepSeconds)
        {
            // Restarting from zero makes a step last whole frames: at 0.02 s a frame it falls on
            // the third, after 0.06 s.
            time = 0;
            isLedOn = !isLedOn;
            (forLeft ? lsl : lsr)?.SetFloat(IsBeaconOn, isLedOn ? 1 : 0);
            foreach (var reflector in reflectors)
                reflector.Rotate(0, 0, speed);
        }

        time2 += Time.Delta;
        if (time2 > SideSeconds)
        {
            time2 = 0;
            forLeft = !forLeft;
            // The step above toggles only the side in use, so the side just left is darkened here
            // or it could stay lit.
            DarkenStrobe();
        }
    }

    private void DarkenStrobe()
    {
        lsl?.SetFloat(IsBeaconOn, 0);
        lsr?.SetFloat(IsBeaconOn, 0);
    }

    /// <summary>
    /// Gives the part its own copy of the material, so each side can be lit alone without changing
    /// other renderers that share the material.
    /// </summary>
    private Material OwnMaterial(string part)
    {
        var renderer = Node.Require<Renderer>(part);
        return renderer.Material = renderer.Material.Copy();
    }
}
