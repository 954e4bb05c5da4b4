/*
 * Builds four steel and cable loads straight onto a deck whose top is y = 0. Each method places
 * its pieces along z by fixed numbers, then adds the bearers, wedges, chains or straps that hold
 * them. The lashing points are worked out from the same radii and offsets as the pieces, so a
 * change to a piece's size or place has to be carried through to them.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

internal static class SteelLoads
{
    private static readonly Finish Sheeting = Finish.Metal(0xAEB4BA, 0.62f);
    private static readonly Finish CutSteel = Finish.Metal(0x8E9296, 0.4f);

    public static void Coils(MeshBuilder mesh)
    {
        const float Radius = 0.85f, Reach = 0.68f;
        foreach (float z in (float[])[-3.9f, 0, 3.9f])
        {
            // The yaw turns the coil's own z axis across the trailer, which is why the chains
            // below use Reach as an x position.
            using (mesh.At(new Vector3(0, Radius + 0.02f, z), yaw: 90))
            {
                mesh.Pipe(Sheeting, CutSteel, Radius, 0.3f, Reach, 32);
                // The wound layers show only as rings on the coil's ends.
                const float End = Reach + 0.004f;
                foreach (float radius in Sheet.Lines(0.38f, 0.78f, 5))
                {
                    mesh.With(CutSteel.Shaded(0.6f)).Lathe(Outline.Of((radius - 0.012f, -End), (radius, -End)), 32, Axis.Z);
                    // The profile runs from outside to inside here and the other way at the far
                    // end, so that each ring faces outwards.
                    mesh.Lathe(Outline.Of((radius, End), (radius - 0.012f, End)), 32, Axis.Z);
                }
                foreach (float band in (float[])[-0.4f, 0.4f])
                    mesh.With(Finish.Satin(0x23406E)).Lathe(Outline.Of((Radius + 0.006f, band - 0.025f), (Radius + 0.006f, band + 0.025f)), 32, Axis.Z);
            }

            mesh.Wedges(z, 0.75f, 0.9f);
            mesh.Chains(new(Reach + 0.02f, 0.68f, z + 0.2f), z + 1.4f);
            mesh.Chains(new(Reach + 0.02f, 0.68f, z - 0.2f), z - 1.4f);
        }
    }

    public static void Pipes(MeshBuilder mesh)
    {
        // Rise is the square root of three times the radius, so each pipe touches the two below
        // it. The 0.1 in Lowest is the bearers' height.
        const float Radius = 0.29f, Rise = Radius * 1.732f, Lowest = 0.1f + Radius;
        mesh.Bearers(0, -4.8f, -1.6f, 1.6f, 4.8f);
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row; i++)
            {
                // Rows of 4, 3 and 2 stay centred: x is -3, -1, 1, 3 radii, then -2, 0, 2, then
                // -1, 1. The sine staggers the ends by up to 0.1, the same at each build.
                using (mesh.At((i * 2 + row - 3) * Radius, Lowest + row * Rise, 0.1f * MathF.Sin(i * 5 + row * 2)))
                    mesh.Pipe(WornPaint, CutSteel, Radius, Radius - 0.035f, 6, 18);
            }
        }

        // The stack's side slopes at 60 degrees, so a taut strap leaves the lowest outer pipe and
        // meets the top one at 30 degrees on both, touching the middle row on its way.
        Vector2[] over = [.. Outline.Arc(new(3 * Radius, Lowest), Radius, 12, 30, 1), .. Outline.Arc(new(Radius, Lowest + 2 * Rise), Radius, 30, 90, 4)];
        foreach (float z in (float[])[-5, -2.5f, 0, 2.5f, 5])
            mesh.Strap(z, over);
    }

    public static void Girders(MeshBuilder mesh)
    {
        var section = Outline.Of((0.17f, 0), (0.17f, 0.04f), (0.02f, 0.06f), (0.02f, 0.44f), (0.17f, 0.46f), (0.17f, 0.5f)).Symmetric();
        for (int layer = 0; layer < 2; layer++)
        {
            mesh.Bearers(layer * 0.6f, -4.5f, 0, 4.5f);
            for (int i = 0; i < 5 - layer; i++)
            {
                float half = 6.1f - layer * 0.6f - i % 2 * 0.25f;
                // A layer takes 0.6: a 0.1 bearer and a 0.5 girder. The upper layer has one girder
                // fewer and shifts by half a spacing.
                var placed = section.Moved((i * 2 + layer - 4) * 0.23f, 0.1f + layer * 0.6f);
                mesh.With(Rough(0x8C4632).Shaded(0.9f + 0.07f * (i % 3))).Loft([.. Sheet.Lines(-half, half, 8).Select(z => placed.Placed(Axis.Z, z))]);
            }
        }

        foreach (float z in (float[])[-4.2f, -1.4f, 1.4f, 4.2f])
            mesh.Strap(z, new(1.1f, 0.6f), new(0.86f, 1.2f));
    }

    public static void CableDrums(MeshBuilder mesh)
    {
        foreach (var (z, radius) in ((float, float)[])[(4.3f, 1.2f), (1.3f, 1.2f), (-1.7f, 1.2f), (-4.5f, 0.95f)])
        {
            using (mesh.At(0, radius, z))
            {
                // Every other point stands 0.025 further out, so the turned profile shows 18
                // ridges of wound cable. The flanges cover its open ends.
                var turns = Sheet.Lines(-0.7f, 0.7f, 36).Select((x, i) => new Vector2(radius * 0.8f + i % 2 * 0.025f, x));
                mesh.With(WornPaint).Lathe([.. turns], 20, Axis.X).Mirrored(() =>
                {
                    mesh.With(Planks(0xB99A68)).Cylinder(new(0.7f, 0, 0), new(0.8f, 0, 0), radius, 28, 0.01f);
                    mesh.With(Trim.Frame).Cylinder(new(0.8f, 0, 0), new(0.82f, 0, 0), 0.24f, 12);
                    mesh.Around(Axis.X, 6, () => mesh.Cylinder(new(0.8f, radius * 0.5f, 0), new(0.83f, radius * 0.5f, 0), 0.04f, 6));
                });
            }

            mesh.Wedges(z, radius * 0.75f, 0.95f);
            // The chains pass at 0.84, just clear of the hub at 0.82 and the bolts at 0.83.
            mesh.Chains(new(0.84f, radius, z), z + 1.2f);
            mesh.Chains(new(0.84f, radius, z), z - 1.2f);
        }
    }
}
