using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// The stretch before a signal. A truck that stands here is waiting, not blocking, and the traffic behind it is patient.
/// </summary>
public sealed class TrafficLightCollider : Component, ITriggerListener
{
    private bool entered;

    public void OnTriggerEnter(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    private void Notice(Collider other, bool isInside)
    {
        if (other.Node.Layer == Layers.Vehicle && entered != isInside)
            SceneRegistry.truckController.inRedLight = entered = isInside;
    }
}
