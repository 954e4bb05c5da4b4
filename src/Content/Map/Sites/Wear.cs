/*
 * Scatters flat, faded marks over a plot and returns them as one node with one mesh. Over adds
 * rounds of tracks, two stains and a patch in proportion to the area, taking places and sizes from
 * one random generator. Tracks and Stain build around a local origin that mesh.At has already
 * placed, and fade by changing the finish's alpha between vertices.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Sites;

/// <summary>What years of lorries leave on a plot: curved tyre tracks, oil stains and mended patches.</summary>
internal static class Wear
{
    /// <summary>Above the slabs and the paint.</summary>
    private const float Height = 0.035f;

    private static readonly Finish Grime = Finish.Matte(0x1C1B1A);

    public static Node Over(Vector2 size)
    {
        // Seeding from the size repeats the same wear on each run. An extra draw shifts those
        // after it.
        var random = new Random((int)(size.X + size.Y));
        var mesh = new MeshBuilder();
        Vector3 Somewhere(float margin) =>
            new(random.Between(margin, size.X - margin) - size.X / 2, Height, random.Between(margin, size.Y - margin));

        // One round per 600 of area begun: 60 by 50 gives 5 rounds, 60 by 55 gives 6.
        for (int i = 0; i < size.X * size.Y / 600; i++)
        {
            // A track reaches at most 21 + 1 + 0.2 = 22.2 from its origin, inside the margin of
            // 25.
            using (mesh.At(Somewhere(25), random.Between(0, 360)))
                Tracks(mesh, random.Between(11, 21), random.Between(0.12f, 0.26f));
            using (mesh.At(Somewhere(6)))
                Stain(mesh, random);
            using (mesh.At(Somewhere(6)))
                Stain(mesh, random);
            using (mesh.At(Somewhere(8)))
                mesh.With(Grime.WithAlpha(random.Between(0.06f, 0.2f)))
                    .Floor(FloorPlan.Centred(random.Between(2, 9), random.Between(2, 9)), 0);
        }

        return new Node("Wear")
            .With(new MeshRenderer(mesh.ToMesh("Wear"), Materials.Decal) { Shadows = ShadowCasting.Off, MaxDistance = 150 });
    }

    /// <summary>Two wheels' worth of a turn, fading in and out.</summary>
    private static void Tracks(MeshBuilder mesh, float radius, float opacity)
    {
        const int Steps = 12;
        foreach (float wheel in (float[])[radius - 1, radius + 1])
        {
            int first = mesh.VertexCount;
            for (int step = 0; step <= Steps; step++)
            {
                // The sine is 0 at steps 0 and 12 and 1 at step 6.
                mesh.With(Grime.WithAlpha(opacity * float.SinPi((float)step / Steps)));
                foreach (float edge in (float[])[-0.2f, 0.2f])
                    mesh.AddVertex(Axis.Y.Place(Outline.Direction(step * 8) * (wheel + edge), 0), Vector3.UnitY, default);
            }

            // A step adds two vertices, so corner and corner + 1 belong to one step, corner + 2
            // and corner + 3 to the next.
            for (int corner = first; corner < first + 2 * Steps; corner += 2)
            {
                mesh.AddTriangle(corner, corner + 2, corner + 1);
                mesh.AddTriangle(corner + 1, corner + 2, corner + 3);
            }
        }
    }

    private static void Stain(MeshBuilder mesh, Random random)
    {
        const int Points = 9;
        float radius = random.Between(0.6f, 2.2f);
        int middle = mesh.With(Grime.WithAlpha(random.Between(0.3f, 0.65f))).AddVertex(default, Vector3.UnitY, default);
        foreach (var point in Outline.Circle(radius, Points))
            mesh.With(Grime.WithAlpha(0)).AddVertex(Axis.Y.Place(point * random.Between(0.6f, 1.2f), 0), Vector3.UnitY, default);
        // The rim follows the middle vertex; the modulo joins its last point to the first.
        for (int i = 0; i < Points; i++)
            mesh.AddTriangle(middle, middle + 1 + (i + 1) % Points, middle + 1 + i);
    }
}
