/*
 * Draws a leg's line from one city's exit to the other's through the design's swings, then fixes a
 * station along it for each feature. The line must exist before the stations, since they are
 * measured on it. Leg reads Cuts and Placed to build pieces, tunnels and rest stops, and
 * LegElevation raises the line's points.
 */
namespace FifthWheel.Content.Map.Graph;

/// <summary>A leg seen from above, before the land gives it heights: its line, and the stations of its features.</summary>
[Shared]
public sealed class LegCourse
{
    public const float PointSpacing = 8;

    /// <summary>How far a road runs straight on from a city's exit before its first corner.</summary>
    private const float Lead = 380;

    private const float PieceLength = 620;

    private readonly Dictionary<Feature, float> stations;

    public LegCourse(LegDesign design, IReadOnlyDictionary<string, StreetPlan> cities)
    {
        Design = design;
        Link = Atlas.Links.Single(link => link.Name == design.Name);
        RoadFrame start = ExitOf(cities[Link.From], Link.To);
        RoadFrame end = ExitOf(cities[Link.To], Link.From);
        // Exit lines run out of their city, so a positive distance ahead leads away from both
        // ends.
        Vector2 first = start.Point(0, 0, Lead).Flat();
        Vector2 last = end.Point(0, 0, Lead).Flat();
        Vector2 right = Plane2.RightOf(Vector2.Normalize(last - first));
        // Three swings fall at 1/4, 1/2 and 3/4 of the way.
        IEnumerable<Vector2> swings =
            design.Swings.Select((swing, i) => Vector2.Lerp(first, last, (i + 1f) / (design.Swings.Length + 1)) + right * swing);
        Line = Centreline.Through([start.Position.Flat(), first, .. swings, last, end.Position.Flat()], design.Radius, PointSpacing);
        // Features are records compared by value, so two equal ones in a design would throw here.
        stations = design.Features.ToDictionary(
            feature => feature,
            feature => feature is Services ? StraightNear(feature.At * Line.Length) : feature.At * Line.Length);
    }

    public LegDesign Design { get; }

    public Link Link { get; }

    public Centreline Line { get; }

    /// <summary>The names and stretches of the chunks into which the leg is cut.</summary>
    public IEnumerable<(string Name, Stretch Stretch)> Cuts
    {
        get
        {
            float[] cuts = [.. Centreline.Divide(0, Line.Length, PieceLength)];
            // Skipping the first cut makes i the index of the piece's start, while names count
            // from 1.
            return cuts.Skip(1).Select((to, i) => ($"{Link.Name}-{i + 1}", new Stretch(cuts[i], to)));
        }
    }

    public IEnumerable<(T Feature, float Station)> Placed<T>()
        where T : Feature => Design.Features.OfType<T>().Select(feature => (feature, stations[feature]));

    private static RoadFrame ExitOf(StreetPlan city, string neighbour) => city.Exits[neighbour].Line.End.Moved(city.Origin);

    /// <summary>
    /// A degree of bend costs as much as 1000 metres, so distance mainly settles near ties.
    /// </summary>
    private float StraightNear(float wanted) =>
        Centreline.Divide(wanted - 400, wanted + 400, 10).MinBy(station => BendAround(station) * 1000 + MathF.Abs(station - wanted));

    /// <summary>
    /// Adding the two halves' absolute turns keeps an S-bend from cancelling out: 10 degrees right,
    /// then 10 left, counts as 20.
    /// </summary>
    private float BendAround(float station) =>
        MathF.Abs(Plane2.Turn(Line.At(station - RestStop.Reach).Heading, Line.At(station).Heading))
        + MathF.Abs(Plane2.Turn(Line.At(station).Heading, Line.At(station + RestStop.Reach).Heading));
}
