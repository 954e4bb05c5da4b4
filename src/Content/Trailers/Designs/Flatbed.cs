/*
 * Builds an open flat trailer whose loads are in plain view, so each freight names the model that
 * draws it. Build lays the deck and the headboard over the underframe and ends with a strip of
 * tape across the tail. Plan sets only the two heights and leaves the rest to TrailerPlan's
 * defaults, which Length in Build follows.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class Flatbed : TrailerDesign
{
    public override string Name => "Flatbed";

    public override TrailerPlan Plan { get; } = new() { Height = 2.4f, CentreOfMassHeight = 1.7f };

    public override uint[] Colors { get; } = [0xA8241D, 0x1F4E8F, 0x2B2E33, 0x246B41];

    public override IReadOnlyList<Freight> Freight { get; } =
    [
        new("SteelCoils", 33) { Model = SteelLoads.Coils },
        new("SteelPipes", 27) { Model = SteelLoads.Pipes, Colors = [0x2F6FB5, 0x26282B, 0xD9A81A] },
        new("SteelGirders", 30) { Model = SteelLoads.Girders },
        new("CableDrums", 22) { Model = SteelLoads.CableDrums, Colors = [0x202226, 0xC8481A] },
        new("SawnTimber", 25) { Model = BuildingLoads.SawnTimber },
        new("BrickPallets", 31) { Model = BuildingLoads.BrickPallets },
        new("ConcretePipes", 28) { Model = BuildingLoads.ConcretePipes },
        new("StrawBales", 16) { Model = BuildingLoads.StrawBales },
        new("Generators", 19) { Model = BoxLoads.Generators, Colors = [0xE3AE14, 0x2C7B4B, 0xD8D9D5] },
        new("SiteCabins", 12) { Model = BoxLoads.SiteCabins, Colors = [0x2D68B0, 0xD96A1A] },
    ];

    /// <summary>
    /// The same spot for every load, 6.95 behind the deck's front edge, so a model has to be laid
    /// out around that point.
    /// </summary>
    public override Vector3 Seat(Freight load) => new(0, Floor, -6.95f);

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Standard().SideMarkers().SideGuards().SpareWheel(-5.9f).Lockers(-12.2f).Sockets(1.6f, -0.04f);
        // The deck and Seat both go by Floor; with one of them moved alone, the loads would float
        // or sink.
        Fittings.Deck(mesh, Trim.Paint, 0, -Length, Floor);
        Fittings.Headboard(mesh, Trim.Paint, 2.85f);
        using (mesh.At(0, Floor - 0.1f, 0.008f - Length))
            mesh.Dashes(RedTape, new(-1.2f, 0), new(1.2f, 0));
    }
}
