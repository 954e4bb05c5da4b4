/*
 * Builds the trailer's container loads as mesh geometry: one long box, two short boxes end to end,
 * or two framed tanks. The entry points place their units along z with At scopes, then hand over
 * to Box, or to Frame and a shared Barrel. Box draws the frame, a plain core inside it, and then
 * corrugated walls and doors against that core. Lengths hang on a half-length called reach,
 * measured from the unit's own origin, with the floor at y = 0.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Shipping containers. The chassis' twist locks hold them, so they have no lashings.</summary>
internal static class Containers
{
    private const float HalfWidth = 1.22f;
    private const float Height = 2.59f;
    /// <summary>
    /// Two units of this half-length, centred at z = ±3.07, leave a gap of 0.08 and end at ±6.10,
    /// level with the long box. Change it together with the offsets in Pair and Tanks.
    /// </summary>
    private const float ShortReach = 3.03f;

    private static readonly Livery Ocean = new("MERIDIA", "OCEAN LINES", IconKind.Waves);
    private static readonly Livery Coastal = new("ANKRA", "CONTAINER SERVICE", IconKind.Anchor);

    public static void Long(MeshBuilder mesh) => Box(mesh, 6.1f, WornPaint, Ocean);

    public static void Pair(MeshBuilder mesh)
    {
        using (mesh.At(0, 0, 3.07f))
            Box(mesh, ShortReach, Finish.Satin(0x9A9F9F), Ocean);
        using (mesh.At(0, 0, -3.07f))
            Box(mesh, ShortReach, WornPaint, Coastal);
    }

    public static void Tanks(MeshBuilder mesh)
    {
        // One barrel serves both frames because its coordinates are local to a unit. It ends at
        // ±2.95, 0.08 inside the frame, and its axis lies at half height, 1.295.
        var tank = new Barrel(ShortReach - 0.08f, 0.08f - ShortReach, Height / 2, new(1.13f), 0.4f);
        foreach (float z in (float[])[-3.07f, 3.07f])
        {
            // The scope closes at the end of the iteration, so the second offset is not added to
            // the first.
            using var _ = mesh.At(0, 0, z);
            Frame(mesh, ShortReach, Height);
            tank.Shell(mesh, White);
            tank.Hoops(mesh, Alloy, 5);
            tank.Manholes(mesh, 2);
            tank.Boards(mesh, WornPaint, new(2.6f, 0.6f), () => Coastal.Wide(mesh, White, White, 0, 0, 0.27f));
            foreach (float end in (float[])[0.08f - ShortReach, ShortReach - 0.08f])
            {
                mesh.With(WornPaint).Mirrored(() => mesh
                    .Beam(new(1.15f, 0.85f, end), new(0.45f, 0.1f, end), 0.1f, 0.1f)
                    .Beam(new(1.15f, Height - 0.85f, end), new(0.45f, Height - 0.1f, end), 0.1f, 0.1f));
            }

            Fittings.Valve(mesh, new(0, 0.35f, 0.05f - ShortReach));
            using (mesh.At(0, 0, 0.06f - ShortReach))
                mesh.HazardSigns("30", "1993", 0, 1.3f);
        }
    }

    /// <summary>Posts, rails and corner castings.</summary>
    public static void Frame(MeshBuilder mesh, float reach, float height, Finish? finish = null) => mesh.Mirrored(() =>
    {
        var steel = finish ?? WornPaint;
        foreach (float y in (float[])[0.08f, height - 0.07f])
        {
            // The rails stop 0.1 short of the frame's ends, which is still inside the corner
            // castings, so their ends stay hidden.
            mesh.With(steel).Box(new(HalfWidth - 0.055f, y, 0), new(0.1f, 0.13f, 2 * reach - 0.2f), 0.01f);
            foreach (float z in (float[])[0.085f - reach, reach - 0.085f])
            {
                mesh.With(steel).Box(new(HalfWidth / 2, y, z), new(HalfWidth, 0.13f, 0.14f)).Box(new(HalfWidth - 0.08f, y, z), new(0.175f, 0.15f, 0.18f), 0.012f);
                // These dark boxes share the casting's centre and outgrow it by 0.005 in one
                // direction each: 0.18 against 0.175 across, 0.185 against 0.18 along. Just those
                // faces show, like holes, and a larger casting would swallow them.
                mesh.With(Trim.Shadow).Box(new(HalfWidth - 0.08f, y, z), new(0.18f, 0.06f, 0.08f)).Box(new(HalfWidth - 0.08f, y, z), new(0.06f, 0.07f, 0.185f));
            }
        }

        foreach (float z in (float[])[0.085f - reach, reach - 0.085f])
            mesh.With(steel).Box(new(HalfWidth - 0.075f, height / 2, z), new(0.15f, height - 0.1f, 0.16f), 0.012f);
    });

    private static void Box(MeshBuilder mesh, float reach, Finish steel, Livery livery)
    {
        Frame(mesh, reach, Height, steel);
        // The core's sides stop at 1.14, behind the flank folds, which run between 1.205 and
        // 1.165. A wider core would break through the corrugations.
        mesh.With(steel).Block(new(0.08f - HalfWidth, 0.05f, 0.06f - reach), new(HalfWidth - 0.08f, Height - 0.035f, reach - 0.1f));
        // The ribs are centred on the roof. Reach 6.1 gives 43 - 1 = 42 of them, from z = -5.74 to
        // 5.74, and the short box gives 20, out to ±2.66.
        int ribs = (int)(reach * 2 / 0.28f) - 1;
        mesh.Repeated(ribs, new(0, 0, 0.28f), () => mesh.Box(new(0, Height - 0.04f, 0.14f - ribs * 0.14f), new(2.1f, 0.04f, 0.14f), 0.015f));
        // Corrugated draws a wall that faces backwards, so the front wall needs half a turn.
        using (mesh.At(new Vector3(0, 0, reach - 0.02f), yaw: 180))
            Corrugated(mesh, HalfWidth - 0.14f);

        mesh.OnFlanks(HalfWidth - 0.015f, 0, 0, _ =>
        {
            Corrugated(mesh.With(steel), reach - 0.16f);
            livery.Wide(mesh, White, White, 0, 1.35f, reach > ShortReach ? 0.8f : 0.5f);
            mesh.Words(White, "FWLU 482713 6", reach - 1, Height - 0.35f, 0.11f);
        });

        using var doors = mesh.At(0, 0, 0.06f - reach);
        mesh.Shape(Trim.Rubber, Outline.Between(-0.015f, 0.15f, 0.015f, Height - 0.14f)).Mirrored(() =>
        {
            // The panel centres fall at y = 0.46, 1.02, 1.58 and 2.14. The lettering below reuses
            // the upper two heights, so move them together.
            mesh.With(steel).Repeated(4, new(0, 0.56f, 0), () => mesh.Box(new(0.55f, 0.46f, 0), new(0.98f, 0.34f, 0.04f), 0.018f));
            VanBody.LockingBar(mesh, 0.2f, 0.08f, Height - 0.06f);
            VanBody.LockingBar(mesh, 0.68f, 0.08f, Height - 0.06f);
        });
        using (mesh.At(0, 0, -0.012f))
            mesh.Words(White, "FWLU 482713", 0.56f, 2.14f, 0.09f).Words(White, "MAX 30 480 KG", 0.56f, 1.58f, 0.07f).Emblem(White, livery.Emblem, -0.44f, 2.14f, 0.32f);
    }

    /// <summary>A wall that faces -z, its crests at z = 0.</summary>
    private static void Corrugated(MeshBuilder mesh, float reach)
    {
        // The count is a multiple of four because the fold pattern repeats after four lines. A
        // reach below 0.14 would truncate it to zero.
        float[] folds = Sheet.Lines(-reach, reach, 4 * (int)(reach / 0.14f));
        for (int i = 1; i < folds.Length; i++)
        {
            // Integer division pairs the lines: indices 0 and 1 lie at depth 0, 2 and 3 at 0.04, 4
            // and 5 at 0 again. Flat strips therefore alternate with slopes.
            Vector3 Fold(int index, float y) => new(folds[index], y, index / 2 % 2 * 0.04f);
            mesh.Polygon([Fold(i - 1, 0.13f), Fold(i, 0.13f), Fold(i, Height - 0.12f), Fold(i - 1, Height - 0.12f)], -Vector3.UnitZ);
        }
    }
}
