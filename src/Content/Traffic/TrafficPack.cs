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
        var wheel = new MeshBuilder();
        RoadWheel.Build(wheel, WheelKind.Single, Trim.Silver);
        var wheelMesh = wheel.ToMesh("TrafficTrailerWheel");
        foreach (float axle in TrailerAxles)
        {
            foreach (float side in (float[])[-1, 1])
            {
                wheels.AddChild($"Wheel{axle:0.0}{side}", new Vector3(side * 1.03f, 0.5f, axle)).With(new MeshRenderer(wheelMesh, Materials.Lit))
                    .LocalRotation = Rotations.Yaw(side < 0 ? 180 : 0);
            }
        }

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
