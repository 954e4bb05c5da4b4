/*
 * Builds the spots at which a truck stops for a job, a repair, sleep or fuel. The public methods
 * choose the trigger type, badge and size and leave the rest to one builder, which joins a trigger
 * volume to its marker. Fuel alone then writes a price into the trigger.
 */
using FifthWheel.Game.World.Triggers;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Sites;

/// <summary>The volumes in which a truck is offered something. Each lies about its origin, with its length along z.</summary>
internal static class ServicePoints
{
    private static readonly Vector2 Size = new(4.6f, 11);

    public static Node Job() => Build(ColliderTrigger.TriggerType.Job, Badge.Job, new Vector2(9, 13));

    public static Node Repair() => Build(ColliderTrigger.TriggerType.Repair, Badge.Repair, Size);

    public static Node Sleep() => Build(ColliderTrigger.TriggerType.Sleep, Badge.Sleep, Size);

    public static Node Fuel(float literPrice)
    {
        var point = Build(ColliderTrigger.TriggerType.Fuel, Badge.Fuel, Size);
        point.Require<ColliderTrigger>().literPrice = literPrice;
        return point;
    }

    private static Node Build(ColliderTrigger.TriggerType type, Badge badge, Vector2 size)
    {
        // The volume ends half a metre inside the marker on each side, so Size gives 3.6 by 10 m,
        // and it stands from the ground to 4 m.
        var volume =
            new BoxCollider { IsTrigger = true, Size = new Vector3(size.X - 1, 4, size.Y - 1), Center = Vector3.UnitY * 2 };
        var point = new Node($"{type}Point").With(volume, new ColliderTrigger { Type = type });
        point.AddChild(Markers.Spot(ColliderTrigger.MarkerName(type), badge, size));
        return point;
    }
}
