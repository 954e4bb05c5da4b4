namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>How a trailer stands in its bay.</summary>
/// <param name="angleDiff">In degrees, the short way round.</param>
/// <param name="diff">From the trailer's middle to the bay's, in metres: x across, z along.</param>
public readonly record struct BayFit(float angleDiff, Vector3 diff)
{
    public bool IsAligned => MathF.Abs(angleDiff) < 6 && MathF.Abs(diff.X) < 0.4f;

    public bool IsDeepEnough => MathF.Abs(diff.Z) < 0.35f;

    public static BayFit Of(Pose trailer, Pose bay) => new(
        Calc.DeltaAngle(trailer.Rotation.ToEuler().Y, bay.Rotation.ToEuler().Y),
        (trailer.Rotation * bay.Rotation.Inverse()).Rotate(trailer.ToLocal(bay.Position)));

    public float Progress(float bayLength) => 1 - MathF.Abs(diff.Z) / bayLength;
}
