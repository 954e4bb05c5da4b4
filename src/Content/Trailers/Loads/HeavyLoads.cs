/*
 * Draws the large single loads: a turbine rotor with its gear wheel and crate, a silo on its side,
 * and a transformer. Each method places solids of revolution and boxes in nested At scopes, then
 * adds supports and lashings. Straps and chains aim at y = 0 of the current space, so they must be
 * called in a scope whose origin lies at the height of the deck. Insulator is a helper for the
 * transformer's lid.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Loads for the six-axle trailer.</summary>
internal static class HeavyLoads
{
    /// <summary>A turbine rotor in the lower half of its casing stands in the well; its gear wheel and a crate ride behind.</summary>
    public static void MachineParts(MeshBuilder mesh)
    {
        const float Shaft = 1.75f, RearDeck = 0.45f;
        mesh.With(Trim.Frame).Mirrored(() => mesh.Box(new(0.95f, 0.12f, 0), new(0.3f, 0.24f, 5.2f), 0.02f));
        using (mesh.At(0, Shaft, 0))
        {
            // The sweep from 180 to 360 degrees makes just the lower half of the casing, which
            // leaves the rotor visible above the flange at shaft height.
            mesh.With(Trim.Paint).Lathe(Outline.Of((0, -2), (1.3f, -2), (1.45f, -1.7f), (1.45f, 0.2f), (0.95f, 1.8f), (0, 2)), 16, Axis.Z, 180, 360);
            mesh.Extrude(Outline.Of((1.58f, -2.05f), (1.58f, 0.25f), (1.05f, 2.05f)).Symmetric(), Axis.Y, -0.12f, 0, 0.02f);
            mesh.With(Trim.Aluminium).Cylinder(new(0, 0, -2.5f), new(0, 0, 2.5f), 0.24f, 16).Cylinder(new(0, 0, -2.6f), new(0, 0, -2.45f), 0.45f, 20, 0.02f);
            foreach (float z in Sheet.Lines(-1.6f, 1.5f, 7))
            {
                // The blades shorten towards the front as the casing narrows: the tip radius would
                // be 1.025 at z = 0.15 and is 0.7 at z = 1.5.
                float tip = float.Lerp(1.35f, 0.7f, Calc.InverseLerp(-1.2f, 1.5f, z));
                mesh.With(Trim.Steel).Cylinder(new(0, 0, z - 0.1f), new(0, 0, z + 0.1f), tip * 0.55f, 20, 0.03f);
                mesh.With(Trim.Aluminium).Around(Axis.Z, 36, () =>
                {
                    // A blade spans half the tip radius to the full one, while the disc reaches
                    // 0.55 of it, so the roots are buried in the disc. The yaw sets the blade at
                    // an angle to the shaft.
                    using (mesh.At(new Vector3(0, tip * 0.75f, z), yaw: 35))
                        mesh.Box(default, new(0.02f, tip * 0.5f, 0.2f));
                });
            }
        }

        // The cradles stand on the runners, whose top is at 0.24, and end inside the flange. The
        // front one is narrower because the flange has shrunk to about 1.27 there, and 1.52 would
        // stick out.
        foreach (float z in (float[])[-1.5f, 0, 1.3f])
            mesh.With(Trim.Paint).Extrude(Outline.Of((1.15f, 0.24f), (z > 1 ? 1.15f : 1.52f, Shaft - 0.1f)).Symmetric(), Axis.Z, z - 0.07f, z + 0.07f, 0.015f);
        mesh.Chains(new(1.5f, Shaft - 0.1f, -1), -2.6f);
        mesh.Chains(new(1.3f, Shaft - 0.1f, 1), 2.6f);

        // This scope lasts to the end of the method and raises what follows to the rear deck. The
        // rotor's chains come before it because they end in the well, at y = 0.
        using var rear = mesh.At(0, RearDeck, 0);
        using (mesh.At(0, 0.1f, -4.7f))
        {
            // The gear wheel's space is 0.1 above the deck, so the timbers go down by the same
            // amount and their tops meet the wheel at 0.
            mesh.Bearers(-0.1f, -0.6f, 0.6f);
            mesh.With(Plant.Scoured).Lathe(Outline.Of((1.08f, 0), (1.08f, 0.5f), (0.88f, 0.5f), (0.85f, 0.3f), (0.4f, 0.3f), (0.38f, 0.62f), (0.22f, 0.62f), (0.22f, 0)), 32);
            mesh.Around(Axis.Y, 36, () => mesh.Box(new(1.12f, 0.25f, 0), new(0.14f, 0.5f, 0.1f), 0.02f));
        }

        // The gear scope has closed, so heights count from the deck again: the teeth end at 0.1 +
        // 0.5 = 0.6 and the hub at 0.1 + 0.62 = 0.72. The corners must follow any change to the
        // wheel.
        mesh.Strap(-4.7f, new(1.2f, 0.6f), new(0.38f, 0.72f));
        mesh.Bearers(0, -7.2f, -9.4f);
        mesh.With(Planks(0xC9A872)).Box(new(0, 1, -8.3f), new(2.1f, 1.8f, 3.4f), 0.02f);
        mesh.With(Timber).Repeated(3, new(0, 0, 1.62f), () => mesh.Box(new(0, 1.01f, -9.92f), new(2.16f, 1.84f, 0.14f), 0.01f));
        mesh.OnFlanks(1.05f, 1.1f, -8.3f, _ => mesh.Emblem(Black, IconKind.ArrowUpBold, -0.8f, 0, 0.5f).Emblem(Black, IconKind.Umbrella, 0.8f, 0, 0.5f));
        mesh.Strap(-7, new Vector2(1.05f, 1.9f));
        mesh.Strap(-9.6f, new Vector2(1.05f, 1.9f));
    }

    /// <summary>Lying on its side, cone to the rear.</summary>
    public static void Silo(MeshBuilder mesh)
    {
        const float Radius = 1.7f, Middle = Radius + 0.15f;
        using (mesh.At(0, Middle, 0))
        {
            var wall = Array.ConvertAll(Sheet.Lines(-3.6f, 5.8f, 8), z => new Vector2(Radius, z));
            // For a lathe around Axis.Z the pairs are (radius, z). The cone's last point is the
            // wall's first, and the dome starts where the wall ends, at 5.8, so the shell has no
            // gaps.
            mesh.With(White).Lathe([new(0, -6.4f), new(0.35f, -6.4f), new(0.35f, -6.1f), new(Radius, -3.6f)], 36, Axis.Z).Lathe(wall, 36, Axis.Z);
            mesh.Lathe(Outline.Arc(default, 1, 0, 90, 6).Scaled(Radius, 0.7f).Moved(0, 5.8f), 36, Axis.Z);
            // The band lies 0.008 outside the wall, because two surfaces at the same radius would
            // flicker through each other.
            mesh.With(Finish.Satin(0x1F5C9A)).Lathe(Outline.Of((Radius + 0.008f, 3.9f), (Radius + 0.008f, 5.2f)), 36, Axis.Z).Cylinder(new(0, 0, -6.5f), new(0, 0, -6.38f), 0.48f, 20, 0.01f);
            foreach (float z in Sheet.Lines(-3.6f, 5.8f, 5))
                mesh.With(Alloy).Lathe(Outline.Of((Radius, z - 0.04f), (Radius + 0.04f, z - 0.04f), (Radius + 0.04f, z + 0.04f), (Radius, z + 0.04f)), 36, Axis.Z);
            using (mesh.At(default, roll: 45))
            {
                // Each of the four copies adds one leg with its foot and two braces that reach to
                // the next leg, so together they close the ring. The roll of 45 degrees keeps a
                // leg from pointing straight down.
                mesh.With(Finish.Satin(0x1F5C9A)).Around(Axis.Z, 4, () => mesh
                    .Beam(new(Radius - 0.05f, 0, -2.8f), new(Radius - 0.05f, 0, -6.6f), 0.18f, 0.18f, 0.02f)
                    .Box(new(Radius - 0.05f, 0, -6.6f), new(0.4f, 0.4f, 0.04f))
                    .Beam(new(Radius - 0.05f, 0, -5.9f), new(0, Radius - 0.05f, -5.9f), 0.08f, 0.08f)
                    .Beam(new(Radius - 0.05f, 0, -5.9f), new(0, Radius - 0.05f, -3.9f), 0.06f, 0.06f));
            }

            // The roll has to enclose the second scope: the ladder is first pushed out to 0.08
            // above the shell and laid along z, then swung 70 degrees around the axis. Its two
            // heights thereby become positions along the wall.
            using (mesh.At(new Vector3(0, 0, 0), roll: 70))
            using (mesh.At(new Vector3(0, Radius + 0.08f, 0), pitch: 90))
                Fittings.Ladder(mesh, -3.4f, 5.6f);
        }

        foreach (float z in (float[])[-2.6f, 1.1f, 4.5f])
        {
            // The cradle's upper points lie 1.68 and 1.66 from the silo's axis, just inside the
            // radius of 1.7, so it meets the shell without a gap.
            mesh.With(Trim.Frame).Extrude(Outline.Of((1.2f, 0), (1.35f, 0.85f), (0.6f, 0.3f)).Symmetric(), Axis.Z, z - 0.15f, z + 0.15f, 0.02f);
            mesh.StrapRound(z + 0.35f, Middle, Radius + 0.01f);
        }
    }

    public static void Transformer(MeshBuilder mesh)
    {
        var grey = Finish.Satin(0x8A9A98);
        using var _ = mesh.At(0, 0, -0.8f);
        mesh.Bearers(0, -2.6f, -0.9f, 0.9f, 2.6f);
        mesh.With(grey).Block(new(-1.05f, 0.1f, -3.1f), new(1.05f, 2.3f, 3.1f), 0.08f).Box(new(0, 2.3f, 0), new(2.3f, 0.09f, 6.4f), 0.02f);
        mesh.Cylinder(new(-1, 2.85f, 2.5f), new(1, 2.85f, 2.5f), 0.42f, 20, 0.06f).Mirrored(() =>
        {
            mesh.With(grey).Box(new(0.6f, 2.4f, 2.5f), new(0.1f, 0.3f, 0.6f));
            foreach (float bank in (float[])[-1.85f, 0, 1.85f])
            {
                // Twelve fins at steps of 0.12 span 1.32, so starting at bank - 0.66 centres them
                // on the bank. The header pipe extends 0.06 beyond the outer fins.
                mesh.With(grey).Repeated(12, new(0, 0, 0.12f), () => mesh.Box(new(1.3f, 1.25f, bank - 0.66f), new(0.4f, 1.6f, 0.035f), 0.012f));
                mesh.Cylinder(new(1.28f, 2.06f, bank - 0.72f), new(1.28f, 2.06f, bank + 0.72f), 0.06f, 8).Cylinder(new(1, 2.06f, bank), new(1.3f, 2.06f, bank), 0.06f, 8);
            }
        });
        foreach (float z in (float[])[-2.2f, -0.8f, 0.6f])
        {
            Insulator(mesh, new(0.4f, 2.34f, z), 0.95f);
            Insulator(mesh, new(-0.55f, 2.34f, z), 0.55f);
        }

        mesh.With(grey.Shaded(1.1f)).Box(new(-0.35f, 1.1f, -3.2f), new(0.9f, 1.2f, 0.3f), 0.03f);
        using (mesh.At(0.55f, 1.5f, -3.1f))
            mesh.Shape(YellowTape, Outline.Of((-0.32f, -0.24f), (0.32f, -0.24f), (0, 0.32f))).Emblem(Black, IconKind.LightningBolt, 0, -0.04f, 0.32f);
        foreach (float end in (float[])[-1, 1])
        {
            mesh.Chains(new(0.95f, 2.2f, 3.12f * end), 5.4f * end);
            // Chains ends on the right edge and adds the mirror image, so an eye at negative x
            // makes the pair cross behind the tank. The upper pair runs down on its own side.
            mesh.Chains(new(-0.9f, 1.1f, 3.12f * end), 4.6f * end);
        }
    }

    private static void Insulator(MeshBuilder mesh, Vector3 foot, float height)
    {
        using var _ = mesh.At(foot);
        // Even points are narrow and odd ones 0.1 wider, which gives the ribbed profile, and both
        // taper by 0.05 per unit of height. The narrow radius would reach zero at 1.6, so height
        // must stay below that.
        var sheds = Sheet.Lines(0, height, 2 * (int)(height / 0.1f)).Select((y, i) => new Vector2((i % 2 == 0 ? 0.08f : 0.18f) - 0.05f * y, y));
        mesh.With(Finish.Gloss(0x6B3420)).Lathe([.. sheds], 12);
        mesh.With(Trim.Aluminium).Cylinder(new(0, height - 0.02f, 0), new(0, height + 0.12f, 0), 0.05f, 8);
    }
}
