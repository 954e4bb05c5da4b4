using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Traffic;

/// <summary>One direction of a road, or one way through a junction, as traffic sees it.</summary>
public sealed partial class TrafficLane : Component
{
    public enum TrafficCarDirection
    {
        Straight,
        Left,
        Right,
    }

    /// <summary>Cars may be placed on it.</summary>
    public bool SpawnTraffic = true;

    /// <summary>Cars on it look ahead even far from the player.</summary>
    public bool enableSensor;

    /// <summary>A short link between two lanes, on which cars drift to their next offset.</summary>
    public bool IsConnection;

    /// <summary>When not 0, cars at this offset prefer this lane.</summary>
    public float From;

    /// <summary>When not 0, the offset that cars take after this lane.</summary>
    public float To;

    /// <summary>In m/s.</summary>
    public float MaxSpeed;

    public float WaitSecondsAtEnd;
    public bool IsCarOnly;
    public TrafficCarDirection Direction;

    /// <summary>Where cars drive, in metres to the left of the spline.</summary>
    public float[] Offsets = [];

    /// <summary>Half-way along, facing the way of the lane.</summary>
    public Node centerTransform = null!;

    public Spline spline => field ??= Node.Require<Spline>();
}
