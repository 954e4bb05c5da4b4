using System.Globalization;
using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Jobs;

/// <summary>
/// Where the minutes of a delivery went: the pick-up yard with the coupling, the road on the move, the road standing at a red
/// light or behind other traffic, and the drop yard with the parking. Counted at the end of every frame.
/// </summary>
public sealed class Timesheet(Haulier haulier)
{
    /// <summary>Metres a second below which the rig counts as standing.</summary>
    private const float Standing = 0.3f;

    /// <summary>Metres along the route of the two gates, while the rig is on it.</summary>
    private (float Gate, float OtherGate)? road;

    private bool hasArrived;
    private float last = Time.Now;
    private bool wasAtLight;
    private float pickUp, driving, atLights, behindTraffic, dropOff;
    private int lightStops;

    /// <summary>From now on the pilot follows the route, whose road runs between these stations.</summary>
    public void SetOff((float Gate, float OtherGate) stretch) => road = stretch;

    /// <summary>The rig stands ahead of the bay: what follows is parking.</summary>
    public void Arrive() => (road, hasArrived) = (null, true);

    public void Count()
    {
        float seconds = Time.Now - last;
        last = Time.Now;
        bool isStanding = MathF.Abs(SceneRegistry.truckController.speed) < Standing;
        bool isAtLight = road is not null && isStanding && haulier.Lookout is { IsAtRedLight: true };
        if (isAtLight && !wasAtLight)
            lightStops++;
        wasAtLight = isAtLight;

        float station = haulier.Pilot.Station;
        if (hasArrived || (road is var (_, otherGate) && station > otherGate))
            dropOff += seconds;
        else if (road is not var (gate, _) || station < gate)
            pickUp += seconds;
        else if (!isStanding)
            driving += seconds;
        else if (isAtLight)
            atLights += seconds;
        else
            behindTraffic += seconds;
    }

    /// <summary>The count so far, in minutes.</summary>
    public Minutes ToMinutes() => new(pickUp / 60, driving / 60, atLights / 60, behindTraffic / 60, dropOff / 60, lightStops);

    /// <param name="LightStops">The times that the rig came to a stand at a red light.</param>
    public sealed record Minutes(float PickUp, float Driving, float AtLights, float BehindTraffic, float DropOff, int LightStops)
    {
        public float Total => PickUp + Driving + AtLights + BehindTraffic + DropOff;

        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"yard {PickUp:F1} + driving {Driving:F1} + lights {AtLights:F1} ({LightStops} stops) + traffic {BehindTraffic:F1} + bay {DropOff:F1}");
    }
}
