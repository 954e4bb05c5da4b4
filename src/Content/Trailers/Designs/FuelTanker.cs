/*
 * Builds the fuel tanker round one Barrel, whose methods draw the shell and the fittings that
 * follow its shape. The underframe's parts are called one by one, with mudguards and cabinet in
 * alloy. Hazard signs then go on both flanks and on the tail, where they share a shifted frame
 * with the emblem's disc.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class FuelTanker : TrailerDesign
{
    private static readonly Livery Livery = new("OKTANA", "ENERGY ON THE MOVE", IconKind.Water);
    /// <summary>
    /// Half-width 1.22 and half-height 0.98 about an axis at 2.3: the shell runs from 1.32 up to
    /// 3.28, under the plan's height of 3.4.
    /// </summary>
    private static readonly Barrel Tank = new(0, -11.55f, 2.3f, new(1.22f, 0.98f), 0.35f);

    public override string Name => "FuelTanker";

    public override TrailerPlan Plan { get; } = new() { Length = 11.8f, Height = 3.4f, Axles = Bogie(-8.8f) };

    public override uint[] Colors { get; } = [0xC4271E, 0x1C8048, 0x1D4F9C, 0xE3A410];

    public override Finish Rims => Trim.Aluminium;

    public override IReadOnlyList<Freight> Freight { get; } =
        [new("DieselFuel", 32), new("Petrol", 30, Level: 30), new("HeatingOil", 31), new("JetFuel", 29, Level: 30)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Beams().Kingpin().Axles().Mudguards(Alloy).Legs().Tail()
            .Cabinet(Alloy).SideMarkers(1.19f, from: -5, to: -10.7f).Sockets(1.3f, -0.32f);
        Tank.Shell(mesh, White);
        Tank.Stripe(mesh, Trim.Paint, -40, -10);
        Tank.Stripe(mesh, Trim.Paint, 30, 40);
        Tank.Hoops(mesh, White.Shaded(0.9f), 2);
        Tank.Saddles(mesh, Trim.Frame, Belly + 0.05f, -0.8f, -2.4f, -4.2f, -7.2f, -8.8f, -10.6f);
        Tank.Manholes(mesh, 5);
        Tank.Catwalk(mesh);
        Tank.Boards(mesh, Trim.Paint, new(4.6f, 1), () => Livery.Wide(mesh, White, White, 0, 0, 0.44f));
        Fittings.HoseTubes(mesh, -4.5f, -11.2f);
        // 1.27 is 0.05 out from the barrel's half-width. The callback ignores its direction, as
        // the signs sit at the middle of this frame and need no shift towards the front.
        mesh.OnFlanks(1.27f, 2.3f, -10.2f, _ => mesh.HazardSigns("33", "1203", 0, 0));
        using (mesh.At(-0.15f, 0, Tank.Rear - 0.02f))
        {
            mesh.HazardSigns("33", "1203", -0.12f, 1.8f);
            // z grows forwards: the disc starts 0.02 behind the tank's end and runs 0.1 ahead, to
            // 0.08 past it.
            mesh.With(Trim.Paint).Cylinder(new(0, 2.55f, 0), new(0, 2.55f, 0.1f), 0.4f, 24, 0.01f).Emblem(White, Livery.Emblem, 0, 2.55f, 0.6f);
        }
    }
}
