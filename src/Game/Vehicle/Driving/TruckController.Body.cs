/*
 * Handles how the truck's body moves and looks: its centre of mass, cab suspension, idle tremble
 * and paint reflection. SetUpBody has to run before ShiftWeight, because it finds the
 * centre-of-mass node and records the rest position that each shift starts from. SetParts supplies
 * the shaken parts separately, and until it succeeds ShakeAtIdle moves nothing. The player's
 * suspension and stability settings are read only in SetCabinSuspension and SetStability, so a
 * changed preference takes effect when these are called again.
 */
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

// How the body sits, sways and shines.
public sealed partial class TruckController
{
    private static readonly ShaderSlot ReflectionRotation = "_Rotation";

    public Material ColorMaterial = null!;
    public Material PartsMaterial = null!;
    public Material GlassMaterial = null!;
    public Material WheelMaterial = null!;
    public BlobShadow? blobShadow;

    /// <summary>The most that speed lowers the centre of mass by, in metres.</summary>
    public float maxComSupport = 0.3f;
    public float cabinInertia = 0.17f;
    public float truckStability;
    public float maxBrakeZposTrailer;

    private readonly WeightShift weightShift = new();
    private PaintRotation paintRotation;
    private CabSuspension? cabSuspension;
    private ShakenParts? shakenParts;
    private Node com = null!;
    /// <summary>
    /// Local rest position of the centre of mass. Offsets are added to this and not to the current
    /// position, so they cannot build up from call to call.
    /// </summary>
    private Vector3 comPos;
    private float maxBrakeZpos;
    private float truckDamper;

    public void SetCabinSuspension()
    {
        cabSuspension?.Apply(Prefs.CabinDamper, cabinInertia);
        truckDamper = Prefs.TruckDamper;
    }

    public void SetStability() => truckStability = WeightShift.StabilityOffset(Prefs.TruckStability);

    /// <summary>Called once the body's meshes have been merged, which is when the parts that shake exist.</summary>
    public void SetParts()
    {
        if (!Enabled)
            return;

        shakenParts = ShakenParts.Of(Node, Record);
        Scene.FindComponent<LoadTruck>()?.SetShadows();
    }

    public void DriverHands(bool show)
    {
        Node.Find("Interior/DriverInterior")?.Active = show;
        Node.Find<Interior>("Interior")?.SetWheelPos();
    }

    private void SetUpBody()
    {
        // CabSuspension records the joint's rates when it is constructed, so it must be created
        // before SetCabinSuspension alters them.
        cabSuspension = Node.Find<VehicleJoint>("Cabin") is { } joint ? new CabSuspension(joint) : null;
        com = Node.Require("Pivots/CoM");
        comPos = com.LocalPosition;
        SetCabinSuspension();
        SetStability();
        maxBrakeZpos = WeightShift.CoupledBrakeShift(vehicle.inertia.chassisDimensions.Z);
        blobShadow = Node.Find<BlobShadow>("BlobShadow");
        blobShadow?.Opacity = 0.7f;
    }

    private void ShiftWeight()
    {
        var dive = SceneRegistry.isTrailerConnected ? maxBrakeZpos + maxBrakeZposTrailer : WeightShift.SoloBrakeShift(truckDamper);
        weightShift.Step(speedInKph, brake, maxComSupport, dive, Time.Delta);
        com.LocalPosition = comPos + weightShift.Offset + Vector3.UnitY * truckStability;
    }

    private void ShakeAtIdle()
    {
        // The tremble grows with engine speed: 500 rpm of a 2500 maximum at part throttle gives
        // 0.06 * 0.2 = 0.012 degrees. The Delta test keeps a paused truck still.
        if (rpm > 400 && speedInKph < 5 && Time.Delta > 0)
            shakenParts?.Idle((throttle == 1 ? 0.13f : 0.06f) * Calc.Clamp01(rpm / vehicle.engine.maxRpm));
    }

    /// <summary>
    /// Advance adds a step per call, whatever the time passed, so a paused game has to pass speed 0
    /// to hold the reflection still.
    /// </summary>
    private void TurnPaintReflection() => ShaderGlobals.SetMatrix(ReflectionRotation, paintRotation.Advance(Time.Delta > 0 ? speed : 0));
}
