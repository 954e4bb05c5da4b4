using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Rigs;

/// <summary>
/// The dimensions of a tractor, in metres from its origin, which is about mid-chassis and <see cref="OriginHeight"/> above the
/// ground. Left as it is, it describes a 4x2 with a 3.7 m wheelbase.
/// </summary>
public sealed record TractorPlan
{
    public const float OriginHeight = 1;
    public const float WheelRadius = 0.5f;
    public const float HubHeight = WheelRadius - OriginHeight;
    public const float FifthWheelHeight = TrailerPlan.KingpinHeight - OriginHeight;
    public const float CabMass = 900;

    /// <summary>What a fully laden trailer puts on the fifth wheel, in kg.</summary>
    public const float KingpinLoad = 10000;

    /// <summary>
    /// From front to rear. The first axle, and steered ones close behind it, carry the front; all others the rear.
    /// </summary>
    public IReadOnlyList<AxlePlan> Axles { get; init; } = [new(1.6f, AxleRole.Steered), new(-2.1f, AxleRole.Driven)];

    public float FrontZ { get; init; } = 3;

    public float RearZ { get; init; } = -2.9f;

    public float FifthWheelZ { get; init; } = -1.5f;

    public float CabLength { get; init; } = 2.3f;

    /// <summary>Above the ground.</summary>
    public float RoofHeight { get; init; } = 3.7f;

    public float Width { get; init; } = 2.5f;

    /// <summary>With the cab, in kg.</summary>
    public float Mass => 5600 + 1000 * Axles.Count;

    /// <summary>Of the whole tractor. Engine and cab put it well forward.</summary>
    public float CentreOfMassZ =>
        float.Lerp(MeanZ(isRear: false, isAxleUp: false), MeanZ(isRear: true, isAxleUp: false), 0.24f + 0.045f * Axles.Count);

    public bool IsRear(int axle) => axle > 0 && !(Axles[axle].Is(AxleRole.Steered) && Axles[0].Z - Axles[axle].Z < 2.2f);

    /// <summary>What one wheel of an axle carries at rest, in newtons. A lifted axle answers as if it were down.</summary>
    public float WheelLoad(int axle, bool hasTrailer, bool isAxleUp)
    {
        isAxleUp &= !Axles[axle].Is(AxleRole.Liftable);
        float front = MeanZ(isRear: false, isAxleUp), rear = MeanZ(isRear: true, isAxleUp);
        float towed = hasTrailer ? KingpinLoad : 0;
        float onRear = (Mass * (front - CentreOfMassZ) + towed * (front - FifthWheelZ)) / (front - rear);
        float onGroup = IsRear(axle) ? onRear : Mass + towed - onRear;
        return onGroup * PhysicsWorld.Gravity / (2 * Group(IsRear(axle), isAxleUp).Count());
    }

    internal float MeanZ(bool isRear, bool isAxleUp) => Group(isRear, isAxleUp).Average(axle => axle.Z);

    private IEnumerable<AxlePlan> Group(bool isRear, bool isAxleUp) =>
        Axles.Where((axle, index) => IsRear(index) == isRear && !(isAxleUp && axle.Is(AxleRole.Liftable)));
}
