/*
 * Builds the tipper as a closed block with a tarpaulin over it, so no load is modelled inside.
 * Build adds rails and posts on both sides, the flank panels and the cover, then the ram, platform
 * and ladder in front of the body. Rim, Front, Wall and the local rear fix the body's box, and the
 * rails, posts, cover and doors are measured from them. Doors comes last and expects the mesh to
 * be placed at the rear face already.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>A tall, ribbed aluminium tipper for light bulk.</summary>
internal sealed class GrainTipper : TrailerDesign
{
    private const float Rim = 3.5f;
    private const float Front = -0.45f;
    private const float Wall = 1.19f;

    private static readonly Livery Livery = new("Goldacker", "FARMERS' COOPERATIVE", IconKind.Barley);

    public override string Name => "GrainTipper";

    public override TrailerPlan Plan { get; } = new() { Length = 11.2f, Height = 3.8f, Axles = Bogie(-8.4f) };

    public override uint[] Colors { get; } = [0x2C7A39, 0xB02A24, 0x23569E];

    public override IReadOnlyList<Freight> Freight { get; } = [new("Wheat", 32), new("SugarBeet", 30), new("WoodChips", 19), new("Potatoes", 28)];

    public override void Build(MeshBuilder mesh)
    {
        float rear = 0.1f - Length;
        new Underframe(mesh, Plan, Trim.Paint).Standard().SideGuards().Lockers(-5.4f).SideMarkers(1.24f, from: -0.8f).Sockets(1.3f, -0.3f);
        mesh.With(Alloy).Block(new(-Wall, Floor - 0.06f, rear), new(Wall, Rim, Front), 0.02f).Mirrored(() =>
        {
            // The upper rail ends at 3.44 + 0.09 = 3.53, which is Rim + 0.03, the height handed to
            // the tarpaulin.
            foreach (float y in (float[])[Floor, Rim - 0.06f])
                mesh.Block(new(Wall - 0.05f, y - 0.09f, rear), new(HalfWidth, y + 0.09f, Front), 0.025f);
            // Posts, bevelled only where they stand out: their foot, head and back are in the rails and the wall.
            var (inner, outer) = (Wall - 0.02f, HalfWidth - 0.012f);
            // Inset by 0.07, half a post's width, so that the end posts finish flush with the box.
            // Their faces stay 0.012 inside those of the rails.
            foreach (float z in Sheet.Lines(rear + 0.07f, Front - 0.07f, 12))
                mesh.Extrude(Outline.Of((inner, z - 0.07f), (outer - 0.025f, z - 0.07f), (outer, z - 0.045f), (outer, z + 0.045f), (outer - 0.025f, z + 0.07f), (inner, z + 0.07f)), Axis.Y, Floor, Rim);
        });
        mesh.OnFlanks(HalfWidth, 0, (Front + rear) / 2, _ =>
        {
            mesh.With(Trim.Paint).Extrude(Outline.Rectangle(5.2f, 1.15f, 0.08f).Moved(0, 2.55f), Axis.Z, 0, 0.02f);
            Livery.Wide(mesh, White, Finish.Satin(0xF2C23A), 0, 2.55f, 0.46f);
            mesh.Dashes(YellowTape, new(-5.2f, Floor + 0.02f), new(5.2f, Floor + 0.02f));
        });
        Tarpaulin.Hooped(mesh, Curtain, Front, rear, Rim + 0.03f, rise: 0.28f);
        // The ram stands in the gap ahead of the body: its back reaches -0.43, 0.02 short of the
        // wall at -0.45.
        mesh.With(Trim.Frame).Cylinder(new(0, Belly + 0.05f, -0.3f), new(0, 3.1f, -0.3f), 0.13f, 14, 0.02f);
        mesh.With(Galvanised).Block(new(-1.1f, 2.2f, Front), new(1.1f, 2.24f, 0));
        mesh.With(Alloy).Tube(Polyline.Of((-1.08f, 2.2f, Front), (-1.08f, 3.1f, -0.03f), (1.08f, 3.1f, -0.03f), (1.08f, 2.2f, Front)).Rounded(0.15f), 0.02f, 6);
        using (mesh.At(0.75f, 0, -0.03f))
            Fittings.Ladder(mesh, Floor, 2.24f);
        using (mesh.At(0, 0, rear))
            Doors(mesh);
    }

    /// <summary>
    /// Here z = 0 is the body's rear face and negative z points backwards, out of it. Each leaf's
    /// rails start 0.02 from the middle, which leaves the dark joint in view.
    /// </summary>
    private static void Doors(MeshBuilder mesh)
    {
        mesh.Shape(Trim.Shadow, Outline.Between(-0.012f, Floor, 0.012f, Rim)).Mirrored(() =>
        {
            foreach (float y in (float[])[Floor, 2.15f, Rim - 0.06f])
                mesh.With(Alloy).Block(new(0.02f, y - 0.08f, -0.06f), new(HalfWidth, y + 0.08f, 0.02f), 0.02f);
            mesh.With(Trim.Frame).Box(new(0.62f, 1.72f, -0.03f), new(0.44f, 0.4f, 0.08f), 0.02f);
            mesh.With(Finish.Satin(0xB3231D)).Beam(new(0.62f, 1.8f, -0.09f), new(0.95f, 2.05f, -0.09f), 0.03f, 0.03f);
            VanBody.LockingBar(mesh, 0.14f, Floor, Rim);
            // Fits between the middle rail's top at 2.23 and the upper rail's foot at 3.36.
            mesh.Dashes(RedTape, new(1.13f, 2.25f), new(1.13f, Rim - 0.15f));
        });
        // Kept out of the mirroring, which would repeat the letters back to front; the name and
        // the speed disc take one leaf each.
        Livery.Tall(mesh, Trim.Paint, Trim.Paint, 0.64f, 2.7f, 0.82f);
        mesh.SpeedDisc(80, -0.64f, 2.6f);
    }
}
