/*
 * Assembles a city's nodes from its plan: the main chunk, the areas, the spawn area and the
 * vegetation. OnMap names and shifts each root, and whatever is added under it afterwards moves
 * along. Build first gathers streets, exits, fences and signs in one RoadWorks, then adds that to
 * the chunk.
 */
using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Map.Signs;

namespace FifthWheel.Content.Map.Chunks;

/// <summary>Adds the streets and the land to what stands in a city, and moves it all to the city's place on the map.</summary>
internal static class CityChunk
{
    public static Node Build(CityPlan plan)
    {
        StreetPlan city = RoadMap.Streets(plan.Name);
        var works = new RoadWorks(Vector3.Zero, city.Origin);
        Streets.Lay(works, city);
        foreach (Road exit in city.Exits.Values)
            Highways.Lay(works, exit, exit.Open, restStops: []);
        Fences.Around(works, city);
        CitySigns.Erect(works, city);
        SpeedSigns.Erect(works, plan.Name);

        // The works go in once everything is laid, and the road materials are listed after that,
        // when the chunk holds them.
        Node chunk = OnMap(plan, CityContent.Chunk(plan));
        works.AddTo(chunk, SolidGround.Under(city));
        RoadMaterials.ListIn(chunk);
        return chunk;
    }

    public static Node Areas(CityPlan plan) => OnMap(plan, CityContent.Areas(plan));

    public static Node SpawnArea(CityPlan plan) => OnMap(plan, CityContent.SpawnArea(plan));

    public static Node Vegetation(CityPlan plan)
    {
        Node vegetation = OnMap(plan, CityContent.Vegetation(plan));
        vegetation.AddChild(Woodland.Around(RoadMap.Streets(plan.Name)));
        return vegetation;
    }

    private static Node OnMap(CityPlan plan, Node root)
    {
        root.Name = plan.Name;
        // Adds to the root's own offset instead of replacing it, so call this once per root. The
        // plan's name must be a key in Atlas.Cities.
        root.LocalPosition += Atlas.Cities[plan.Name];
        return root;
    }
}
