using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

public static class TruckWheels
{
    private static readonly ConcurrentDictionary<(WheelKind, Finish, bool), Mesh> Meshes = new();

    /// <summary>A wheel about its hub, for the "Tavik/Wheel" shader.</summary>
    public static Mesh MeshOf(WheelKind kind, Finish rim, bool isLeft) => Meshes.GetOrAdd((kind, rim, isLeft), _ =>
    {
        var mesh = new MeshBuilder();
        using (mesh.Scaled(isLeft ? -1 : 1, 1, 1))
            RoadWheel.Build(mesh, kind, rim);
        return mesh.ToMesh($"{kind}Wheel");
    });

    /// <summary>Hangs a wheel on each hub that the rig has made.</summary>
    internal static void Fit(Node root, TruckDesign design, ChassisLayout layout, Material material)
    {
        foreach (var (index, axle) in layout.Axles.Index())
        {
            foreach (var isLeft in (ReadOnlySpan<bool>)[true, false])
            {
                var hub = root.Require($"Wheels/{RunningGear.WheelName(index, isLeft)}");
                hub.AddChild("Wheel").Add(new MeshRenderer(MeshOf(KindOn(axle), design.Rims, isLeft), material));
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
