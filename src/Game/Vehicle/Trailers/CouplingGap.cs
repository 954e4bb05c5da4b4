namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>How the truck's fifth wheel stands to the trailer's kingpin.</summary>
/// <param name="diff">From kingpin to fifth wheel, in metres: x across, y up, z ahead of the trailer.</param>
/// <param name="Yaw">Between the two, 0 to 360 degrees.</param>
public readonly record struct CouplingGap(Vector3 diff, float Yaw)
{
    /// <summary>Metres of the plate behind the jaw, which the kingpin cannot get past.</summary>
    private const float PlateReach = 0.7f;

    public float distance => diff.Length();

    /// <summary>The kingpin is in the plate's throat.</summary>
    public bool canConnect => MathF.Abs(diff.Y) < 0.15f && MathF.Abs(diff.X) < 0.3f && diff.Z is > -0.1f and < 1.3f;

    /// <summary>The throat's sides are guiding the kingpin in.</summary>
    public bool IsGuided => canConnect && diff.Z < 0.4f;

    /// <summary>The kingpin is home, and the jaw would close.</summary>
    public bool Latches => canConnect && MathF.Abs(diff.X) <= 0.15f && diff.Z <= 0.05f;

    /// <summary>
    /// The kingpin is home, or has gone through the jaw since the gap stood as it did at the last look: at a slow frame rate
    /// the plate can pass the few centimetres where the jaw closes between two looks, which it could not do in the steel.
    /// </summary>
    public bool LatchesSince(CouplingGap before) =>
        Latches || before.canConnect && diff.Z is <= 0.05f and > -PlateReach
            && MathF.Abs(diff.Y) < 0.15f && MathF.Abs(diff.X) <= 0.15f;

    /// <summary>The truck is ahead of the kingpin, and not nose to nose with the trailer.</summary>
    public bool IsApproach => Yaw is <= 140 or >= 200 && diff.Z >= 0;

    public static CouplingGap Between(Pose kingpin, Pose fifthWheel)
    {
        var turn = kingpin.Rotation * fifthWheel.Rotation.Inverse();
        return new CouplingGap(turn.Rotate(kingpin.ToLocal(fifthWheel.Position)), turn.ToEuler().Y);
    }
}
