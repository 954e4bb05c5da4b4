using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities;

/// <summary>The main square: its paving, the landmark, the tram that circles it, and a promenade of trees and lanterns.</summary>
internal static class SquareDressing
{
    public const float Level = RoadProfile.KerbHeight - 0.02f;

    public static Node Build(CityLayout layout, Random random)
    {
        var site = new Construction();
        var (square, style) = (layout.Square, layout.Style);
        Vector2[] paving = [.. square.Ring(inset: -0.4f, cornerRadius: 10.5f, spacing: 4).Points.Skip(1).Select(point => point.Flat())];
        site.Body.With(Finishes.Of(0xA59D8E, Pattern.Cobbles)).Floor(paving, Level);
        site.Obstruct(paving, Level);

        var landmark = new RoadFrame(square.Plan.Middle().AtHeight(Level), Plane2.Heading(square.Yaw).AtHeight(0));
        using (site.At(landmark.Position, square.Yaw))
            style.Landmark(site);
        Tramway.Build(site, square.Ring(inset: 4.5f, cornerRadius: 17, spacing: 3).Moved(Vector3.UnitY * Level), style.TramColour, random);

        float FromLandmark(Vector2 point) => Plane2.DistanceToBox(landmark.Measure(point), style.LandmarkSize / 2);
        Promenade(site, square.Ring(inset: 11.5f, cornerRadius: 12, spacing: 4), point => FromLandmark(point) > 2, landmark);
        Lawns(site, square, landmark, point => FromLandmark(point) > 3 && square.Plan.Outside(point) < -16);
        return site.ToNode("Square");
    }

    private static void Promenade(Construction site, Centreline ring, Func<Vector2, bool> isFree, RoadFrame landmark)
    {
        int step = 0;
        foreach (var frame in Centreline.Divide(0, ring.Length, 12).Skip(1).Select(ring.At).Where(frame => isFree(frame.Position.Flat())))
        {
            using var place = site.At(frame.Position.WithY(Level), frame.Yaw - 90);
            bool hidesLandmark = landmark.Measure(frame.Position.Flat()).Y < -20;
            if (step++ % 2 == 0)
            {
                StreetLamps.Lantern(site);
            }
            else if (hidesLandmark)
            {
                StreetProps.Bench(site.Detail);
            }
            else
            {
                site.Plant(TreeKind.StreetTree, 0, 0, 1.1f);
                site.ObstructPost(0, 0);
            }
        }
    }

    /// <summary>Beds of grass on a grid, wherever the landmark leaves room.</summary>
    private static void Lawns(Construction site, MainSquare square, RoadFrame landmark, Func<Vector2, bool> isFree)
    {
        const float Pitch = 20;
        var bed = Outline.Rectangle(Pitch - 5, Pitch - 5, 2.5f);
        using var frame = site.At(landmark.Position, square.Yaw);
        for (float x = -8 * Pitch; x <= 8 * Pitch; x += Pitch)
        {
            for (float z = -2.5f * Pitch; z <= 2.5f * Pitch; z += Pitch)
            {
                var plan = bed.Moved(x, z);
                if (x == 0 || !plan.All(corner => isFree(landmark.Point(corner.X, 0, corner.Y).Flat())))
                    continue;

                site.Body.With(Finishes.Concrete).Course(plan, 0, 0.2f, 0.25f).With(Finishes.Of(0x587636, Pattern.Stucco)).Floor(plan, 0.25f);
                site.Plant(z < -Pitch ? TreeKind.Bush : TreeKind.Broadleaf, x, z);
                site.ObstructPost(x, z, 0.7f);
            }
        }
    }
}
