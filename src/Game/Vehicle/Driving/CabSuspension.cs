using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Stiffens or softens the joint that carries the cab, from the rates that the template gave it.</summary>
internal sealed class CabSuspension(VehicleJoint joint)
{
    private const float SpringRange = 100_000;

    private readonly Mount[] mounts = [new(joint.vertical, 500), new(joint.pitch, 5000), new(joint.roll, 10_000)];

    /// <param name="setting">0 soft to 1 hard; 0.5 is the template's own.</param>
    public void Apply(float setting, float cabinInertia)
    {
        foreach (var mount in mounts)
            mount.Apply(setting - 0.5f);

        joint.matchInertiaFactor = cabinInertia;
    }

    private sealed class Mount(JointSpring freedom, float damperRange)
    {
        private readonly float spring = freedom.spring;
        private readonly float damper = freedom.damper;

        public void Apply(float firmness) =>
            (freedom.spring, freedom.damper) = (spring + firmness * SpringRange, damper + firmness * damperRange);
    }
}
