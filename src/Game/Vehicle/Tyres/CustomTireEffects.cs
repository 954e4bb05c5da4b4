/*
 * Draws tyre marks and raises particles from the vehicle's wheel states, in ticks a little over
 * TickSeconds apart. Each tick passes every wheel with its own TireFxData to LeaveMark and then to
 * RaiseParticles. That record carries the strip, the emission time and the gathered slip from tick
 * to tick, and pairs with its wheel by index.
 */
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Tyres;

/// <summary>Has every wheel of the vehicle on this node mark the ground and raise its smoke or dust.</summary>
public sealed class CustomTireEffects : Component
{
    private const float TickSeconds = 0.03f;

    // Widths of the marks in metres, and how much of a wheel's own sideways offset they take back.
    public float tireWidth = 0.2f;
    public float distance = 0.2f;
    public float rearTireWidth = 0.2f;
    public float rearDistance = 0.2f;

    /// <summary>The slip, in m/s, from no skid to a full one.</summary>
    public float minSlip = 1;
    public float maxSlip = 5;
    public float intensity = 1;

    /// <summary>The least time between two marks of a wheel.</summary>
    public float updateInterval = 0.02f;

    /// <summary>Seconds of slip from no smoke to all of it, and the most that is remembered.</summary>
    public float minIntensityTime = 0.5f;
    public float maxIntensityTime = 6;
    public float limitIntensityTime = 10;

    private VehicleController m_vehicle = null!;
    private TireFxData[] m_fxData = [];
    private float time;

    protected override void OnEnable() => m_vehicle = Node.Require<VehicleController>();

    protected override void OnUpdate()
    {
        if (m_vehicle.Paused)
            return;
        time += Time.Delta;
        if (time <= TickSeconds)
            return;
        time = 0;

        var wheels = m_vehicle.WheelStates;
        // Also true on the first tick, when the array is empty. A rebuild starts every strip and
        // slip time afresh, and settles isRear for each wheel.
        if (wheels.Length != m_fxData.Length)
            m_fxData = Array.ConvertAll(wheels.ToArray(), wheel => new TireFxData { isRear = IsRear(wheel.Axle) });
        for (int i = 0; i < wheels.Length; i++)
        {
            LeaveMark(wheels[i], m_fxData[i]);
            RaiseParticles(wheels[i], m_fxData[i]);
        }
    }

    /// <summary>
    /// A rear axle that steers does not count, and so takes the front width and distance.
    /// </summary>
    private static bool IsRear(Axle axle) => axle is { brakeCircuit: BrakeCircuit.Rear, steeringMode: SteeringMode.Disabled };

    private static Vector3 RandomInUnitSphere()
    {
        // Points in the cube's corners are drawn again, such as (1, 1, 1) with a squared length of
        // 3; about half of the draws pass.
        while (true)
        {
            var point = new Vector3(Rng.Float(-1, 1), Rng.Float(-1, 1), Rng.Float(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    /// <summary>
    /// With the default limits a slip of 3 m/s gives (3 - 1) / (5 - 1) = 0.5.
    /// </summary>
    private float Skid(WheelState wheel) => Calc.InverseLerp(minSlip, maxSlip, wheel.CombinedTyreSlip);

    private void LeaveMark(WheelState wheel, TireFxData fx)
    {
        // Only a grounded wheel with a strip under way waits here. One that has left the ground
        // goes on at once, so that its strip can be ended below.
        if (fx.lastMarksIndex != -1 && wheel.Grounded && fx.marksDelta < updateInterval)
        {
            fx.marksDelta += Time.Delta;
            return;
        }

        float elapsed = fx.marksDelta == 0 ? Time.Delta : fx.marksDelta;
        fx.marksDelta = 0;
        // Marks stay where they were drawn, so a surface with a body of its own, which could move
        // away from under them, gets none.
        if (wheel.Contact.Collider is { } ground && (!wheel.Grounded || ground.Body is not null))
        {
            fx.lastMarksIndex = -1;
            return;
        }

        var renderer = wheel.GroundMaterial?.MarksRenderer;
        // The index belongs to the renderer that returned it, so a change of ground must begin a
        // new strip.
        if (renderer != fx.lastRenderer)
            (fx.lastRenderer, fx.lastMarksIndex) = (renderer, -1);
        if (renderer is null)
            return;

        var (offset, width) = fx.isRear ? (rearDistance, rearTireWidth) : (distance, tireWidth);
        // With an offset of 0.2, a wheel centred 1 m to the side has its mark moved 0.2 m back
        // towards its node.
        var position =
            wheel.Contact.Point - wheel.Collider.Node.Right * offset * wheel.Collider.center.X + wheel.WheelVelocity * elapsed;
        float pressure = Calc.Clamp01(intensity * wheel.VerticalForce * 0.5f);
        fx.lastMarksIndex = renderer.AddMark(position, wheel.Contact.Normal, pressure, Skid(wheel), width, fx.lastMarksIndex);
    }

    private void RaiseParticles(WheelState wheel, TireFxData fx)
    {
        var emitter = wheel.Grounded ? wheel.GroundMaterial?.ParticleEmitter : null;
        if (emitter != fx.lastEmitter)
            (fx.lastEmitter, fx.lastParticleTime) = (emitter, -1);

        float pressure = Calc.Clamp01(wheel.VerticalForce), skid = Skid(wheel);
        bool heatsUp = skid > 0 && emitter is { Mode: GroundParticleMode.PressureAndSkid };
        // Comes before the return below, so that a wheel in the air or on ground without particles
        // cools too. Half a skid at full pressure gathers slip at half rate. The cap of 10 lies
        // above the 6 that gives full smoke, so a long skid smokes on fully until the first 4 have
        // drained.
        fx.slipTime = Math.Clamp(fx.slipTime + (heatsUp ? pressure * skid : -1) * Time.Delta, 0, limitIntensityTime);
        if (emitter is null)
            return;

        var mount = wheel.Collider.Node;
        // Scatters within one tyre width of a point half a width above the contact.
        var position = wheel.Contact.Point + (mount.Up * 0.5f + RandomInUnitSphere()) * tireWidth;
        float level = Calc.InverseLerp(minIntensityTime, maxIntensityTime, fx.slipTime);
        fx.lastParticleTime = emitter.Emit(
            position, wheel.WheelVelocity, mount.Forward * wheel.TyreSlip.Y, pressure, skid * level, fx.lastParticleTime);
    }
}
