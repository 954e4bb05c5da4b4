using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Each city from a cab and from above, by day and by night.</summary>
public sealed class CitySet : IGallerySet
{
    private const float EyeHeight = 2.8f;

    public string Name => "city";

    public void Shoot(Studio studio)
    {
        foreach (var plan in CityPlans.All)
        {
            string city = plan.Name.ToLowerInvariant();
            if (!studio.Wants(city))
                continue;

            var stage = new CityStage(studio, plan);
            var layout = CityLayout.Of(plan);
            var centre = layout.Square.Plan.Aggregate(Vector2.Add).AtHeight(0) / layout.Square.Plan.Length;
            var front = new RoadFrame(layout.Square.Plan[0].AtHeight(0), (layout.Square.Plan[1] - layout.Square.Plan[0])
                .Normalized().AtHeight(0));
            var gate = new RoadFrame(plan.Gates[0].Junction.At.AtHeight(0), -plan.Gates[0].Outward.AtHeight(0));
            var street = layout.Streets.Roads.Where(road => road.Profile == RoadProfile.Street && road.Bridges.Count == 0)
                .MaxBy(road => layout.Lots.Count(lot => road.Line.Nearest(lot.Plan[0]).Distance < 12) / road.Line.Length)!;
            var lane = street.At(street.Start);
            foreach (var (time, hour) in new[] { ("day", 10.5f), ("night", 22.5f) })
            {
                stage.Shoot($"{city}-{time}-avenue", hour, gate.Point(8.6f, EyeHeight, 140), gate.Point(6, 9, 240));
                stage.Shoot($"{city}-{time}-street", hour, lane.Point(2, EyeHeight), lane.Point(0, 8, 60));
                stage.Shoot($"{city}-{time}-square", hour, front.Point(24, EyeHeight, -6), centre.WithY(24), fieldOfView: 60);
                stage.Shoot($"{city}-{time}-above", hour, new Vector3(230, 210, -400), new Vector3(0, 0, -30), fieldOfView: 45);
            }

            // From over the rails ahead of the tram: the pavement beside them has the trees, the posts and the signals.
            var stop = SquareDressing.TramLoop(layout.Square).Start;
            stage.Shoot($"{city}-tram", 14, stop.Point(2.2f, 3.2f, 18), stop.Point(0, 2.2f, -2));
            foreach (var (sight, number) in layout.Style.Sights.Select((sight, i) => (sight, i + 1)))
            {
                var (from, towards) = SightSeen(sight, layout);
                stage.Shoot($"{city}-sight-{number}", 16, from, towards);
            }

            stage.Shoot($"{city}-dawn", 5.6f, gate.Point(8.6f, EyeHeight, -20), gate.Point(6, 9, 100));
            // High enough that the roofs just below the eye are small at the bottom edge, not dark walls cut through.
            stage.Shoot($"{city}-dusk", 19.2f, centre + new Vector3(185, 100, -135), centre.WithY(35));
        }
    }

    /// <summary>
    /// A view of a sight from the south-west that has room for all of it, a barge or a tower of 200 m. Where a building
    /// stands beside that place, the eye rises over its roof, so that no blank wall fills the side of the picture.
    /// </summary>
    private static (Vector3 From, Vector3 Towards) SightSeen(Sight sight, CityLayout layout)
    {
        const float Crowded = 25, OverRoofs = 16;
        var probe = new Construction();
        sight.Build(probe);
        float height = 18;
        foreach (var vertex in probe.Body.Vertices)
            height = MathF.Max(height, vertex.Position.Y);

        // Measured on a sight of 18 m, the framing that has always served: 113 m off, the eye at 22 m, aimed at its top.
        var at = sight.At.AtHeight(0);
        float distance = MathF.Max(113, 1.3f * height);
        var eye = at + new Vector3(-85, 0, -75) / 113 * distance + Vector3.UnitY * MathF.Max(22, 0.25f * height);
        var ground = new Vector2(eye.X, eye.Z);
        if (layout.Lots.Any(lot => lot.Plan.Any(corner => Vector2.Distance(corner, ground) < Crowded)))
            eye.Y += OverRoofs;
        return (eye, at.WithY(MathF.Max(18, 0.45f * height)));
    }
}
