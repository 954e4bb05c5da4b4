using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Cab.Interior;

/// <summary>
/// The driver's hands in the cab. Their clip turns the wheel from full left lock to full right lock; the steering picks the
/// moment of it.
/// </summary>
public sealed class DriverHands : Component
{
    private const string Clip = "Take 001";
    private const string LightParameter = "Vector1_edf9b56e176b40f396b253ab515e93a6";

    public Animation anim = null!;
    public AnimationState? state;

    /// <summary>Where the clip seconds the hands at full left and full right lock.</summary>
    public float start = 1.66f;

    public float end = 5;
    public float mid;
    public float length;
    public float t;

    /// <summary>What the figure is made of; the cab lamp lights them.</summary>
    public List<Material> driverMaterials = [];

    public void SetInteriorLight(bool isOn)
    {
        foreach (var material in driverMaterials)
            material.SetFloat(LightParameter, isOn ? 0.4f : 0);
    }

    protected override void OnEnable()
    {
        if (SceneRegistry.skyValues.OrNull() is { } sky)
            SetInteriorLight(sky.interiorLightOn);
    }

    protected override void OnFirstFrame()
    {
        anim = Node.Require<Animation>();
        state = anim[Clip];
        state?.Speed = 0;
        mid = end - start;
        length = (end - start) * 0.5f;
    }

    protected override void OnUpdate()
    {
        if (state is null)
            return;

        t = length * (SceneRegistry.vehicle.data[VehicleData.AidedSteer] / 10000f);
        state.Time = t + mid;
        anim.Play(Clip);
    }
}
