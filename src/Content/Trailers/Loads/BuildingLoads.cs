/*
 * Models loads of timber, bricks, concrete pipes and straw, with the origin on the middle of the
 * deck and y rising from its surface. Each method sets out rows along z, builds them from repeated
 * pieces and then straps them down. The straps are given as plain numbers that follow from the
 * sizes of the pieces, so a change to a piece has to be carried over to them.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Things for building sites and farms, in packs and on pallets.</summary>
internal static class BuildingLoads
{
    public static void SawnTimber(MeshBuilder mesh)
    {
        // The pitch leaves 0.1 below each pack for its bearers, so a stack's top is exactly layers
        // * Pitch, as the straps expect.
        const float Height = 0.615f, Pitch = 0.715f;
        foreach (var (z, layers) in ((float, int)[])[(4.15f, 3), (0, 3), (-4.15f, 2)])
        {
            for (int layer = 0; layer < layers; layer++)
            {
                mesh.Bearers(layer * Pitch, z - 1.3f, z + 1.3f);
                foreach (float x in (float[])[-0.6f, 0.6f])
                {
                    // The sine shifts each pack by at most 0.05, the same way in every build; even
                    // at worst, packs 3.9 long at a spacing of 4.15 stay 0.15 apart.
                    using var _ = mesh.At(x, 0.1f + layer * Pitch + Height / 2, z + 0.05f * MathF.Sin(x * 9 + layer * 2 + z));
                    // Packs alternate between full and 96 percent brightness from layer to layer,
                    // so that their edges can be told apart.
                    mesh.With(Planks(0xDDBE85).Shaded(1 - 0.04f * ((layer + (int)z) & 1))).Box(default, new(1.14f, Height, 3.9f), 0.015f);
                    mesh.With(Finish.Satin(0x1F6B45)).Repeated(3, new(0, 0, 1.5f), () => mesh.Box(new(0, 0, -1.5f), new(1.15f, Height + 0.01f, 0.025f)));
                }
            }

            mesh.Strap(z - 0.9f, new Vector2(1.17f, layers * Pitch));
            mesh.Strap(z + 0.9f, new Vector2(1.17f, layers * Pitch));
        }
    }

    public static void BrickPallets(MeshBuilder mesh)
    {
        for (int row = 0; row < 9; row++)
        {
            float z = (row - 4) * 1.36f;
            mesh.Mirrored(() =>
            {
                using var _ = mesh.At(0.6f, 0, z);
                mesh.With(Timber).Box(new(0, 0.12f, 0), new(1.12f, 0.03f, 1.2f));
                mesh.Repeated(3, new(0, 0, 0.53f), () => mesh.Box(new(0, 0.053f, -0.53f), new(1.12f, 0.105f, 0.12f)));
                mesh.With(Bricks(row is 3 or 4 or 8 ? 0xC49A62u : 0xAD5236u)).Box(new(0, 0.68f, 0), new(1.08f, 1.09f, 1.15f), 0.015f);
                // The edge guard's outer corner is at 0.6 + 0.51 + 0.04 = 1.15 across and 1.235
                // up, which is where the strap bends.
                mesh.With(Finish.Satin(0x1D1F22)).Box(new(0.51f, 1.195f, 0), new(0.08f, 0.08f, 0.3f));
            });
            mesh.Strap(z, new Vector2(1.15f, 1.235f));
        }
    }

    public static void ConcretePipes(MeshBuilder mesh)
    {
        // The collar's radius is 1.09, so a centre at 1.2 holds it 0.11 above the deck.
        const float Radius = 0.98f, Middle = 1.2f;
        foreach (float z in (float[])[-4.65f, -1.55f, 1.55f, 4.65f])
        {
            using (mesh.At(0, Middle, z))
                mesh.Pipe(Concrete, Concrete.Shaded(1.05f), Radius, 0.82f, 1.35f, 28);
            using (mesh.At(0, Middle, z + 1.2f))
                mesh.Pipe(Concrete, Concrete.Shaded(1.05f), Radius + 0.11f, Radius - 0.02f, 0.22f, 28);

            foreach (float along in (float[])[z - 0.8f, z + 0.5f])
            {
                // The saddle's middle is 0.24 high and the pipe's underside 0.22, so the pipe sits
                // slightly sunk in the wood.
                mesh.With(Timber).Extrude(Outline.Of((1.05f, 0), (0.85f, 0.6f), (0.3f, 0.24f)).Symmetric(), Axis.Z, along - 0.08f, along + 0.08f);
                mesh.StrapRound(along + 0.15f, Middle, Radius);
            }
        }
    }

    public static void StrawBales(MeshBuilder mesh)
    {
        const float Height = 0.8f;
        // The fixed seed gives the same stack in every build. Each bale draws three numbers, for
        // place, turn and shade, so another draw would change all that follow.
        var random = new Random(4);
        for (int row = 0; row < 5; row++)
        {
            float z = (row - 2) * 2.48f;
            for (int bale = 0; bale < 6; bale++)
            {
                // Two bales to a layer: bale 5 has 5 % 2 = 1 and 5 / 2 = 2, which puts it at x =
                // 0.6 and a height of 2.
                var at = new Vector3(bale % 2 * 1.2f - 0.6f, (bale / 2 + 0.5f) * Height, z + 0.1f * (random.NextSingle() - 0.5f));
                using var _ = mesh.At(at, yaw: 2 * (random.NextSingle() - 0.5f));
                mesh.With(Straw.Shaded(0.9f + 0.15f * random.NextSingle())).RoundedBox(default, new(1.19f, Height + 0.02f, 2.42f), 0.11f, 2);
                // The twine's loops: their flat sides would lie inside the bale.
                var loop = Outline.Rectangle(2.43f, Height + 0.03f, 0.11f, 2);
                mesh.With(Finish.Matte(0x3C5F9A)).Repeated(4, new(0.24f, 0, 0), () => mesh.Loft([loop.Placed(Axis.X, -0.366f), loop.Placed(Axis.X, -0.354f)], caps: false));
            }

            // Two points lead the strap over the bales' rounded shoulders instead of round a
            // square corner.
            mesh.Strap(z - 0.6f, new(1.21f, 3 * Height - 0.08f), new(1.12f, 3 * Height + 0.02f));
            mesh.Strap(z + 0.6f, new(1.21f, 3 * Height - 0.08f), new(1.12f, 3 * Height + 0.02f));
        }
    }
}
