/*
 * Builds the structure under and beside a road where it crosses a valley or river, in concrete or
 * in stone. Both builders divide the bridge into spans and use Haunch to deepen the underside
 * towards the piers. They model one half and repeat it for either side through Towards, so offsets
 * are positive outwards from the road's middle. Results go into the RoadWorks that the caller
 * passes: structures, walls and, for concrete, floor and railing too.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>What carries a road over a valley or a river.</summary>
internal static class Bridges
{
    public static readonly Finish Railing = Finish.Satin(0x3F6B78);

    /// <summary>
    /// Added to the road's half width on either side: a half width of 5 puts the deck's edge at
    /// 6.7.
    /// </summary>
    private const float Walkway = 1.7f;

    /// <summary>A girder that deepens towards each pier, under a deck with a walkway and a railing.</summary>
    /// <param name="part">The part of the bridge that lies in this chunk.</param>
    public static void BuildConcrete(RoadWorks works, Road road, Stretch bridge, Stretch part)
    {
        float half = road.Profile.HalfWidth;
        float edge = half + Walkway;
        float girder = 0.62f * half;
        // Divided over the whole bridge, not the part, so that piers and girder depth agree where
        // two chunks meet.
        float[] piers = [.. Centreline.Divide(bridge.From, bridge.To, 52)];
        // 4.6 at a pier, 2 in the middle of a span and 2.65 a quarter of the way along it.
        float Depth(float station) => 2 + 2.6f * Haunch(piers, station);

        MeshBuilder mesh = works.Structures;
        foreach (Side side in Sides.Both)
        {
            Ring[] rings = works.Rings(road, part, spacing: 5).Towards(side);
            mesh.With(RoadFinishes.Concrete).Section(rings, new(half, -0.1f), new(half, 0.15f), new(edge, 0.15f), new(edge, -0.6f));
            // Runs from the deck's edge in to the girder and along its underside to offset 0,
            // where the other side's half meets it.
            mesh.With(RoadFinishes.Concrete.Shaded(0.85f)).Section(rings, station =>
                [new(edge, -0.6f), new(girder + 0.8f, -1), new(girder, -Depth(station)), new(0, -Depth(station))]);
            BuildRailing(works, works.Rings(road, part).Towards(side), edge - 0.15f);
            works.Floor.Band(rings, half, edge);
            works.Walls.Section(rings, new(edge, 0), new(edge, 3.5f));
        }

        // Only the piers within this part are built, so a chunk does not repeat those of its
        // neighbour.
        foreach (float station in piers.Where(station => part.Holds(station)))
        {
            RoadFrame frame = works.Frame(road, station);
            // Heights here are measured from the road, so the foot is negative and 5 below the
            // ground: a road 20 above it gives -25.
            float foot = works.OnGround(frame.Position).Y - frame.Position.Y - 5;
            bool isAbutment = station == bridge.From || station == bridge.To;
            using (mesh.At(frame))
            {
                // The ends of the bridge rest on solid blocks. Between them, a pier narrows
                // upwards to -7 and then widens to the girder, ending at -4.4, just inside the
                // girder's depth of 4.6.
                if (isAbutment)
                    mesh.With(RoadFinishes.Concrete).Block(new(-edge, foot - 4, -4), new(edge, -0.4f, 4));
                else
                    mesh.With(RoadFinishes.Concrete)
                        .Loft([Pier(girder * 0.85f, 1.7f, foot), Pier(girder * 0.7f, 1.1f, -7), Pier(girder, 1.3f, -4.4f)]);
            }
        }
    }

    /// <summary>Low stone arches between parapets, for a street.</summary>
    public static void BuildStone(RoadWorks works, Road road, Stretch bridge)
    {
        float edge = road.Profile.OuterWidth;
        float[] piers = [.. Centreline.Divide(bridge.From, bridge.To, 17)];
        // 3.9 at a pier and 0.5 in mid-span. The power flattens the crown and steepens the curve
        // near the piers: a quarter along, the depth is about 0.87. The close ring spacing below
        // follows that curve.
        float Depth(float station) => 0.5f + 3.4f * MathF.Pow(Haunch(piers, station), 1.6f);

        MeshBuilder mesh = works.Structures;
        foreach (Side side in Sides.Both)
        {
            Ring[] rings = works.Rings(road, bridge, spacing: 1.4f).Towards(side);
            mesh.With(RoadFinishes.Sandstone.Shaded(0.9f))
                .Section(rings, station => [new(edge + 0.5f, 0.1f), new(edge + 0.5f, -Depth(station)), new(0, -Depth(station))]);
            // Parapet, coping and piers are straight blocks in the frame of the bridge's middle,
            // so they fit a street that runs straight across. Reach stretches them half the length
            // either way.
            using (mesh.At(works.Frame(road, bridge.Middle).Towards(side)))
            {
                Vector3 reach = new(0, 0, bridge.Length / 2);
                mesh.With(RoadFinishes.Sandstone)
                    .Block(new Vector3(edge, -0.1f, 0) - reach, new Vector3(edge + 0.45f, 1, 0) + reach);
                mesh.With(RoadFinishes.Kerbstone)
                    .Block(new Vector3(edge - 0.08f, 1, 0) - reach, new Vector3(edge + 0.55f, 1.14f, 0) + reach, 0.03f);
                // Turns a station into a distance from the middle: with the middle at 117, a pier
                // at 100 stands at -17.
                foreach (float along in piers.Select(station => station - bridge.Middle))
                    mesh.With(RoadFinishes.Sandstone)
                        .Block(new(edge - 0.12f, -5, along - 0.7f), new(edge + 1.2f, 1.45f, along + 0.7f), 0.1f);
            }

            // The first and last rings are enough for a straight wall.
            works.Walls.Section([rings[0], rings[^1]], new(edge, 0), new(edge, 2.5f));
        }
    }

    /// <summary>Three bars on balusters, on the right of the rings.</summary>
    public static void BuildRailing(RoadWorks works, Ring[] rings, float offset)
    {
        foreach ((float height, float half) in new[] { (1.3f, 0.05f), (0.9f, 0.025f), (0.5f, 0.025f) })
        {
            // The first point is repeated to close the bar's triangular section. The top bar runs
            // from 1.25 to 1.35.
            works.Furniture.With(Railing).Section(
                rings, new(offset, height - half), new(offset - half, height + half),
                new(offset + half, height + half), new(offset, height - half));
        }

        foreach ((Ring from, Ring to) in rings.Zip(rings.Skip(1)))
        {
            // Four balusters for each gap between rings, at 0, 0.25, 0.5 and 0.75. The next gap
            // places the one at its own start, so none is doubled.
            for (float share = 0; share < 1; share += 0.25f)
                works.Repeat(
                    RoadsideModels.Baluster, Vector3.Lerp(from.Frame.Point(offset), to.Frame.Point(offset), share), from.Frame.Yaw);
        }
    }

    /// <summary>1 over a pier, falling to 0 in the middle of a span.</summary>
    private static float Haunch(float[] piers, float station) =>
        MathF.Pow(2 * ((station - piers[0]) / (piers[1] - piers[0]) % 1) - 1, 2);

    /// <summary>
    /// Six corners, pointed at either side, with the flat faces set in by 1, so halfWidth must be
    /// more than 1. The order is the same at each height, which lets the loft join corner to
    /// corner.
    /// </summary>
    private static Vector3[] Pier(float halfWidth, float halfDepth, float height) =>
    [
        new(-halfWidth, height, 0), new(-halfWidth + 1, height, halfDepth), new(halfWidth - 1, height, halfDepth),
        new(halfWidth, height, 0), new(halfWidth - 1, height, -halfDepth), new(-halfWidth + 1, height, -halfDepth),
    ];
}
