/*
 * Builds the square into one node: paving, the landmark in the middle, then rings for the tram
 * (4.5 m inside the edge) and the promenade (11.5 m), and a grid of beds at least 14 m inside.
 * These insets keep the bands apart, so changing one means checking its neighbours. Promenade and
 * beds are tested against the landmark's frame, whose negative z is the front. One Random serves
 * tram, stalls and lawns in turn, so reordering those calls changes the result for a given seed.
 */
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
        // The ring is closed, so its first point is dropped to keep the outline from naming one
        // place twice. The negative inset carries the paving 0.4 m past the square's edge.
        Vector2[] paving =
            [.. square.Ring(inset: -0.4f, cornerRadius: 10.5f, spacing: 4).Points.Skip(1).Select(point => point.Flat())];
        site.Ground.With(Finishes.Of(0x8F887B, Pattern.Cobbles)).Floor(paving, Level);
        site.Obstruct(paving, Level);

        var landmark = new RoadFrame(square.Plan.Middle().AtHeight(Level), Plane2.Heading(square.Yaw).AtHeight(0));
        using (site.At(landmark.Position, square.Yaw))
            style.Landmark(site);
        Tramway.Build(site, TramLoop(square), style.TramColour, random);

        float FromLandmark(Vector2 point) => Plane2.DistanceToBox(landmark.Measure(point), style.LandmarkSize / 2);
        Promenade(site, square.Ring(inset: 11.5f, cornerRadius: 12, spacing: 4), point => FromLandmark(point) > 2, landmark);
        Lawns(site, square, landmark, point => FromLandmark(point) > 1 && square.Plan.Outside(point) < -14, random);
        return site.ToNode("Square");
    }

    public static Centreline TramLoop(MainSquare square) =>
        square.Ring(inset: 4.5f, cornerRadius: 17, spacing: 3).Moved(Vector3.UnitY * Level);

    private static void Promenade(Construction site, Centreline ring, Func<Vector2, bool> isFree, RoadFrame landmark)
    {
        int step = 0;
        // Station 0 and the full length are the same place on the ring, hence Skip(1). Blocked
        // places drop out before the step counter sees them, so lanterns keep alternating with
        // benches and trees.
        foreach (var frame in Centreline.Divide(0, ring.Length, 12).Skip(1)
            .Select(ring.At).Where(frame => isFree(frame.Position.Flat())))
        {
            using var place = site.At(frame.Position.WithY(Level), frame.Yaw - 90);
            // More than 20 m in front of the landmark's middle, a bench takes the tree's turn, as
            // a crown there would stand in the view.
            bool hidesLandmark = landmark.Measure(frame.Position.Flat()).Y < -20;
            if (step++ % 2 == 0)
            {
                StreetLamps.Lantern(site);
            }
            else if (hidesLandmark)
            {
                StreetProps.Bench(site.Fine);
            }
            else
            {
                site.Plant(TreeKind.StreetTree, 0, 0, 1.1f);
                site.ObstructPost(0, 0);
            }
        }
    }

    /// <summary>On a grid, wherever the landmark leaves room: a market towards the front, and lawns with trees behind.</summary>
    private static void Lawns(Construction site, MainSquare square, RoadFrame landmark, Func<Vector2, bool> isFree, Random random)
    {
        const float Pitch = 13;
        var bed = Outline.Rectangle(Pitch - 3, Pitch - 3, 2);
        using var frame = site.At(landmark.Position, square.Yaw);
        // Columns sit at odd multiples of 6.5 m, so a 3 m aisle between the 10 m beds runs along x
        // = 0, in line with the landmark.
        for (float x = -12.5f * Pitch; x <= 12.5f * Pitch; x += Pitch)
        {
            for (float z = -4 * Pitch; z <= 4 * Pitch; z += Pitch)
            {
                if (!bed.All(corner => isFree(landmark.Point(x + corner.X, 0, z + corner.Y).Flat())))
                    continue;

                using var cell = site.At(x, z);
                // Rows at z = -26, -39 and -52 hold stalls where x is negative. The other beds in
                // front, with the whole row at -13, get bushes, and rows from 0 back get broadleaf
                // trees.
                if (z < -Pitch && x < 0)
                    Stalls(site, random);
                else
                    Lawn(site, bed, z < 0 ? TreeKind.Bush : TreeKind.Broadleaf, random);
            }
        }
    }

    private static void Stalls(Construction site, Random random)
    {
        // The filter runs lazily, so each corner's 70% chance is drawn just before its stall is
        // built, not all of them up front.
        foreach (var corner in FloorPlan.Centred(6.2f, 7).Where(_ => random.Chance(0.7f)))
        {
            using (site.At(corner.X, corner.Y))
                StreetProps.MarketStall(site, random);
        }
    }

    private static void Lawn(Construction site, Vector2[] bed, TreeKind plant, Random random)
    {
        site.Body.With(Finishes.Concrete).Enclose(bed, 0, 0.25f);
        site.Ground.With(Finishes.Of(0x587636, Pattern.Stucco)).Floor(bed, 0.25f);
        if (plant == TreeKind.Bush)
            site.Detail.With(Finishes.Of(random.Pick<uint>([0xC23A3A, 0xD8B02C, 0x8A5AB0]), Pattern.Leaves))
                .Skirt(bed.Scaled(0.7f, 0.7f), 0.25f, bed.Scaled(0.3f, 0.3f), 0.8f);
        site.Plant(plant, 0, 0, random.Between(0.8f, 1));
        site.ObstructPost(0, 0, 0.7f);
    }
}
