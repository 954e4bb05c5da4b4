/*
 * Builds the scenery node for one stretch of road. Build walks the features and rest stops whose
 * stations the piece owns and hands farms, villages and power lines to their own methods, which
 * place models under the shared root and collect trees in gardens. Positions come in as map
 * coordinates and are stored relative to the piece's origin. Village lanes go into the shared
 * RoadWorks instead, so Build must run before those works are added to the chunk, and only once
 * per instance.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Chunks;

/// <summary>Places the farms, villages, pylons and service areas of one piece of a leg.</summary>
internal sealed class Sights(LegPiece piece, RoadWorks works)
{
    private const float PylonSpacing = 225;
    private const float WireSag = 7;
    /// <summary>
    /// Used for both the mesh and the shader's _Radius, so the two agree.
    /// </summary>
    private const float WireRadius = 0.06f;
    private const float HouseSpacing = 21;

    private static readonly Material WireMaterial = WireMaterialOf();

    private readonly Node root = new("Sights");
    private readonly Planting gardens = new();

    public Node Build()
    {
        foreach ((Feature feature, float station) in piece.Leg.Course.Placed<Feature>().Where(placed => piece.Owns(placed.Station)))
        {
            // A feature without a clearing is left out.
            if (Clearing.For(feature, piece.Leg.Road.At(station)) is not { } clearing)
                continue;

            Centreline line = clearing.Line;
            // Built from the piece and the kind of feature, so two farms in one piece share a
            // seed.
            int seed = Noise.Seed($"{piece.Name} {feature.GetType().Name}") % 10_000;
            switch (feature)
            {
                case Farm farm:
                    PlaceFarm(line.Start.Facing((Side)MathF.Sign(farm.Offset)), seed);
                    break;
                case Village:
                    PlaceVillage(line, seed);
                    break;
                case PowerLine:
                    PlacePowerLine(line);
                    break;
            }
        }

        // A service area takes its height from the stop's own frame, not from OnGround as the
        // other models do.
        foreach (RestStop stop in piece.Leg.RestStops.Where(stop => piece.Owns(stop.Station)))
            root.AddChild(ServiceArea.Build(Noise.Seed(piece.Name) % 10_000)).LocalPose =
                new Pose(stop.Frame.Position - piece.Origin, stop.Frame.Yaw);
        // Comes after the loop, when farms and villages have added their trees.
        gardens.AddTo(root);
        return root;
    }

    /// <summary>
    /// Takes the height from the ground under the point, whatever height comes in. The result is
    /// relative to the piece, so it must not be passed in again.
    /// </summary>
    private Vector3 OnGround(Vector3 onMap) => RoadMap.Ground.Under(onMap.Flat()) - piece.Origin;

    private Node Place(Node model, Vector3 onMap, float yaw)
    {
        model.LocalPose = new Pose(OnGround(onMap), yaw);
        return root.AddChild(model);
    }

    private void PlaceFarm(RoadFrame awayFromRoad, int seed)
    {
        Place(Countryside.Farm(seed), awayFromRoad.Position, awayFromRoad.Yaw);
        for (int i = 0; i < 7; i++)
        {
            // Base headings run from -115 to 101 degrees in steps of 36, which leaves an open side
            // of 144 degrees in the ring.
            Vector2 around = Plane2.Heading(-115 + 36 * i + 20 * Noise.Hash(i, seed)) * 38;
            gardens.Add(
                i % 3 == 1 ? TreeKind.Poplar : TreeKind.Broadleaf, OnGround(awayFromRoad.Point(around.X, 0, around.Y)), 0.85f);
        }
    }

    /// <summary>Two rows of houses along a lane, with the church in the middle of one.</summary>
    private void PlaceVillage(Centreline line, int seed)
    {
        // Points every 8 units let the lane follow the ground, 0.3 above it. The lane is now
        // relative to the piece, while line stays in map coordinates for placing the buildings.
        var lane =
            new Centreline(line.Part(0, line.Length, 0, spacing: 8).Points.Select(point => OnGround(point) + Vector3.UnitY * 0.3f));
        works.Surface.With(RoadFinishes.Shoulder).Band(lane.Rings(new Stretch(0, lane.Length), Vector3.Zero), -2.6f, 2.6f);
        Place(Countryside.Church(seed), line.At(line.Length / 2).Point(-26), line.Start.Yaw);
        foreach ((int i, float station) in Centreline.Divide(0, line.Length, HouseSpacing).Index())
        {
            foreach (Side side in Sides.Both)
            {
                // Each use takes its own number for what, so that size, place and turn vary
                // independently.
                float Draw(int what) => Noise.Hash(i * (int)side, what, seed);

                RoadFrame plot = line.At(station).Facing(side);
                gardens.Add(TreeKind.Broadleaf, OnGround(plot.Point(9 * Draw(1), 0, 38 + 16 * Draw(2))), 0.45f + 0.4f * Draw(3));
                // Keeps the church's side clear around the middle: with houses 21 apart, one 21
                // from the middle is dropped and one 42 away stays. The tree above is planted
                // either way.
                if (side == Side.Right || MathF.Abs(station - line.Length / 2) > 26)
                    Place(Countryside.House(seed + 2 * i + (int)side), plot.Point(0, 0, 13 + 9 * Draw(4)),
                        plot.Yaw + 24 * (Draw(5) - 0.5f));
            }
        }
    }

    private void PlacePowerLine(Centreline line)
    {
        // An even count, so that the road passes between two pylons.
        int half = (int)(line.Length / 2 / PylonSpacing + 0.5f);
        // A length of 1000 gives half = 2 and pylons at 112.5 and 337.5 to either side of the
        // middle. Below 225 half is 0 and there are none.
        Pose[] pylons =
        [
            .. Enumerable.Range(-half, 2 * half)
                .Select(i => line.At(line.Length / 2 + (i + 0.5f) * PylonSpacing))
                .Select(frame => Place(Countryside.Pylon(), frame.Position, frame.Yaw).LocalPose),
        ];
        MeshBuilder wires = new MeshBuilder().With(Finish.Satin(0x4A4D50));
        foreach ((Pose from, Pose to) in pylons.Zip(pylons.Skip(1)))
        {
            foreach (Vector3 hook in PowerPylon.WireHooks)
            {
                // A parabola that is zero at both hooks and deepest midway: t = 0.5 drops the full
                // 7, t = 0.25 drops 5.25.
                Vector3 Hanging(float t) =>
                    Vector3.Lerp(from.ToWorld(hook), to.ToWorld(hook), t) - Vector3.UnitY * 4 * WireSag * t * (1 - t);
                // Eight straight pieces per span. The pylon poses are relative to root, so the
                // mesh needs no offset of its own.
                wires.Tube([.. Centreline.Divide(0, 1, 0.125f).Select(Hanging)], radius: WireRadius, sides: 3);
            }
        }

        root.AddChild(new Node("Wires") { Layer = Layers.Props })
            .Add(new MeshRenderer(wires.ToMesh("Wires"), WireMaterial) { Shadows = ShadowCasting.Off });
    }

    private static Material WireMaterialOf()
    {
        var material = new Material("Wires", "Cable");
        material.SetFloat("_Radius", WireRadius);
        return material;
    }
}
