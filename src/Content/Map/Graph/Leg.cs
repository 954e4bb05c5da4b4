namespace FifthWheel.Content.Map.Graph;

/// <summary>The road between two neighbouring cities, in map coordinates, cut into the pieces that are streamed.</summary>
[Shared]
public sealed class Leg
{
    public Leg(LegCourse course, Centreline line)
    {
        Course = course;
        Road = new Road(Link.Name, Link.Profile, line);
        Pieces = [.. course.Cuts.Select(cut => new LegPiece(cut.Name, this, cut.Stretch))];
        Road.Tunnels.AddRange(course.Placed<Tunnel>().Select(placed => Stretch.Around(placed.Station, placed.Feature.Length)));
        RestStops =
            [.. course.Placed<Services>().SelectMany(placed => Sides.Both.Select(side => new RestStop(Road, placed.Station, side)))];
    }

    public LegCourse Course { get; }

    public Link Link => Course.Link;

    public Road Road { get; }

    public IReadOnlyList<LegPiece> Pieces { get; }

    public IReadOnlyList<RestStop> RestStops { get; }

    /// <summary>The city that traffic on one side of the road is heading for.</summary>
    public string Ahead(Side side) => side == Side.Right ? Link.To : Link.From;

    /// <summary>From the road's middle to the end of the level ground on one side.</summary>
    public float LevelWidth(float station, Side side)
    {
        float width = Road.Profile.HalfWidth;
        for (int i = 0; i < RestStops.Count; i++)
            width += RestStops[i].Side == side ? RestStops[i].LevelWidth(station) : 0;
        return width;
    }
}

/// <summary>The stretch of a leg that one chunk holds.</summary>
[Shared]
public sealed record LegPiece(string Name, Leg Leg, Stretch Stretch)
{
    /// <summary>
    /// The chunk's meshes are built around this point. It is on a coarse grid so that textures run on across chunks.
    /// </summary>
    public Vector3 Origin => (Vector2.Round(Leg.Road.At(Stretch.Middle).Position.Flat() / 64) * 64).AtHeight(0);

    /// <summary>Each station belongs to exactly one piece.</summary>
    public bool Owns(float station) => station >= Stretch.From && (station < Stretch.To || Stretch.To >= Leg.Road.Line.Length);
}
