namespace FifthWheel.Workbench.Bench;

/// <summary>A figure that the bench prints, and what it must reach on the build machine.</summary>
/// <param name="Least">True when the figure must be at least the limit; false when it must stay below it.</param>
internal sealed record Mark(string Name, double Limit, bool Least, string Unit)
{
    /// <summary>Played in a city with a trailer behind and the densest traffic, in a 1280 x 720 window with no frame cap.</summary>
    public static IReadOnlyList<Mark> All { get; } =
    [
        new("fps_verylow", 45, Least: true, ""),
        new("fps_low", 30, Least: true, ""),
        new("fps_high", 8, Least: true, ""),
        new("draw_calls_high", 700, Least: false, ""),
        new("simulation_ms", 1.5, Least: false, "ms"),
        new("allocated_bytes_per_frame", 1024, Least: false, "bytes"),
        new("stream_worst_ms", 8, Least: false, "ms"),
        new("start_to_menu_s", 3.5, Least: false, "s"),
        new("menu_to_driving_s", 4, Least: false, "s"),
        new("peak_memory_mb", 700, Least: false, "MB"),
        new("memory_growth_mb", 20, Least: false, "MB"),
    ];

    /// <summary>A count may equal its limit; a time or a size must stay under it.</summary>
    public bool IsMet(double value) => Least ? value >= Limit : Unit == "" ? value <= Limit : value < Limit;

    public string Wanted => Least ? $"{Limit} or more" : Unit == "" ? $"{Limit} or fewer" : $"under {Limit} {Unit}";
}
