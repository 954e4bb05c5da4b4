using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Traffic;

namespace FifthWheel.Content.Map.Sites;

/// <summary>
/// What stands on a <see cref="RestStop"/>. The origin is the middle of its front edge and z points away from the road; trucks
/// come from +x, past the pumps, and then either straight on, into a parking bay or through the workshop.
/// </summary>
public static class ServiceArea
{
    /// <summary>The middle of the customers' cars, which stand nose to the motel.</summary>
    private const float CarRow = 31.5f;

    /// <summary>The middle of the motel, 9 m deep; its porch reaches 1.3 m further out.</summary>
    private const float MotelLine = 43;

    public static Node Build(int seed)
    {
        var site = new Construction { Charted = true };
        var random = new Random(seed);
        float literPrice = MathF.Round(random.Between(2.02f, 2.19f), 2);
        using (site.At(70, 24, 90))
            TruckStop.PriceMast(site, literPrice);
        using (site.At(32, 17, -90))
            TruckStop.Pumps(site, literPrice);
        using (site.At(36, 38))
            TruckStop.Shop(site, random);
        using (site.At(-26, 16, -90))
            TruckStop.LorryPark(site, 2);
        using (site.At(-26, 29.5f, -90))
            TruckStop.Workshop(site);
        // The motel stands back from the cars' row, behind a walk wide enough that its porch and their bonnets stay apart.
        using (site.At(4, MotelLine))
            TruckStop.Motel(site, random);
        SiteGround.Slab(site, FloorPlan.Between(-12, CarRow + 3.5f, 20, MotelLine - 4.5f));

        SiteGround.Floodlights(site, (60, 32, 180), (-6, -1.5f, 0), (-52, -1.5f, 0), (-58, 40, 180));
        SiteGround.Arrow(site, 64, 7, -90);
        SiteGround.Arrow(site, -62, 7, -90);
        for (float x = -RestStop.Length / 2; x < RestStop.Length / 2; x += 9)
            site.Plant(random.Chance(0.3f) ? TreeKind.Poplar : TreeKind.Broadleaf, x, RestStop.Depth + random.Between(7, 10));
        // The customers' cars, in front of the motel and out of the lorries' way.
        site.Attach(ParkedCars.Row("ParkedCars", 5, random), new Vector3(-12.5f, 0, CarRow));
        for (int bench = 0; bench < 3; bench++)
        {
            using (site.At(-48 - bench * 7, 43))
                StreetProps.Bench(site.Detail);
        }

        return site.ToNode("ServiceArea");
    }
}
