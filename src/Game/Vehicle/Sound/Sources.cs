using System.Runtime.CompilerServices;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

/// <summary>The ways in which the game drives an audio source.</summary>
public static class Sources
{
    private const float Faintest = 0.01f;

    /// <summary>The copies made of each template; they go with it when its scene is left.</summary>
    private static readonly ConditionalWeakTable<Node, List<AudioSource>> Copies = [];

    /// <summary>One step of easing towards a target. Called once a tick, the rate acts on that one frame's time only.</summary>
    public static float Approach(this float value, float target, float rate) => Calc.Lerp(value, target, rate * Time.Delta);

    public static void KeepPlaying(this AudioSource source)
    {
        source.Loop = true;
        if (!source.IsPlaying)
            source.Play();
    }

    /// <summary>Runs a loop for as long as it is switched on.</summary>
    public static void Switch(this AudioSource source, bool isOn)
    {
        source.Enabled = isOn;
        if (isOn)
            source.KeepPlaying();
    }

    /// <summary>Plays one of the clips, unless the source is still busy with the last.</summary>
    public static void PlayAny(this AudioSource source, AudioClip[] clips)
    {
        if (clips.Length > 0 && !source.IsPlaying)
            source.Play(Rng.Pick(clips));
    }

    /// <summary>
    /// Plays a clip on a copy of a template, so that playings can overlap. The copies stay beside the template once they fall
    /// silent, and are played again, so that bumps and hisses cost no garbage. None if nothing would be heard.
    /// </summary>
    public static AudioSource? PlayOnCopy(this Node template, AudioClip? clip, float volume, float pitch = 1)
    {
        if (clip is null || volume < Faintest || pitch < Faintest)
            return null;

        var source = SilentCopyOf(template);
        (source.Volume, source.Pitch, source.Loop, source.Doppler) = (volume, pitch, false, 0);
        source.Play(clip);
        return source;
    }

    private static AudioSource SilentCopyOf(Node template)
    {
        var copies = Copies.GetOrCreateValue(template);
        foreach (var copy in copies)
        {
            if (copy.Exists() && !copy.IsPlaying)
                return copy;
        }

        copies.RemoveAll(copy => !copy.Exists());
        var node = template.Clone(template.Parent);
        (node.Name, node.Active) = ($"{template.Name} Clone", true);
        var source = node.Require<AudioSource>();
        copies.Add(source);
        return source;
    }

    /// <summary>A loop whose pitch and volume follow a ratio from 0 to 1.</summary>
    internal static void Follow(this AudioSource source, float ratio, (float From, float To) pitch, (float From, float To) volume)
    {
        source.Pitch = Calc.Lerp(pitch.From, pitch.To, ratio);
        source.Volume = Calc.Lerp(volume.From, volume.To, ratio);
        source.KeepPlaying();
    }

    /// <summary>A loop that follows a speed. Below its range it grinds to a halt, and at the cut-out it stops.</summary>
    internal static void FollowSpeed(this AudioSource source, float speed, float cutout,
        (float From, float To) speeds, (float From, float To) pitch, (float From, float To) volume)
    {
        if (speed < cutout)
            source.Stop();
        else if (speed < speeds.From)
            source.Follow(Calc.InverseLerp(cutout, speeds.From, speed), (0, pitch.From), (0, volume.From));
        else
            source.Follow(Calc.InverseLerp(speeds.From, speeds.To, speed), pitch, volume);
    }
}
