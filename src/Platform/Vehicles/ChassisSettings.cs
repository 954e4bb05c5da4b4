namespace FifthWheel.Platform.Vehicles;

public sealed class InertiaSettings
{
    /// <summary>Width, height and length of the solid box that the vehicle turns like, in metres.</summary>
    public Vector3 chassisDimensions = new(2.4f, 1.6f, 6);

    /// <summary>
    /// Factor of the pitch and yaw inertia: above 1 the mass lies towards the ends, below 1 towards the middle.
    /// </summary>
    public float inertiaBias = 1;
}

public sealed class SteeringSettings
{
    /// <summary>At full lock, in degrees.</summary>
    public float maxSteerAngle = 42;

    /// <summary>
    /// The speed, in m/s, at which an input turns the wheels half as far as at rest. At 0 speed makes no difference.
    /// </summary>
    public float halfLockSpeed = 14;

    /// <summary>The least time from straight ahead to full lock, in seconds.</summary>
    public float timeToLock = 0.45f;

    /// <summary>The share of full lock that full input gives at a speed in m/s.</summary>
    public float ReachAt(float speed) => halfLockSpeed > 0 ? 1 / (1 + speed * speed / (halfLockSpeed * halfLockSpeed)) : 1;
}

public sealed class BrakeSettings
{
    /// <summary>For each fully laden axle, in N m. A load-sensing valve gives a lighter axle less.</summary>
    public float maxBrakeTorque = 20000;

    /// <summary>For each axle of the rear circuit, in N m.</summary>
    public float handbrakeTorque = 18000;

    /// <summary>The time constant of the air, in seconds.</summary>
    public float responseTime = 0.12f;

    public bool antiLock = true;

    /// <summary>Spring brakes, which hold a trailer for as long as it is joined to nothing.</summary>
    public bool holdWhenUncoupled;
}
