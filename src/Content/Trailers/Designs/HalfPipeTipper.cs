/*
 * Describes a tipping trailer with a rounded steel skip: its plan, colours, freight and mesh.
 * Build works in trailer space, where z falls from front to rear, and passes the skip's
 * cross-section on to Tailgate, so that shell, collar and gate keep one outline. The finish set by
 * With and the crease angle stay in force on the builder, so the order of the calls matters.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>A round-bottomed steel skip under a sheet.</summary>
internal sealed class HalfPipeTipper : TrailerDesign
{
    private const float Rim = 3.05f;
    private const float Front = -0.65f;
    private const float Rear = -9.15f;

    private static readonly Livery Livery = new("STEINBACH", "QUARRIES AND EARTHWORKS", IconKind.Pickaxe);

    public override string Name => "HalfPipeTipper";

    public override TrailerPlan Plan { get; } = new() { Length = 9.3f, Height = 3.3f, Axles = Bogie(-6.9f) };

    public override uint[] Colors { get; } = [0xD9691A, 0x59616A, 0xA82A22, 0x24598F];

    public override Finish Rims => Trim.GreyPlastic;

    public override IReadOnlyList<Freight> Freight { get; } = [new("Gravel", 34), new("BuildingSand", 33), new("ScrapMetal", 26), new("RoadSalt", 31)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Standard().SideMarkers(1.1f, from: -4.9f, to: -8.85f).Sockets(1.3f, -0.3f);
        var section = Outline.Of((0.55f, Floor), (0.95f, 1.55f), (1.19f, 1.98f), (1.19f, Rim)).Symmetric();
        // The wall's bend at a height of 1.98 turns by about 29 degrees: at 15 it stays a hard
        // fold, where the 50 set after the loft would smooth it.
        mesh.CreaseAngle = 15;
        // The front end slopes: z is -0.65 at the rim but -1.1 at the floor, which is also where
        // the frame rails below end.
        mesh.With(WornPaint).Loft([Array.ConvertAll(section, p => new Vector3(p, Front - 0.45f * (Rim - p.Y) / (Rim - Floor))), section.Placed(Axis.Z, Rear + 0.15f)]);
        mesh.CreaseAngle = 50;
        mesh.Extrude(section.Inset(-0.07f), Axis.Z, Rear + 0.1f, Rear + 0.34f, 0.02f);
        mesh.Mirrored(() =>
        {
            mesh.With(WornPaint).Block(new(1.13f, Rim - 0.16f, Rear + 0.1f), new(HalfWidth, Rim + 0.03f, Front + 0.05f), 0.035f);
            mesh.Beam(new(1.24f, Rim + 0.08f, Rear + 0.75f), new(1.24f, Rim - 0.1f, Rear), 0.06f, 0.16f, 0.01f);
            mesh.With(Trim.Frame).Block(new(0.4f, Floor - 0.08f, Rear + 0.2f), new(0.56f, Floor + 0.02f, -1.1f));
        });
        // The wall is upright at x = 1.19; the tape, at 2.45 - 0.42 = 2.03, stays just above the
        // bend at 1.98.
        mesh.OnFlanks(1.19f, 2.45f, -5, _ =>
        {
            Livery.Wide(mesh, White, White, 0, 0, 0.36f);
            mesh.Dashes(YellowTape, new(-3.7f, -0.42f), new(3.7f, -0.42f));
        });

        Tailgate(mesh, section);
        Tarpaulin.Hooped(mesh, Cloth(0x25282C), Front - 0.05f, Rear + 0.3f, Rim + 0.03f, rise: 0.24f);
        mesh.With(Trim.Frame).Cylinder(new(0, Belly + 0.05f, -0.55f), new(0, 2.85f, -0.5f), 0.14f, 14, 0.02f).Box(new(0, 2.8f, -0.62f), new(0.5f, 0.2f, 0.3f), 0.03f);
        using (mesh.At(0.75f, 0, -0.55f))
            Fittings.Ladder(mesh, Floor, Rim);
    }

    private static void Tailgate(MeshBuilder mesh, Vector2[] section)
    {
        using var _ = mesh.At(0, 0, Rear);
        mesh.With(WornPaint).Extrude(section, Axis.Z, 0.03f, 0.12f, 0.02f);
        mesh.Box(new(0, Rim - 0.1f, 0.02f), new(2.42f, 0.18f, 0.14f), 0.03f).Box(new(0, 1.98f, 0.02f), new(2.3f, 0.16f, 0.12f), 0.03f);
        mesh.With(Trim.Frame).Mirrored(() => mesh.Box(new(0.45f, Floor + 0.03f, 0), new(0.07f, 0.28f, 0.12f), 0.02f));
        // The plate begins 0.03 ahead of the shifted origin, so this second shift lays the signs
        // on its rear face.
        using (mesh.At(0, 0, 0.03f))
        {
            // The signs fit between the two cross beams, whose facing edges lie at 2.06 and 2.86.
            mesh.Mirrored(() => mesh.Shape(Warning, Outline.Between(0.86f, 2.1f, 1.14f, 2.82f)));
            Livery.Tall(mesh, White, White, 0, 2.36f, 0.95f);
            mesh.SpeedDisc(80, 0, 1.68f);
        }
    }
}
