/*
 * Turns the command line into an immutable record of start settings. Parse feeds the arguments
 * through a queue: an option either sets a flag or takes the argument after it as its value, and
 * each one replaces the record with a changed copy, so the last of a repeated option wins. Input
 * that cannot be read ends in a LaunchException, whose message names the argument or option at
 * fault.
 */
using System.Globalization;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Desktop.Hosting;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const string Help = """
        Fifth Wheel: drive a truck, build a haulage company.

        Options:
          --data-dir DIR   keep saved games and pictures in this folder
          --window WxH     start with a window of this size, such as 1280x720
          --fullscreen     start in full screen (F11 switches)
          --seed N         seed the game's chance with this whole number
          --development    switch the development extras on
          --version        print the version
          --help           print this text
        """;

    private const int SmallestSide = 240;
    private const int LargestSide = 16384;

    public string DataDirectory { get; init; } = DataFolder.Default;

    /// <summary>None to fit the window to the screen.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>
    /// Without --seed the tick count of the moment serves, so launches differ from one another.
    /// </summary>
    public int Seed { get; init; } = Environment.TickCount;

    public bool Development { get; init; }

    public bool ShowVersion { get; init; }

    public bool ShowHelp { get; init; }

    /// <exception cref="LaunchException">An option is unknown or its value is wrong.</exception>
    public static LaunchOptions Parse(IEnumerable<string> commandLine)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(commandLine);
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDirectory = ValueOf(option) },
                "--window" => options with { WindowSize = ParseSize(ValueOf(option)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option)) },
                "--development" => options with { Development = true },
                "--version" => options with { ShowVersion = true },
                "--help" => options with { ShowHelp = true },
                _ => throw new LaunchException($"Unknown option '{option}'. Try --help."),
            };
        }

        return options;

        // Takes the value off the queue so that the loop does not read it as an option. Two
        // leading dashes mark the next option, so "--data-dir --fullscreen" is refused, while
        // "--seed -5" passes.
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new LaunchException($"{option} needs a value. Try --help.");
    }

    /// <summary>Reads a size such as "1280x720".</summary>
    public static (int Width, int Height) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x'), Side) is [int width, int height]
            ? (width, height)
            : throw new LaunchException($"'{text}' is not a size such as 1280x720, with sides from {SmallestSide} to {LargestSide}.");

    private static int ParseSeed(string text) =>
        Integer(text) ?? throw new LaunchException($"The seed must be a whole number, not '{text}'.");

    /// <summary>
    /// Null for text that is no number as well as for a side out of range. ParseSize matches
    /// exactly two sides that are not null, so "1280", "100x720" and "1280x720x2" all fall through
    /// to the same message.
    /// </summary>
    private static int? Side(string text) => Integer(text) is >= SmallestSide and <= LargestSide and var side ? side : null;

    /// <summary>
    /// Null also on overflow, as for "3000000000".
    /// </summary>
    private static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
