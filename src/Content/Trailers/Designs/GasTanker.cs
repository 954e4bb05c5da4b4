/*
 * Builds the gas tanker round one Barrel with a circular section and deep ends, which draws the
 * shell, stripes, hoops, saddles and boards. The sunshield is a stripe on a slightly larger copy
 * of that barrel. The flange is then placed from the tank's rear, while the valves and the rear
 * hazard signs go by the trailer's own coordinates.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>A pressure vessel, with round ends and a shield against the sun.</summary>
internal sealed class GasTanker : TrailerDesign
{
    private static readonly Livery Livery = new("AEROGAS", "INDUSTRIAL GASES", IconKind.Molecule);
    /// <summary>
    /// Radius 1.2 about an axis at 2.52. The shield in Build uses 1.25, which is 0.05 clear of the
    /// shell, and tops out at 3.77, just under the plan's height of 3.8.
    /// </summary>
    private static readonly Barrel Tank = new(0, -12.5f, 2.52f, new(1.2f), 1.05f);

    public override string Name => "GasTanker";

    public override TrailerPlan Plan { get; } = new() { Length = 12.7f, Height = 3.8f, Axles = Bogie(-9.2f) };

    public override uint[] Colors { get; } = [0x15697E, 0x273A78, 0x4F5A63];

    public override IReadOnlyList<Freight> Freight { get; } = [new("Propane", 27, Level: 30), new("Butane", 28, Level: 30)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Standard().Cabinet(Trim.Paint).SideMarkers(1.1f, from: -4.8f, to: -11.2f).Sockets(1.3f, -0.32f);
        Tank.Shell(mesh, White);
        Tank.Stripe(mesh, OrangeTape, -30, -20);
        Tank.Hoops(mesh, White, 5, width: 0.03f, rise: 0.006f);
        (Tank with { Radii = new(1.25f) }).Stripe(mesh, Trim.Paint, 40, 90);
        Tank.Saddles(mesh, Trim.Paint, Belly + 0.05f, -1.3f, -2.6f, -4.4f, -7.8f, -9.4f, -11.1f);
        Tank.Boards(mesh, Trim.Paint, new(4.4f, 0.8f), () => Livery.Wide(mesh, White, OrangeTape, 0, 0, 0.37f));
        mesh.OnFlanks(1.24f, 2.52f, -10.4f, _ => mesh.HazardSigns("23", "1965", 0, 0));

        using (mesh.At(0, Tank.AxisHeight, Tank.Rear))
        {
            mesh.With(Trim.Paint).Cylinder(new(0, 0, 0.15f), new(0, 0, -0.06f), 0.36f, 20, 0.02f);
            // Sixteen bolts on a ring of 0.3, inside the flange's 0.36; they end at -0.09, so they
            // stand 0.03 proud of it.
            mesh.With(Trim.Bright).Around(Axis.Z, 16, () => mesh.Cylinder(new(0.3f, 0, 0), new(0.3f, 0, -0.09f), 0.02f, 6));
        }

        Fittings.Valve(mesh, new(0.55f, 1.25f, -12.55f));
        Fittings.Valve(mesh, new(0.28f, 1.25f, -12.55f));
        using (mesh.At(-0.55f, 1.3f, 0.05f - Length))
            mesh.HazardSigns("23", "1965", 0, 0);
    }
}
