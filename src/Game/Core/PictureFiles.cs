namespace FifthWheel.Game.Core;

/// <summary>Where in the data folder the rendered pictures of trucks and trailers are kept.</summary>
public static class PictureFiles
{
    public static string Truck(int profile, int truckId) => Truck(TruckName(profile, truckId));

    public static string Truck(string name) => $"TruckImages/{name}.png";

    public static string TruckName(int profile, int truckId) => $"truck-{profile}-{truckId}";

    public static string Trailer(string name) => $"TrailerImages/{name}.png";

    /// <param name="cargo">Empty for none.</param>
    /// <param name="color">-1 for none.</param>
    public static string TrailerName(string trailer, string cargo, int color) =>
        trailer + (cargo.Length == 0 ? "" : $"-{cargo}") + (color == -1 ? "" : $"-{color}");
}
