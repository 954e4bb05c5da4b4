/*
 * Describes a silo trailer for powders: a horizontal tank on an underframe, with three hoppers,
 * struts and a discharge pipe. Tank holds the barrel's measures and draws its shell and fittings,
 * while Build adds what hangs below and behind it. The hoppers' places set those of the struts and
 * of the pipe's start, so they have to move together.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>Its load is blown out through three hoppers in its belly.</summary>
internal sealed class PowderSilo : TrailerDesign
{
    private static readonly Livery Livery = new("KALKMANN", "BULK LOGISTICS", IconKind.HexagonMultiple);
    private static readonly Barrel Tank = new(0, -11, 2.68f, new(1.22f, 1.1f), 0.75f);

    public override string Name => "PowderSilo";

    public override TrailerPlan Plan { get; } = new() { Length = 11.3f, Height = 3.9f, Axles = Bogie(-8.7f), CentreOfMassHeight = 2 };

    public override uint[] Colors { get; } = [0xE0A915, 0xC9CDD1, 0x2E6DB4, 0xB5372A];

    public override IReadOnlyList<Freight> Freight { get; } = [new("Cement", 33), new("Flour", 27), new("PlasticGranules", 25), new("Sugar", 30)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Standard().SideGuards().SideMarkers(1.19f, from: -5, to: -10.5f).Sockets(1.3f, -0.32f);
        Tank.Shell(mesh, Trim.Paint);
        Tank.Hoops(mesh, Trim.Paint, 4, width: 0.1f, rise: 0.025f);
        Tank.Manholes(mesh, 3);
        Tank.Catwalk(mesh);
        Tank.Boards(mesh, White, new(4.5f, 0.8f), () => Livery.Wide(mesh, Black, Finish.Satin(0xB3231D), 0, 0, 0.36f));
        // Each pair is a hopper's z and the height of its outlet; the middle one reaches lowest,
        // and the pipe starts beneath it.
        foreach (var (z, outlet) in ((float, float)[])[(-2.5f, 1.3f), (-5.6f, 0.75f), (-8.6f, 1.2f)])
        {
            // The stretch has to come inside the shift, so that it works about the hopper's own
            // centre; the other way round, -2.5 would become -3.625.
            using (mesh.At(0, 0, z))
            using (mesh.Scaled(1, 1, 1.45f))
                mesh.With(Trim.Paint).Lathe(Outline.Of((0, outlet), (0.26f, outlet), (1.19f, 2.45f), (1.1f, 2.7f)), 28);
        }

        mesh.With(Trim.Frame).Mirrored(() =>
        {
            // The two inner struts stand midway between neighbouring hoppers: (-2.5 - 5.6) / 2 =
            // -4.05.
            foreach (float z in (float[])[-0.9f, -4.05f, -7.1f, -10.1f])
                mesh.Beam(new(0.48f, Belly + 0.1f, z), new(0.85f, 2.05f, z), 0.1f, 0.12f, 0.01f);
        });
        mesh.With(Trim.Aluminium).Tube(Polyline.Of((0, 0.66f, -5.6f), (0.9f, 0.66f, -5.9f), (0.9f, 1.55f, -6.6f), (0.9f, 1.55f, -10.4f), (-0.2f, 1.3f, -10.7f)).Rounded(0.25f), 0.05f);
        Fittings.HoseTubes(mesh, -4.6f, -10.8f);
        // Shares x and height with the pipe's last point, 0.5 behind it.
        Fittings.Valve(mesh, new(-0.2f, 1.3f, -11.2f));
        using (mesh.At(0, 0, Tank.Rear))
            mesh.With(White).Cylinder(new(0, 2.68f, 0.08f), new(0, 2.68f, -0.01f), 0.33f, 24).Emblem(Finish.Satin(0xB3231D), Livery.Emblem, 0, 2.68f, 0.46f);
    }
}
