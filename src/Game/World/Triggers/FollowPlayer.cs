using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;

namespace FifthWheel.Game.World.Triggers;

/// <summary>
/// The rig that keeps to the truck's position without turning with it, and carries what must stay around the truck.
/// </summary>
public sealed class FollowPlayer : Component
{
    private const float FlareTurnSeconds = 2;

    private float time;

    public Node? vehicleTransform { get => field.OrNull(); set; }

    /// <summary>The street lamps near the truck. They add and remove themselves.</summary>
    public List<LampCollider> lampColliders { get; } = [];

    protected override void OnUpdate()
    {
        if (vehicleTransform is not { } truck)
            return;

        Node.Position = truck.Position;
        time += Time.Delta;
        if (time < FlareTurnSeconds)
            return;

        time = 0;
        if (!SceneRegistry.skyValues.isDay)
            lampColliders.ForEach(static lamp => lamp.FlareLookAt());
    }
}
