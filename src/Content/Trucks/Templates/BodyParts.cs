/*
 * Lists the cab, roof and chassis meshes of a design as TruckPart descriptions and draws them when
 * asked. TruckTemplate takes the list from Of, and TruckMeshes calls each part's Draw once for the
 * fine mesh and once for the low-detail twin, with p.IsFine telling them apart. Variants are all
 * listed, and IsShown marks the ones a fresh template starts with.
 */
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>The parts of a template that are not accessories, under the names that the appearance rules look for.</summary>
internal static class BodyParts
{
    public static IEnumerable<TruckPart> Of(TruckDesign design, ChassisLayout layout) =>
        [.. design.Models.SelectMany(model => Cab(design, model, layout)), .. Chassis(design, layout)];

    /// <summary>"Cabin" itself, or one group below it for each model of a design that has several.</summary>
    public static string CabGroup(TruckDesign design, TruckModel model) =>
        design.Models.Length > 1 ? $"Cabin/{model.Key}" : "Cabin";

    /// <summary>The roof that a template shows. Where the chassis allows no choice it is the highest.</summary>
    public static RoofShape StandardRoof(TruckDesign design, ChassisLayout layout) =>
        TruckKinds.HasCabinChoice(design.RecordOf(design.Models[0], layout))
            ? design.Roofs[0]
            : design.Roofs.MaxBy(roof => roof.Rise)!;

    /// <summary>
    /// Only the frame part is cached per chassis, so nothing drawn here may depend on the layout;
    /// it may only decide which parts exist and which are shown.
    /// </summary>
    private static IEnumerable<TruckPart> Cab(TruckDesign design, TruckModel model, ChassisLayout layout)
    {
        var (group, shape) = (CabGroup(design, model), design.CabOf(model));
        yield return new($"{group}/Shell", p => CabShell.Build(p, design)) { Shape = shape };
        foreach (var roof in design.Roofs)
        {
            yield return new($"{group}/Normal/Roofs/{roof.Name}", p => Roof(p, design, roof))
            {
                Shape = shape,
                IsShown = roof == StandardRoof(design, layout),
            };
        }

        // These fairings sit under "Chassis", so hiding a model's cab group does not hide its
        // fairing. That is why IsShown picks the first model's here.
        if (layout.IsHeavyHaul && design.Models.Length > 1)
        {
            yield return new($"Chassis/8x4/Windshield{model.Key}", p =>
                CoolingTower.Fairing(p.Mesh, Trim.BarePaint, shape.Eaves, p.IsFine))
            {
                IsShown = model == design.Models[0],
            };
        }
    }

    /// <summary>
    /// A built-in deflector goes into the roof's own mesh, so it shows and hides with that roof.
    /// Its top is 0.5 above the roof, but no higher than AirKit.TrailerTop.
    /// </summary>
    private static void Roof(Panelwork p, TruckDesign design, RoofShape roof)
    {
        CabRoof.Build(p, design, roof);
        if (AccessoryRange.HasBuiltInDeflector(design))
            AirKit.RoofDeflector(p, roof, Trim.Paint, MathF.Min(AirKit.TrailerTop, p.Shape.Eaves + roof.Rise + 0.5f));
    }

    private static IEnumerable<TruckPart> Chassis(TruckDesign design, ChassisLayout layout)
    {
        yield return new("Chassis/Front", p =>
        {
            FrontEnd.Fixtures(p, design);
            if (!AccessoryRange.HasIntakeChoice(design))
                design.DrawIntake(p, design.GrilleTrim.Bars, design.GrilleTrim.Frame);
        });
        // IsOnFrame gives each chassis its own mesh, which Frame needs because it reads the layout
        // throughout.
        yield return new("Chassis/Frame", p => Frame(p, design, layout)) { IsOnFrame = true, BakesOcclusion = true };
    }

    private static void Frame(Panelwork p, TruckDesign design, ChassisLayout layout)
    {
        LadderFrame.Build(p.Mesh, layout, p.IsFine);
        FrameEquipment.Build(p.Mesh, layout, p.IsFine);
        FifthWheelPlate.Build(p.Mesh, layout.Coupling, p.IsFine);
        RearEnd.Fixtures(p.Mesh, layout, design, p.IsFine);
        if (layout.IsHeavyHaul)
            CoolingTower.Build(p.Mesh, p.IsFine);
        // Fine wheels are separate nodes under "Wheels", which the far detail level leaves out, so
        // the coarse frame must carry its own.
        if (!p.IsFine)
            TruckWheels.BuildCoarse(p.Mesh, design, layout);
    }
}
