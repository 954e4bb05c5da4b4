/*
 * Describes a low trailer for machines, with a gooseneck in front, a flat deck and a pair of
 * folded ramps at the tail. Build makes the frame and deck first, then one side's beam, lockers,
 * ramp, strut and beacon, which are mirrored to the other. Ramp draws in a space of its own with
 * the origin at the ramp's foot, so the caller alone decides where it stands and how far it leans.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>A step-frame trailer on small twin wheels, with ramps to drive machines up.</summary>
internal sealed class LowLoader : TrailerDesign
{
    private const float Deck = 0.95f;

    private static readonly uint[] PlantColors = [0xE8B010, 0xE06A14];

    public override string Name => "LowLoader";

    public override TrailerPlan Plan { get; } = new()
    {
        Length = 14.2f,
        Height = 2.4f,
        LegsZ = -4.55f,
        WheelRadius = 0.39f,
        CentreOfMassHeight = 1.55f,
        Axles = Bogie(-10.9f),
    };

    public override uint[] Colors { get; } = [0xB0251D, 0x1F4E8F, 0x3A3E45];

    public override IReadOnlyList<Freight> Freight { get; } =
    [
        new("Excavator", 38) { Model = EarthMovers.Excavator, Colors = PlantColors },
        new("WheelLoader", 31) { Model = EarthMovers.WheelLoader, Colors = PlantColors },
        new("Bulldozer", 42, Level: 30) { Model = EarthMovers.Bulldozer, Colors = PlantColors },
        new("RoadRoller", 24) { Model = EarthMovers.Roller, Colors = PlantColors },
        new("FarmTractors", 22) { Model = FarmTractor.Pair, Colors = [0x1E7F8C, 0xB9261F, 0xE0821A] },
        new("MotorYacht", 17, Level: 30) { Model = Yacht.Build, Colors = [0x16305E, 0x8E1D26, 0x1C6F73] },
    ];

    public override IEnumerable<(string Path, Action<MeshBuilder> Build)> LooseParts => Gooseneck.WidthMarkers(Length - 0.55f, Deck + 0.28f);

    /// <summary>
    /// One seat serves every load, as each model has its origin on the middle of the deck.
    /// </summary>
    public override Vector3 Seat(Freight load) => new(0, Deck, -9.1f);

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Kingpin().Axles().Legs(Deck - 0.05f).Tail(0.7f, 0.44f).Flaps(0.8f).Sockets(1.75f, -0.05f)
            .SideMarkers(Deck - 0.19f, from: -4.8f, to: -13.2f).SideMarkers(from: -0.5f, to: -3.3f);
        Gooseneck.Build(mesh, deckUnderside: 0.55f);
        Fittings.Deck(mesh, Trim.Paint, Gooseneck.Foot, -Length, Deck, depth: 0.15f);
        mesh.Mirrored(() =>
        {
            // The beam's top, at 0.85, is sunk 0.05 into the deck, and its foot keeps the
            // gooseneck's underside of 0.55.
            mesh.With(Trim.Paint).Block(new(0.36f, 0.55f, 0.2f - Length), new(0.56f, Deck - 0.1f, Gooseneck.Foot));
            foreach (float z in (float[])[-5.9f, -7.7f])
            {
                // Each locker is 1.6 long and they stand 1.8 apart, which leaves a gap of 0.2.
                mesh.With(Alloy).Box(new(0.95f, 0.6f, z), new(0.58f, 0.38f, 1.6f), 0.02f);
                mesh.With(Trim.Plastic).Box(new(1.245f, 0.66f, z), new(0.02f, 0.07f, 0.16f));
            }

            using (mesh.At(new Vector3(0.72f, Deck - 0.05f, 0.1f - Length), pitch: 3))
                Ramp(mesh);
            // The ramp's outer edge is at 0.72 + 0.39 = 1.11, so a strut of radius 0.03 at 1.14
            // just touches it.
            mesh.With(Trim.Chrome).Cylinder(new(1.14f, Deck, 0.85f - Length), new(1.14f, Deck + 1, 0.2f - Length), 0.03f, 8);
            // Tied to the ramp's height: its foot is at Deck - 0.05 and it is 2.4 tall, so the
            // beacon sits just below its top at about Deck + 2.35.
            Fittings.Beacon(mesh, new(0.72f, Deck + 2.33f, 0.24f - Length));
        });
    }

    /// <summary>Folded up, with its ribbed underside to the rear.</summary>
    private static void Ramp(MeshBuilder mesh)
    {
        const float Height = 2.4f;
        mesh.With(Decking).Block(new(-0.34f, 0.05f, 0.05f), new(0.34f, Height, 0.08f));
        mesh.With(Trim.Paint.Shaded(0.75f)).Block(new(-0.34f, 0.05f, 0.03f), new(0.34f, Height, 0.05f));
        // Extruded along x, the outline's pairs are z and height: the cheek is deepest towards the
        // rear at 0.7 up and tapers to the top.
        mesh.With(Trim.Paint).Mirrored(() => mesh.Extrude(Outline.Of((0.09f, 0), (0.09f, Height), (0.02f, Height), (-0.12f, 0.7f), (-0.06f, 0)), Axis.X, 0.32f, 0.39f, 0.01f));
        // The ribs run from 0.25 to 0.25 + 6 * 0.33 = 2.23, short of the top at 2.4.
        mesh.Repeated(7, new(0, 0.33f, 0), () => mesh.Box(new(0, 0.25f, 0.01f), new(0.66f, 0.06f, 0.07f), 0.01f));
    }
}
