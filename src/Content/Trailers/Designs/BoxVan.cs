/*
 * Builds a closed box trailer: Build lays the underframe first, then the shell, the doors and the
 * lettering. Plan is left to the base class, so Length comes from there. The flank callback gets a
 * sign, ahead, that tells which way the front lies in that side's own frame; multiplying x by it
 * puts the same pattern at the tail on both sides.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class BoxVan : TrailerDesign
{
    private static readonly Livery Livery = new("parcelo", "THERE BY TOMORROW", IconKind.CubeSend);

    public override string Name => "BoxVan";

    public override uint[] Colors { get; } = [0xE2661B, 0x5B3A9E, 0x16818F, 0xB81F4B];

    public override IReadOnlyList<Freight> Freight { get; } =
        [new("Parcels", 14), new("Electronics", 16, Level: 30), new("Clothing", 11), new("Toys", 9), new("Books", 26)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Standard().SideMarkers().Skirts(Trim.Paint).Lockers(-12.2f).Sockets(1.75f);
        VanBody.Shell(mesh, Length, Trim.Paint, Trim.Paint, Alloy);
        VanBody.Doors(mesh, Length, White, Galvanised, barsPerDoor: 2, () => Livery.Tall(mesh, Black, Trim.Paint, 0, 2.85f, 1.9f));
        using (VanBody.OnFront(mesh))
            Livery.Tall(mesh, White, White, 0, 3, 1.5f);

        mesh.OnFlanks(VanBody.Flank, VanBody.Middle, -Length / 2, ahead =>
        {
            const float Reach = VanBody.Reach + 0.02f;
            mesh.Shape(White, Outline.Of((-6.65f, -Reach), (-4.6f, -Reach), (-3.5f, 0), (-4.6f, Reach), (-6.65f, Reach)).Scaled(ahead, 1));
            // Both chevrons copy the panel's slope of 1.1. The panel's edge is at -4.6, the first
            // chevron runs from -4.35 to -3.93 and the second starts at -3.68, so each gap is
            // 0.25.
            foreach (var (x, width) in ((float, float)[])[(-4.35f, 0.42f), (-3.68f, 0.2f)])
                mesh.Shape(White, Outline.Of((x, -Reach), (x + width, -Reach), (x + width + 1.1f, 0), (x + width, Reach), (x, Reach), (x + 1.1f, 0)).Scaled(ahead, 1));

            Livery.Wide(mesh, White, White, ahead * 2, 0, 0.9f);
            // The first and last lines fall on the body's ends and are dropped. seam * ahead is
            // negative towards the tail on either side, so the seams by the white panel get 0
            // there.
            foreach (float seam in Sheet.Lines(-Length / 2, Length / 2, 11)[1..^1])
                mesh.Shape(Trim.Paint.Shaded(0.78f), Outline.Rectangle(0.014f, 2 * Reach).Moved(seam, 0), seam * ahead < -4.5f ? 0 : 1);
        });
    }
}
