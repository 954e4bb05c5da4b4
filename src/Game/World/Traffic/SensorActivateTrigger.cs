using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// Shown round a car that the truck has hit, for as long as it is off its lane: the cars around it look where they go.
/// </summary>
public sealed class SensorActivateTrigger : Component, ITriggerListener
{
    public List<Collider> list { get; } = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!Counts(other) || list.Contains(other))
            return;

        list.Add(other);
        other.Node.GetAbove<TrafficCar>()?.SetSensors(true, true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!Counts(other) || !list.Remove(other))
            return;

        other.Node.GetAbove<TrafficCar>()?.SetSensors(false, true);
    }

    // Forgetting them here too, or a car would count a crash that it can no longer hear the end of.
    protected override void OnDisable()
    {
        foreach (var collider in list)
        {
            if (collider.Exists())
                collider.Node.GetAbove<TrafficCar>()?.SetSensors(false, true);
        }

        list.Clear();
    }

    private bool Counts(Collider other) =>
        other.Node.Layer == Layers.Traffic && other is BoxCollider && !other.IsTrigger && other.Node != Node.Parent
        && !other.Node.IsBelow(Node.Parent!);
}
