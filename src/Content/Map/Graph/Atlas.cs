/*
 * Holds the road map as two tables, joined by city name, and answers questions about them. Each
 * link is stored in one direction but read in both: Joins tests either end and Other gives the
 * opposite one. The lookups scan the short list of links.
 */
namespace FifthWheel.Content.Map.Graph;

/// <summary>Where the cities lie and which of them a road joins. Map coordinates are metres: x east, z north.</summary>
public static class Atlas
{
    /// <summary>
    /// Y is the height. Distances here are far shorter than a link's Km: Frankfurt lies about 4,700
    /// metres from Nuremberg, against 225 km.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Vector3> Cities = new Dictionary<string, Vector3>
    {
        ["Frankfurt"] = new(-4352, 16, 1792),
        ["Linz"] = new(5888, 30, -3200),
        ["Munich"] = new(896, 56, -3712),
        ["Nancy"] = new(-8960, 24, -2176),
        ["Nuremberg"] = new(0, 36, 0),
        ["Prague"] = new(6016, 28, 1792),
        ["Zurich"] = new(-4736, 60, -5760),
    };

    public static readonly IReadOnlyList<Link> Links =
    [
        new("Frankfurt", "Nuremberg", 225, RoadProfile.Motorway),
        new("Nuremberg", "Munich", 170, RoadProfile.Motorway),
        new("Nuremberg", "Prague", 300, RoadProfile.Motorway),
        new("Munich", "Linz", 240, RoadProfile.Motorway),
        new("Linz", "Prague", 245, RoadProfile.Country),
        new("Munich", "Zurich", 315, RoadProfile.Motorway),
        new("Zurich", "Nancy", 300, RoadProfile.Country),
        new("Nancy", "Frankfurt", 300, RoadProfile.Motorway),
    ];

    /// <summary>
    /// Joins must come first, because Other returns From for a city that is not on the link. Single
    /// throws if no link, or more than one, joins the pair.
    /// </summary>
    public static Link LinkBetween(string one, string other) => Links.Single(link => link.Joins(one) && link.Other(one) == other);

    public static IEnumerable<string> Neighbours(string city) =>
        Links.Where(link => link.Joins(city)).Select(link => link.Other(city));

    /// <summary>Degrees clockwise from north, as the crow flies.</summary>
    public static float Bearing(string from, string to) => Plane2.Bearing((Cities[to] - Cities[from]).Flat());
}

/// <param name="Km">The distance that the player is told.</param>
public sealed record Link(string From, string To, int Km, RoadProfile Profile)
{
    public string Name => $"{From}-{To}";

    public bool Joins(string city) => city == From || city == To;

    public string Other(string city) => city == From ? To : From;
}
