using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Driving;

public sealed partial class TruckController
{
    private const float Lit = 2;

    private static readonly ShaderSlot BrakeLamps = "BrakeIntensity";
    private static readonly ShaderSlot ReverseLamps = "ReverseIntensity";

    private static readonly ShaderSlot[] AllLamps =
    [
        BrakeLamps, ReverseLamps, "LowBeamIntensity", "HighBeamIntensity", "RightIndicatorIntensity", "LeftIndicatorIntensity",
        "ParkIntensity",
    ];

    /// <summary>The material of all the truck's lamps; each has an intensity in it.</summary>
    public Material Lights = null!;

    private float lampBrake;

    /// <summary>Switches the reversing lamps of the truck and of a coupled trailer.</summary>
    public void LightReverseLamps(bool isOn)
    {
        SetRigLamps(ReverseLamps, isOn);
        Node.Find("Lights/Reverse")?.Active = isOn;
        SceneRegistry.CoupledTrailer?.Node.Find("Lights/Reverse")?.Active = isOn;
        SceneRegistry.skyValues.isReverse = isOn;
    }

    private void LightBrakeLamps()
    {
        if (brake != lampBrake)
        {
            lampBrake = brake;
            SetRigLamps(BrakeLamps, brake > 0);
        }
    }

    /// <summary>Switches one kind of lamp on the truck and on a coupled trailer.</summary>
    public void SetRigLamps(ShaderSlot lamps, bool isOn)
    {
        Lights.SetFloat(lamps, isOn ? Lit : 0);
        if (SceneRegistry.isTrailerConnected)
            SceneRegistry.lightsTrailerMaterial?.SetFloat(lamps, isOn ? Lit : 0);
    }

    // The material outlives the scene, and the next truck of this model must not start with its lamps on.
    private void SwitchOffLamps()
    {
        foreach (var lamps in AllLamps)
            Lights.SetFloat(lamps, 0);
        if (Node.Find<Interior>("Interior") is { } cab)
        {
            foreach (var lamp in Interior.DashboardLamps)
                cab.SetDashboardMaterial(lamp, 0);
        }
    }
}
