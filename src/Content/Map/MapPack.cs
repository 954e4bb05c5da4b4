using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Streaming;

namespace FifthWheel.Content.Map;

/// <summary>Registers everything of the map that is streamed, and the route table.</summary>
internal sealed class MapPack : IContentPack
{
    public void Register()
    {
        foreach (CityPlan plan in CityPlans.All)
        {
            KeyedAssets.Register(MapAssets.Chunk(plan.Name, isCity: true), () => CityChunk.Build(plan));
            KeyedAssets.Register(MapAssets.Areas(plan.Name), () => CityChunk.Areas(plan));
            KeyedAssets.Register(MapAssets.Vegetation(plan.Name), () => CityChunk.Vegetation(plan));
            KeyedAssets.Register(
                MapAssets.TrafficLines(plan.Name), () => TrafficLines.Build(plan.Name, Atlas.Cities[plan.Name], isCity: true));
        }

        // The names come from the courses alone, so that starting the game does not wait for the land to be shaped.
        foreach (string name in RoadMap.Courses.SelectMany(course => course.Cuts).Select(cut => cut.Name))
        {
            LegPiece Piece() => RoadMap.Pieces.Single(piece => piece.Name == name);
            KeyedAssets.Register(MapAssets.Chunk(name, isCity: false), () => HighwayChunk.Build(Piece()));
            KeyedAssets.Register(MapAssets.Vegetation(name), () => Woodland.Along(Piece()));
            KeyedAssets.Register(MapAssets.TrafficLines(name), () => TrafficLines.Build(name, Piece().Origin, isCity: false));
        }

        RoutePieces.Register();
        Resources.Register(RouteTable.Path, () => Records.Write(RouteTable.Build()));
    }
}
