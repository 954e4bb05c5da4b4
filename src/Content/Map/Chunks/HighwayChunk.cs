using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Map.Signs;

namespace FifthWheel.Content.Map.Chunks;

/// <summary>Puts together one piece of a leg: the road, the ground beside it and the scenery.</summary>
internal static class HighwayChunk
{
    public static Node Build(LegPiece piece)
    {
        Leg leg = piece.Leg;
        var works = new RoadWorks(piece.Origin, spaceOnMap: Vector3.Zero);
        Highways.Lay(works, leg.Road, piece.Stretch, leg.RestStops);
        Fences.Along(works, piece);
        LegSigns.Erect(works, piece);
        SpeedSigns.Erect(works, piece.Name);
        foreach ((_, float station) in leg.Course.Placed<Overpass>().Where(placed => piece.Owns(placed.Station)))
            Overpasses.Build(works, leg.Road, station);
        foreach (RestStop stop in leg.RestStops.Where(stop => piece.Owns(stop.Station)))
            RestStops.Pave(works, stop);

        // Vegetation is loaded for each child of the chunk by the child's name, so there is just the one.
        var chunk = new Node(piece.Name) { LocalPosition = piece.Origin };
        Node body = chunk.AddChild(piece.Name);
        body.AddChild(new Sights(piece, works).Build());
        works.AddTo(body, SolidGround.Along(piece));
        RoadMaterials.ListIn(chunk);
        return chunk;
    }
}
