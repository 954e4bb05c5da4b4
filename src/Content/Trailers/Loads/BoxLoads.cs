/*
 * Models two loads, a pair of generators and a pair of site cabins, with the origin on the middle
 * of the deck. Each method draws the same unit twice, in a space shifted along z that ends with
 * the loop's pass, so the shifts don't add up. Inside OnFlanks, negative z points out of the wall,
 * which is why handles, panes and signs have small negative offsets.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Things that come in housings of their own.</summary>
internal static class BoxLoads
{
    public static void Generators(MeshBuilder mesh)
    {
        foreach (float z in (float[])[-3.1f, 3.1f])
        {
            using var _ = mesh.At(0, 0, z);
            mesh.With(Trim.Frame).Block(new(-0.92f, 0, -2.35f), new(0.92f, 0.3f, 2.35f), 0.02f);
            mesh.With(Trim.Paint).RoundedBox(new(0, 1.2f, 0), new(1.8f, 1.85f, 4.6f), 0.08f, 2);
            mesh.With(Trim.Steel).Cylinder(new(0.3f, 2.25f, -1.6f), new(0.3f, 2.25f, -0.3f), 0.18f, 12, 0.04f);
            mesh.Tube(Polyline.Of((0.3f, 2.25f, -1.6f), (0.3f, 2.25f, -1.9f), (0.3f, 2.5f, -1.9f)).Rounded(0.12f), 0.06f);
            mesh.OnFlanks(0.9f, 1.2f, 0, _ =>
            {
                foreach (float x in (float[])[-1.6f, -0.55f, 0.55f, 1.6f])
                {
                    mesh.With(Trim.Paint).Box(new(x, -0.12f, 0), new(0.98f, 1.3f, 0.04f), 0.015f);
                    mesh.With(Trim.Plastic).Box(new(x + 0.38f, -0.1f, -0.02f), new(0.07f, 0.16f, 0.03f));
                    // The outer doors get tall louvres, the inner ones a short vent low down,
                    // which leaves room for the emblem above it.
                    mesh.With(Louvres(0x4A4E54)).Box(new(x - 0.06f, MathF.Abs(x) > 1 ? -0.12f : -0.5f, -0.015f), new(0.66f, MathF.Abs(x) > 1 ? 1.05f : 0.3f, 0.02f));
                }

                mesh.Words(Black, "VOLTWERK 500", 0, 0.69f, 0.17f, Font.Display);
                // The doors are 0.04 thick about the wall's plane, so the emblem moves out by 0.02
                // to lie on their face.
                using (mesh.At(0, 0, -0.02f))
                    mesh.Emblem(Black, IconKind.LightningBolt, -0.6f, 0.15f, 0.55f);
            });
            // One box makes both end grilles: it is 0.03 longer than the housing and shows by
            // 0.015 at each end, while the rest is hidden inside.
            mesh.With(Louvres(0x4A4E54)).Box(new(0, 1.2f, 0), new(1.4f, 1.4f, 4.63f));
            mesh.Chains(new(0.92f, 0.28f, 2.1f), 2.9f);
            mesh.Chains(new(0.92f, 0.28f, -2.1f), -2.9f);
            mesh.Strap(0, new(0.91f, 2.06f), new(0.84f, 2.13f));
        }
    }

    public static void SiteCabins(MeshBuilder mesh)
    {
        const float Height = 2.55f, HalfWidth = 1.2f, Reach = 3;
        foreach (float z in (float[])[-3.15f, 3.15f])
        {
            using var _ = mesh.At(0, 0, z);
            Containers.Frame(mesh, Reach, Height);
            // Kept 0.03 inside the frame at the sides, so that the frame stands proud; the flanks
            // below use the same inset.
            mesh.With(Finish.Satin(0xDCDDD8)).Block(new(0.03f - HalfWidth, 0.1f, 0.05f - Reach), new(HalfWidth - 0.03f, Height - 0.04f, Reach - 0.05f));
            mesh.OnFlanks(HalfWidth - 0.03f, 0, 0, ahead =>
            {
                foreach (float x in Sheet.Lines(-2.6f, 2.6f, 20))
                    mesh.Shape(White.Shaded(0.8f), Outline.Between(x - 0.01f, 0.15f, x + 0.01f, Height - 0.1f));
                Window(mesh, 1.6f);
                // The flank with the door has its second window at 0.1, because at -1.6 it would
                // overlap the door, which spans -2.16 to -1.24.
                Window(mesh, ahead > 0 ? 0.1f : -1.6f);
                if (ahead < 0)
                    return;

                mesh.With(WornPaint).Box(new(-1.7f, 1.18f, 0), new(0.92f, 2.02f, 0.05f), 0.015f);
                mesh.With(Trim.Bright).Box(new(-1.38f, 1.15f, -0.04f), new(0.14f, 0.03f, 0.03f));
            });
            using (mesh.At(0, 0, 0.05f - Reach))
                Window(mesh, 0);

            mesh.Strap(-2.45f, new Vector2(1.22f, Height));
            mesh.Strap(2.45f, new Vector2(1.22f, Height));
        }
    }

    private static void Window(MeshBuilder mesh, float x)
    {
        mesh.With(White).Box(new(x, 1.55f, 0), new(1.16f, 1.1f, 0.06f), 0.012f).Box(new(x, 2.16f, 0), new(1.2f, 0.16f, 0.1f), 0.02f);
        // Panes 0.48 wide at 0.27 either side leave a bar of 0.06 between them, and they stand
        // 0.005 out of the frame.
        foreach (float pane in (float[])[-0.27f, 0.27f])
            mesh.With(Plant.Glazing).Box(new(x + pane, 1.55f, -0.01f), new(0.48f, 0.96f, 0.05f));
    }
}
