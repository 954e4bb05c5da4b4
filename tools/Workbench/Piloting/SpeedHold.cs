using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Watches a stretch driven at cruising speed: from the first moment at that speed, for so many seconds.</summary>
public sealed class SpeedHold(Pilot pilot, float kph, float seconds)
{
    /// <summary>Counts as reached this close below the speed, which the pilot's pedals hover around.</summary>
    private const float ReachedWithin = 1.5f;

    private float startedAt = float.NaN;
    private double kphSeconds;

    public bool HasBegun => !float.IsNaN(startedAt);

    public bool IsOver => HasBegun && Time.RealNow - startedAt >= seconds;

    public float HeldSeconds => HasBegun ? Time.RealNow - startedAt : 0;

    public float LowestKph { get; private set; } = float.MaxValue;

    public float MeanKph => HeldSeconds > 0 ? (float)(kphSeconds / HeldSeconds) : 0;

    /// <summary>The metres between the middle of the truck and the middle of its lane.</summary>
    public float WorstOffset { get; private set; }

    /// <summary>Takes one look, once a frame; gives whether the stretch is over.</summary>
    public bool Watch()
    {
        float now = SceneRegistry.truckController.speedInKph;
        if (!HasBegun && now >= kph - ReachedWithin)
            startedAt = Time.RealNow;

        if (HasBegun && !IsOver)
        {
            kphSeconds += now * Time.RealDelta;
            LowestKph = MathF.Min(LowestKph, now);
            WorstOffset = MathF.Max(WorstOffset, pilot.Offset);
        }

        return IsOver;
    }
}
