/*
 * Runs every gallery set that the filter may want, each in a studio of its own on one shared
 * offscreen display, and adds up the pictures taken. GalleryOptions carries the filter, the size
 * and the timing choice to the studios, and decides by the beginnings of names what is wanted.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Gallery;

internal sealed partial class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "DIR [FILTER] [--size WxH] [--economy] [--timed]";

    public string Summary => "Renders named pictures without a display. FILTER is how their names begin: \"sky\", \"sky-dusk\".";

    public void Run(Arguments arguments, Report report)
    {
        string filter = arguments.Optional(1) ?? "";
        var options = new GalleryOptions(arguments.Required(0, "DIR"), filter, SizeFrom(arguments), arguments.Has("--timed"));
        using var display = new OffscreenDisplay();
        display.Device.Economy = arguments.Has("--economy");
        display.Device.SpreadsWork = false;

        int pictures = 0;
        // The dash keeps a set's name whole: the filter \"sky-dusk\" lets in the set \"sky\"
        // through \"sky-\", and \"sk\" does too, while an empty filter lets in all.
        foreach (var set in Discovery.All<IGallerySet>().Where(set => options.MayWant(set.Name + "-")))
        {
            using var studio = new Studio(set.Name, options, display, report);
            set.Shoot(studio);
            pictures += studio.Taken;
        }

        report.Add("pictures", pictures);
        // A filter that matches nothing makes the verb fail, so a mistyped name does not pass as
        // an empty success.
        report.Check(pictures > 0, $"no picture's name begins with '{filter}'");
    }

    private static (int Width, int Height) SizeFrom(Arguments arguments)
    {
        var match = SizePattern().Match(arguments.Text("--size") ?? "1280x720");
        // Called only after a match, so the groups hold digits that fit an int.
        int Side(int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        return match.Success ? (Side(1), Side(2)) : throw new UsageException("--size needs a value such as 1280x720");
    }

    /// <summary>
    /// Each side has two to four digits and no leading zero, so it runs from 10 to 9999.
    /// </summary>
    [GeneratedRegex("^([1-9][0-9]{1,3})x([1-9][0-9]{1,3})$")]
    private static partial Regex SizePattern();
}

/// <param name="Timed">Also reports how long each picture takes to draw, once its shaders are compiled.</param>
internal sealed record GalleryOptions(string Folder, string Filter, (int Width, int Height) Size, bool Timed)
{
    /// <summary>Whether any picture whose name begins like this can pass the filter.</summary>
    public bool MayWant(string beginning) => Wants(beginning) || Filter.StartsWith(beginning, StringComparison.OrdinalIgnoreCase);

    public bool Wants(string name) => name.StartsWith(Filter, StringComparison.OrdinalIgnoreCase);
}
