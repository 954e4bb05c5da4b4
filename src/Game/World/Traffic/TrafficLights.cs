/*
 * Runs a junction's signals from one endless routine that ticks once a second. SetLights puts the
 * whole junction in the state that currentGreenLight names, and Warn then changes only the
 * outgoing and the next group for the yellow phase. Traffic is held or let go by moving each
 * light's barrier, not by the lamps.
 */
namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// The signals of one junction. Its groups take turns; a barrier that only traffic can sense holds all the others.
/// </summary>
public sealed class TrafficLights : Component
{
    private const float BarrierLift = 15;

    private float time;

    public List<TrafficLightGroup> lightGroup { get; } = [];

    /// <summary>Seconds that each group has, its yellow included.</summary>
    public int greenTime { get; init; } = 10;

    public int yellowTime { get; init; } = 2;

    public int currentGreenLight { get; private set; }

    private int NextGroup => (currentGreenLight + 1) % lightGroup.Count;

    protected override void OnFirstFrame()
    {
        SetLights();
        StartRoutine(Cycle());
    }

    private IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            if (++time >= greenTime)
            {
                (currentGreenLight, time) = (NextGroup, 0);
                SetLights();
            }

            // Whole-second steps make the exact comparison hold: with 10 and 2, yellow comes at 8
            // and the turn passes at 10, where time restarts from 0.
            if (time == greenTime - yellowTime)
                Warn();
            yield return Wait.Seconds(1);
        }
    }

    private void SetLights()
    {
        for (int group = 0; group < lightGroup.Count; group++)
        {
            bool go = group == currentGreenLight;
            foreach (var (_, props) in lightGroup[group].lights)
            {
                props.green.Active = props.redPed.Active = go;
                props.red.Active = props.greenPed.Active = !go;
                props.yellow.Active = false;
                // Counted from the stored position, so repeated calls do not add up.
                props.obs.LocalPosition = props.obsPosition + Vector3.UnitY * (go ? BarrierLift : 0);
            }
        }
    }

    private void Warn()
    {
        // The next group's red stays lit beside its yellow, and its barrier stays down until
        // SetLights.
        foreach (var (_, props) in lightGroup[NextGroup].lights)
            props.yellow.Active = true;

        foreach (var (_, props) in lightGroup[currentGreenLight].lights)
        {
            // Down already at yellow, so the barrier is back before the next group's is lifted.
            props.obs.LocalPosition = props.obsPosition;
            props.obs.Get<SignalBarrier>()?.amberEnds = Time.Now + yellowTime;
            props.yellow.Active = true;
            props.green.Active = false;
        }
    }

    public sealed record TrafficLightGroup(List<TrafficLight> lights);

    public sealed record TrafficLight(Node light, TrafficLightProps props);

    /// <param name="obs">The barrier.</param>
    /// <param name="obsPosition">Its local position while it holds the traffic.</param>
    public sealed record TrafficLightProps(
        Node red, Node green, Node yellow, Node redPed, Node greenPed, Node obs, Vector3 obsPosition);
}
