/*
 * Describes a log trailer: an underframe with a headboard and a row of cross bearers, each with a
 * stake at either side. Build makes the bare trailer, and the models in Freight supply the logs,
 * which Seat places on the bearers. The bearers' height and span are therefore tied to Seat.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class LogTrailer : TrailerDesign
{
    public override string Name => "LogTrailer";

    public override TrailerPlan Plan { get; } = new() { Length = 13, Height = 3.9f, Axles = Bogie(-9.4f), CentreOfMassHeight = 2 };

    public override uint[] Colors { get; } = [0x2B6B3A, 0xB0281F, 0xD7861A];

    public override Finish Rims => Trim.GreyPlastic;

    public override IReadOnlyList<Freight> Freight { get; } =
    [
        new("SpruceLogs", 32) { Model = Logs.Spruce },
        new("BirchLogs", 29) { Model = Logs.Birch },
        new("OakTrunks", 35) { Model = Logs.Oak },
    ];

    /// <summary>
    /// The bearers are 0.2 thick and centred on Floor, so their tops are at Floor + 0.1; -6.65 is
    /// the middle of their span from -11.9 to -1.4.
    /// </summary>
    public override Vector3 Seat(Freight load) => new(0, Floor + 0.1f, -6.65f);

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Standard().SideGuards().Lockers(-5.8f).SideMarkers(1.33f, from: -1.4f, to: -11.9f).Sockets(1.6f, -0.04f);
        Fittings.Headboard(mesh, Alloy, 3.75f);
        mesh.With(Trim.Paint).Box(new(0, 1.27f, -0.3f), new(2.46f, 0.2f, 0.5f), 0.02f);
        foreach (float z in Sheet.Lines(-11.9f, -1.4f, 5))
        {
            mesh.With(Trim.Paint).Box(new(0, Floor, z), new(2.5f, 0.2f, 0.18f), 0.02f).Mirrored(() =>
            {
                mesh.With(Trim.Paint).Extrude(Outline.Of((0.95f, Floor), (1.26f, Floor - 0.08f), (1.26f, 2), (1.15f, 2), (1.12f, 1.62f)), Axis.Z, z - 0.085f, z + 0.085f, 0.015f);
                // Starts 0.1 below the socket's top to hide the joint, and ends at the plan's
                // height of 3.9.
                mesh.With(Alloy).Cone(new(1.2f, 1.9f, z), new(1.21f, 3.9f, z), 0.062f, 0.04f, 8);
            });
        }
    }
}
