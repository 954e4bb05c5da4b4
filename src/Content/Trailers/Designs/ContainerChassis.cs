/*
 * Builds a bare frame for containers: the underframe, then seven cross beams, three of which carry
 * locks at both sides. Each freight brings a model of its own, which Seat places at the middle of
 * the frame. The beams, the side markers' range and the seat rest on the same numbers, so these
 * have to be changed together.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>No more than a frame, with twist locks on its outriggers.</summary>
internal sealed class ContainerChassis : TrailerDesign
{
    private static readonly uint[] BoxColors = [0xB2402A, 0x1E5C9E, 0x2A7554, 0xD98A1C, 0x7D858C];

    public override string Name => "ContainerChassis";

    public override TrailerPlan Plan { get; } = new() { Length = 12.5f, Height = 3.9f, Axles = Bogie(-9.1f) };

    public override uint[] Colors { get; } = [0x33373D, 0xA8241D, 0x1F4E8F];

    public override IReadOnlyList<Freight> Freight { get; } =
    [
        new("LongContainer", 29) { Model = Containers.Long, Colors = BoxColors },
        new("TwoContainers", 32) { Model = Containers.Pair, Colors = BoxColors },
        new("TankContainers", 34, Level: 30) { Model = Containers.Tanks, Colors = [0x1E5C9E, 0xB2402A] },
    ];

    /// <summary>
    /// Half-way between the end beams: (-0.24 - 12.26) / 2 = -6.25, the place of the wide middle
    /// beam.
    /// </summary>
    public override Vector3 Seat(Freight load) => new(0, Floor - 0.04f, -6.25f);

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Standard().SideGuards().SideMarkers(1.2f, from: -0.24f, to: -12.26f).Lockers(-11.6f).Sockets(1.25f, -0.15f);
        foreach (float z in (float[])[-0.24f, -2.65f, -5.05f, -6.25f, -7.45f, -9.85f, -12.26f])
        {
            mesh.With(Trim.Paint).Box(new(0, 1.25f, z), new(2.5f, 0.15f, z == -6.25f ? 0.42f : 0.18f), 0.012f);
            // Comparing floats exactly holds here because z comes from the same literals in the
            // array. The middle locks split the 12.02 between the end beams into two spans of
            // 6.01.
            if (z is -0.24f or -6.25f or -12.26f)
                mesh.With(Finish.Satin(0xE0B21C)).Mirrored(() => mesh.Box(new(1.14f, 1.12f, z), new(0.05f, 0.14f, 0.05f)).Box(new(1.14f, 1.06f, z - 0.08f), new(0.025f, 0.025f, 0.2f)));
        }
    }
}
