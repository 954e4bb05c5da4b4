/*
 * Splits the requested stretch of a road by what lies on it, and lays each kind of part with its
 * own carriageway setting. Slip roads and open road go straight to Carriageway, while bridges and
 * tunnels pass through LayOn, which paves them and then calls their builder. Verges and rails
 * follow for each side, with gaps for structures and rest stops. LayGravel also serves the rest
 * stops, which have edges of their own.
 */
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Roads;

/// <summary>Lays a stretch of motorway or country road, with its verges, rails, posts, bridges and tunnels.</summary>
internal static class Highways
{
    private const float VergeWidth = 1.3f;
    private const float PostSpacing = 50;

    /// <summary>Rails begin this far before a bridge or a tunnel, and overtaking ends.</summary>
    private const float Approach = 70;

    public static void Lay(RoadWorks works, Road road, Stretch stretch, IReadOnlyList<RestStop> restStops)
    {
        Stretch[] structures = [.. road.Bridges.Concat(road.Tunnels)];
        // Stops may list the same slip, and without Distinct it would be paved twice.
        Stretch[] slips = [.. restStops.SelectMany(stop => stop.Slips).Distinct()];
        foreach (Stretch slip in slips.Select(stretch.Within).Where(slip => slip.Length > 0))
            Carriageway.Lay(works, works.Rings(road, slip), road.Profile, Carriageway.Setting.Slip);
        // Structures and slips are cut out here because they get their own carriageway, and a
        // second one would lie in the same plane.
        foreach (Stretch open in stretch.Without([.. structures, .. slips]))
            Carriageway.Lay(works, works.Rings(road, open), road.Profile);
        foreach (Stretch bridge in road.Bridges)
            LayOn(bridge, part => Bridges.BuildConcrete(works, road, bridge, part));
        foreach (Stretch tunnel in road.Tunnels)
            LayOn(tunnel, part => Tunnels.Build(works, road, tunnel, part));

        foreach (Side side in Sides.Both)
        {
            Stretch[] frontages = [.. restStops.Where(stop => stop.Side == side).Select(stop => stop.Frontage)];
            foreach (Stretch open in stretch.Without([.. structures, .. frontages]))
                LayVerge(works, road, open, side);

            // A road with a median is railed along its open length except at rest stops and in
            // tunnels. Other roads have rails only around structures: for a bridge from 200 to 300
            // they begin at 130.
            IEnumerable<Stretch> railed = road.Profile.Median > 0
                ? road.Open.Without([.. frontages, .. road.Tunnels])
                : structures.SelectMany(structure => structure.Grown(Approach).Without(road.Tunnels));
            // The rail is passed whole, with the stretch beside it, because GuardRail measures the
            // dip from the rail's true ends. Passing only the clipped part would make it dip at
            // every chunk border.
            foreach (Stretch rail in railed)
                GuardRail.Build(works, road, rail, stretch, side, road.Profile.HalfWidth + 0.25f);
            if (road.Profile.Median > 0)
            {
                foreach (Stretch rail in road.Open.Without(road.Tunnels))
                    GuardRail.Build(works, road, rail, stretch, side, road.Profile.Median / 2 - 1);
            }
        }

        void LayOn(Stretch structure, Action<Stretch> build)
        {
            Stretch part = structure.Within(stretch);
            if (part.Length <= 0)
                return;

            // Taken before paving, so that Shade can start at the first vertex of this tunnel's
            // carriageway and leave earlier surfaces alone. The paving must therefore come before
            // the shading.
            int first = works.Surface.VertexCount;
            Carriageway.Lay(works, works.Rings(road, part, Tunnels.RingSpacing), road.Profile, Carriageway.Setting.Structure);
            if (road.Tunnels.Contains(structure))
                Tunnels.Shade(works.Surface, first, structure);
            build(part);
        }
    }

    /// <summary>Gravel that slopes away under the grass, on the right of the rings.</summary>
    public static void LayGravel(RoadWorks works, Ring[] rings, Func<float, float> edgeAt)
    {
        // With an edge at 10 m the gravel runs out to 11.3 m and falls 12 cm. Drawing and floor
        // share the section, so wheels roll on what is seen.
        Vector2[] Section(float station) => [new(edgeAt(station), 0), new(edgeAt(station) + VergeWidth, -0.12f)];
        works.Surface.With(RoadFinishes.Gravel).Section(rings, Section);
        works.Floor.Section(rings, Section);
    }

    private static void LayVerge(RoadWorks works, Road road, Stretch stretch, Side side)
    {
        LayGravel(works, works.Rings(road, stretch).Towards(side), _ => road.Profile.HalfWidth);
        foreach (float station in stretch.Every(PostSpacing))
        {
            RoadFrame frame = works.Frame(road, station).Towards(side);
            works.Repeat(RoadsideModels.ReflectorPost, frame.Point(road.Profile.HalfWidth + 0.85f), frame.Yaw);
        }
    }
}
