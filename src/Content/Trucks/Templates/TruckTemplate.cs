using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Interiors;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>
/// Assembles a design on a chassis, with every variant of every part in it. The appearance rules then choose among them.
/// </summary>
internal sealed class TruckTemplate(TruckDesign design, ChassisLayout layout)
{
    /// <summary>
    /// From here on the low-detail twin is drawn instead, in metres for a picture 720 pixels tall. Nearer, the chase camera
    /// mostly sees the cab over the trailer's roof, where a bevel is under a pixel wide.
    /// </summary>
    private const float DetailDistance = 30;

    private static readonly Mesh Wiper = BuildWiper();

    private readonly Node root = new(layout.Name) { Layer = Layers.Vehicle };
    private readonly TruckMaterials materials = new(design);

    public Node Build()
    {
        var accessories = new AccessoryRange(design, layout).All();
        AddParts([.. BodyParts.Of(design, layout), .. accessories.SelectMany(accessory => accessory.Parts)]);
        AddMovingParts();
        CabInterior.Build(root, design, layout, materials);
        LampEffects.Build(root.Ensure("Chassis/Lights"), design, layout);
        CameraPivots.Build(root, design.Shape, layout, design.Shape.Eaves + design.Roofs.Max(roof => roof.Rise));

        var plan = layout.Plan(design.Shape.Eaves + BodyParts.StandardRoof(design, layout).Rise);
        Tune(TractorRig.Build(root, plan));
        TruckWheels.Fit(root, design, layout, materials.Wheels, DetailDistance);
        root.AddChild("BlobShadow", TruckSpace.ToTruck(new(0, 0, (plan.FrontZ + plan.RearZ) / 2)))
            .Add(new BlobShadow(plan.Width, plan.FrontZ - plan.RearZ));
        AddRules();
        return root;
    }

    private void AddParts(TruckPart[] parts)
    {
        var meshes = new VehicleMesh[parts.Length * 2];
        Parallel.For(0, meshes.Length, i => meshes[i] = TruckMeshes.Of(design, layout, parts[i / 2], isFine: i % 2 == 0));
        foreach (var (i, mesh) in meshes.Index())
        {
            var part = parts[i / 2];
            var node = root.Ensure(i % 2 == 0 ? part.Path : TruckLook.TwinPath(part.Path));
            node.Active = part.IsShown;
            if (!mesh.IsEmpty)
                node.Add(materials.RendererOf(mesh, part.IsOnFrame));
        }

        foreach (var other in design.Models.Skip(1).Select(model => BodyParts.CabGroup(design, model)))
            root.Require(other).Active = root.Require(TruckLook.TwinPath(other)).Active = false;
    }

    private void AddMovingParts()
    {
        foreach (var model in design.Models)
        {
            var wipers = root.Ensure($"{BodyParts.CabGroup(design, model)}/Wipers");
            var (left, right) = Wipers.Pivots(TruckMeshes.Surface(design.CabOf(model)));
            foreach (var (name, pivot) in (ReadOnlySpan<(string, Pose)>)[("Left", left), ("Right", right)])
            {
                var arm = wipers.AddChild(name).With(new MeshRenderer(Wiper, Materials.Lit));
                arm.LocalPose = pivot with { Position = TruckSpace.ToTruck(pivot.Position) };
            }
        }

        DriverFigure.Build(root.Ensure(TruckLook.Driver), design.Shape, (mesh, name) => materials.RendererOf(new VehicleMesh(name, mesh)));
    }

    /// <summary>
    /// The builder sets the engine's curve and the gears; the thirst of the weakest engine is the template's to give.
    /// </summary>
    private void Tune(VehicleController vehicle)
    {
        const float fuelPerRevPerNewtonMetre = 0.9f / 2300;
        vehicle.engine.maxFuelPerRev = fuelPerRevPerNewtonMetre * design.Engines.MinBy(engine => engine.Hp)!.Torque;
    }

    private void AddRules()
    {
        root.Add(new TruckController
        {
            ColorMaterial = materials.Body,
            PartsMaterial = materials.Parts,
            GlassMaterial = materials.Glass,
            WheelMaterial = materials.Wheels,
            Lights = materials.Lamps,
            fuelTankCapacity = design.TankLitres,
        });
        root.Add(new TruckDamage());
        if (design.Models is [var lower, var higher])
            root.Add(new ScaniaAO { Rao = SkinShading.Of(design.CabOf(lower)), Sao = SkinShading.Of(design.CabOf(higher)) });

        Node[] detailed = [root.Require("Cabin"), root.Require("Chassis")];
        Node[] twins = [root.Require("Cabin.LOD"), root.Require("Chassis.LOD")];
        foreach (var body in detailed)
            body.Add(new CombineChildren { isTruck = true, blendProbes = true, destroyAfterOptimized = true });

        // The truck's shadow comes from copies of the twins, made once it stands; the twins themselves would cast it twice.
        foreach (var body in twins)
            body.Add(new CombineChildren { isTruck = true, blendProbes = true, destroyAfterOptimized = true, castShadow = false });
        root.Add(new LodGroup().Add(DetailDistance, [.. detailed, root.Require("Wheels")]).Add(float.PositiveInfinity, twins));
    }

    private static Mesh BuildWiper()
    {
        var mesh = new MeshBuilder();
        Wipers.Build(mesh);
        return mesh.ToMesh("Wiper");
    }
}
