/*
 * Builds the closed box of a full-height trailer. Shell makes the walls, roof, rails and front
 * posts, and Doors closes the rear, calling LockingBar for each bar and then the caller's
 * decoration. Shell measures from the front wall at z = 0, whereas Doors moves its origin to the
 * doors' outer face, so the same length has to go to both. OnFront gives callers a turned frame
 * for drawing on the front wall.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>The full-height body that curtain-siders, box vans and reefers share.</summary>
internal static class VanBody
{
    public const float Roof = 4;

    /// <summary>The flanks lie a little inside the posts and rails.</summary>
    public const float Flank = HalfWidth - 0.02f;

    /// <summary>The height of a flank's middle, and half its height.</summary>
    public const float Middle = (Floor + Roof - 0.1f) / 2, Reach = Middle - Floor;

    public static void Shell(MeshBuilder mesh, float length, Finish flanks, Finish front, Finish frame)
    {
        // Neighbouring blocks overlap by a centimetre or two, here with the front wall, the floor
        // pan and the roof skin, so no gap opens between them.
        mesh.With(flanks).Block(new(-Flank, Belly + 0.05f, 0.1f - length), new(Flank, Roof - 0.03f, -0.1f));
        mesh.With(front).Block(new(-Flank + 0.05f, Belly + 0.02f, -0.12f), new(Flank - 0.05f, Roof - 0.02f, -0.01f));
        mesh.With(Trim.Frame).Block(new(-Flank + 0.01f, Belly, 0.1f - length), new(Flank - 0.01f, Belly + 0.06f, -0.1f));
        mesh.With(Rough(0xCFD1CF) with { Smoothness = 0.35f }).Block(new(-Flank, Roof - 0.04f, 0.1f - length), new(Flank, Roof - 0.008f, -0.1f));
        // This counts the gaps, and the ribs are one fewer, so none lands on an end: 13 m gives 16
        // gaps of 0.8125 m and 15 ribs.
        int bows = (int)(length / 0.8f);
        mesh.With(Finish.Satin(0xBFC2C2)).Repeated(bows - 1, new(0, 0, -length / bows), () => mesh.Box(new(0, Roof - 0.01f, -length / bows), new(2 * Flank, 0.016f, 0.04f)));
        mesh.With(frame).Box(new(0, Roof - 0.06f, -0.06f), new(2.4f, 0.12f, 0.13f), 0.03f).Box(new(0, Belly + 0.12f, -0.05f), new(2.4f, 0.24f, 0.12f), 0.015f);
        mesh.Mirrored(() =>
        {
            mesh.With(frame).Block(new(HalfWidth - 0.08f, Roof - 0.12f, 0.1f - length), new(HalfWidth, Roof, -0.1f), 0.02f);
            mesh.Block(new(HalfWidth - 0.05f, Belly, 0.1f - length), new(HalfWidth - 0.005f, Floor - 0.03f, -0.1f), 0.01f);
            // The post stands 3 mm proud of the side and roof rails, so their faces do not
            // coincide and flicker.
            mesh.Block(new(HalfWidth - 0.17f, Belly, -0.2f), new(HalfWidth + 0.003f, Roof + 0.003f, 0.012f), 0.06f);
            mesh.With(Trim.RoofMarker).Box(new(HalfWidth - 0.11f, Roof - 0.16f, 0.015f), new(0.06f, 0.1f, 0.03f), 0.01f);
        });
        // The frame sits at mid-length, so the tape runs both ways from 0 and stops 0.25 m short
        // of each end.
        mesh.OnFlanks(Flank, 0, -length / 2, _ => mesh.Dashes(YellowTape, new(0.25f - length / 2, Floor + 0.04f), new(length / 2 - 0.25f, Floor + 0.04f)));
    }

    /// <summary>The rear frame and its two doors. What the decoration draws lies on them, behind the locking bars.</summary>
    public static void Doors(MeshBuilder mesh, float length, Finish doors, Finish frame, int barsPerDoor, Action decorate)
    {
        using var _ = mesh.At(0, 0, 0.02f - length);
        // This seal reaches 2 cm into the shell and shows through the 2.4 cm gap between the
        // doors.
        mesh.With(Trim.Rubber).Block(new(-1.2f, Floor - 0.05f, 0.015f), new(1.2f, Roof - 0.1f, 0.1f));
        mesh.With(frame).Box(new(0, Roof - 0.07f, 0.06f), new(2.4f, 0.14f, 0.15f), 0.015f).Box(new(0, Belly + 0.07f, 0.06f), new(2.4f, 0.2f, 0.15f), 0.015f);
        mesh.Mirrored(() =>
        {
            mesh.With(frame).Block(new(HalfWidth - 0.09f, Belly - 0.03f, -0.02f), new(HalfWidth + 0.003f, Roof + 0.003f, 0.2f), 0.015f);
            mesh.With(doors).Block(new(0.012f, Floor, 0), new(HalfWidth - 0.11f, Roof - 0.165f, 0.05f), 0.012f);
            mesh.With(Trim.Rubber).Box(new(1.1f, Belly + 0.06f, -0.04f), new(0.24f, 0.13f, 0.08f), 0.02f);
            mesh.With(Trim.TailLamp).Box(new(1.05f, Roof - 0.07f, -0.02f), new(0.2f, 0.055f, 0.025f), 0.008f);
            mesh.With(Alloy).Repeated(4, new(0, 0.68f, 0), () => mesh
                .Box(new(1.1f, Floor + 0.22f, -0.012f), new(0.22f, 0.075f, 0.03f), 0.008f)
                .Cylinder(new(1.2f, Floor + 0.15f, -0.03f), new(1.2f, Floor + 0.29f, -0.03f), 0.02f, 6));
            // Bars stand at x = 0.16 and 0.68. A third would be at 1.2, past the door's edge at
            // 1.165, so two is the most that fit.
            for (int bar = 0; bar < barsPerDoor; bar++)
                LockingBar(mesh, 0.16f + bar * 0.52f, Floor - 0.1f, Roof - 0.08f);

            mesh.Dashes(RedTape, new(0.05f, Floor + 0.06f), new(1.14f, Floor + 0.06f));
            using (mesh.At(0, 0, -0.01f))
                mesh.Dashes(RedTape, new(HalfWidth - 0.043f, Floor), new(HalfWidth - 0.043f, Roof - 0.1f));
        });
        // The discs and the decoration come after Mirrored, so they are drawn once and their
        // lettering is not reversed.
        mesh.SpeedDisc(80, -0.42f, Floor + 0.62f);
        mesh.SpeedDisc(60, -0.92f, Floor + 0.62f);
        decorate();
    }

    /// <summary>A bar up a door that faces -z, with its keepers and its handle.</summary>
    public static void LockingBar(MeshBuilder mesh, float x, float bottom, float top)
    {
        mesh.With(Alloy).Cylinder(new(x, bottom, -0.04f), new(x, top, -0.04f), 0.016f, 6);
        // The keepers stay in order only if the bar is longer than 1.35 m.
        foreach (float y in (float[])[bottom + 0.03f, bottom + 0.75f, top - 0.6f, top - 0.03f])
            mesh.Box(new(x, y, -0.03f), new(0.09f, 0.06f, 0.06f), 0.01f);
        // The handle reaches 0.34 m towards +x, short of a next bar 0.52 m away.
        mesh.Box(new(x + 0.16f, bottom + 0.36f, -0.045f), new(0.36f, 0.035f, 0.018f));
        mesh.With(Trim.Plastic).Box(new(x + 0.28f, bottom + 0.36f, -0.03f), new(0.07f, 0.1f, 0.06f), 0.01f);
    }

    /// <summary>Draws on the front wall, as seen from ahead.</summary>
    public static MeshBuilder.Scope OnFront(MeshBuilder mesh) => mesh.At(new Vector3(0, 0, -0.01f), yaw: 180);
}
