using FifthWheel.Content.Rigs;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>An arrangement of axles. Its name is the catalogue's and the template's.</summary>
/// <param name="Coupling">The z of the fifth wheel.</param>
public sealed record ChassisLayout(string Name, string DisplayName, float Price, float Coupling, AxlePlan[] RearAxles)
{
    public static readonly ChassisLayout Standard = new("4x2", "4x2", 0, -1.45f, [new(-2f, AxleRole.Driven)]);

    public static readonly ChassisLayout MidLift =
        new("6x2", "6x2 Midlift", 2400, -1.9f, [new(-1f, AxleRole.Liftable), new(-2.3f, AxleRole.Driven)]);

    public static readonly ChassisLayout Tag =
        new("6x2Tag", "6x2 Taglift", 3600, -1.85f, [new(-1.6f, AxleRole.Driven), new(-2.9f, AxleRole.Liftable)]);

    public static readonly ChassisLayout Tandem =
        new("6x4", "6x4", 6200, -2.05f, [new(-1.6f, AxleRole.Driven), new(-2.95f, AxleRole.Driven)]);

    public static readonly ChassisLayout HeavyHaul =
        new("8x4", "8x4", 16500, -2.6f, [new(-0.95f, AxleRole.Steered), new(-2.3f, AxleRole.Driven), new(-3.65f, AxleRole.Driven)]);

    public AxlePlan[] Axles => [new(TruckSpace.FrontAxle, AxleRole.Steered), .. RearAxles];

    /// <summary>Carries a tower of coolers and tanks behind the cab.</summary>
    public bool IsHeavyHaul => RearAxles.Length == 3;

    /// <summary>The z of the frame's end.</summary>
    public float Tail => RearAxles[^1].Z - 0.95f;

    /// <summary>The stretch of frame between the wings that tanks hang on and skirts cover.</summary>
    public (float Front, float Rear) Bay => (TruckSpace.CabBack - 0.03f, RearAxles[0].Z + 0.72f);

    public TractorPlan Plan(float roofHeight) => new()
    {
        Axles = Axles,
        FrontZ = TruckSpace.Nose,
        RearZ = Tail,
        FifthWheelZ = Coupling,
        CabLength = TruckSpace.Nose - TruckSpace.CabBack,
        RoofHeight = roofHeight,
    };
}
