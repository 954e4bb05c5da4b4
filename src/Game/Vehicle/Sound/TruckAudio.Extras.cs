/*
 * Works the horn, indicator and wipers through the sources held in Extras. FindSources must run
 * before the other methods, as it fills the sources they use; only hornEnd may be missing. The
 * methods act just when called, so the caller has to report each change.
 */
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

// The sounds that the cab's controls work.
public sealed partial class TruckAudio
{
    /// <summary>
    /// Changes the clips only; SoundHorn is what plays them.
    /// </summary>
    public void SetAirHorn()
    {
        extras.horn.Clip = extras.AirHornLoop;
        extras.hornEnd?.Clip = extras.AirHornEnd;
    }

    /// <summary>
    /// Each call with false plays the ending again, so call it on a change and not every tick.
    /// </summary>
    public void SoundHorn(bool isOn)
    {
        extras.horn.Switch(isOn);
        if (!isOn)
            extras.hornEnd?.Play();
    }

    /// <summary>The indicator's relay. Each of its two sources sounds as it is enabled.</summary>
    public void PlayBlinker(bool isLit) => (extras.blinkerOn.Enabled, extras.blinkerOff.Enabled) = (!isLit, isLit);

    /// <param name="setting">1 to 3, ever faster.</param>
    public void SetWiperPitch(int setting) => extras.wiper.Pitch = 0.5f + 0.2f * setting;

    public void SoundWipers(bool areMoving)
    {
        // Set on each call, so moving in or out of the cab is heard with the next one.
        extras.wiper.Volume = truck.isInterior ? 0.6f : 0.3f;
        extras.wiper.Switch(areMoving);
    }

    public sealed class Extras
    {
        public AudioSource gearAir = null!, brakeAir = null!, dryer = null!, randomAir = null!, brakeDisk = null!;
        public AudioSource reverse = null!, horn = null!, blinkerOn = null!, blinkerOff = null!;
        public AudioSource wiper = null!, interiorRain = null!, liftAxle = null!;
        public AudioSource? hornEnd;
        public AudioClip[] gearAirClips = [], brakeAirClips = [], dryerClips = [], randomAirClips = [];
        public AudioClip? AirHornLoop, AirHornEnd;

        internal void FindSources(Node parent)
        {
            (gearAir, brakeAir, dryer, randomAir) = (Find("GearAir"), Find("BrakeAir"), Find("Dryer"), Find("RandomAir"));
            (brakeDisk, reverse, horn, liftAxle) = (Find("Brake"), Find("Reverse"), Find("Horn"), Find("LiftAxle"));
            (blinkerOn, blinkerOff, wiper, interiorRain) = (Find("BlinkerOn"), Find("BlinkerOff"), Find("Wiper"), Find("InteriorRain"));
            // Looked up with Find and not Require, so a horn without an ending is accepted.
            hornEnd = parent.Find<AudioSource>("HornEnd");

            AudioSource Find(string name) => parent.Require<AudioSource>(name);
        }
    }
}
