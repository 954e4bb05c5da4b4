using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>The two wiper arms, which sweep about their own z axes. The sweeps are in degrees.</summary>
internal sealed class WiperArms(Node left, Node right, float rightSweepOutside)
{
    private const float LeftSweepOutside = 92;
    private const float LeftSweepInside = 95;
    private const float RightSweepInside = 98;

    private readonly Vector3 leftRest = left.LocalEulerAngles;
    private readonly Vector3 rightRest = right.LocalEulerAngles;

    public static WiperArms? Of(Node truck, JsonClasses.Truck record) =>
        (truck.Find("Wipers") ?? truck.Find("Cabin/Wipers")) is { } group
            ? new(group.Require("Left"), group.Require("Right"), record is { Brand: "Man", Model: "TGA", Year: 2002 } ? 90 : 98)
            : null;

    /// <summary>Puts each arm at a share of its sweep.</summary>
    public void Sweep(float leftShare, float rightShare, bool isInterior)
    {
        left.LocalEulerAngles = leftRest with { Z = leftShare * (isInterior ? LeftSweepInside : LeftSweepOutside) };
        right.LocalEulerAngles = rightRest with { Z = rightShare * (isInterior ? RightSweepInside : rightSweepOutside) };
    }
}
