/*
 * Judges a clip by its largest absolute sample, both for the sources on a node and, through
 * FaultOf, for clips that BuildPass loads as resources.
 */
using FifthWheel.Platform.Audio;

namespace FifthWheel.Workbench.Lint;

/// <summary>Synthesises the clip of every source, which a headless game otherwise never does.</summary>
internal sealed class SoundCheck : INodeCheck
{
    public static string? FaultOf(AudioClip clip)
    {
        var peak = 0f;
        foreach (var sample in clip.Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak switch
        {
            0f => $"the clip '{clip}' is silent",
            > 1f => $"the clip '{clip}' peaks at {peak}, above full scale",
            _ => null,
        };
    }

    /// <summary>
    /// The first filter on AudioClip drops sources without a clip, the last one drops the nulls of
    /// sound clips.
    /// </summary>
    public IEnumerable<string> Faults(Node node) =>
        node.Components.OfType<AudioSource>().Select(source => source.Clip).OfType<AudioClip>().Select(FaultOf).OfType<string>();
}
