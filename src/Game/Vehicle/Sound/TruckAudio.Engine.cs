/*
 * Drives the sounds of the drivetrain each tick. SoundEngine plays the start or stop clip, moves
 * the mix, passes the turbo and brake volumes to their sources and the four group levels to the
 * mixer, then pitches the layers by HeardRpm. CreateEngineSources must run first, because starter,
 * retarder and layers are used without a null check. HeardRpm needs lastGear to hold the earlier
 * gear still.
 */
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

// The drivetrain: starter, engine, turbo, engine brake and retarder.
public sealed partial class TruckAudio
{
    // What the cab takes off each group, in dB.
    private const float EngineInCab = -10;
    private const float OtherInCab = -7;
    private const float TrailerInCab = -10;

    private readonly EngineMix mix = new();
    private bool engineStartPlayedOnce;
    private int lastGear = -1;
    private int curveIndex;

    /// <summary>The starter turns, but the engine does not catch.</summary>
    public void PlayBadStart() => engine.engineStartStop.Play(engine.engineStartBad);

    private void CreateEngineSources()
    {
        // Without a clip the source stays null, and SoundEngine skips it.
        foreach (var (name, sound) in new[] { ("Turbo", engine.turbo), ("EngineBrake", engine.engineBrake) })
            sound.source = sound.clip is null ? null : CreateSource("Engine", name, sound.clip, sound.mixerGroup);

        engine.engineStartStop = CreateSource("Engine", "EngineStartStop", null, engine.engineBrake.mixerGroup);
        (engine.engineStartStop.Volume, engine.engineStartStop.Loop) = (1, false);
        engine.retarderSource = CreateSource("Engine", "Retarder", engine.retarder);
        foreach (var sound in engine.sounds)
        {
            foreach (var (index, layer) in sound.data.Index())
                layer.audioSource = CreateSource($"Engine/{sound.type}", $"{index + 1}", layer.clip, sound.mixerGroup);
        }
    }

    private void SoundEngine()
    {
        var isWorking = truck.engineWorking == 1;
        PlayStartOrStop(isWorking);
        if (isWorking)
        {
            mix.Run(ReadEngine(), engine);
            SoundAir();
        }
        else
        {
            mix.DieAway();
        }

        // Doubling the ratio brings the pitch to 1.1 at a volume of 0.5 already; 0.25 gives 0.95.
        // Both ends of the volume range are equal, so the ratio does not touch the volume.
        engine.turbo.source?.Follow(2 * mix.turboVolume, (0.8f, 1.1f), (mix.turboVolume, mix.turboVolume));
        engine.engineBrake.source?.Follow(
            Calc.InverseLerp(900, 2200, truck.rpm), (0.9f, 1.4f), (mix.engineBrakeVolume, mix.engineBrakeVolume));
        SoundRetarder(isWorking);
        SoundBrakeDisk(isWorking);
        SetLevels();

        var rpm = HeardRpm();
        foreach (var sound in engine.sounds)
            sound.Follow(rpm, engine.rpmMultiplier);
    }

    private EngineState ReadEngine() => new(truck.rpm, truck.gear, truck.throttle, truck.engineLoad)
    {
        Brake = truck.brake,
        IsChangingGear = truck.isGearChanging,
        IsCruising = truck.isCruiseControlActive,
        IsFuelCut = truck.fuelRate < 1,
    };

    private void PlayStartOrStop(bool isWorking)
    {
        var isStarting = truck.engineStarting == 1;
        // The flag turns each clip into a single playing: the start waits for the starter, then
        // the stop waits until neither starter nor engine runs.
        if (engineStartPlayedOnce ? !isStarting && !isWorking : isStarting)
        {
            engineStartPlayedOnce = isStarting;
            engine.engineStartStop.Play(isStarting ? engine.engineStart : engine.engineStop);
        }
    }

    private float HeardRpm()
    {
        if (!engine.useCurves || engine.curves.Length == 0)
            return truck.rpm;

        // Searches only on a gear change. The last match wins, and a gear that no curve lists
        // keeps the curve in use.
        for (var i = 0; i < engine.curves.Length && truck.gear != lastGear; i++)
            curveIndex = engine.curves[i].gears.Contains(truck.gear) ? i : curveIndex;

        var range = engine.maxRpm - engine.minRpm;
        // With 550 to 2500, 1525 rpm enters the curve as 0.5; a result of 0.6 is heard as 1720.
        return engine.minRpm + range * engine.curves[curveIndex].curve.Evaluate((truck.rpm - engine.minRpm) / range);
    }

    private void SoundRetarder(bool isWorking)
    {
        var source = engine.retarderSource;
        if (!isWorking || truck.retarder == 0 || truck.isCruiseControlActive || truck.throttle != 0)
        {
            source.Volume = source.Volume.Approach(0, 40);
            // Easing only closes in on 0, so the loop is cut off once it is faint.
            if (source.Volume < 0.15f)
                source.Stop();
            return;
        }

        // At 50 km/h the share is 0.5, for a target volume of 0.75 and a pitch of 0.65.
        var share = truck.speedInKph / 100;
        source.Volume = source.Volume.Approach(Calc.Lerp(0, 1.5f, share), 10);
        source.Pitch = Calc.Lerp(0.4f, 0.9f, share);
        source.KeepPlaying();
    }

    private void SetLevels()
    {
        var isInterior = truck.isInterior;
        var cab = isInterior ? EngineInCab : 0;
        AudioMixer.Set("Unload", mix.unloadVolume + cab);
        AudioMixer.Set("Load", mix.loadVolume + cab);
        AudioMixer.Set("Exhaust", mix.exhaustVolmue + cab);
        AudioMixer.Set("NoFuel", mix.noFuelVolume + cab);
        AudioMixer.Set("Other", isInterior ? OtherInCab : 0);
        // In the cab the fixed -10 replaces the trailer's own level, whereas the engine groups
        // have theirs added to the mix.
        if (Trailer is { } trailer)
            AudioMixer.Set("TrailerSfx", isInterior ? TrailerInCab : trailer.volume);
    }
}
