/*
 * Builds the loose goods of a yard about the current origin, which callers set with site.At
 * beforehand. Each method draws into the site's Body or Detail mesh, then registers one simple
 * obstacle for the whole group instead of following the drawn shapes. Where a random source is
 * passed in, the number and order of draws matter, as the caller goes on using it afterwards.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Sites;

/// <summary>What stands about in a yard, each on the origin.</summary>
internal static class Goods
{
    private static readonly uint[] ContainerColours = [0x9C3B2B, 0x23578C, 0xC7862B, 0x3B6B4B, 0x8D9296, 0xD2D0C6, 0x1F6F78];
    /// <summary>
    /// Width, height and length, the length along z.
    /// </summary>
    private static readonly Vector3 Container = new(2.44f, 2.59f, 12.19f);

    /// <summary>Rows of containers side by side along x, stacked unevenly.</summary>
    public static void Containers(Construction site, int rows, Random random)
    {
        const float Pitch = 2.7f;
        for (int row = 0; row < rows; row++)
        {
            // The upper bound is exclusive, so a row is one to three containers high.
            int stacked = random.Next(1, 4);
            for (int tier = 0; tier < stacked; tier++)
            {
                // Rows are centred on the origin: four of them stand at x = -4.05, -1.35, 1.35 and
                // 4.05. The half tier lifts the box, which is drawn about its middle, so that the
                // lowest one rests on the ground.
                using var place = site.At(
                    new Vector3((row - (rows - 1) / 2f) * Pitch, (tier + 0.5f) * Container.Y, random.Between(-0.15f, 0.15f)));
                var paint = Finishes.Of(random.Pick(ContainerColours), Pattern.Cladding, 0.35f);
                // Drawn 0.08 m smaller than the container, so that the corner posts and the bottom
                // rail stand proud of the sheeting.
                site.Body.With(paint).Box(default, Container - new Vector3(0.08f));
                var frame = site.Detail.With(paint.Shaded(0.8f).In(Pattern.None));
                // One post is mirrored across x and then repeated at a half turn, which makes all
                // four corners.
                frame.Around(Axis.Y, 2, () =>
                    frame.Mirrored(() => frame.Box(new(1.15f, 0, 6.02f), new(0.16f, Container.Y, 0.16f))));
                frame.Box(new(0, -1.22f, 0), Container.WithY(0.14f));
            }
        }

        // The height is fixed at two containers, 5.18 m, whatever the rows have drawn.
        site.Obstruct(FloorPlan.Centred(rows * Pitch, Container.Z), Container.Y * 2);
    }

    /// <summary>A row of loaded pallets along x.</summary>
    public static void Pallets(Construction site, int count, Random random)
    {
        for (int i = 0; i < count; i++)
        {
            // Pallets 1.2 m wide at a pitch of 1.5 m keep clear of each other even when turned by
            // the full 5 degrees.
            using var place = site.Detail.At(new Vector3((i - (count - 1) / 2f) * 1.5f, 0, 0), random.Between(-5, 5));
            float height = random.Between(0.6f, 1.9f);
            site.Detail.With(Finish.Matte(0xA4855A)).Box(new(0, 0.08f, 0), new(1.2f, 0.15f, 1));
            // Only sets the finish, which the box on the next line is then drawn with.
            site.Detail.With(random.Chance(0.6f) ? Finishes.Of(0xB89466, Pattern.Slabs) : Finish.Gloss(0xC3CFD6));
            site.Detail.Box(new(0, 0.15f + height / 2, 0), new(1.12f, height, 0.92f));
        }

        site.Obstruct(FloorPlan.Centred(count * 1.5f, 1), 1.5f);
    }

    public static void Silo(Construction site, float radius, float height, Finish band)
    {
        var mesh = site.Body;
        // The wall starts 2 m below the origin, so that it runs into the ground, and the roof
        // rises by half the radius: a silo of radius 4.2 and height 17 peaks at 19.1.
        mesh.With(Finishes.Of(0xC4C8CB, Pattern.Slats, 0.5f)).Lathe(
            Outline.Of((radius, -2), (radius, height), (0.4f, height + radius * 0.5f), (0, height + radius * 0.5f)), sides: 14);
        // Lies 0.04 m outside the wall, as surfaces at the same radius would flicker through each
        // other.
        mesh.With(band).Lathe(Outline.Of((radius + 0.04f, height * 0.78f), (radius + 0.04f, height * 0.88f)), sides: 14);
        // The pipe climbs 0.3 m clear of the wall on the -z side, then slopes to the axis just
        // above the roof's peak.
        site.Detail.With(Finishes.Zinc).Tube(Polyline.Of(
            (0, 0, -radius - 0.3f), (0, height + 0.6f, -radius - 0.3f), (0, height + radius * 0.6f, 0)), 0.15f, sides: 5);
        site.Obstruct(FloorPlan.Regular(radius, 8), height);
    }

    public static void Forklift(Construction site)
    {
        var mesh = site.Detail;
        mesh.With(Finish.Gloss(0xE0A21B)).Box(new(0, 0.75f, 0.3f), new(1.15f, 0.85f, 2.1f), bevel: 0.16f);
        mesh.With(Finishes.Iron).Box(new(0, 2.15f, 0), new(1.05f, 0.07f, 1.2f)).Box(new(0, 1.4f, 0.4f), new(0.55f, 0.55f, 0.15f));
        // Only the right half is described; mirroring adds the left. The wheel is also repeated
        // 1.35 m further along z, which makes four. The forks point to -z.
        mesh.Mirrored(() => mesh.With(Finishes.Iron)
            .Box(new(0.48f, 1.6f, 0.55f), new(0.06f, 1.1f, 0.06f)).Box(new(0.48f, 1.6f, -0.55f), new(0.06f, 1.1f, 0.06f))
            .Box(new(0.33f, 1.3f, -0.9f), new(0.12f, 2.4f, 0.14f)).Box(new(0.3f, 0.14f, -1.5f), new(0.12f, 0.05f, 1.15f))
            .With(Finish.Rubber).Repeated(2, new(0, 0, 1.35f), () =>
                mesh.Cylinder(new(0.42f, 0.32f, -0.45f), new(0.64f, 0.32f, -0.45f), 0.32f, sides: 10)));
        site.Obstruct(FloorPlan.Centred(1.2f, 2.6f), 2);
    }

    /// <summary>Oil drums and a pile of tyres.</summary>
    public static void WorkshopClutter(Construction site)
    {
        var mesh = site.Detail;
        mesh.With(Finish.Satin(0x24558F))
            .Repeated(3, new(0.66f, 0, 0.1f), () => mesh.Cylinder(default, new(0, 0.9f, 0), 0.3f, sides: 10));
        // Each tyre is 0.3 m thick and the step is 0.31 m up and 0.02 m sideways, so the pile
        // leans slightly and no two faces coincide.
        mesh.With(Finish.Rubber).Repeated(4, new(0.02f, 0.31f, 0), () =>
            mesh.Cylinder(new(-1.3f, 0, 0), new(-1.3f, 0.3f, 0), 0.52f, sides: 10, bevel: 0.07f));
        site.Obstruct(FloorPlan.Centred(3.6f, 1), 1);
    }
}
