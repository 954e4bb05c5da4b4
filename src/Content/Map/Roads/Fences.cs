/*
 * Builds the fence as two things at once: a solid wall in Walls and timber posts and rails in the
 * furniture. Along offsets the rings of a leg to either side, while Around walks the four edges of
 * a city's square and leaves openings for its exits. Both hand a line of points, spaced by
 * PostSpacing, to Build, which drops them onto the land and joins neighbours with panels.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>The fence that runs along every leg and round every city, and so keeps the truck on solid ground.</summary>
internal static class Fences
{
    /// <summary>From the edge of the level ground.</summary>
    public const float SetBack = 17;

    private const float PostSpacing = 5;
    private const float SolidHeight = 4;

    public static void Along(RoadWorks works, LegPiece piece)
    {
        Leg leg = piece.Leg;
        foreach (Side side in Sides.Both)
        {
            Build(works, works.Rings(leg.Road, piece.Stretch, PostSpacing)
                .Select(ring => ring.Frame.Point((int)side * (leg.LevelWidth(ring.Station, side) + SetBack))));
        }
    }

    public static void Around(RoadWorks works, StreetPlan city)
    {
        for (int bearing = 0; bearing < 360; bearing += 90)
        {
            Vector2 outward = Plane2.Heading(bearing);
            var edge = new RoadFrame((outward * StreetPlan.HalfSize).AtHeight(0), outward.AtHeight(0));
            // Measured from this edge, X runs along it and Y away from it, so the test keeps the
            // exits that end within 1 m of this edge. A road with a half width of 10 opens 2 * (10
            // + 17) = 54 m.
            IEnumerable<Stretch> gaps = city.Exits.Values
                .Select(exit => (exit.Profile, End: edge.Measure(exit.Line.End.Position.Flat())))
                .Where(exit => MathF.Abs(exit.End.Y) < 1)
                .Select(exit => Stretch.Around(exit.End.X, 2 * (exit.Profile.HalfWidth + SetBack)));
            foreach (Stretch run in Stretch.Around(0, 2 * StreetPlan.HalfSize).Without(gaps))
                Build(works, Centreline.Divide(run.From, run.To, PostSpacing).Select(along => edge.Point(along)));
        }
    }

    private static void Build(RoadWorks works, IEnumerable<Vector3> line)
    {
        Vector3[] posts = [.. line.Select(works.OnGround)];
        MeshBuilder mesh = works.Furniture.With(RoadFinishes.Timber);
        foreach ((Vector3 from, Vector3 to) in posts.Zip(posts.Skip(1)))
        {
            // The solid panel comes before the test, so the barrier runs on unbroken where the
            // timber is left out: over water, and where the ground steps by more than 5 m between
            // posts. It starts 2 m down to leave no gap under it on uneven land.
            Panel(works.Walls, from, to, -2, SolidHeight);
            if (RoadMap.Ground.DistanceToWater(works.ToMap(from).Flat()) < -River.Bank / 2 || MathF.Abs(to.Y - from.Y) > PostSpacing)
                continue;

            works.Repeat(RoadsideModels.FencePost, from, Plane2.Bearing((to - from).Flat()));
            mesh.TwoSided(() =>
            {
                Panel(mesh, from, to, 0.55f, 0.66f);
                Panel(mesh, from, to, 1.08f, 1.19f);
            });
        }
    }

    private static void Panel(MeshBuilder mesh, Vector3 from, Vector3 to, float bottom, float top) =>
        mesh.Quad(from + Vector3.UnitY * bottom, from + Vector3.UnitY * top, to + Vector3.UnitY * top, to + Vector3.UnitY * bottom);
}
