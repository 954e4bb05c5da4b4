/*
 * Fills the stretch of frame that ChassisLayout.Bay leaves between the wings, then lays the
 * catwalk and, on the fine mesh, the trailer lines. Build shares out the length and the helpers
 * draw each piece between the front and rear z they are given, with front the larger. The helpers
 * for side equipment write only positive x, the right side; Build mirrors the mesh for the left.
 * Inner, Outer, Low and High bound the tanks and boxes on both sides.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>
/// What hangs on the frame between the axles: fuel on the left, exhaust and air on the right, the catwalk on top.
/// </summary>
public static class FrameEquipment
{
    private const float Inner = LadderFrame.RailX + 0.06f;
    private const float Outer = 1.19f;
    private const float Low = 0.34f;
    private const float High = 0.97f;

    public static void Build(MeshBuilder mesh, ChassisLayout layout, bool isFine)
    {
        var (front, rear) = layout.Bay;
        // A long bay has room for a battery box on the left and a second tank on the right. With
        // front 0.3 and rear -1.28 it is 1.58 long: the box ends at -0.22 and the left tank starts
        // at -0.28, while the silencer ends at -0.42 and the right tank starts at -0.48. A short
        // bay gets one tank and one silencer, each over its full length.
        var isLong = front - rear > 1.5f;
        using (mesh.Scaled(-1, 1, 1))
        {
            if (isLong)
                BatteryBox(mesh, front, front - 0.52f, isFine);
            FuelTank(mesh, isLong ? front - 0.58f : front, rear, isFine);
        }

        var silencerEnd = isLong ? front - 0.72f : rear;
        Silencer(mesh, front, silencerEnd, isFine);
        if (isLong)
            FuelTank(mesh, silencerEnd - 0.06f, rear, isFine);

        // The deck stays at least 0.85 ahead of the coupling and ends no further back than -0.45.
        // The 4x2 would allow -0.6, so -0.45 wins.
        var deckEnd = MathF.Max(layout.Coupling + 0.85f, -0.45f);
        Catwalk(mesh, front, deckEnd, isFine);
        if (isFine)
            TrailerLines(mesh, layout.IsHeavyHaul ? CoolingTower.Back : TruckSpace.CabBack);
    }

    private static void Catwalk(MeshBuilder mesh, float front, float rear, bool isFine)
    {
        const float top = LadderFrame.Top + 0.05f;
        mesh.With(Trim.Frame).Block(new(-0.62f, LadderFrame.Top, front), new(0.62f, top - 0.008f, rear), isFine ? 0.012f : 0);
        // Neighbouring lines bound one plate each. Pulling both ends in by 0.012 leaves gaps of
        // 0.024, where the deck below shows 0.008 lower.
        var joints = Sheet.Lines(front - 0.02f, rear + 0.02f, isFine ? 3 : 1);
        foreach (var (from, to) in joints.Zip(joints.Skip(1)))
            mesh.With(Trim.TreadPlate.Shaded(0.85f)).Block(new(-0.58f, top - 0.02f, from - 0.012f), new(0.58f, top, to + 0.012f));
    }

    private static void FuelTank(MeshBuilder mesh, float front, float rear, bool isFine)
    {
        var section = Outline.Between(Inner, Low, Outer, High, 0.17f, isFine ? 5 : 1);
        if (!isFine)
        {
            mesh.With(Trim.Aluminium).Extrude(section, Axis.Z, front, rear);
            return;
        }

        Vector3[] Ring(float z, float inset = 0) => section.Inset(inset).Placed(Axis.Z, z);
        // The rings run from front to rear and come from one section, so their points pair up. The
        // insets of 0.06, 0.02 and 0 round off each end.
        mesh.With(Trim.Aluminium).Loft(
            [Ring(front, 0.06f), Ring(front - 0.012f, 0.02f), Ring(front - 0.045f), Ring(rear + 0.045f),
                Ring(rear + 0.012f, 0.02f), Ring(rear, 0.06f)]);
        foreach (var share in (ReadOnlySpan<float>)[0.2f, 0.8f])
        {
            var z = float.Lerp(front, rear, share);
            // A negative inset widens the section, so the straps stand 0.007 proud of the tank.
            mesh.With(Trim.Plastic).Extrude(section.Inset(-0.007f), Axis.Z, z - 0.03f, z + 0.03f);
        }

        var neck = new Vector3(Outer - 0.09f, High - 0.04f, float.Lerp(front, rear, 0.36f));
        mesh.With(Trim.Plastic).Cylinder(neck, neck + new Vector3(0.045f, 0.06f, 0), 0.055f, 10, 0.01f);
    }

    private static void Silencer(MeshBuilder mesh, float front, float rear, bool isFine)
    {
        mesh.With(Trim.Steel).Block(new(Inner, Low + 0.03f, front), new(Outer - 0.02f, High, rear), isFine ? 0.05f : 0);
        if (!isFine)
            return;

        var shield = Outline.Between(rear + 0.07f, Low + 0.12f, front - 0.07f, High - 0.09f, 0.04f);
        // The shield reaches 0.02 beyond the silencer's face and 0.01 into it, so it sits on the
        // box without a gap.
        mesh.With(Trim.Perforated).Extrude(shield, Axis.X, Outer - 0.03f, Outer, 0.008f);
        mesh.With(Trim.TreadPlate).Block(new(0.64f, High, front - 0.06f), new(Outer - 0.08f, High + 0.02f, rear + 0.06f));
        var pipe = Polyline.Of((0.85f, 0.45f, rear + 0.2f), (0.85f, 0.27f, rear + 0.2f), (1.14f, 0.25f, rear + 0.1f)).Rounded(0.1f);
        mesh.With(Trim.Steel).Tube(pipe, 0.055f, 8);
    }

    private static void BatteryBox(MeshBuilder mesh, float front, float rear, bool isFine)
    {
        mesh.With(Trim.Plastic).Block(new(Inner, 0.64f, front), new(Outer - 0.1f, High, rear), isFine ? 0.03f : 0);
        if (!isFine)
            return;

        mesh.With(Finish.Gloss(0x2057B8)).Cylinder(
            new(0.98f, High - 0.02f, rear + 0.12f), new(0.99f, High + 0.04f, rear + 0.12f), 0.04f, 8);
        // With a radius of 0.125 around 0.5, the air tanks end at 0.625, just under the box's
        // floor at 0.64.
        foreach (var x in (ReadOnlySpan<float>)[0.64f, 0.92f])
            mesh.With(Trim.Frame).Cylinder(new(x, 0.5f, front), new(x, 0.5f, rear), 0.125f, 10, 0.04f);

        // The way up to the catwalk.
        foreach (var y in (ReadOnlySpan<float>)[0.38f, 0.7f])
            mesh.With(Trim.TreadPlate).Block(new(Outer - 0.13f, y, front - 0.07f), new(Outer, y + 0.03f, rear + 0.07f), 0.006f);
        foreach (var z in (ReadOnlySpan<float>)[front - 0.06f, rear + 0.06f])
            mesh.With(Trim.Frame).Box(new(Outer - 0.06f, 0.6f, z), new(0.1f, 0.46f, 0.015f));
    }

    /// <summary>The coiled air and power lines, parked on their stand.</summary>
    private static void TrailerLines(MeshBuilder mesh, float wall)
    {
        const int turns = 11;
        const float coil = 0.042f;
        var z = wall - 0.14f;
        var stand = Polyline.Of((-0.36f, 1, z), (-0.36f, 1.85f, z), (0.36f, 1.85f, z), (0.36f, 1, z)).Rounded(0.08f, 2);
        mesh.With(Trim.Frame).Tube(stand, 0.018f, 6);
        uint[] colours = [0xB3261E, 0xD9AE1B, 0x1C1D20];
        for (var i = 0; i < colours.Length; i++)
        {
            var x = (i - 1) * 0.2f;
            // Each hose falls 0.8 from the stand's bar and swings rearwards with the square of t,
            // while the coil turns around that path, sampled five times a turn. The last factor
            // opens the coil over the first twelfth and closes it over the last: at t = 0.05 it is
            // 0.6, a radius of about 0.025, and at both ends zero.
            var hose = Polyline.Sampled(turns * 5, t =>
            {
                var turn = Outline.Direction(t * turns * 360) * coil * MathF.Min(1, 12 * MathF.Min(t, 1 - t));
                return new Vector3(x + turn.X, 1.84f - 0.8f * t, z - 0.02f - 0.22f * t * t + turn.Y);
            });
            mesh.With(Finish.Satin(colours[i])).Tube(hose, 0.01f, 3);
        }
    }
}
