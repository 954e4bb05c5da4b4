/*
 * Builds a farm lane over the road from two mirrored halves that meet above its middle, plus one
 * pier there. Each half is a frame raised to deck height and facing outwards; BuildHalfBridge
 * takes it as far as the abutment and BuildRamp carries on from there to Reach. Deck and ramp
 * surfaces are only drawn, while the abutments also become walls.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>A farm lane that climbs an embankment, crosses the motorway on a bridge, and runs off over the fields.</summary>
internal static class Overpasses
{
    /// <summary>How far the lane runs to either side.</summary>
    public const float Reach = 300;

    private const float DeckHeight = 8.8f;
    private const float HalfSpan = 27;
    private const float HalfWidth = 2.8f;
    private const float Grade = 0.07f;

    public static void Build(RoadWorks works, Road road, float station)
    {
        RoadFrame crossing = works.Frame(road, station);
        foreach (Side side in Sides.Both)
        {
            RoadFrame across = crossing.Facing(side).Shifted(0, DeckHeight);
            BuildHalfBridge(works, across);
            BuildRamp(works, across);
        }

        // The pier's top is at 7.8 m and the girder's underside above it at 8.8 - 1.9 = 6.9 m, so
        // the two overlap and show no gap.
        using (works.Structures.At(crossing))
            works.Structures.With(RoadFinishes.Concrete).Block(new(-0.45f, -1, -2), new(0.45f, DeckHeight - 1, 2), 0.2f);
    }

    private static void BuildHalfBridge(RoadWorks works, RoadFrame across)
    {
        const float Edge = HalfWidth + 1;
        Ring[] deck = [.. Centreline.Divide(0, HalfSpan, 4.5f).Select(along => new Ring(across.Shifted(0, 0, along), along))];
        works.Surface.With(RoadFinishes.Shoulder).Band(deck, -HalfWidth, HalfWidth);
        MeshBuilder mesh = works.Structures;
        foreach (Ring[] rings in Sides.Both.Select(side => deck.Towards(side)))
        {
            mesh.With(RoadFinishes.Concrete.Shaded(1.08f))
                .Section(rings, new(HalfWidth, 0), new(HalfWidth, 0.15f), new(Edge, 0.15f), new(Edge, -0.5f));
            mesh.With(RoadFinishes.Concrete.Shaded(0.85f)).Section(rings, along =>
            {
                // The girder is 1.9 m deep at the pier and the abutment and 1.1 m midway, at 13.5
                // m. Turning the rings for the other side keeps their stations, so both sides get
                // the same curve.
                float depth = 1.1f + 0.8f * MathF.Pow(2 * along / HalfSpan - 1, 2);
                return [new(Edge, -0.5f), new(2.4f, -0.6f), new(2, -depth), new(0, -depth)];
            });
            Bridges.BuildRailing(works, rings, Edge - 0.15f);
        }

        foreach (MeshBuilder solid in new[] { mesh.With(RoadFinishes.Concrete), works.Walls })
        {
            using (solid.At(across))
            {
                solid.Block(new(-Edge, -DeckHeight - 8, HalfSpan - 2), new(Edge, -0.05f, HalfSpan + 0.3f));
                // These wings fall 16 m over 24 m, nearly as the ramp's turf does, and so close
                // off the end of the embankment.
                solid.Mirrored(() =>
                    solid.Extrude([new(Edge, 0.1f), new(Edge + 24, -16), new(Edge, -16)], Axis.Z, HalfSpan - 0.5f, HalfSpan + 0.3f));
            }
        }
    }

    private static void BuildRamp(RoadWorks works, RoadFrame across)
    {
        Vector3 Point(float along)
        {
            // The lane stays level for 8 m past the span, then falls by 7%: at 100 m it has
            // dropped 0.07 * 65 = 4.55 m.
            Vector3 point = across.Point(0, -Grade * MathF.Max(along - HalfSpan - 8, 0), along);
            float ground =
                MathF.Max(works.OnGround(across.Point(-HalfWidth, 0, along)).Y, works.OnGround(across.Point(HalfWidth, 0, along)).Y);
            // Up to the span the height is left alone, to meet the deck. Beyond it the lane keeps
            // at least 0.5 m above the higher of the grounds at its edges, but over the last 40 m
            // that limit sinks to 1.5 m below, so the end can vanish into the field.
            return along <= HalfSpan
                ? point
                : point with { Y = MathF.Max(point.Y, ground + 0.5f - 2 * Plane2.Ramp(Reach - 40, Reach, along)) };
        }

        var lane = new Centreline(Centreline.Divide(HalfSpan, Reach, 8).Select(Point));
        Ring[] rings = lane.Rings(new Stretch(0, lane.Length), Vector3.Zero);
        works.Surface.With(RoadFinishes.Shoulder).Band(rings, -HalfWidth, HalfWidth);
        foreach (Side side in Sides.Both)
            works.Surface.With(RoadFinishes.Turf)
                .Section(rings.Towards(side), new(HalfWidth, 0), new(HalfWidth + 1, -0.1f), new(HalfWidth + 25, -16));
    }
}
