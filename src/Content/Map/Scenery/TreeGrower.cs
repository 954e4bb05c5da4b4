/*
 * Grows a tree as a single mesh, from a trunk and either leaf cards or fir boughs. Grow makes a
 * grower for one tree, picks proportions by kind and runs Leafy or Fir, which append to the shared
 * mesh builder. Leafy branches by detail into a silhouette, loose cards or lobes, and they all end
 * in the same card routine. The random source is shared too, so adding or moving a draw changes
 * everything that is grown after it.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>
/// Builds one tree. A crown is a cloud of leafy cards whose normals point away from its middle, so that it shades as one soft
/// mass.
/// </summary>
internal sealed class TreeGrower
{
    /// <summary>
    /// One colour per variant, here and below, so both arrays need at least Trees.Variants entries.
    /// </summary>
    private static readonly uint[] LeafColours = [0x62873A, 0x55803C, 0x72903D];
    private static readonly uint[] NeedleColours = [0x3C6040, 0x45683C, 0x375A44];

    private readonly MeshBuilder mesh = new();
    private readonly Random random;
    private readonly bool isNear;
    private readonly bool isDistant;
    private readonly int variant;

    private TreeGrower(TreeKind kind, TreeDetail detail, int variant)
    {
        // Each pair of kind and variant gets a seed of its own, and the same tree comes out on
        // every run. Detail is left out of the seed, but the levels draw different amounts and so
        // don't match card for card.
        random = new Random((int)kind * Trees.Variants + variant);
        isNear = detail == TreeDetail.Near;
        isDistant = detail == TreeDetail.Distant;
        this.variant = variant;
    }

    public static Mesh Grow(TreeKind kind, TreeDetail detail, int variant)
    {
        var grower = new TreeGrower(kind, detail, variant);
        // Variants 0, 1 and 2 give 0.9, 1 and 1.1. Where height is divided by it, a wider tree is
        // also lower: a conifer of variant 2 is about 15.5 high and 4.3 in radius.
        float spread = 1 + 0.1f * (variant - 1);
        switch (kind)
        {
            case TreeKind.Conifer:
                grower.Fir(height: 17 / spread, radius: 3.9f * spread);
                break;
            case TreeKind.Poplar:
                grower.Leafy(middle: 10.5f, new Vector3(2.1f * spread, 8.8f, 2.1f * spread), girth: 0.35f, cards: 80);
                break;
            case TreeKind.Bush:
                grower.Leafy(middle: 0.8f, new Vector3(1.7f * spread, 1.3f, 1.6f), girth: 0, cards: 22);
                break;
            case TreeKind.StreetTree:
                grower.Leafy(middle: 7.4f, new Vector3(3.4f * spread, 3.6f, 3.4f), girth: 0.19f, cards: 84);
                break;
            default:
                grower.Leafy(middle: 7.4f, new Vector3(5.2f * spread, 5 / spread, 5), girth: 0.38f, cards: 91);
                break;
        }

        return grower.mesh.ToMesh($"{kind}{variant}{detail}");
    }

    private void Leafy(float middle, Vector3 radii, float girth, int cards)
    {
        var centre = new Vector3(0, middle, 0);
        if (isDistant)
        {
            Silhouette(centre, radii);
            return;
        }

        // The trunk starts one unit below the origin, so that no gap shows on sloping ground. A
        // girth of zero, as for a bush, means no trunk.
        if (girth > 0)
            Limb(-Vector3.UnitY, centre, girth, isNear ? 7 : 3);
        if (isNear)
        {
            Lobes(centre, radii, girth, cards);
            return;
        }

        // Twelve cards of two triangles and a three-sided trunk of six make 30, which keeps within
        // the limit for Far.
        int count = Math.Min(12, cards / 4);
        // Shares the crown's rough surface among the cards, so fewer cards come out larger. The
        // result is half a card's width: radii of 5.2, 5 and 5 with 12 cards give about 4.4.
        float size = MathF.Sqrt(radii.X * (radii.X + 2 * radii.Y) / 3 / count) * 3;
        for (int i = 0; i < count; i++)
        {
            var outward = Spread(i, count);
            Card(centre + outward * radii * 0.45f, outward, size * random.Between(0.85f, 1.15f), centre, radii);
        }
    }

    /// <summary>One of so many directions that are spread evenly from the top to a little below the middle.</summary>
    private static Vector3 Spread(int index, int count)
    {
        // For 12 directions the height runs from 0.925 down to -0.725. The square root below makes
        // up the rest of a unit vector, and the turn of 137.5 degrees keeps neighbours from lining
        // up in columns.
        float height = 1 - 1.8f * (index + 0.5f) / count;
        return (Plane2.Heading(index * 137.5f) * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    /// <summary>Masses of leaves at the ends of the limbs, each with a light top and a dark underside of its own.</summary>
    private void Lobes(Vector3 centre, Vector3 radii, float girth, int cards)
    {
        const int CardsInLobe = 7;
        // Whole division drops the remainder: 80 cards make 11 lobes, so 77 cards. The largest
        // count, 91, makes 13 lobes with 182 triangles; six limbs add 48 and the trunk 14, so 244
        // in all, just under the limit for Near.
        int lobes = cards / CardsInLobe;
        float reach = MathF.Sqrt(radii.X * (radii.X + 2 * radii.Y) / 3 / lobes) * 1.6f;
        for (int lobe = 0; lobe < lobes; lobe++)
        {
            var offset = Spread(lobe, lobes) * radii * random.Between(0.5f, 0.8f);
            // Only every other lobe gets a limb, to save triangles. Spread goes from the top down,
            // so later lobes sit lower and their limbs leave the trunk lower too.
            if (girth > 0 && lobe % 2 == 1)
                Limb(new Vector3(0, centre.Y - radii.Y * (0.55f + 0.6f * lobe / lobes), 0), centre + offset, girth * 0.45f, 4);

            var turn = Rotations.Yaw(random.Between(0, 360));
            for (int card = 0; card < CardsInLobe; card++)
            {
                var outward = turn.Rotate(Spread(card, CardsInLobe));
                // The last two arguments shade the card against a smaller ellipsoid, set part of
                // the way out to the lobe, instead of against the whole crown.
                Card(centre + offset + outward * reach * 0.45f, outward,
                    reach * random.Between(0.8f, 1.1f), centre + offset * 0.55f, radii * 0.62f);
            }
        }
    }

    /// <summary>Three upright cards and a level one, each as big as the whole crown.</summary>
    private void Silhouette(Vector3 centre, Vector3 radii)
    {
        for (int i = 0; i < 4; i++)
        {
            var turn = i < 3 ? Rotations.Yaw(60 * i) : Rotations.Euler(90, 0, 0);
            Card(centre - Vector3.UnitY * radii.Y * 0.1f, turn, radii * 1.28f, centre, radii);
        }
    }

    private void Card(Vector3 at, Vector3 outward, float size, Vector3 centre, Vector3 radii)
    {
        var scatter = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
        // In a tall crown the vertical part is squashed, so the cards face sideways: for a poplar
        // of variant 1 the factor is about 0.17. Scatter then breaks up the regular spread.
        var facing = Vector3.Normalize(outward * new Vector3(1, radii.X / radii.Y * 0.7f, 1) + scatter * 0.45f);
        var turn = Rotations.Look(facing) * Rotations.Euler(0, 0, random.Between(-35, 35));
        Card(at, turn, new Vector3(size), centre, radii);
    }

    private void Card(Vector3 at, Quaternion turn, Vector3 size, Vector3 centre, Vector3 radii)
    {
        var leaves = Finish.Matte(LeafColours[variant]).Shaded(random.Between(0.9f, 1.1f));
        int first = mesh.VertexCount;
        foreach (var corner in Outline.Of((1, 0), (1, 1), (0, 1), (0, 0)))
        {
            // The size is applied after the turn, along the tree's own axes. That lets a
            // silhouette card take the crown's width and height whichever way it is turned.
            var point = at + turn.Rotate(new Vector3(corner * 2 - Vector2.One, 0)) * size;
            var inCrown = (point - centre) / radii;
            // At the crown's middle this is 0.3, at its side 0.75, at its foot 0.45, and at its
            // top 1.05, clamped to 1. It drives both the shade and the alpha, set anew for each
            // vertex.
            float light = Calc.Clamp01(0.3f + 0.45f * inCrown.Length() + 0.3f * inCrown.Y);
            mesh.With(leaves.Shaded(0.72f + 0.33f * light).WithAlpha(0.35f + 0.65f * light));
            mesh.AddVertex(point, inCrown + Vector3.UnitY * 0.35f,
                LeafSheet.Uv(isNear ? LeafSheet.Sprig : LeafSheet.Bough, corner.X, corner.Y));
        }

        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
    }

    private void Fir(float height, float radius)
    {
        if (!isDistant)
            Limb(-Vector3.UnitY, Vector3.UnitY * height * 0.7f, 0.3f, isNear ? 6 : 3);
        int tiers = isNear ? 15 : isDistant ? 2 : 5;
        int boughs = isNear ? 9 : isDistant ? 4 : 5;
        for (int tier = 0; tier < tiers; tier++)
        {
            float down = (tier + 1f) / tiers;
            float drop = height * (isNear ? 0.1f + 0.14f * down : isDistant ? 0.7f : 0.28f + 0.2f * down);
            // The cap stops the upper tiers from rising above the tree: near the top, the drop
            // would otherwise lift the first root to about 1.04 times the height.
            var root = Vector3.UnitY * MathF.Min(height, height * (1 - 0.97f * down) + drop);
            for (int bough = 0; bough < boughs; bough++)
            {
                // Each tier is turned by 0.38 of the gap between boughs, so that it covers gaps in
                // the tier above. Near boughs are 40 degrees apart and reach about 32 to each
                // side, so they overlap.
                float bearing = (bough + tier * 0.38f) * 360 / boughs + random.Between(-8, 8);
                float reach = radius * (0.1f + down) * random.Between(0.85f, 1.15f);
                Bough(root, bearing, reach, drop * random.Between(0.9f, 1.1f), halfAngle: 290f / boughs, down);
            }
        }
    }

    private void Bough(Vector3 root, float bearing, float reach, float drop, float halfAngle, float down)
    {
        var needles = Finish.Matte(NeedleColours[variant]).Shaded(random.Between(0.92f, 1.08f) * (1.12f - 0.2f * down));
        var outward = Plane2.Heading(bearing);
        int first = mesh.With(needles.WithAlpha(0.45f))
            .AddVertex(root, outward.AtHeight(0.6f), LeafSheet.Uv(LeafSheet.Needles, 0.5f, 1));
        foreach (int side in (int[])[-1, 1])
        {
            var tip = outward + Plane2.RightOf(outward) * side * float.SinPi(halfAngle / 180);
            var uv = LeafSheet.Uv(LeafSheet.Needles, 0.5f + side * 0.5f, 0);
            mesh.With(needles).AddVertex(root + (tip * reach).AtHeight(-drop), tip.AtHeight(0.7f), uv);
        }

        mesh.AddTriangle(first, first + 1, first + 2);
    }

    private void Limb(Vector3 from, Vector3 to, float radius, int sides)
    {
        mesh.With(Finish.Matte(0x76695A).WithAlpha(0.75f));
        int first = mesh.VertexCount;
        using var frame = mesh.Facing(from, to - from);
        // One pair of vertices more than there are sides: the last pair lies on the first but has
        // the other edge of the bark's texture. Even offsets from the first vertex are the thick
        // end, odd ones the thin end, and the triangles below rely on that.
        for (int side = 0; side <= sides; side++)
        {
            var outward = new Vector3(Outline.Direction(360f * side / sides), 0);
            float across = 0.1f + 0.8f * side / sides;
            mesh.AddVertex(outward * radius * 1.2f, outward, LeafSheet.Uv(LeafSheet.Bark, across, 0.1f));
            mesh.AddVertex(outward * radius * 0.4f + Vector3.UnitZ * Vector3.Distance(from, to),
                outward, LeafSheet.Uv(LeafSheet.Bark, across, 0.9f));
        }

        for (int corner = first; corner < first + 2 * sides; corner += 2)
        {
            mesh.AddTriangle(corner, corner + 2, corner + 1);
            mesh.AddTriangle(corner + 1, corner + 2, corner + 3);
        }
    }
}
