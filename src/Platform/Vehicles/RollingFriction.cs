namespace FifthWheel.Platform.Vehicles;

/// <summary>Gives the tyres of the vehicle at or above this node their rolling resistance.</summary>
public sealed class RollingFriction : Component
{
    /// <summary>The resisting force as a share of each wheel's load.</summary>
    public float dynamicCoefficient = 0.006f;

    protected override void OnEnable() => Node.GetAbove<VehicleController>()?.RollingFriction = this;
}
