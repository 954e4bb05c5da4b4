using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>The parts of a truck that the engine shakes. Magnitudes are degrees.</summary>
public sealed class ShakenParts(Node cabin, Node? parts, Node? lights, Node? chassis)
{
    private const float StartSeconds = 1.5f;
    private const float StartMagnitude = 0.05f;

    /// <summary>None until the cab's meshes have been merged.</summary>
    public static ShakenParts? Of(Node truck, JsonClasses.Truck record) => truck.Find("Cabin/Container") is { } cabin
        ? new(cabin, truck.Find("Chassis/Parts"), truck.Find("Chassis/Lights"),
            truck.Find($"Chassis/{record.Model}-{record.Year}") ?? truck.Find($"Chassis/{record.Brand}"))
        : null;

    /// <summary>One frame of an idling engine's tremble.</summary>
    public void Idle(float magnitude)
    {
        var (z, x) = (Rng.Float(-magnitude, magnitude), Rng.Float(-magnitude, magnitude));
        Nudge(parts, 0.5f * x, z);
        Nudge(lights, 0.5f * x, z);
        Nudge(cabin, 0.7f * x, 0.35f * (z + x));
        Nudge(chassis, 0.3f * x, 0.15f * (z + x));
    }

    /// <summary>The shudder of an engine that starts or stops; it dies away over its last quarter.</summary>
    public IEnumerable<Wait> Shudder()
    {
        var rest = cabin.LocalRotation;
        for (float elapsed = 0; elapsed < StartSeconds;)
        {
            elapsed += Time.Delta;
            var magnitude = StartMagnitude * Calc.InverseLerp(StartSeconds, 0.75f * StartSeconds, elapsed);
            var (u, v) = (Rng.Float(-magnitude, magnitude), Rng.Float(-magnitude, magnitude));
            cabin.LocalEulerAngles = new(v * 1.5f, u * 1.7f, 0);
            parts?.LocalEulerAngles = new(u * 1.7f, 0, v * 1.8f);
            lights?.LocalEulerAngles = new(u * 1.7f, 0, v * 1.8f);
            chassis?.LocalEulerAngles = new(u * 0.8f, 0, v * 0.8f);
            yield return Wait.NextFrame;
        }

        cabin.LocalRotation = rest;
    }

    // Starting from the quaternion's components keeps a trace of the last frame without ever drifting.
    private static void Nudge(Node? part, float pitch, float roll) =>
        part?.LocalEulerAngles = new(part.LocalRotation.X + pitch, 0, part.LocalRotation.Z + roll);
}
