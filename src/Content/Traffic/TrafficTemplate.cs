using FifthWheel.Content.Modelling;
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Content.Traffic;

/// <summary>Assembles a design into the tree that <see cref="TrafficCar"/> expects.</summary>
internal sealed class TrafficTemplate(TrafficDesign design)
{
    public const string BodyShader = "Traffic";

    /// <summary>Metres between the sections of the near body and of its twin.</summary>
    private const float FineStep = 0.09f, CoarseStep = 0.45f;

    /// <summary>Bevels narrower than this, in metres, are left out: under a pixel for a car beside the chase camera.</summary>
    private const float FinestBevel = 0.008f;

    private static readonly Material Lamps = new("TrafficLamps", "Lit");
    private static readonly Material Glow = Materials.Unlit;
    private static readonly Material Wheels = new("TrafficWheel", "Lit");

    private BodyPlan Plan => design.Plan;

    public Node Build()
    {
        var root = new Node(design.Name) { Layer = Layers.Traffic };
        var container = root.AddChild("Container");
        var body = new Material(design.Name, BodyShader);
        var size = new Vector3(Plan.Width, Height, Plan.Length);
        var middle = new Vector3(0, Height / 2 + 0.1f, 0);

        var far = new VehicleMesh($"{design.Name}.LOD", Far());
        var near = new VehicleMesh(design.Name, Near()).ToRenderer(body, Materials.Glass, Lamps);
        near.Shadows = ShadowCasting.Off;
        var chassis = container.AddChild("Chassis").With(near, new BoxCollider { Size = size with { Y = Height - 0.2f }, Center = middle });

        // A car's shadow spans a few texels of the shadow map: the far twin, wheels and all, casts the same with far fewer triangles.
        chassis.AddChild("Shadow").Add(new MeshRenderer(far.Mesh, body) { Shadows = ShadowCasting.Only });
        container.AddChild("ChassisLOD").With(
            far.ToRenderer(body, Materials.Glass, Lamps),
            new BoxCollider { Size = size with { Y = Height - 0.2f }, Center = middle });
        AddWheels(container.AddChild("Wheels"));
        AddLights(container.AddChild("Lights"));
        AddSensors(container, size, middle);
        AddSound(container);
        container.AddChild("BlobShadow").Add(new BlobShadow(Plan.Width + 0.3f, Plan.Length + 0.4f));
        if (design.Trailer is not null)
            container.AddChild("TrailerAnchor", new Vector3(0, HeavyBodies.FifthWheelHeight, Plan.Back + 1.55f));

        return root.With(new SplineController(), new TrafficCar
        {
            mass = design.Mass,
            maxSpeed = design.TopKph / 3.6f,
            isCar = design.IsCar,
            hasTrailer = design.Trailer is not null,
            // A rig pulled out round a standing truck would sweep it with its trailer's tail: it waits behind it instead.
            allowOverTake = design.Trailer is null,
            spawnableTrailer = design.Trailer,
            accelerationSpeed = design.Pickup,
            colors = Array.ConvertAll(design.Colors, rgb => Color.Hex(rgb)),
            passByClips = TrafficSounds.PassBy,
        });
    }

    private float Height => design.Height ?? Plan.Roof + 0.05f;

    private MeshBuilder Near()
    {
        var mesh = new MeshBuilder { FinestBevel = FinestBevel };
        Bodywork.Body(mesh, Plan, FineStep, cornerSteps: 3);
        Bodywork.Glasshouse(mesh, Plan, FineStep, cornerSteps: 3);
        CarDetails.Lamps(mesh, Plan);
        CarDetails.Ends(mesh, Plan, design.BoldGrille);
        CarDetails.Sides(mesh, Plan, design.Handles);
        design.Extras?.Invoke(mesh, true);
        return mesh.BakeOcclusion(groundHeight: 0);
    }

    /// <summary>The near body with its wheels standing in it, all one mesh, for a car that never moves.</summary>
    public static MeshBuilder ParkedBody(TrafficDesign design)
    {
        var template = new TrafficTemplate(design);
        var mesh = template.Near();
        var plan = design.Plan;
        foreach (float axle in plan.Axles)
        {
            foreach (bool isLeft in (bool[])[true, false])
            {
                using (mesh.At(new Vector3((isLeft ? -1 : 1) * (plan.HalfWidth - 0.13f), plan.WheelRadius, axle), yaw: isLeft ? 180 : 0))
                    CarWheel.Build(mesh, plan.WheelRadius, 0.22f, design.Spokes, design.Rim, sides: 18);
            }
        }

        return mesh;
    }

    /// <summary>The far body, plain wheels and all, for a parked car seen from further off.</summary>
    public static MeshBuilder ParkedFarBody(TrafficDesign design) => new TrafficTemplate(design).Far();

    private MeshBuilder Far()
    {
        var mesh = new MeshBuilder();
        Bodywork.Body(mesh, Plan, CoarseStep, cornerSteps: 1);
        Bodywork.Glasshouse(mesh, Plan, CoarseStep, cornerSteps: 1);
        CarDetails.Lamps(mesh, Plan, cornerSteps: 1);
        design.Extras?.Invoke(mesh, false);
        foreach (float axle in Plan.Axles)
        {
            mesh.Mirrored(() =>
            {
                using (mesh.At(new Vector3(Plan.HalfWidth - 0.14f, Plan.WheelRadius, axle)))
                    CarWheel.Plain(mesh, Plan.WheelRadius, 0.22f);
            });
        }

        return mesh;
    }

    private void AddWheels(Node wheels)
    {
        foreach (var (index, axle) in Plan.Axles.Index())
        {
            bool isFront = index == 0, isTwin = design.IsHeavy && !isFront;
            foreach (bool isLeft in (bool[])[true, false])
            {
                float inset = design.IsHeavy ? (isTwin ? 0.36f : 0.22f) : 0.13f;
                var hub = new Vector3((isLeft ? -1 : 1) * (Plan.HalfWidth - inset), Plan.WheelRadius, axle);
                string name = $"{(isFront ? "Front" : "Rear")}{(isLeft ? "Left" : "Right")}{(index > 1 ? index : "")}";
                var wheel = wheels.AddChild(name, hub);
                var spinning = isFront ? wheel.AddChild("Tyre") : wheel;
                spinning.Add(new MeshRenderer(WheelMesh(isLeft, isTwin), Wheels) { Shadows = ShadowCasting.Off });
            }
        }
    }

    private Mesh WheelMesh(bool isLeft, bool isTwin)
    {
        var mesh = new MeshBuilder { FinestBevel = FinestBevel };
        using (mesh.At(Vector3.Zero, yaw: isLeft ? 180 : 0))
        {
            if (design.IsHeavy)
                RoadWheel.Build(mesh, isTwin ? WheelKind.Twin : WheelKind.Single, Trim.Silver);
            else
                CarWheel.Build(mesh, Plan.WheelRadius, 0.22f, design.Spokes, design.Rim, sides: 22);
        }

        return mesh.ToMesh($"{design.Name}Wheel");
    }

    /// <summary>The lamps that are switched on: each a glowing lens over the one that the body has, and a pool of light.</summary>
    private void AddLights(Node lights)
    {
        var (head, tail) = CarDetails.LampPlaces(Plan);
        var heads = lights.AddChild("Headlights");
        heads.Active = false;
        Lenses(heads, head + new Vector3(-0.07f, 0, 0.018f), new(0.2f, 0.11f), 0xFFF6E0, 2.2f);
        Lenses(heads, tail + new Vector3(0, 0, -0.018f), new(0.34f, 0.11f), 0xB01010, 0.5f);
        var pool = heads.AddChild("Pool", new Vector3(0, 0.05f, Plan.Front + 7)).With(
            new MeshRenderer(Quads.Ground(Vector2.One), new Material("HeadlightPool", "GroundLight"))
            {
                Shadows = ShadowCasting.Off,
                ReceivesShadows = false,
                MaxDistance = 150,
            });
        pool.LocalScale = new Vector3(Plan.Width + 2.5f, 1, 13);

        var brakes = lights.AddChild("Brakes");
        brakes.Active = false;
        Lenses(brakes, tail + new Vector3(0, 0, -0.02f), new(0.34f, 0.11f), 0xFF1A14, 1.6f);
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("LeftBlinkers", -1f), ("RightBlinkers", 1f)])
        {
            var blinkers = lights.AddChild(side);
            blinkers.Active = false;
            Lens(blinkers, new Vector3(sign * (head.X + 0.17f), head.Y - 0.05f, head.Z + 0.018f), new(0.06f, 0.045f), 0xFF9A1A, 2);
            Lens(blinkers, new Vector3(sign * (tail.X + 0.1f), tail.Y - 0.035f, tail.Z - 0.02f), new(0.11f, 0.045f), 0xFF9A1A, 2);
        }
    }

    internal static void Lenses(Node holder, Vector3 right, Vector2 size, uint rgb, float glow)
    {
        Lens(holder, right, size, rgb, glow);
        Lens(holder, right with { X = -right.X }, size, rgb, glow);
    }

    /// <summary>A thin glowing plate the shape of the lens that it lights, just proud of it.</summary>
    private static void Lens(Node holder, Vector3 at, Vector2 size, uint rgb, float glow)
    {
        var mesh = new MeshBuilder().With(Finish.Glowing(rgb, glow))
            .Extrude(Outline.Rectangle(size.X, size.Y, size.Y * 0.35f), Axis.Z, -0.006f, 0.006f);
        holder.AddChild("Lens", at).Add(new MeshRenderer(mesh.ToMesh("TrafficLens"), Glow) { Shadows = ShadowCasting.Off, MaxDistance = 600 });
    }

    private void AddSensors(Node container, Vector3 size, Vector3 middle)
    {
        container.AddChild("CrashSensor").With(
            Sensor(size + new Vector3(0.3f, 0, 0.3f), middle), new TrafficSensor { isCrash = true });
        // From just inside the nose, so that a car that has stopped with its bumper at a barrier still feels it.
        container.AddChild("PlayerSensor", new Vector3(0, 0.9f, Plan.Front - 0.8f)).With(
            Sensor(new Vector3(3, 2, 5), new Vector3(0, 0, 2.5f)), new TrafficSensor());
        container.AddChild("AudioCollider").With(
            Sensor(new Vector3(9, 4, Plan.Length + 8), middle), new TrafficSensor { isAudio = true });
        var crash = container.AddChild("ActivateTrigger").With(
            Sensor(new Vector3(14, 4, Plan.Length + 30), middle), new SensorActivateTrigger());
        crash.Active = false;
    }

    /// <summary>A car's sensors heed the rig, other cars and the lights; never the road and the buildings they pass over.</summary>
    private static BoxCollider Sensor(Vector3 size, Vector3 middle) => new()
    {
        IsTrigger = true,
        Size = size,
        Center = middle,
        Senses = LayerMask.Of(Layers.Vehicle, Layers.Trailer, Layers.Traffic, Layers.TrafficLight),
    };

    private void AddSound(Node container)
    {
        container.AddChild("Audio").Add(new AudioSource
        {
            Clip = design.Engine,
            Loop = true,
            Group = MixerGroups.Environment,
            MinDistance = 4,
            MaxDistance = 90,
            Volume = 0.6f,
        });
        container.AddChild("AudioPassBy").Add(new AudioSource { Group = MixerGroups.Environment, MinDistance = 5, MaxDistance = 120 });
    }
}
