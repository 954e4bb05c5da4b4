/*
 * Gathers the clips that static properties of the content assembly hold, alone, in arrays or in an
 * EngineVoice, and turns each chosen one into a Take. The Take is saved as a WAV file, its
 * measurements go into the report, and its peak and its seam are checked.
 */
using System.Diagnostics;
using System.Reflection;
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Platform.Audio;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Listening;

public sealed class ClipsVerb : IVerb
{
    public string Name => "clips";

    public string Usage => "FOLDER [NAME]";

    public string Summary => "Writes each clip whose name holds NAME as a WAV file, and measures it.";

    /// <summary>Every clip that a static property of the content holds.</summary>
    public static IEnumerable<AudioClip> AllClips() => typeof(MixerGroups).Assembly.GetTypes()
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType == typeof(EngineVoice) || (property.PropertyType.GetElementType() ?? property.PropertyType) == typeof(AudioClip))
        .Select(property => property.GetValue(null))
        .SelectMany(held => (held as EngineVoice)?.Clips ?? held as AudioClip[] ?? [(AudioClip)held!]);

    public void Run(Arguments arguments, Report report)
    {
        var folder = Directory.CreateDirectory(arguments.Required(0, "FOLDER")).FullName;
        // Without NAME the filter is an empty string, which each name contains, so no clip is left
        // out. The comparison is case-sensitive.
        foreach (var clip in AllClips().Where(clip => clip.Name.Contains(arguments.Optional(1) ?? "")))
        {
            // The time reported is that of making the Take, without the writing of the file.
            var watch = Stopwatch.StartNew();
            var take = Take.Of(clip);
            var milliseconds = watch.ElapsedMilliseconds;
            // Saving comes before the checks, so a clip that fails them can still be listened to.
            take.Save(Path.Combine(folder, $"{clip.Name}.wav"));
            report.Add(clip.Name, $"peak {take.Peak:F1}, rms {take.Rms:F1}, seam {take.Seam:F2}, made in {milliseconds} ms");
            // The bounds are exclusive: a peak of exactly 0 or -60 fails.
            report.Check(take.Peak is < 0 and > -60, $"'{clip}' is silent or too loud");
            report.Check(take.IsSeamless, $"'{clip}' clicks at its ends");
        }
    }
}
