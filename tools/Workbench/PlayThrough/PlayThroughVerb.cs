using FifthWheel.Desktop.Hosting;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// An evening's deliveries in the real window: one by day, one at night and one in the rain, each from the menu to the pay,
/// with a picture of the display at every step for a person to look through afterwards.
/// </summary>
public sealed class PlayThroughVerb : IVerb
{
    public string Name => "play-through";

    public string Usage => "[--leg day|night|rain] [--pictures DIR] [--seed N] [--trace]";

    public string Summary => "Plays a delivery by day, at night and in the rain in a real window, the driving by keys through the display.";

    public void Run(Arguments arguments, Report report)
    {
        int seed = arguments.Number("--seed", 1);
        var legs = arguments.Text("--leg") is { } named
            ? [Leg.Named(named) ?? throw new UsageException($"there is no leg called '{named}'")]
            : Leg.All;
        foreach (var leg in legs)
        {
            using var folder = new TemporaryFolder();
            GameWindow window;
            try
            {
                window = new GameWindow(folder.Path, seed);
            }
            catch (LaunchException refusal)
            {
                report.Fail($"The deliveries are played in a real window, and need a display (such as a virtual one): {refusal.Message}");
                return;
            }

            string? pictures = arguments.Text("--pictures") is { } root ? Path.Combine(root, leg.Name) : null;
            using (window)
            using (var keys = new XServerKeys())
            using (var snapshots = new Snapshots(pictures))
                report.Guard(leg.Name, () => new Evening(window, keys, snapshots, report, arguments.Has("--trace") ? Console.Out : null).Deliver(leg));
        }
    }
}
