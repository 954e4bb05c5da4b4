namespace FifthWheel.Platform.Physics;

/// <summary>One freedom of a joint, in metres and newtons or in radians and newton-metres. With no spring it is free.</summary>
public sealed class JointSpring
{
    /// <summary>How fast the stop at the limit acts, in radians a second of its own vibration.</summary>
    private const float StopFrequency = 90;

    public float spring;
    public float damper;

    /// <summary>The travel to either side, beyond which a stop takes over. At 0 the freedom is locked.</summary>
    public float limit = float.PositiveInfinity;

    /// <summary>Worked out for the end of the substep, so that no stiffness can make it blow up.</summary>
    /// <param name="mobility">The change of <paramref name="speed"/> that a unit impulse causes.</param>
    internal float Impulse(float offset, float speed, float mobility, float time)
    {
        float force = spring * offset, stiffness = spring, damping = damper;
        if (MathF.Abs(offset) >= limit)
        {
            float stop = StopFrequency * StopFrequency / mobility;
            force += stop * (offset - MathF.CopySign(limit, offset));
            stiffness += stop;
            damping += 2 * stop / StopFrequency;
        }

        float drag = damping + stiffness * time;
        return -time * (force + drag * speed) / (1 + time * drag * mobility);
    }
}
