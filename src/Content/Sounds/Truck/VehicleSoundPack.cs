/*
 * Registers a factory for the sound tree of each truck design and one for the trailers, each under
 * its own resource path. For a tractor, TruckAudio goes on the root first, because the three Fit
 * methods then fill its fields and hang their sources under Extras and Other. The clips come from
 * static properties and are shared between trees, while the nodes and sources are made anew for
 * each. Outside, Inside and Switched hold the settings that sources have in common.
 */
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>The sound templates of every truck and of the trailers: which clip lies on which source, and where it is heard.</summary>
internal sealed class VehicleSoundPack : IContentPack
{
    // Metres within which a sound is at its full volume: about as far as the chase camera is.
    private const float TruckRadius = 12;
    private const float TrailerRadius = 13;

    public void Register()
    {
        Resources.Register("Vehicle/Trailer/Common/Sound", Trailer);
        // The loop variable is new on each pass, so each factory keeps its own design. The voice
        // is looked up only when the factory runs: V8 for the Nordvik marque, Six for any other.
        foreach (var design in TruckDesign.All)
            Resources.Register($"{design.Folder}/Common/Sound", () => Tractor(design.Marque == Marque.Nordvik ? EngineVoice.V8 : EngineVoice.Six));
    }

    private static Node Tractor(EngineVoice voice)
    {
        var root = new Node("Sound");
        var audio = root.Add(new TruckAudio());
        // Without a clip and inactive, it makes no sound itself and only carries the outdoor
        // settings.
        Outside(root, "AudioClipTemplate").Node.Active = false;
        // The nodes take their names from the enum, so renaming a member renames its node. A new
        // member gets a node here, but no loops until EngineVoice has a group for it.
        foreach (var group in Enum.GetNames<TruckAudio.Engine.Type>())
            root.Ensure($"Engine/{group}");

        FitEngine(audio.engine, voice);
        FitExtras(audio.extras, root.AddChild("Extras"));
        FitRunningNoise(audio, root.AddChild("Other"));
        return root;
    }

    /// <summary>
    /// Sounds() builds new objects at each call, so two trucks of one voice share clips but not
    /// settings. The second curve lifts an input of 0.5 to 0.52 and meets the first again at 1.
    /// </summary>
    private static void FitEngine(TruckAudio.Engine engine, EngineVoice voice)
    {
        (engine.sounds, engine.dropUnloadVolumeOnIdle) = (voice.Sounds(), true);
        (engine.engineStart, engine.engineStartBad, engine.engineStop) = (voice.Start, voice.BadStart, voice.Stop);
        engine.retarder = DriveSounds.Retarder;
        engine.turbo = new() { clip = DriveSounds.Turbo, maxVolume = 0.55f, mixerGroup = MixerGroups.Other };
        engine.engineBrake = new() { clip = DriveSounds.EngineBrake, maxVolume = 0.55f, mixerGroup = MixerGroups.Other };

        // In the lowest gears the engine sounds a little busier than it is. Both curves reach down to a standstill, which is silent.
        engine.curves =
        [
            new(Curve.Linear((-1, -1), (1, 1)), [.. Enumerable.Range(0, 20)]),
            new(Curve.Linear((-1, -1), (0.05f, 0.05f), (0.5f, 0.52f), (1, 1)), [-2, -1, 1, 2, 3]),
        ];
    }

    private static void FitExtras(TruckAudio.Extras extras, Node parent)
    {
        (extras.gearAirClips, extras.brakeAirClips) = (AirSounds.Gear, AirSounds.Brake);
        (extras.dryerClips, extras.randomAirClips) = (AirSounds.Dryer, AirSounds.Levelling);
        (extras.AirHornLoop, extras.AirHornEnd) = (CabSounds.AirHorn, CabSounds.AirHornEnd);
        // These four get no clip, since their clips went into the fields above; the nodes supply
        // place and range.
        foreach (var name in (string[])["GearAir", "RandomAir", "BrakeAir", "Dryer"])
            Outside(parent, name);

        // Loops from the start at volume 0, so it is heard once its volume is raised. The switched
        // sources below start when they are enabled instead.
        var disk = Outside(parent, "Brake", DriveSounds.BrakeDisk);
        (disk.Volume, disk.Loop, disk.PlayOnEnable) = (0, true, true);
        Outside(parent, "HornEnd", CabSounds.HornEnd);
        Switched(Outside(parent, "Horn", CabSounds.Horn), loops: true);
        Switched(Outside(parent, "Reverse", CabSounds.ReverseBeeper), loops: true);
        Switched(Outside(parent, "LiftAxle", AirSounds.LiftAxle), loops: true);
        // Without a loop, one enabling gives one click, and the source has to be disabled before
        // it can click again.
        Switched(Inside(parent, "BlinkerOn", CabSounds.Tock), loops: false);
        Switched(Inside(parent, "BlinkerOff", CabSounds.Tick), loops: false);
        Switched(Inside(parent, "Wiper", CabSounds.Wiper), loops: true);
        Switched(Inside(parent, "InteriorRain", CabSounds.RainOnRoof), loops: true);
    }

    /// <summary>
    /// Lasting noises get a source on a node of their own, whereas the bump, the impacts and the
    /// scratch are handed over as bare clips.
    /// </summary>
    private static void FitRunningNoise(TruckAudio audio, Node parent)
    {
        var (wheels, drags) = (audio.wheels, audio.drags);
        parent.AddChild("TireNoise");
        // Neighbouring bands overlap by 5, so a speed of 22 lies in both the slow and the middling
        // band, and no speed from 1 to 90 is left without a clip. Move a limit together with its
        // neighbour's.
        wheels.tireNoises =
        [
            new() { clip = DriveSounds.Tyres[0], minSpeed = 1, maxSpeed = 25 },
            new() { clip = DriveSounds.Tyres[1], minSpeed = 20, maxSpeed = 50 },
            new() { clip = DriveSounds.Tyres[2], minSpeed = 45, maxSpeed = 90 },
        ];
        wheels.skidAudioSource = Outside(parent, "Skid", DriveSounds.Skid);
        wheels.offroadAudioSource = Outside(parent, "Offroad", DriveSounds.Offroad);
        wheels.wheelTurning = Outside(parent, "WheelTurning", DriveSounds.Steering);
        wheels.bumpAudioClip = DriveSounds.Bump;
        (audio.impacts.hardImpactAudioClip, audio.impacts.softImpactAudioClip) = (DriveSounds.HardImpact, DriveSounds.SoftImpact);
        drags.hardDragAudioSource = Outside(parent, "HardDrag", DriveSounds.HardDrag);
        drags.softDragAudioSource = Outside(parent, "SoftDrag", DriveSounds.SoftDrag);
        drags.scratchAudioClip = DriveSounds.Scratch;
        audio.wind.windAudioSource = Outside(parent, "Wind", DriveSounds.Wind);
    }

    private static Node Trailer()
    {
        var root = new Node("Sound").With(new TrailerAudio
        {
            _brakePressed = AirSounds.TrailerBrakePressed,
            _brakeReleased = AirSounds.TrailerBrakeReleased,
            parkingBrakes = AirSounds.TrailerParkingBrake,
            _bounceMid = TrailerSounds.SmallBounces,
            _bounce = TrailerSounds.Bounces,
        });
        Source("Legs", TrailerSounds.Legs);
        Source("Connect", TrailerSounds.Connect);
        Source("ConnectAir", AirSounds.ConnectAir);
        // Chain and Swing are made as loops and need the flag; Legs and Connect are shots that
        // come to their own end.
        Source("Chain", TrailerSounds.Chain).Loop = true;
        Source("Swing", TrailerSounds.Swing).Loop = true;
        // Inactive and without a clip, it keeps only the trailer's mixer group and radius.
        Source("BrakeTemplate", null).Node.Active = false;
        return root;

        AudioSource Source(string name, AudioClip? clip) =>
            root.AddChild(name).Add(new AudioSource { Clip = clip, Group = MixerGroups.TrailerSfx, Spatial = 1, MinDistance = TrailerRadius });
    }

    /// <summary>
    /// The source is fully spatial and at full volume within TruckRadius. If the clip is left out,
    /// something else has to supply it before the source can sound.
    /// </summary>
    private static AudioSource Outside(Node parent, string name, AudioClip? clip = null) =>
        parent.AddChild(name).Add(new AudioSource { Clip = clip, Group = MixerGroups.Other, Spatial = 1, MinDistance = TruckRadius });

    /// <summary>On the driver's side of the cab's walls.</summary>
    private static AudioSource Inside(Node parent, string name, AudioClip clip) =>
        parent.AddChild(name).Add(new AudioSource { Clip = clip, Group = MixerGroups.Vehicle, Spatial = 0.6f, MinDistance = 4 });

    /// <summary>Silent until the rules enable it.</summary>
    private static void Switched(AudioSource source, bool loops) => (source.Enabled, source.PlayOnEnable, source.Loop) = (false, true, loops);
}
