using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.World.Sound;

/// <summary>The world's own sound: looping beds for city or country, and now and then something that fits the place and the hour.</summary>
public sealed class EnvironmentSounds : Component
{
    private const float SecondsBetweenTries = 15;
    private const float InCab = 0.1f;

    /// <summary>A one-shot whose rarity is no higher than this plays at every try.</summary>
    private const float Certain = 5;

    private readonly List<AudioSource> loops = [];

    public EnvironmentSound[] sounds = [];

    /// <summary>Rain drowns the beds and keeps the one-shots away.</summary>
    public bool isRaining;

    private bool inCity = true;
    private float time;
    private float volume = 1;

    /// <summary>The driving scene's; none anywhere else.</summary>
    public static EnvironmentSounds? Current => Scene.Find<EnvironmentSounds>("Misc/Other/EnvironmentSounds");

    private Node template => field ??= Node.Require("Template");

    /// <summary>Both ends count, and a span may run past midnight.</summary>
    public static bool BetweenTime(int hour, int startTime, int endTime) =>
        startTime <= endTime ? hour >= startTime && hour <= endTime : hour >= startTime || hour <= endTime;

    /// <summary>Changes the beds. One-shots that are under way play on.</summary>
    public void SetSounds(bool isInCity)
    {
        inCity = isInCity;
        loops.ForEach(bed => bed.Node.Destroy());
        loops.Clear();
        foreach (var sound in sounds.Where(sound => sound.Loop && BelongsHere(sound)))
        {
            var node = template.Clone(Node);
            (node.Name, node.Active) = (sound.clip.Name, true);
            var bed = node.Require<AudioSource>();
            (bed.Clip, bed.Volume) = (sound.clip, volume);
            bed.KeepPlaying();
            loops.Add(bed);
        }
    }

    public void SetInterior(bool isOut)
    {
        volume = isOut ? 1 : InCab;
        foreach (var source in Node.GetAllBelow<AudioSource>())
            source.Volume = volume;
    }

    // In a city, its boundary chooses the beds.
    protected override void OnFirstFrame()
    {
        if (Prefs.CurrentCity == "")
            SetSounds(false);
    }

    protected override void OnUpdate()
    {
        if (isRaining)
        {
            Drown();
        }
        else if ((time += Time.Delta) > SecondsBetweenTries)
        {
            time = 0;
            PlayRandomSounds();
        }
    }

    private void Drown()
    {
        volume = volume.Approach(0, 0.2f);
        volume = volume > 0.05f ? volume : 0;
        foreach (var bed in loops)
            bed.Volume = volume;
    }

    private void PlayRandomSounds()
    {
        var hour = (int)SceneRegistry.skyValues.hour;
        foreach (var sound in sounds)
        {
            if (!sound.Loop && BelongsHere(sound) && BetweenTime(hour, sound.StartTime, sound.EndTime)
                && Rng.Float(0, sound.Probability) < Certain)
                PlayOneTime(sound.clip);
        }
    }

    private void PlayOneTime(AudioClip clip) => template.PlayOnCopy(clip, volume);

    private bool BelongsHere(EnvironmentSound sound) => inCity ? sound.InCity : sound.InHighway;

    [Shared]
    public sealed record EnvironmentSound(AudioClip clip)
    {
        public bool InCity { get; init; }

        public bool InHighway { get; init; }

        public int StartTime { get; init; }

        public int EndTime { get; init; } = 23;

        /// <summary>A bed rather than a one-shot.</summary>
        public bool Loop { get; init; }

        /// <summary>A rarity: at 20, one try in four plays it.</summary>
        public float Probability { get; init; }
    }
}
