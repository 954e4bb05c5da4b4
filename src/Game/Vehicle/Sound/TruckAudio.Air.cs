/*
 * Hisses for gear changes, brake release, the dryer and quiet moments, and fades the loop of the
 * brake disk. SoundEngine calls SoundAir only while the engine works, but SoundBrakeDisk on every
 * tick. SoundAir compares truck.gear with lastGear, so lastGear must still hold the earlier gear
 * when it runs.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Sound;

// Compressed air, and the brakes that it works.
public sealed partial class TruckAudio
{
    private const float SecondsBetweenGearAir = 1;
    private const float CrawlingKph = 10;

    private float lastGearChangeTime;
    private bool brakeAirPlayedOnce = true;

    // Both count down by one frame's time each tick, so they last about four times as many seconds.
    private float nextDryerPlayTime = 7;
    private float nextRandomAirPlayTime = 3;

    /// <summary>Released, the parking brake is heard from the trailer if there is one to supply with air.</summary>
    public void PlayParkingBrake(bool isSet)
    {
        // In all other cases the truck's source plays its own clip, or failing that the first of
        // brakeAirClips.
        if (!isSet && truck.engineWorking == 1 && Trailer is { } trailer)
            trailer.PlayParkingBrakeSound();
        else
            extras.brakeAir.Play(extras.brakeAir.Clip ?? extras.brakeAirClips.FirstOrDefault());
    }

    private void SoundAir()
    {
        if (truck.gear != lastGear && extras.gearAirClips.Length > 0 && Time.Now - lastGearChangeTime > SecondsBetweenGearAir)
        {
            lastGearChangeTime = Time.Now;
            extras.gearAir.Play(Rng.Pick(extras.gearAirClips));
        }

        // The flag makes one release out of many ticks at 0: pressing clears it, and ReleaseBrake
        // sets it again.
        if (truck.brake > 0)
            brakeAirPlayedOnce = false;
        else if (!brakeAirPlayedOnce)
            ReleaseBrake();

        // Otherwise the two timers stand still, and later go on from where they stopped.
        if (truck.throttle == 0 && truck.speedInKph < CrawlingKph)
            HissNowAndThen();
    }

    private void ReleaseBrake()
    {
        Trailer?.PlayBrakeReleaseSound();
        if (Trailer is null || Rng.Int(0, 4) == 0)
            extras.brakeAir.PlayAny(extras.brakeAirClips);
        SceneRegistry.truckInput.brakeTime = 0;
        brakeAirPlayedOnce = true;
    }

    private void HissNowAndThen()
    {
        if ((nextDryerPlayTime -= Time.Delta) <= 0)
        {
            nextDryerPlayTime = Rng.Int(45, 90);
            extras.dryer.PlayAny(extras.dryerClips);
        }

        if ((nextRandomAirPlayTime -= Time.Delta) <= 0)
        {
            nextRandomAirPlayTime = Rng.Int(5, 9);
            extras.randomAir.PlayAny(extras.randomAirClips);
        }
    }

    private void SoundBrakeDisk(bool isWorking)
    {
        var disk = extras.brakeDisk;
        // While braking on the move, a pedal at 0.3 or less, or an engine that is off, leaves the
        // volume where it is.
        if (truck.brake == 0 || truck.speed <= 1)
            disk.Volume = disk.Volume.Approach(0, 20);
        else if (isWorking && truck.brake > 0.3f)
            disk.Volume = disk.Volume.Approach(1, 5);
    }
}
