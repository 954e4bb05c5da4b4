using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

/// <summary>Turns what a traffic car's sensor volume meets into calls on the car.</summary>
public sealed class TrafficSensor : Component, ITriggerListener
{
    /// <summary>The volume round the body that feels the truck hit it.</summary>
    public bool isCrash;

    /// <summary>The wide volume that tells the car when to whoosh past the truck.</summary>
    public bool isAudio;

    private TrafficCar tc = null!;

    protected override void OnFirstFrame() => tc = Node.GetAbove<TrafficCar>()!;

    public void OnTriggerEnter(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    private void Notice(Collider other, bool isInside)
    {
        tc ??= Node.GetAbove<TrafficCar>()!;
        int layer = other.Node.Layer;
        if (isAudio)
        {
            if (isInside && layer == Layers.Vehicle)
                tc.PlayPassBySound();
            return;
        }

        if (isCrash)
        {
            if (layer is Layers.Vehicle or Layers.Trailer)
                tc.PlayerCollided(isInside);
            return;
        }

        if (layer is Layers.Traffic or Layers.TrafficLight || TrafficCar.IsTruckPart(other))
        {
            // Other cars' bodies hold it, not their sensors; and never its own.
            if (layer == Layers.Traffic && (other.IsTrigger || other.Node.IsBelow(tc.Node)))
                return;
            if (isInside)
                tc.Stop(other.Node);
            else
                tc.Move(other.Node);
        }
    }
}
