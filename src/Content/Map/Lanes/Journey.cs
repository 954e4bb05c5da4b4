using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>A route on offer, as the cities that it passes from first to last.</summary>
public sealed record Journey(IReadOnlyList<string> Cities)
{
    /// <summary>
    /// Every city sends loads to its neighbours, and to the nearest cities beyond them until it has this many destinations.
    /// </summary>
    private const int Destinations = 4;

    public static IReadOnlyList<Journey> All { get; } = [.. Atlas.Cities.Keys.SelectMany(StartingAt)];

    public string From => Cities[0];

    public string To => Cities[^1];

    public IEnumerable<Link> Links => Cities.Zip(Cities.Skip(1), Atlas.LinkBetween);

    public int Km => Links.Sum(link => link.Km);

    private static IEnumerable<Journey> StartingAt(string city)
    {
        Journey[] direct = [.. Atlas.Neighbours(city).Select(next => new Journey([city, next]))];
        IEnumerable<Journey> beyond = direct
            .SelectMany(
                first => Atlas.Neighbours(first.To).Where(far => far != city).Select(far => new Journey([city, first.To, far])));
        return direct.Concat(beyond.OrderBy(journey => journey.Km)).DistinctBy(journey => journey.To).Take(Destinations);
    }
}
