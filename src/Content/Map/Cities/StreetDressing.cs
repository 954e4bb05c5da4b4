/*
 * Walks the city layout and furnishes it: pavements and medians of avenues and streets first, then
 * drives, junctions and town signs. Pavement picks stations along a road, Place turns a station
 * and a side into a spot on the pavement, and districts.Build runs the building callback there.
 * Traffic keeps to the right, so on a road's right side the junction ahead is at its End, on the
 * left at its Start. One Random is drawn from along the way, so the order of roads and steps
 * decides the outcome.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;

namespace FifthWheel.Content.Map.Cities;

/// <summary>
/// What stands along the streets: lamps, trees, signs, shelters and signals. Corners stay clear for long trailers.
/// </summary>
internal sealed class StreetDressing(CityLayout layout, Districts districts, Random random)
{
    private const float LampSpacing = 34;
    private const float TreeSpacing = 14;

    /// <summary>From the kerb to whatever stands on the pavement.</summary>
    private const float KerbGap = 1.1f;

    /// <summary>Nothing stands this close to a junction's edge but its signal.</summary>
    private const float JunctionGap = 12;

    /// <summary>Before a junction, the view of the direction board and the signals is kept free.</summary>
    private const float SignpostZone = 52;

    private static readonly Side[] BothSides = [Side.Left, Side.Right];

    public void Build()
    {
        foreach (var road in layout.Streets.Roads.Where(road =>
            road.Profile == RoadProfile.Avenue || road.Profile == RoadProfile.Street))
        {
            // These are stations along the road, shared by both sides. Avenues get lamps about 34
            // m apart on each side, streets about 23.8 m apart but on alternating sides.
            float[] lamps = [.. Centreline.Divide(road.Start + JunctionGap, road.End - JunctionGap, road.Profile.Lanes > 1
                ? LampSpacing : LampSpacing * 0.7f)];
            foreach (var side in BothSides)
                Pavement(road, side, lamps);
            if (road.Profile.Median > 0)
                Median(road);
        }

        foreach (var drive in layout.Streets.Plots.Select(plot => plot.Drive))
        {
            foreach (var side in BothSides)
                Place(drive, drive.End - 5, side, drive.Profile.HalfWidth + KerbGap, site =>
                    StreetLamps.Street(site, LampKind.Modern), turn: 180);
        }

        foreach (var junction in layout.Streets.Junctions)
        {
            if (junction.IsSignalled)
                Signals.Build(districts.At(junction.Position), junction);
            junction.Corners.ForEach(Forecourt);
            junction.Corners.ForEach(CornerLamp);
        }

        foreach (var gate in layout.Plan.Gates)
        {
            // Looks into the city from the gate, so positive x is the right-hand side of an
            // arriving driver. The sign stands 6 m inside, just past the avenue's outer width.
            var inwards = new RoadFrame(gate.Junction.At.AtHeight(0), -gate.Outward.AtHeight(0));
            districts.Build(inwards.Point(RoadProfile.Avenue.OuterWidth + 0.5f, 0, 6), inwards.Yaw, site =>
                StreetProps.TownSign(site.Body, layout.Plan.Name));
        }
    }

    private void Pavement(Road road, Side side, float[] lamps)
    {
        float kerbside = road.Profile.HalfWidth + KerbGap;
        bool takesTurns = road.Profile == RoadProfile.Street;
        // On a street the left side takes lamps 0, 2, 4 and the right 1, 3, 5. The turn of 180
        // points a lamp's z over the road.
        foreach (float station in lamps.Where((_, i) => !takesTurns || i % 2 == (side == Side.Left ? 0 : 1)))
            Place(road, station, side, kerbside, site => StreetLamps.Street(site, layout.Style.Lamps), turn: 180);

        // Just past the junction that traffic on this side has left: 18 m after Start on the
        // right, 18 m before End on the left.
        float afterJunction = side == Side.Right ? road.Start + JunctionGap + 6 : road.End - JunctionGap - 6;
        Place(road, afterJunction, side, kerbside, site =>
            StreetProps.SpeedLimit(site.Fine, (int)road.Profile.SpeedLimitKmh), turn: -90);

        // Drawn once per side, so the trees line the whole side of a road or none of it.
        bool hasTrees = random.Chance(0.55f);
        foreach (float between in lamps.Zip(lamps.Skip(1), (one, next) => (one + next) / 2)
            .Where(station => !road.IsBridge(station, 8)))
        {
            // Distance to the junction ahead for traffic on this side. On a road from 0 to 200,
            // station 40 is used on the right, with 160 m to go, but skipped on the left, where 40
            // is under 52.
            float toJunction = side == Side.Right ? road.End - between : between - road.Start;
            if (toJunction < SignpostZone)
                continue;

            if (hasTrees)
                Place(road, between, side, kerbside + 0.2f, Tree);
            if (random.Chance(0.55f))
                Place(road, between + 5, side, kerbside + 0.8f, Furniture);
        }
    }

    private void Furniture(Construction site)
    {
        // One draw is split by rising bounds: half benches, a quarter poster columns, a quarter
        // shelters.
        float draw = random.NextSingle();
        if (draw < 0.5f)
            StreetProps.Bench(site.Fine);
        else if (draw < 0.75f)
            StreetProps.PosterColumn(site.Fine, random);
        else
            StreetProps.Shelter(site.Detail, random);
        site.ObstructPost(0, 0, 1);
    }

    private static void Tree(Construction site)
    {
        site.Fine.With(Finishes.Iron.In(Pattern.Cladding)).Floor(FloorPlan.Centred(1.5f, 1.5f), 0.015f);
        site.Plant(TreeKind.StreetTree, 0, 0, 0.95f);
        site.ObstructPost(0, 0);
    }

    private void Median(Road road)
    {
        foreach (float station in Centreline.Divide(road.Start + 18, road.End - 18, TreeSpacing)
            .Where(station => !road.IsBridge(station, 6)))
        {
            districts.Build(road.At(station).Position, 0, site =>
            {
                site.Plant(TreeKind.StreetTree, 0, 0);
                site.ObstructPost(0, 0);
            });
        }
    }

    /// <summary>At the back of the pavement, out of the way of a trailer that cuts the corner.</summary>
    private void CornerLamp(Corner corner)
    {
        float middle = corner.Kerb.Length / 2;
        // The pavement lies on the kerb's negative side, and the post stands 1.3 m in from its
        // back edge: with 4 m of pavement the shift is -2.7.
        var post = corner.Kerb.At(middle).Shifted(1.3f - corner.PavementAt(middle), RoadProfile.KerbHeight).Facing(Side.Right);
        districts.Build(post.Position, post.Yaw, site => StreetLamps.Junction(site, layout.Style.Lamps));
    }

    /// <summary>Paves the gap between a pavement's curve and the straight walls of the houses behind it.</summary>
    private void Forecourt(Corner corner)
    {
        const float Width = 9;
        var middle = corner.Kerb.At(corner.Kerb.Length / 2);
        // Needs a house lot within 13 m of the middle of the corner; without one there is no wall
        // to pave up to.
        if (!layout.Lots.Any(lot => lot.Plan.Outside(middle.Position.Flat()) < Width + 4))
            return;

        // Begins 0.1 m inside the pavement's back edge and, further down, 2 cm below it, so the
        // two overlap without a gap or a shared surface.
        Vector2[] edge = [.. Centreline.Divide(0, corner.Kerb.Length, 3)
            .Select(at => corner.Kerb.At(at).Point(0.1f - corner.PavementAt(at)).Flat())];
        var (start, end) =
            (corner.Kerb.Start.Point(-corner.StartPavement - Width), corner.Kerb.End.Point(-corner.EndPavement - Width));
        // The outline follows the curve and returns by the two rear points, end first, so that it
        // doesn't cross itself. When those are under 8 m apart, their midpoint serves as a single
        // corner.
        Vector2[] forecourt = Vector3.Distance(start, end) < 8
            ? [.. edge, ((start + end) / 2).Flat()] : [.. edge, end.Flat(), start.Flat()];
        districts.At(edge[0]).Body.With(Finishes.Of(0x8E8A82, Pattern.Cobbles)).Floor(forecourt, RoadProfile.KerbHeight - 0.02f);
    }

    /// <summary>On the pavement, facing the road with its -z unless turned.</summary>
    private void Place(Road road, float station, Side side, float offset, Action<Construction> build, float turn = 0)
    {
        var frame = road.At(station).Shifted((int)side * offset, RoadProfile.KerbHeight).Facing(side);
        districts.Build(frame.Position, frame.Yaw + turn, build);
    }
}
