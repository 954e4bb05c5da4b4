using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

public static class TruckWheels
{
    /// <summary>
    /// Beyond this a wheel is a plain drum, in metres for a picture 720 pixels tall. The tread blocks and the studs are then
    /// a pixel or less, and a full wheel costs a hundred times the triangles of its drum.
    /// </summary>
    public const float WheelDetail = 22;

    private static readonly ConcurrentDictionary<(WheelKind, Finish, bool), Mesh> Meshes = new();
    private static readonly ConcurrentDictionary<(WheelKind, Finish), Mesh> CoarseMeshes = new();

    /// <summary>A wheel about its hub, for the "Tavik/Wheel" shader.</summary>
    public static Mesh MeshOf(WheelKind kind, Finish rim, bool isLeft) => Meshes.GetOrAdd((kind, rim, isLeft), _ =>
    {
        var mesh = new MeshBuilder();
        using (mesh.Scaled(isLeft ? -1 : 1, 1, 1))
            RoadWheel.Build(mesh, kind, rim);
        return mesh.ToMesh($"{kind}Wheel");
    });

    /// <summary>The drum that stands in for a right-hand wheel far off, about the same hub. Turned round, it is a left one.</summary>
    public static Mesh CoarseMeshOf(WheelKind kind, Finish rim) => CoarseMeshes.GetOrAdd((kind, rim), _ =>
    {
        var mesh = new MeshBuilder();
        RoadWheel.BuildCoarse(mesh, kind, rim);
        return mesh.ToMesh($"{kind}Wheel.LOD");
    });

    /// <summary>
    /// Gives a wheel node its full mesh near by and its drum further off, up to <paramref name="farthest"/>. The drum is a child,
    /// so it turns and steers with the wheel. Every drum of a kind is the same mesh, turned round on the left (it is round about
    /// its axle, so nothing shows it), so that a vehicle's drums are drawn together in one call.
    /// </summary>
    public static void Dress(Node wheel, WheelKind kind, Finish rim, bool isLeft, Material material, float farthest)
    {
        wheel.Add(new MeshRenderer(MeshOf(kind, rim, isLeft), material));
        var coarse = wheel.AddChild("Wheel.LOD").With(new MeshRenderer(CoarseMeshOf(kind, rim), material));
        coarse.LocalRotation = Rotations.Yaw(isLeft ? 180 : 0);
        wheel.Add(new LodGroup().Add(WheelDetail, wheel).Add(farthest, coarse));
    }

    /// <summary>Hangs a wheel on each hub that the rig has made. Past the truck's own detail distance its twin has wheels.</summary>
    internal static void Fit(Node root, TruckDesign design, ChassisLayout layout, Material material, float detailDistance)
    {
        foreach (var (index, axle) in layout.Axles.Index())
        {
            foreach (var isLeft in (ReadOnlySpan<bool>)[true, false])
            {
                var hub = root.Require($"Wheels/{RunningGear.WheelName(index, isLeft)}");
                Dress(hub.AddChild("Wheel"), KindOn(axle), design.Rims, isLeft, material, detailDistance);
            }
        }
    }

    /// <summary>The low-detail twin has its wheels built in.</summary>
    internal static void BuildCoarse(MeshBuilder mesh, TruckDesign design, ChassisLayout layout) => mesh.Mirrored(() =>
    {
        foreach (var axle in layout.Axles)
        {
            using (mesh.At(RunningGear.HalfTrack(axle), TruckSpace.WheelRadius, axle.Z))
                RoadWheel.BuildCoarse(mesh, KindOn(axle), design.Rims);
        }
    });

    private static WheelKind KindOn(AxlePlan axle) => axle.Is(AxleRole.Driven) ? WheelKind.Twin : WheelKind.Single;
}
