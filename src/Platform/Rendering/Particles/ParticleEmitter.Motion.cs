/*
 * Simulates the particles that Submit draws. OnUpdate moves each one, removes the dead, rebuilds
 * cloudBounds from the survivors and then emits what Rate has earned. Every new particle passes
 * through the Emit overload that takes a position, which enforces Capacity. Positions, velocities
 * and wakes are in world space or the node's space, as WorldSpace says, so ToWorld and Origin must
 * agree with it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    /// <summary>
    /// Also the size of the inline array in each particle, with or without a trail.
    /// </summary>
    private const int TrailLength = 6;

    private readonly List<Particle> particles = [];
    private Bounds cloudBounds = Bounds.Empty;
    private Vector3? lastPosition;
    private float owed;
    private int dice;

    public int Count => particles.Count;

    private Matrix4x4 ToWorld => WorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    private Vector3 Origin => WorldSpace ? Node.Position : Vector3.Zero;

    /// <summary>Starts some particles at once, as <see cref="Rate"/> would.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            EmitFromVolume(Vector3.Zero);
    }

    /// <summary>Starts one particle, in the emitter's space (see <see cref="WorldSpace"/>).</summary>
    public void Emit(Vector3 position, Vector3 velocity, float sizeFactor = 1, float opacity = 1)
    {
        // At Capacity the request is dropped; no older particle makes room.
        if (particles.Count >= Capacity)
            return;

        // Without spin the angle stays 0, so sprites keep upright. The wake is filled with the
        // birth position, or a new ribbon would reach back to the origin.
        var particle = new Particle
        {
            Position = position,
            Velocity = velocity,
            Motion = velocity + Velocity,
            Lifetime = Draw(Lifetime),
            Size = Draw(Size) * sizeFactor,
            Opacity = opacity,
            Spin = Draw(Spin) * Calc.DegreesToRadians,
            Angle = Spin == default ? 0 : Roll() * MathF.Tau,
            Seed = Roll() * 1000,
            HasTrail = Roll() < Trail.Ratio,
        };
        ((Span<Vector3>)particle.Wake).Fill(position);
        particles.Add(particle);
        Include(particle);
    }

    public void Clear()
    {
        particles.Clear();
        cloudBounds = Bounds.Empty;
        // Otherwise the next update would spread particles back to where the emitter last ran.
        lastPosition = null;
    }

    protected override void OnUpdate()
    {
        float seconds = Time.Delta;
        // While time stands still, the particles and their bounds stay as they are.
        if (seconds <= 0)
            return;

        cloudBounds = Bounds.Empty;
        var origin = Origin;
        // Going backwards makes removal by swapping work. If particle 2 of 0 to 4 dies, 4 takes
        // its place, already advanced, and the loop goes on at 1. The order of particles is not
        // kept.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            if (Advance(ref particle, origin, seconds))
            {
                Include(particle);
                continue;
            }

            particle = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }

        // Comes after the loop, so new particles first move in the next update.
        EmitOwed(origin, seconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <summary>Spreads the frame's particles along the way the emitter came, so that a fast truck leaves no clumps.</summary>
    private void EmitOwed(Vector3 origin, float seconds)
    {
        const float LongestStride = 10;
        var wayBack = (lastPosition ?? origin) - origin;
        // A longer step counts as a jump, not a drive, and nothing is spread along it.
        if (wayBack.Length() > LongestStride)
            wayBack = Vector3.Zero;

        lastPosition = origin;
        // Carries the fraction over: 0.4 owed plus 30 a second for 0.05 seconds is 1.9, so one
        // starts and 0.9 remains. Capacity limits the backlog, and a pause clears it.
        owed = Emitting && Rate > 0 ? MathF.Min(owed + Rate * seconds, Capacity) : 0;
        for (; owed >= 1; owed--)
            EmitFromVolume(wayBack * Roll());
    }

    private void EmitFromVolume(Vector3 shift)
    {
        var position = (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f)) * Volume;
        // The square root keeps directions from crowding the axis: a roll of 0.25 already gives
        // half of Spread, the angle from axis to edge.
        float tilt = MathF.Sqrt(Roll()) * Spread * Calc.DegreesToRadians;
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        var velocity = new Vector3(cos * MathF.Sin(tilt), sin * MathF.Sin(tilt), MathF.Cos(tilt)) * Draw(Speed);
        if (WorldSpace)
            Emit(Node.PointToWorld(position) + shift, Node.DirectionToWorld(velocity));
        else
            Emit(position, velocity);
    }

    /// <summary>False when the particle has died.</summary>
    private bool Advance(ref Particle particle, Vector3 origin, float seconds)
    {
        particle.Age += seconds;
        // Dividing cannot reverse the velocity however long the step: Drag 2 over one second
        // leaves a third, where multiplying by 1 - 2 would flip it.
        particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
        // Worked out afresh each step, so wind and wander never build up in Velocity.
        particle.Motion = particle.Velocity + Velocity + Wander(particle);
        if (RadialSpeed != 0)
            particle.Motion += (particle.Position - origin).Normalized() * RadialSpeed;

        particle.Position += particle.Motion * seconds;
        particle.Angle += particle.Spin * seconds;
        if (particle.HasTrail)
            DragWake(ref particle, seconds);

        return particle.Age < particle.Lifetime && Survives(ref particle, origin);
    }

    private Vector3 Wander(in Particle particle)
    {
        if (Noise.Strength == 0)
            return Vector3.Zero;

        // Seed keeps particles from swaying in step. The two sines add up to at most 2, so halving
        // keeps each axis within Strength.
        var phase = new Vector3(1, 1.31f, 0.77f) * (particle.Age * Noise.Frequency * MathF.PI + particle.Seed);
        return (Vector3.Sin(phase) + Vector3.Sin(phase * 2.3f)) * (Noise.Strength / 2);
    }

    /// <summary>Each point of the wake lags behind the one before it by an equal share of the trail's lifetime.</summary>
    private void DragWake(ref Particle particle, float seconds)
    {
        // With a trail of 0.6 seconds each point lags 0.1, so a step of 0.1 closes half the gap.
        // Each point follows the one ahead after that has moved.
        float follow = seconds / (seconds + Trail.Lifetime / TrailLength);
        var ahead = particle.Position;
        foreach (ref var point in particle.Wake)
            ahead = point = Vector3.Lerp(point, ahead, follow);
    }

    private bool Survives(ref Particle particle, Vector3 origin)
    {
        // The floor is measured from the emitter's origin; a null Floor makes the sum null and
        // skips the test. A bounce scales sideways speed too: (4, -10, 0) with Bounce 0.5 becomes
        // (2, 5, 0).
        if (Collision.Floor + origin.Y is { } floor && particle.Position.Y < floor)
        {
            if (Collision.Bounce <= 0)
                return false;

            particle.Position.Y = floor;
            particle.Velocity = particle.Velocity.WithY(MathF.Abs(particle.Velocity.Y)) * Collision.Bounce;
        }

        foreach (var (node, box) in Collision.Wipers)
        {
            // Wipers test in their own node's space, so the particle goes through world space
            // first. A node that no longer exists is skipped.
            if (node.Exists() && box.Contains(node.PointToLocal(Vector3.Transform(particle.Position, ToWorld))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Covers the particle and its far end: the last wake point, or where Stretch seconds of motion
    /// reach back to.
    /// </summary>
    private void Include(in Particle particle) => cloudBounds = cloudBounds.Including(particle.Position)
        .Including(particle.HasTrail ? particle.Wake[TrailLength - 1] : particle.Position - particle.Motion * Stretch);

    private float Draw(Between range) => Calc.Lerp(range.Min, range.Max, Roll());

    /// <summary>
    /// Seeded from the shared source, but apart from it: how many particles fly must not change the course of a run.
    /// </summary>
    private float Roll()
    {
        // Zero means not yet seeded. The first roll takes one number from Rng, and later ones hash
        // a counter. Starting below half the range leaves over a billion rolls before overflow.
        dice = dice == 0 ? Rng.Int(1, int.MaxValue / 2) : dice + 1;
        return Maths.Noise.Hash(dice);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;

        /// <summary>Its own velocity plus all that the emitter adds.</summary>
        public Vector3 Motion;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Opacity;
        public float Angle;
        public float Spin;
        public float Seed;
        public bool HasTrail;
        public Wake Wake;
    }

    /// <summary>
    /// The runtime repeats the single field six times inside the struct, so a wake needs no
    /// allocation and is copied along when particles swap places.
    /// </summary>
    [InlineArray(TrailLength)]
    private struct Wake
    {
        private Vector3 first;
    }
}
