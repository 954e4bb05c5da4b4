/*
 * Builds the curtain-sided trailers. One class serves several designs: name, livery, colours,
 * freight and flank motif come in through the constructor, and General and Drinks are ready-made
 * instances. Build sets the body on the underframe, then on each flank lets the motif paint before
 * the lettering, and last hangs the rail and straps. Swoosh and Peaks are the motifs; both
 * multiply x by ahead, so that the picture faces the front on either side.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class Curtainsider(string name, Livery livery, uint[] colors, Freight[] freight, Action<MeshBuilder, float> motif) : TrailerDesign
{
    private const float StrapPitch = 0.6f;

    private static readonly Finish Print = Cloth(0xEDEDE8);
    private static readonly Finish Gold = Cloth(0xF2B632);

    public static Curtainsider General { get; } = new(
        "Curtainsider",
        new Livery("NORDWEG", "FREIGHT ACROSS THE CONTINENT", IconKind.CompassRose),
        [0x1F55A6, 0xB3261E, 0x1E6B47, 0x3A414B, 0x0F7C8C],
        [new("Furniture", 12), new("PaperRolls", 29), new("Tyres", 15), new("CarParts", 21), new("Insulation", 8.5f), new("FloorTiles", 31)],
        Swoosh);

    public static Curtainsider Drinks { get; } = new(
        "DrinksCurtainsider",
        new Livery("Bergquell", "FRESH FROM THE MOUNTAINS", IconKind.ImageFilterHdr),
        [0x17744A, 0x1B7FBF, 0x8C1C2E],
        [new("MineralWater", 30), new("Lemonade", 27), new("EmptyBottles", 13)],
        Peaks);

    public override string Name => name;

    public override uint[] Colors => colors;

    public override IReadOnlyList<Freight> Freight => freight;

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Standard().SideMarkers().SideGuards().SpareWheel(-5.9f).Lockers(-12.2f).Sockets(1.75f);
        VanBody.Shell(mesh, Length, Curtain, Trim.Paint, Alloy);
        VanBody.Doors(mesh, Length, Trim.Paint, Alloy, barsPerDoor: 1, () =>
        {
            // One name for each door leaf. The with expression makes a copy, so clearing the tag
            // here leaves Gold as the flanks use it.
            livery.Tall(mesh, White, Gold with { Tag = 0 }, 0.66f, 3.05f, 0.82f);
            livery.Tall(mesh, White, Gold with { Tag = 0 }, -0.66f, 3.05f, 0.82f);
        });
        using (VanBody.OnFront(mesh))
            livery.Tall(mesh, White, White, 0, 3, 1.5f);

        mesh.OnFlanks(VanBody.Flank, VanBody.Middle, -Length / 2, ahead =>
        {
            motif(mesh, ahead);
            livery.Wide(mesh, Print, Gold, ahead * 1.3f, 0.25f, 0.72f);
        });
        mesh.Mirrored(() =>
        {
            mesh.With(Trim.Rubber).Block(new(HalfWidth - 0.02f, VanBody.Roof - 0.2f, 0.2f - Length), new(HalfWidth + 0.004f, VanBody.Roof - 0.09f, -0.2f));
            // The cast drops the fraction, so only whole pitches count: a length of 13.6 would
            // give 22.67 and thus 22 straps.
            mesh.Repeated((int)(Length / StrapPitch), new(0, 0, -StrapPitch), () => Buckle(mesh));
        });
    }

    /// <summary>A strap is only its face: its edges are under a pixel, and it hangs clear of the curtain, so nothing shows behind.</summary>
    private static void Buckle(MeshBuilder mesh)
    {
        var (x, bottom, top, (ahead, behind)) = (HalfWidth + 0.004f, Floor - 0.19f, Floor + 0.31f, (0.0225f - StrapPitch, -0.0225f - StrapPitch));
        mesh.With(Black).Polygon([new(x, bottom, ahead), new(x, top, ahead), new(x, top, behind), new(x, bottom, behind)], Vector3.UnitX);
        mesh.With(Trim.Bright).Box(new(HalfWidth + 0.004f, Floor + 0.17f, -StrapPitch), new(0.02f, 0.13f, 0.058f));
    }

    /// <summary>Two ribbons that run along the foot and rise towards the tail.</summary>
    private static void Swoosh(MeshBuilder mesh, float ahead)
    {
        Ribbon(Print, start: 6.55f, end: -5.2f, thickness: 0.9f);
        Ribbon(Gold, start: 3.5f, end: -6.3f, thickness: 0.25f);

        void Ribbon(Finish finish, float start, float end, float thickness)
        {
            // x eases out while y starts slowly: at t = 0.5 the edge has gone 75% of the way to
            // the tail but only 11% of the way up, which gives the flat foot and the steep end.
            Vector2[] Edge(float reach, float foot) => Array.ConvertAll(Sheet.Lines(0, 1, 24), t =>
                new Vector2(ahead * float.Lerp(start, reach, 1 - (1 - t) * (1 - t)), float.Lerp(foot, VanBody.Reach - 0.08f, MathF.Pow(t, 3.2f))));

            float low = finish == Print ? -0.68f : -0.88f;
            // At the tail the two edges part by the thickness, 40% of it ahead of end and 60%
            // behind: for 0.9 at -5.2 they finish at -4.84 and -5.74. The second edge is reversed
            // so that the outline closes in one loop.
            mesh.Shape(finish, [.. Edge(end + thickness * 0.4f, low + 0.02f), .. Edge(end - thickness * 0.6f, low - 0.05f).Reversed()], finish == Print ? 1 : 2);
        }
    }

    private static void Peaks(MeshBuilder mesh, float ahead)
    {
        const float Foot = -VanBody.Reach;
        mesh.Shape(Curtain.Shaded(0.62f), Outline.Of((-6.6f, Foot), (-6.6f, 0.2f), (-5.3f, 1), (-4.3f, 0.05f), (-3.7f, 0.4f), (-2.2f, -0.7f), (0.5f, -0.5f), (3, -0.85f), (6.6f, -0.6f), (6.6f, Foot)).Scaled(ahead, 1));
        // The caps' outer points lie on the slopes of the ridge above and share its summits,
        // (-5.3, 1) and (-3.7, 0.4), so a change to the ridge has to be carried over to them.
        mesh.Shape(Print, Outline.Of((-6.05f, 0.54f), (-5.3f, 1), (-4.72f, 0.45f), (-5.1f, 0.58f), (-5.35f, 0.3f), (-5.6f, 0.62f)).Scaled(ahead, 1), 2);
        mesh.Shape(Print, Outline.Of((-4.08f, 0.18f), (-3.7f, 0.4f), (-3.2f, 0.03f), (-3.55f, 0.13f), (-3.75f, 0)).Scaled(ahead, 1), 2);
    }
}
