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

    public (float Left, float Right) Angles { get; private set; }

    public static WiperArms? Of(Node truck, JsonClasses.Truck record) =>
        (truck.Find("Wipers") ?? truck.Find("Cabin/Wipers")) is { } group
            ? new(group.Require("Left"), group.Require("Right"), record is { Brand: "Man", Model: "TGA", Year: 2002 } ? 90 : 98)
            : null;

    /// <summary>Puts each arm at a share of its sweep.</summary>
    public void Sweep(float leftShare, float rightShare, bool isInterior)
    {
        Angles = isInterior
            ? (leftShare * LeftSweepInside, rightShare * RightSweepInside)
            : (leftShare * LeftSweepOutside, rightShare * rightSweepOutside);
        left.LocalEulerAngles = leftRest with { Z = Angles.Left };
        right.LocalEulerAngles = rightRest with { Z = Angles.Right };
    }
}
