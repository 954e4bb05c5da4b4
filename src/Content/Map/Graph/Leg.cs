namespace FifthWheel.Content.Map.Graph;

/// <summary>The road between two neighbouring cities, in map coordinates, cut into the pieces that are streamed.</summary>
[Shared]
public sealed class Leg
{
    private const float PieceLength = 620;

    public Leg(LegCourse course, Centreline line)
    {
        Course = course;
        Road = new Road(Link.Name, Link.Profile, line);
        float[] cuts = [.. Centreline.Divide(0, line.Length, PieceLength)];
        Pieces = [.. cuts.Skip(1).Select((to, i) => new LegPiece($"{Link.Name}-{i + 1}", this, new Stretch(cuts[i], to)))];
        Road.Tunnels.AddRange(course.Placed<Tunnel>().Select(placed => Stretch.Around(placed.Station, placed.Feature.Length)));
        RestStops = [.. course.Placed<Services>().SelectMany(placed => Enum.GetValues<Side>().Select(side => new RestStop(Road, placed.Station, side)))];
    }

    public LegCourse Course { get; }

    public Link Link => Course.Link;

    public Road Road { get; }

    public IReadOnlyList<LegPiece> Pieces { get; }

    public IReadOnlyList<RestStop> RestStops { get; }

    /// <summary>The city that traffic on one side of the road is heading for.</summary>
    public string Ahead(Side side) => side == Side.Right ? Link.To : Link.From;
}

/// <summary>The stretch of a leg that one chunk holds.</summary>
[Shared]
public sealed record LegPiece(string Name, Leg Leg, Stretch Stretch)
{
    /// <summary>The chunk's meshes are built around this point. It is on a coarse grid so that textures run on across chunks.</summary>
    public Vector3 Origin => (Vector2.Round(Leg.Road.At(Stretch.Middle).Position.Flat() / 64) * 64).AtHeight(0);

    /// <summary>Each station belongs to exactly one piece.</summary>
    public bool Owns(float station) => station >= Stretch.From && (station < Stretch.To || Stretch.To >= Leg.Road.Line.Length);
}
