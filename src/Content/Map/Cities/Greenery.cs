/*
 * Walks a square grid over the city, shifts each point at random and plants a tree where the noise
 * and the layout allow it. Each tree goes into one of three plantings, which end up under the Low,
 * Mid and High nodes that TreeSettings refers to. The generator and the noise are seeded from the
 * plan, so a city gets the same trees each time.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Game.World.Weather;

namespace FifthWheel.Content.Map.Cities;

/// <summary>The trees of a city's gardens, courtyards and parks, shared out over the three densities.</summary>
internal static class Greenery
{
    private const float Pitch = 11;

    public static Node Build(CityLayout layout)
    {
        Planting[] densities = [new(), new(), new()];
        var random = new Random(Noise.Seed(layout.Plan.Name));
        const float Reach = StreetPlan.HalfSize - Pitch;
        for (float x = -Reach; x <= Reach; x += Pitch)
        {
            for (float z = -Reach; z <= Reach; z += Pitch)
            {
                var at = new Vector2(x + random.Between(-5, 5), z + random.Between(-5, 5));
                float grove = Noise.Smooth(at.X / 60, at.Y / 60, (int)layout.Plan.City);
                // Smooth noise gathers trees into groves: a value of 0.5 gives a chance of 0.2 +
                // 0.3 = 0.5. The cheap draw comes first, so the layout is asked only about points
                // that pass it.
                if (random.Chance(0.2f + 0.6f * grove) && layout.IsOpen(at, margin: 2.5f, clearance: 5.5f))
                    random.Pick(densities)
                        .Add(Species(random, grove), at.AtHeight(StreetPlan.GrassLevel), random.Between(0.85f, 1.2f));
            }
        }

        var root = new Node("Greenery");
        var settings =
            root.Add(new TreeSettings { low = root.AddChild("Low"), mid = root.AddChild("Mid"), high = root.AddChild("High") });
        // Zip pairs by position, so the nodes must have been added in the order low, mid, high.
        foreach (var (planting, holder) in densities.Zip(root.Children))
            planting.AddTo(holder.AddChild("Stands"), solidCrowns: true);
        return settings.Node;
    }

    private static TreeKind Species(Random random, float grove) => random.NextSingle() switch
    {
        < 0.08f => TreeKind.Poplar,
        < 0.22f => grove > 0.5f ? TreeKind.Conifer : TreeKind.Bush,
        _ => TreeKind.Broadleaf,
    };
}
