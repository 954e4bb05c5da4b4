/*
 * Turns the builds in TruckBuild.All into trials, each a delegate that measures nothing until it
 * is called. Matching picks builds by name, Drivetrains pairs each with engines and gearboxes, and
 * Drive measures one pairing on two rigs, first the tractor alone and then with a trailer. Rig
 * fits the records to a copy of the truck's template before TestRig takes it over.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Dyno;

/// <summary>
/// Every chassis on sale with its weakest and its strongest engine, and every gearbox behind the weakest: each must rest level,
/// pull
/// away with a 32 t trailer and reach 85 km/h.
/// </summary>
internal static class CatalogueTrials
{
    public static IEnumerable<Func<Figure[]>> Matching(string wanted) =>
        from build in TruckBuild.All
        where build.Model == build.Design.Models[0] && build.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)
        from drivetrain in Drivetrains(build)
        select (Func<Figure[]>)(() => Drive(build, drivetrain.Engine, drivetrain.GearBox));

    private static IEnumerable<(PLX.Engine Engine, PLX.GearBox GearBox)> Drivetrains(TruckBuild build)
    {
        var (engines, boxes) = (build.Design.Engines, build.Design.GearBoxes);
        // The further gearboxes are tried on the design's first chassis only: with three boxes
        // that chassis gives four pairings, and any other chassis two.
        var withWeakest = build.Layout == build.Design.Chassis[0] ? boxes : boxes[..1];
        return
        [
            .. withWeakest.Select(box => (engines.MinBy(engine => engine.Hp)!, box)),
            (engines.MaxBy(engine => engine.Hp)!, boxes[0]),
        ];
    }

    private static Figure[] Drive(TruckBuild build, PLX.Engine engine, PLX.GearBox gearBox)
    {
        var name = $"{build.Name}_{engine.Hp}hp_{gearBox.Name.Replace(' ', '-')}";
        float lean;
        // The block ends the solo rig's game before the loaded rig gets its own.
        using (var solo = Rig(build, build.Records(engine, gearBox), trailer: null))
            lean = Lean(solo);

        using var rig = Rig(build, build.Records(engine, gearBox), new TrailerPlan());
        return
        [
            new($"{name}_lean_deg", MathF.Max(lean, Lean(rig)), AtMost: 1.5f),
            new($"{name}_loaded_0_85_s", rig.AccelerateTo(85), 20, 120),
        ];
    }

    /// <summary>
    /// Up has length 1, so its horizontal part is the sine of the tilt, whichever way the truck
    /// leans: 0.026 means about 1.5 degrees.
    /// </summary>
    private static float Lean(TestRig rig) => float.RadiansToDegrees(MathF.Asin((rig.Truck.Node.Up with { Y = 0 }).Length()));

    private static TestRig Rig(TruckBuild build, TruckRecords records, TrailerPlan? trailer)
    {
        var game = HeadlessGame.Bare();
        var truck = Resources.Require<Node>(records.TemplatePath).Copy();
        Drivetrain.Fit(truck, records);
        // Given a truck, TestRig does not build its reference tractor, so the drivetrain fitted
        // above is the one measured.
        var rig = new TestRig(trailer, tractor: build.Layout.Plan(roofHeight: 3.7f), game: game, truck: truck);

        // Outside the driving scene the truck's own controller rests, so the change to the towing gears is made here.
        if (trailer is not null)
        {
            var controller = truck.Require<TruckController>();
            rig.Truck.gearbox.forwardGearRatios = controller.trailergearRatios;
            rig.Truck.gearbox.automaticInitialGearForward = controller.trailerStartGear;
        }

        return rig;
    }
}
