using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Traffic;

/// <summary>Registers the traffic's vehicles and the tractors' trailer.</summary>
internal sealed class TrafficPack : IContentPack
{
    private const float TrailerLength = 13.6f;
    private const float KingpinBack = 1.2f;

    /// <summary>Beyond this many metres a wheel is a blur of some twenty pixels, and a drum with a bright disc will do.</summary>
    private const float TreadDistance = 35;

    private static readonly float[] TrailerAxles = [-9.0f, -10.3f, -11.6f];
    private static readonly uint[] Curtains = [0x2D4F7C, 0x7A1B1F, 0x2E5E3A, 0xD7D9DB, 0x3A3F45, 0xC7921E];

    public void Register()
    {
        foreach (var design in TrafficDesigns.All)
            Resources.Register(design.Path, () => new TrafficTemplate(design).Build());
        Resources.Register($"{TrafficDesigns.Folder}/Trailer", BuildTrailer);
    }

    private static Node BuildTrailer()
    {
        uint curtain = Rng.Pick(Curtains);
        var root = new Node("TrafficTrailer") { Layer = Layers.Traffic };
        var material = new Material("TrafficTrailer", TrafficTemplate.BodyShader);
        var size = new Vector3(2.55f, 3.0f, TrailerLength);
        var middle = new Vector3(0, 2.5f, KingpinBack - TrailerLength / 2);
        root.AddChild("Chassis").With(Mesh(true, curtain, material), new BoxCollider { Size = size, Center = middle });
        // Far off the coarse twin keeps the body solid to the cars' sensors, as a car's own twin does.
        var far = root.AddChild("ChassisLOD").With(Mesh(false, curtain, material), new BoxCollider { Size = size, Center = middle });
        far.Active = false;
        var wheels = root.AddChild("Wheels");
        var (near, coarse) = (new MeshBuilder(), new MeshBuilder());
        RoadWheel.Build(near, WheelKind.Single, Trim.Silver);
        RoadWheel.BuildCoarse(coarse, WheelKind.Single, Trim.Silver);
        var (nearMesh, coarseMesh) = (near.ToMesh("TrafficTrailerWheel"), coarse.ToMesh("TrafficTrailerWheel.LOD"));
        List<Node> treaded = [], drums = [];
        foreach (float axle in TrailerAxles)
        {
            foreach (float side in (float[])[-1, 1])
            {
                var wheel = wheels.AddChild($"Wheel{axle:0.0}{side}", new Vector3(side * 1.03f, 0.5f, axle));
                wheel.LocalRotation = Rotations.Yaw(side < 0 ? 180 : 0);
                treaded.Add(wheel.AddChild("Tyre").With(new MeshRenderer(nearMesh, Materials.Lit)));
                drums.Add(wheel.AddChild("Drum").With(new MeshRenderer(coarseMesh, Materials.Lit)));
            }
        }

        // The trailer's body has no coarse twin of its wheels, and a whole tyre costs as many triangles as half a car.
        root.Add(new LodGroup { Center = new Vector3(0, 0.5f, TrailerAxles[1]) }
            .Add(TreadDistance, [.. treaded]).Add(float.PositiveInfinity, [.. drums]));

        root.AddChild("BlobShadow", middle with { Y = 0 }).Add(new BlobShadow(2.8f, TrailerLength + 0.5f));
        return root.With(new RigidBody { IsKinematic = true, UseGravity = false, Interpolate = false }, new TrafficTrailer { wheelbase = -TrailerAxles[1] });
    }

    private static MeshRenderer Mesh(bool isNear, uint curtain, Material material)
    {
        var mesh = new MeshBuilder();
        HeavyBodies.Trailer(mesh, isNear, TrailerLength, KingpinBack, curtain);
        return new VehicleMesh(isNear ? "TrafficTrailer" : "TrafficTrailer.LOD", mesh).ToRenderer(material, Materials.Glass, material);
    }
}
