namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>
/// The dirt and dust on a truck or trailer. Rain leaves a wet film (dirt near 0.5) that dries to a crust (1);
/// half an hour of game time later the road is dry enough for dust to gather.
/// </summary>
public sealed class Grime
{
    private const float WetFilm = 0.5f;
    private const float MaxDust = 1.5f;
    private const float DryingHours = 0.5f;

    public float dirtiness;

    /// <summary>The dirt before dust began to cover it.</summary>
    public float orgDirtiness;

    public float dustiness;
    public float dirtDriedHour;
    public bool isRaining;
    public bool rained;
    public bool dried;

    /// <summary>Takes up the stored dirt at the start of a drive: heavy dirt goes on drying.</summary>
    public void Resume(float driedHour)
    {
        dirtDriedHour = driedHour;
        rained |= dirtiness > 0.4f;
    }

    /// <summary>One half-second step.</summary>
    public void Age(float speedInKph, float hour)
    {
        if (isRaining)
            Soak(Math.Clamp(speedInKph, 5, 120));
        else if (rained && dirtiness < 1)
            Dry(hour);
        else if (!dried)
            dried = HoursBetween(dirtDriedHour, hour) > DryingHours;
        else if (dustiness <= MaxDust && speedInKph > 1)
            GatherDust(speedInKph);
    }

    private static float HoursBetween(float earlier, float later) => (later - earlier + 24) % 24;

    private void Soak(float spray)
    {
        if (dirtiness <= WetFilm)
        {
            dirtiness += spray * 0.00004f;
            orgDirtiness = dirtiness;
        }
        else
        {
            dirtiness -= spray * 0.0001f;
        }

        dustiness = Math.Max(0, dustiness - spray * 0.001f);
    }

    private void Dry(float hour)
    {
        dirtiness += 0.0015f;
        if (dirtiness >= 1)
        {
            dirtiness = 1;
            rained = false;
            dirtDriedHour = hour;
        }

        dustiness = Math.Max(0, dustiness - 0.1f);
        orgDirtiness = dirtiness;
    }

    private void GatherDust(float speedInKph)
    {
        dustiness += speedInKph * 0.00005f;
        if (dirtiness > 0.9f)
            dirtiness = orgDirtiness - dustiness / 12.5f;
    }
}
