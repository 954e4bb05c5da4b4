/*
 * Adds a potted palm, a sofa with a table, and a sales counter to a mesh that the caller is
 * building. HallWalls places them in its lounges, with y = 0 on the floor and the wall towards +z.
 * Sizes are in metres; Block takes two opposite corners, Box a centre and a size.
 */
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Scenes.Dealer;

/// <summary>What stands along the dealer's walls and gives the hall its scale. Each piece faces -z.</summary>
internal static class HallFurniture
{
    private static readonly Finish Leather = Finish.Satin(0xB9B2A6);
    private static readonly Finish Dark = Finish.Satin(0x202227);

    /// <summary>A tall pot with a palm.</summary>
    public static void Planter(MeshBuilder mesh, Vector3 at)
    {
        const int fronds = 26;
        using var placed = mesh.At(at);
        mesh.With(Finish.Satin(0xC9C6C0)).Cone(default, new(0, 0.95f, 0), 0.3f, 0.44f, 12);
        for (var i = 0; i < fronds; i++)
        {
            // Early fronds stand tall and close, later ones low and wide: the first rises 2.3 m
            // and reaches 0.25 m, the last about 1.05 m and 1.07 m.
            var share = (float)i / fronds;
            var (reach, rise) = (0.25f + 0.85f * share, 2.3f - 1.3f * share);
            // Steps of 137.5 degrees keep fronds from lining up above one another. The turn ends
            // with each pass, so angles do not add up.
            using var turned = mesh.At(new Vector3(0, 0.9f, 0), yaw: i * 137.5f);
            // The width is zero at root and tip. The height peaks at v = 0.83, after which the tip
            // droops.
            mesh.With(Finish.Satin(0x4F7F3C).Shaded(0.7f + 0.12f * (i % 4))).TwoSided(() => mesh.Patch(1, 5, (u, v) =>
                new Vector3((u - 0.5f) * 0.24f * MathF.Sin(MathF.PI * v * v), rise * MathF.Sin(v * 1.9f), reach * v * v)));
        }
    }

    /// <summary>A sofa behind a low table.</summary>
    public static void Seats(MeshBuilder mesh)
    {
        mesh.With(Dark).Block(new(-1.3f, 0, -0.35f), new(1.3f, 0.14f, 0.35f));
        // Starting at -0.85 centres the three seats, and their width of 0.83 leaves 2 cm between
        // them.
        using (mesh.At(-0.85f, 0, 0))
        {
            mesh.With(Leather).Repeated(3, new(0.85f, 0, 0), () =>
                mesh.Box(new(0, 0.32f, 0), new(0.83f, 0.32f, 0.9f), 0.06f).Box(new(0, 0.68f, 0.36f), new(0.83f, 0.5f, 0.22f), 0.06f));
        }

        mesh.Mirrored(() => mesh.Box(new(1.39f, 0.42f, 0), new(0.22f, 0.54f, 0.92f), 0.06f));
        mesh.With(Dark).Cylinder(new(0, 0.36f, -1.4f), new(0, 0.41f, -1.4f), 0.55f, 16).Cone(new(0, 0, -1.4f), new(0, 0.36f, -1.4f), 0.25f, 0.05f);
    }

    /// <summary>A sales counter with two screens.</summary>
    public static void Desk(MeshBuilder mesh)
    {
        // The glowing plinth is 10 cm narrower on each side than the body above it, so it shows as
        // a recessed strip of light.
        mesh.With(Finish.Glowing(0xFFAA2B, 0.5f)).Block(new(-1.5f, 0, -0.3f), new(1.5f, 0.08f, 0.3f));
        mesh.With(Finish.Gloss(0xD8D8D4)).Block(new(-1.6f, 0.08f, -0.4f), new(1.6f, 1.05f, 0.4f), 0.04f);
        mesh.With(Dark).Block(new(-1.7f, 1.05f, -0.48f), new(1.7f, 1.11f, 0.45f), 0.015f);
        // Each stand starts 1 cm inside the worktop and ends behind its screen, so no gap shows.
        mesh.Mirrored(() => mesh.Box(new(0.75f, 1.42f, 0.1f), new(0.62f, 0.38f, 0.03f), 0.01f).Cylinder(new(0.75f, 1.1f, 0.12f), new(0.75f, 1.3f, 0.12f), 0.03f, 6));
    }
}
