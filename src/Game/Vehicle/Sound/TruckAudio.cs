using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Sound;

/// <summary>
/// All that is heard of the truck, on its child "Sound". It listens to the truck on a slow tick and sets levels, volumes and
/// pitches; the mixer smooths the steps. This file has the set-up and the order of a tick.
/// </summary>
public sealed partial class TruckAudio : Component
{
    private const float TickSeconds = 0.06f;

    // Cut-offs in Hz.
    private const float ThroughCabWalls = 1500;
    private const float InTheOpen = 8000;

    public readonly Engine engine = new();
    public readonly Extras extras = new();
    public readonly Wheels wheels = new();
    public readonly Impacts impacts = new();
    public readonly Drags drags = new();
    public readonly Wind wind = new();

    /// <summary>The coupled trailer's, handed over by the coupling.</summary>
    public TrailerAudio? trailerAudio;
    public bool hasTrailer;

    private VehicleController vehicle = null!;
    private TruckController truck = null!;
    private float updateTime;

    private AudioSource template => field ??= Node.Require<AudioSource>("AudioClipTemplate");

    private TrailerAudio? Trailer => hasTrailer ? trailerAudio.OrNull() : null;

    /// <summary>Muffles truck and trailer as the cab's walls do, or stops doing so.</summary>
    public static void SetLowPass(bool inside) => AudioMixer.Set("LowPass", inside ? ThroughCabWalls : InTheOpen);

    protected override void OnCreate() => extras.FindSources(Node.Require("Extras"));

    protected override void OnFirstFrame()
    {
        (truck, vehicle) = (SceneRegistry.truckController, SceneRegistry.vehicle);
        CreateEngineSources();
        CreateTireSources();
        vehicle.Impact += PlayImpact;

        // These lie on no source until their moment comes, and must not be late then.
        AudioClip?[] waiting =
        [
            engine.engineStart, engine.engineStartBad, engine.engineStop, wheels.bumpAudioClip, drags.scratchAudioClip,
            impacts.hardImpactAudioClip, impacts.softImpactAudioClip, extras.horn.Clip, extras.reverse.Clip,
            .. extras.gearAirClips, .. extras.brakeAirClips, .. extras.dryerClips, .. extras.randomAirClips,
        ];
        foreach (var clip in waiting)
            clip?.Prepare();
    }

    protected override void OnUpdate()
    {
        updateTime += Time.Delta;
        if (updateTime < TickSeconds)
            return;

        updateTime = 0;
        SoundEngine();
        SoundTires();
        if (!vehicle.Paused)
            SoundBumps();
        SoundBodyDrag();
        SoundWind();
        lastGear = truck.gear;
    }

    private AudioSource CreateSource(string parent, string name, AudioClip? clip, MixerGroup? group = null)
    {
        var node = template.Node.Clone(Node.Require(parent));
        var source = node.Require<AudioSource>();
        (source.Clip, source.Group, source.Volume) = (clip, group ?? source.Group, 0);
        (node.Name, node.Active) = (name, true);
        return source;
    }

    private void PlayOnce(AudioClip? clip, Vector3 position, float volume, float pitch) =>
        template.Node.PlayOnCopy(clip, volume, pitch)?.Node.Position = position;
}
