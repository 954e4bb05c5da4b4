using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Watches a stretch driven at cruising speed: from the first moment at that speed, for so many seconds. A car ahead that holds
/// the truck back ends the stretch, and the next one begins when the truck is back at speed.
/// </summary>
public sealed class SpeedHold(Pilot pilot, float kph, float seconds)
{
    /// <summary>Counts as reached this close below the speed, which the pilot's pedals hover around.</summary>
    private const float ReachedWithin = 1.5f;

    private double kphSeconds;

    public bool HasBegun { get; private set; }

    public bool IsOver => HeldSeconds >= seconds;

    /// <summary>By the wall clock, from the first moment at speed.</summary>
    public float HeldSeconds { get; private set; }

    public float LowestKph { get; private set; } = float.MaxValue;

    public float MeanKph => HeldSeconds > 0 ? (float)(kphSeconds / HeldSeconds) : 0;

    /// <summary>The metres between the middle of the truck and the middle of its lane.</summary>
    public float WorstOffset { get; private set; }

    /// <summary>Takes one look, once a frame; gives whether the stretch is over.</summary>
    /// <param name="isClear">Nothing ahead holds the truck below the speed.</param>
    public bool Watch(bool isClear)
    {
        if (!isClear && !IsOver)
            (HasBegun, HeldSeconds, kphSeconds, LowestKph, WorstOffset) = (false, 0, 0, float.MaxValue, 0);

        float now = SceneRegistry.truckController.speedInKph;
        HasBegun |= isClear && now >= kph - ReachedWithin;
        if (HasBegun && !IsOver)
        {
            HeldSeconds += Time.RealDelta;
            kphSeconds += now * Time.RealDelta;
            LowestKph = MathF.Min(LowestKph, now);
            WorstOffset = MathF.Max(WorstOffset, pilot.Offset);
        }

        return IsOver;
    }
}
