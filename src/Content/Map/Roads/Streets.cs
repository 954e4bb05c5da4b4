/*
 * Turns a street plan into drawn surfaces, a solid floor, markings and a navigation chart, all
 * written to the builders of one RoadWorks. Lay first finds which road ends meet signalled
 * junctions, because LayStreet must stop its lanes short there and LayJunction then fills the gap
 * through LayCrossing. Streets and junction corners share LayPavement. The chart's surroundings
 * come last.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>Lays a city's streets and junctions, with their crossings, kerbs and pavements.</summary>
internal static class Streets
{
    /// <summary>Measured back from a signalled junction's edge.</summary>
    private const float ZebraDepth = 4;

    private const float StopLineFrom = 5.6f;
    /// <summary>
    /// LayStreet leaves out this length and LayCrossing fills it, so both must use the same value
    /// or the road gaps or overlaps.
    /// </summary>
    private const float CrossingDepth = 6.1f;
    private const float KerbWidth = 0.3f;

    /// <summary>City streets are straight and level, so they need few rings.</summary>
    private const float RingSpacing = 24;

    public static void Lay(RoadWorks works, StreetPlan plan)
    {
        // A pair names one end of a road: (road, true) means that its start meets a signalled
        // junction.
        HashSet<(Road, bool)> crossings =
            [.. plan.Junctions.Where(junction => junction.IsSignalled)
                .SelectMany(junction => junction.Arms).Select(arm => (arm.Road, arm.IsStart))];
        foreach (Road road in plan.Roads.Where(road => road.Profile.IsUrban))
            LayStreet(works, road, crossings.Contains((road, true)), crossings.Contains((road, false)));
        foreach (Junction junction in plan.Junctions)
            LayJunction(works, junction);
        ChartSurroundings(works, plan);
    }

    /// <summary>A site's paving on the navigation map: a darker road, for a driver may go anywhere on it.</summary>
    private static readonly Finish ChartedPaving = Finish.Matte(0x66717E);

    /// <summary>Plots and rivers for the navigation map, below the streets and darker than they are.</summary>
    private static void ChartSurroundings(RoadWorks works, StreetPlan plan)
    {
        works.Chart.With(ChartedPaving);
        foreach (Plot plot in plan.Plots)
        {
            (float half, float depth) = (plot.Site.Size.X / 2, plot.Site.Size.Y);
            // Lowered by half a metre so that streets crossing the plot show above it on the
            // chart.
            RoadFrame gate = plot.Gate.Shifted(0, up: -0.5f);
            // The gate is the middle of the plot's near edge: a site of 60 by 40 runs from -30 to
            // 30 across and from 0 to 40 inwards.
            works.Chart.Polygon([gate.Point(-half), gate.Point(-half, 0, depth), gate.Point(half, 0, depth), gate.Point(half)], Vector3.UnitY);
        }

        works.Chart.With(Finish.Matte(0x27496B));
        foreach (River river in plan.Rivers)
            works.Chart.Band(river.Line.Rings(new Stretch(0, river.Line.Length), works.Origin, RingSpacing), -river.Width / 2, river.Width / 2);
        // With leaves its finish set on the builder, so the road colour is put back for whatever
        // is charted next.
        works.Chart.With(RoadWorks.ChartedRoad);
    }

    private static void LayStreet(RoadWorks works, Road road, bool crossingAtStart, bool crossingAtEnd)
    {
        // A road from 0 to 100 with a crossing only at its start gets lanes from 6.1 to 100. The
        // pavements below still run the whole open stretch, since a crossing covers just the
        // carriageway.
        var lanes = new Stretch(road.Start + (crossingAtStart ? CrossingDepth : 0), road.End - (crossingAtEnd ? CrossingDepth : 0));
        Carriageway.Lay(works, works.Rings(road, lanes, RingSpacing), road.Profile);
        foreach (Side side in Sides.Both)
            LayPavement(
                works, works.Rings(road, road.Open, RingSpacing).Towards(side), road.Profile.HalfWidth, _ => road.Profile.Pavement);
        foreach (Stretch bridge in road.Bridges)
            Bridges.BuildStone(works, road, bridge);
    }

    private static void LayJunction(RoadWorks works, Junction junction)
    {
        Vector3[] rim = [.. junction.Corners.SelectMany(corner => corner.Kerb.Points)];
        foreach (MeshBuilder mesh in new[] { works.Surface.With(RoadFinishes.Asphalt), works.Floor, works.Chart })
        {
            int middle = mesh.AddVertex(junction.Position.AtHeight(0), Vector3.UnitY, default);
            int[] corners = [.. rim.Select(point => mesh.AddVertex(point, Vector3.UnitY, default))];
            // A fan from the middle to each pair of neighbouring rim points. The remainder joins
            // the last point to the first, and the steps between corners close the arms' mouths,
            // so the corners must come in order round the junction.
            for (int i = 0; i < corners.Length; i++)
                mesh.AddTriangle(middle, corners[i], corners[(i + 1) % corners.Length]);
        }

        foreach (Corner corner in junction.Corners)
        {
            Ring[] rings = [.. corner.Kerb.Stations.Select(station => new Ring(corner.Kerb.At(station), station))];
            // The kerb line itself is offset 0 here. The minimum of 0.6 leaves at least 0.3 of
            // slabs behind the kerbstone, however narrow the pavement gets.
            LayPavement(works, rings.Towards(Side.Left), 0, station => MathF.Max(corner.PavementAt(station), 2 * KerbWidth));
        }

        JunctionLines.Paint(works.Markings, junction);
        if (junction.IsSignalled)
            junction.Arms.ForEach(arm => LayCrossing(works, junction, arm));
    }

    private static void LayPavement(RoadWorks works, Ring[] rings, float kerb, Func<float, float> widthAt)
    {
        const float Top = RoadProfile.KerbHeight;
        works.Surface.With(RoadFinishes.Kerbstone).Section(rings, new(kerb, 0), new(kerb + 0.04f, Top), new(kerb + KerbWidth, Top));
        // Widths count from the kerb's foot: with a kerb at 5 and a width of 3, slabs run from 5.3
        // to 8, then drop below ground by 8.05 to hide the edge.
        works.Surface.With(RoadFinishes.Slabs).Section(rings, station =>
            [new(kerb + KerbWidth, Top), new(kerb + widthAt(station), Top), new(kerb + widthAt(station) + 0.05f, -0.2f)]);

        // The solid kerb is a ramp, so that a wheel climbs it without a jolt.
        works.Floor.Section(rings, station =>
            [new(kerb, 0), new(kerb + KerbWidth, Top), new(kerb + widthAt(station), Top),
                new(kerb + widthAt(station) + 0.5f, -0.1f)]);
    }

    private static void LayCrossing(RoadWorks works, Junction junction, Arm arm)
    {
        RoadProfile profile = arm.Road.Profile;
        float half = profile.HalfWidth;
        // Distances count back from the mouth, so they become negative stations, and the farther
        // ring comes first to keep stations rising.
        Ring[] Between(float far, float near) =>
            [new(arm.Mouth.Shifted(0, 0, -far), -far), new(arm.Mouth.Shifted(0, 0, -near), -near)];

        works.Surface.With(RoadFinishes.Zebra).Band(Between(ZebraDepth, 0), -half, half);
        works.Surface.With(RoadFinishes.Asphalt).Band(Between(CrossingDepth, ZebraDepth), -half, half);
        // The line lies on the asphalt strip, 0.5 deep, and covers only one side of the median.
        works.Markings.With(RoadFinishes.Paint).Band(Between(CrossingDepth, StopLineFrom), profile.Median / 2, profile.LaneEdge);
        Carriageway.Underlay(works, Between(CrossingDepth, 0), -half, half);
        if (profile.Lanes > 1)
            LaneArrows.Paint(works.Markings, junction, arm);
    }
}
