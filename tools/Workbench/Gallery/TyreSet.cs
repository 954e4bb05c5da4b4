using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Dyno;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// What the tyres leave on each kind of ground. The dyno's rig is drawn as its colliders and wheels, so its marks are seen
/// from over its tail; the smoke is seen beside the truck, so that one is a real truck, locking its driven wheels.
/// </summary>
public sealed class TyreSet : IGallerySet
{
    public string Name => "tyres";

    public void Shoot(Studio studio)
    {
        var rig = Stage(studio, PhysicsMaterial.Asphalt, 0x4A4B4E);
        rig.AccelerateTo(88);
        rig.SteerTo(2);
        rig.Stop();
        LookBack(studio, rig, "skid");

        rig = Showroom(studio);
        rig.AccelerateTo(88);
        rig.SteerTo(0);
        rig.Game.Run(1);
        rig.Input.externalHandbrake = 1;
        rig.Input.externalThrottle = 0;
        // From close beside the locked wheels, so that their smoke is not lost in the distance.
        rig.Game.Run(3.5f);
        Look(studio, rig, "smoke", new Vector3(-7, 2.2f, -10));

        foreach (var (surface, colour) in new[] { (PhysicsMaterial.Grass, 0x5C7A3Au), (PhysicsMaterial.Sand, 0xB5A27Cu) })
        {
            rig = Stage(studio, surface, colour);
            rig.AccelerateTo(28);
            rig.SteerTo(7);
            rig.Game.Run(5);
            LookBack(studio, rig, surface.Name.ToLowerInvariant());
        }
    }

    private static TestRig Stage(Studio studio, PhysicsMaterial surface, uint colour)
    {
        var rig = new TestRig(new TrailerPlan(), game: studio.NewGame());
        Resources.Instantiate("Misc/GroundMaterials");
        rig.Ground.Require<MeshCollider>().Material = surface;
        Scene.Add(Studio.Yard()).Require<MeshRenderer>().Material.Color = Color.Hex(colour);
        Dress(rig.Truck);
        Dress(rig.Trailer);
        return rig;
    }

    /// <summary>The smoke is seen with the rig in the picture, so this one is a real truck of the catalogue, alone.</summary>
    private static TestRig Showroom(Studio studio)
    {
        var build = TruckBuild.All.First();
        var records = build.Records();
        var game = studio.NewGame();
        var truck = Resources.Require<Node>(records.TemplatePath).Copy();
        Drivetrain.Fit(truck, records);
        var rig = new TestRig(null, tractor: build.Layout.Plan(roofHeight: 3.7f), game: game, truck: truck);
        Resources.Instantiate("Misc/GroundMaterials");
        rig.Ground.Require<MeshCollider>().Material = PhysicsMaterial.Asphalt;
        Scene.Add(Studio.Yard()).Require<MeshRenderer>().Material.Color = Color.Hex(0x4A4B4E);
        return rig;
    }

    private static void Dress(VehicleController vehicle)
    {
        foreach (var box in vehicle.Node.GetAllBelow<BoxCollider>().Where(box => box is { Enabled: true, IsTrigger: false }))
        {
            var mesh = new MeshBuilder();
            mesh.With(Finish.Satin(0xC8CCD0)).Box(box.Center, box.Size * new Vector3(0.94f, 1, 1), bevel: 0.05f);
            box.Node.Add(new MeshRenderer(mesh.ToMesh(box.Node.Name)));
        }

        foreach (var wheel in vehicle.Node.GetAllBelow<WheelCollider>())
        {
            var mesh = new MeshBuilder();
            mesh.With(Finish.Rubber).Cylinder(new(-0.28f, 0, 0), new(0.28f, 0, 0), wheel.radius, sides: 24);
            wheel.visual!.Add(new MeshRenderer(mesh.ToMesh("Wheel")));
        }
    }

    /// <summary>From over the trailer's tail along the marks that it has left, with the rig itself out of the picture.</summary>
    private static void LookBack(Studio studio, TestRig rig, string name)
    {
        studio.Sky.Hour = 14;
        var tail = rig.Trailer.Node;
        studio.View(name, tail.PointToWorld(new Vector3(0, 3.5f, -18)), tail.PointToWorld(new Vector3(4, 0, -38)));
    }

    private static void Look(Studio studio, TestRig rig, string name, Vector3 from)
    {
        studio.Sky.Hour = 14;
        studio.View(name, rig.Truck.Node.PointToWorld(from), rig.Truck.Node.PointToWorld(new Vector3(0, 0.9f, -3)));
    }
}
