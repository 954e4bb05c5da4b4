/*
 * Draws two identical farm tractors, one behind the other, as a trailer load. Pair opens an offset
 * scope for each place and calls Build, which models one tractor around its own origin, facing +z
 * with its wheels on y = 0, and chains it down. The chains are drawn inside that scope, so they
 * move with the tractor.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

internal static class FarmTractor
{
    public static void Pair(MeshBuilder mesh)
    {
        // A tractor reaches from about z = -2.1 to 2.13, so these places leave roughly 0.3 between
        // the two. The rear tractor's front chains come down in that gap, at -2.4 + 2.3 = -0.1.
        foreach (float z in (float[])[-2.4f, 2.15f])
        {
            using (mesh.At(0, 0, z))
                Build(mesh);
        }
    }

    private static void Build(MeshBuilder mesh)
    {
        mesh.With(Trim.Frame).Block(new(-0.33f, 0.55f, -1.6f), new(0.33f, 1.15f, 1.7f), 0.05f).Box(new(0, 0.75f, 1.95f), new(0.8f, 0.36f, 0.36f), 0.07f);
        // The axles lie at the wheel centres used further down, 0.62 high at z = 1.2 and 0.86 high
        // at z = -1.1. Move them together.
        mesh.Cylinder(new(-0.8f, 0.62f, 1.2f), new(0.8f, 0.62f, 1.2f), 0.11f, 8).Cylinder(new(-0.8f, 0.86f, -1.1f), new(0.8f, 0.86f, -1.1f), 0.16f, 8);
        mesh.With(Trim.Paint).Extrude(Outline.Of((0, 1.15f), (0, 1.9f), (1.75f, 1.7f), (1.88f, 1.1f)).Rounded(0.2f), Axis.X, -0.42f, 0.42f, 0.09f);
        mesh.With(Louvres(0x4A4E54)).Beam(new(0, 1.2f, 1.85f), new(0, 1.52f, 1.79f), 0.56f, 0.07f).Box(new(0, 1.35f, 1.15f), new(0.86f, 0.26f, 0.8f));
        mesh.OnFlanks(0.42f, 1.62f, 0.7f, _ => mesh.Words(White, "AGRON 165", 0, 0, 0.1f, Font.Display));
        mesh.With(Trim.Plastic).Block(new(-0.62f, 1.05f, -1.4f), new(0.62f, 1.45f, 0.05f), 0.04f);
        Plant.Cab(mesh, Outline.Of((-1.4f, 1.45f), (-1.45f, 2), (-1.3f, 2.7f), (-0.1f, 2.7f), (0.08f, 1.45f)), -0.7f, 0.7f, White);
        Plant.Stack(mesh, new(0.62f, 1.3f, 0.2f), 1.5f);
        Fittings.Beacon(mesh, new(-0.55f, 2.8f, -1.2f));
        mesh.Mirrored(() =>
        {
            // Both tyre sizes have a radius equal to their centre height, so large and small
            // wheels stand on the same deck.
            Plant.Tyre(mesh, new(0.92f, 0.86f, -1.1f), 0.86f, 0.56f, White, lugs: 20);
            Plant.Tyre(mesh, new(0.92f, 0.62f, 1.2f), 0.62f, 0.44f, White, lugs: 16);
            // The guard shares the rear wheel's centre and clears its 0.86 radius by about 0.1. It
            // runs from 25 degrees above straight ahead, over the top, to 30 degrees above
            // straight behind, where the red lamp sits.
            mesh.With(Trim.Paint).Extrude(Outline.Arc(new(-1.1f, 0.86f), 0.96f, 25, 150, 8).Stroked(0.05f), Axis.X, 0.62f, 1.2f, 0.015f);
            mesh.With(RedTape).Box(new(0.95f, 1.47f, -1.88f), new(0.26f, 0.09f, 0.07f), 0.01f);
            mesh.With(White).Box(new(0.2f, 1.6f, 1.77f), new(0.2f, 0.07f, 0.06f), 0.01f);
            mesh.With(Trim.Frame).Beam(new(0.25f, 0.7f, -1.5f), new(0.42f, 0.6f, -2.1f), 0.05f, 0.09f).Box(new(0.6f, 0.75f, 0.15f), new(0.5f, 0.45f, 0.6f), 0.06f);
        });
        mesh.Chains(new(0.4f, 0.7f, 1.9f), 2.3f);
        mesh.Chains(new(0.8f, 0.6f, 0.2f), -0.2f);
    }
}
