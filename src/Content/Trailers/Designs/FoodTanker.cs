/*
 * Builds the steel-clad tanker. Build lays out the underframe, then has Tank, the one description
 * of the barrel, draw the shell, hoops, saddles, manholes, catwalk and name boards, so that they
 * share its shape. A cabinet with its markings and the emblem on the tank's end come last, in
 * frames moved to the tail.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>Insulated, and clad in polished steel.</summary>
internal sealed class FoodTanker : TrailerDesign
{
    private static readonly Livery Livery = new("Almhof", "FOODSTUFFS ONLY", IconKind.Cow);
    private static readonly Barrel Tank = new(0, -11.9f, 2.42f, new(1.1f), 0.45f);

    public override string Name => "FoodTanker";

    public override TrailerPlan Plan { get; } = new() { Length = 12.2f, Height = 3.6f, Axles = Bogie(-9) };

    public override uint[] Colors { get; } = [0x1D5FB0, 0x2B8040, 0x9E1F2C];

    public override bool IsMetallic => true;

    public override Finish Rims => Trim.Chrome;

    public override IReadOnlyList<Freight> Freight { get; } =
        [new("Milk", 31), new("OrangeJuice", 30), new("LiquidChocolate", 33), new("OliveOil", 28)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Beams().Kingpin().Axles().Mudguards(Polished).Legs().Tail()
            .SideGuards().Lockers(-5.7f).SideMarkers(1.19f, from: -5, to: -11).Sockets(1.3f, -0.32f);
        Tank.Shell(mesh, Polished, ends: Trim.Paint);
        Tank.Hoops(mesh, Trim.Aluminium, 8, rise: 0.008f);
        Tank.Saddles(mesh, Trim.Paint, Belly + 0.05f, -0.9f, -2.4f, -4.2f, -7.6f, -9, -10.8f);
        Tank.Manholes(mesh, 3);
        Tank.Catwalk(mesh);
        Tank.Boards(mesh, White, new(3.7f, 0.9f), () => Livery.Wide(mesh, Trim.Paint, Trim.Paint, 0, 0, 0.4f));
        Fittings.HoseTubes(mesh, -4.5f, -11.5f);
        mesh.With(Polished).Block(new(-0.95f, 1.12f, -12.15f), new(0.32f, 1.85f, -11.4f), 0.03f);
        // Lasts to the end of the method, so whatever follows is placed from the cabinet's rear
        // face.
        using var _ = mesh.At(0, 0, -12.15f);
        mesh.Shape(Trim.Shadow, Outline.Between(-0.32f, 1.16f, -0.305f, 1.81f)).SpeedDisc(80, -0.7f, 1.62f);
        // Nested in the frame above: -12.15 + 0.24 = -11.91, which sets the emblem 0.01 behind the
        // tank's end at -11.9.
        using (mesh.At(0, 0, 0.24f))
            mesh.Emblem(White, Livery.Emblem, 0, 2.5f, 0.7f);
    }
}
