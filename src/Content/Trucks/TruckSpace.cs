using FifthWheel.Content.Rigs;

namespace FifthWheel.Content.Trucks;

/// <summary>
/// What all tractors share. They are modelled in ground space: the truck's own x and z, with y measured from the road. The
/// front axle
/// is in the same place on every chassis, so a cab and all its fittings serve them all; longer chassis grow backwards.
/// </summary>
public static class TruckSpace
{
    /// <summary>How far a truck's origin is above the road.</summary>
    public const float OriginHeight = TractorPlan.OriginHeight;

    public const float Nose = 3.1f;
    public const float FrontAxle = 1.7f;
    public const float CabBack = 0.85f;
    public const float HalfWidth = 1.24f;
    public const float WheelRadius = TractorPlan.WheelRadius;
    public const float FifthWheelTop = TrailerPlan.KingpinHeight;

    /// <summary>From ground space to the space of the truck's root node.</summary>
    public static Vector3 ToTruck(Vector3 point) => point with { Y = point.Y - OriginHeight };
}
