namespace FifthWheel.Platform.Vehicles;

public sealed class TyreSettings
{
    /// <summary>The load that the tyre, or the pair of twins, is made for, in newtons.</summary>
    public float ratedLoad = 37000;

    /// <summary>The friction coefficient on dry asphalt at the rated load.</summary>
    public float grip = 0.8f;

    /// <summary>Side force for a radian of slip angle, as a multiple of the load, at the rated load.</summary>
    public float corneringStiffness = 7.5f;

    /// <summary>Driving or braking force for a slip ratio of 1, likewise.</summary>
    public float slipStiffness = 13;
}

/// <summary>
/// The tread as a spring between rim and road. Slip winds it up and rolling lets it relax, so at speed the force follows slip
/// angle and slip ratio, while at rest the spring simply holds. Vectors are x across the wheel and y along it.
/// </summary>
internal struct Tyre
{
    /// <summary>
    /// The share of its grip that is left to a tyre sliding fast, and the slip in m/s that takes half of the rest.
    /// </summary>
    private const float SlidingGrip = 0.72f;
    private const float HalfFadeSlip = 9;

    /// <summary>The distance that the wheel must roll for the tread to relax, in metres.</summary>
    private static readonly Vector2 RelaxationLength = new(0.4f, 0.3f);

    /// <summary>The rubber's damping as a multiple of its stiffness, in seconds.</summary>
    private static readonly Vector2 DampingTime = new(0.1f, 0.05f);

    private Vector2 stretch;
    private Vector2 stiffness;
    private Vector2 damping;
    private Vector2 kept;
    private float strongest;
    private float time;

    /// <param name="rollingSpeed">How fast tread passes through the contact patch.</param>
    public void Prepare(TyreSettings tyre, float load, float groundGrip, float rollingSpeed, float slipSpeed, float substepTime)
    {
        time = substepTime;

        // Rubber gives less for each further newton that it carries; both factors are 1 at the rated load.
        float overload = load / tyre.ratedLoad;
        float stiffnessLoad = load * 1.3f / (1 + 0.3f * overload);
        float gripLoad = load * 1.1f / (1 + 0.1f * overload);
        float sliding = slipSpeed * slipSpeed / (slipSpeed * slipSpeed + HalfFadeSlip * HalfFadeSlip);
        strongest = gripLoad * tyre.grip * groundGrip * Calc.Lerp(1, SlidingGrip, sliding);
        stiffness = new Vector2(tyre.corneringStiffness, tyre.slipStiffness) * stiffnessLoad / RelaxationLength;

        // Relaxing damps a rolling tyre by itself, so the rubber's damping fades with speed.
        var relaxing = new Vector2(rollingSpeed) / RelaxationLength;
        damping = stiffness * DampingTime / (Vector2.One + 2 * DampingTime * relaxing);
        kept = Vector2.One / (Vector2.One + relaxing * time);
    }

    /// <summary>The force at this slip, and how much more of it along the wheel each further m/s would bring.</summary>
    public readonly Vector2 Force(Vector2 slip, out float gain)
    {
        var stretched = Stretched(slip);
        var unlimited = stiffness * stretched + damping * (stretched - stretch) / time;

        // The force leaves the straight line gently and reaches the limit of grip at twice the linear demand.
        float demand = unlimited.Length() / strongest;
        float share = demand < 2 ? 1 - demand / 4 : 1 / demand;
        gain = share * (stiffness.Y * time + damping.Y) * kept.Y;
        return unlimited * share;
    }

    /// <summary>Ends the substep at this slip, and gives the force on the vehicle.</summary>
    public Vector2 Commit(Vector2 slip)
    {
        var force = Force(slip, out _);
        stretch = Stretched(slip);
        float demand = (stiffness * stretch).Length() / strongest;
        if (demand > 2)
            stretch *= 2 / demand;
        return force;
    }

    public void Relax() => stretch = default;

    private readonly Vector2 Stretched(Vector2 slip) => (stretch + slip * time) * kept;
}
