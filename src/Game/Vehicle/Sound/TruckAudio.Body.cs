/*
 * Gives sound to knocks, scraping and wind from the vehicle's physics. PlayImpact plays a single
 * clip scaled by the impact speed, while SoundBodyDrag and SoundWind steer loops and need a call
 * every tick. Impacts, Drags and Wind hold the ranges that speed is mapped onto, and their loop
 * sources may be missing.
 */
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

// What hits the body, scrapes along it or blows round it. Speeds are in m/s.
public sealed partial class TruckAudio
{
    /// <summary>
    /// Keep it above 0: a loop stops only at speeds below it, so at 0 a resting body would keep its
    /// loop running.
    /// </summary>
    public float dragCutoutSpeed = 0.01f;

    private float lastScratchTime;

    private void PlayImpact()
    {
        var speed = vehicle.LocalImpactVelocity.Length();
        if (speed <= impacts.minSpeed)
            return;

        // From 0.1 to 10 m/s, a knock at 5.05 gives 0.5: volume 0.85 and pitch 0.45, each then
        // moved by up to 0.2 at random.
        var force = Calc.InverseLerp(impacts.minSpeed, impacts.maxSpeed, speed);
        // A soft impact with no clip of its own falls back to the hard one.
        PlayOnce(
            (vehicle.IsHardImpact ? null : impacts.softImpactAudioClip) ?? impacts.hardImpactAudioClip,
            vehicle.Node.PointToWorld(vehicle.LocalImpactPosition),
            Calc.Lerp(impacts.minVolume, impacts.maxVolume, force) + Rng.Float(-impacts.randomVolume, impacts.randomVolume),
            Calc.Lerp(impacts.minPitch, impacts.maxPitch, force) + Rng.Float(-impacts.randomPitch, impacts.randomPitch));
    }

    private void SoundBodyDrag()
    {
        var (speed, isHard) = (vehicle.LocalDragVelocity.Length(), vehicle.IsHardDrag);
        // Both loops are driven every tick; the one not in use gets 0, which is below the cut-out
        // and stops it.
        Drag(drags.hardDragAudioSource, isHard ? speed : 0);
        Drag(drags.softDragAudioSource, isHard ? 0 : speed);
        if (isHard && speed > drags.scratchMinSpeed && Rng.Value < drags.scratchRandomThreshold
            && Time.Now - lastScratchTime > drags.scratchMinInterval)
        {
            lastScratchTime = Time.Now;
            PlayOnce(drags.scratchAudioClip, vehicle.Node.PointToWorld(vehicle.LocalDragPosition),
                Rng.Float(drags.scratchMinVolume, drags.scratchMaxVolume), Rng.Float(drags.scratchMinPitch, drags.scratchMaxPitch));
        }
    }

    /// <summary>
    /// At 11 m/s, halfway from 2 to 20, pitch is 0.7 and volume 0.9; at 1 m/s, about halfway from
    /// the cut-out to 2, they are about 0.3 and 0.4.
    /// </summary>
    private void Drag(AudioSource? source, float speed) => source?.FollowSpeed(
        speed, dragCutoutSpeed, (drags.minSpeed, drags.maxSpeed), (drags.minPitch, drags.maxPitch), (drags.minVolume, drags.maxVolume));

    private void SoundWind() => wind.windAudioSource?.Follow(
        Calc.InverseLerp(wind.minSpeed, wind.maxSpeed, vehicle.Body.Velocity.Length()), (wind.minPitch, wind.maxPitch), (0, wind.maxVolume));

    public sealed class Impacts
    {
        public AudioClip? hardImpactAudioClip, softImpactAudioClip;
        public float minSpeed = 0.1f, maxSpeed = 10;
        public float minPitch = 0.3f, maxPitch = 0.6f, randomPitch = 0.2f;
        public float minVolume = 0.7f, maxVolume = 1, randomVolume = 0.2f;
    }

    public sealed class Drags
    {
        public AudioSource? hardDragAudioSource, softDragAudioSource;
        public float minSpeed = 2, maxSpeed = 20;
        public float minPitch = 0.6f, maxPitch = 0.8f;
        public float minVolume = 0.8f, maxVolume = 1;

        public AudioClip? scratchAudioClip;

        /// <summary>The chance of a scratch in each tick.</summary>
        public float scratchRandomThreshold = 0.02f;
        public float scratchMinSpeed = 2, scratchMinInterval = 0.2f;
        public float scratchMinPitch = 0.7f, scratchMaxPitch = 1.1f;
        public float scratchMinVolume = 0.9f, scratchMaxVolume = 1;
    }

    public sealed class Wind
    {
        public AudioSource? windAudioSource;
        public float minSpeed = 3, maxSpeed = 30;
        public float minPitch = 0.5f, maxPitch = 1;
        public float maxVolume = 0.5f;
    }
}
