using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>
/// The water on the cab's glass, as the driver sees it: "Interior/RainLow" draws the drops itself, "Interior/RainHigh" shows
/// the drops that fly as particles. The weather shows one of them while it rains.
/// </summary>
internal static class RainPanes
{
    /// <summary>Just inside the glass, which is hidden in the cab.</summary>
    private const float Lift = -0.006f;

    /// <summary>How far a wiper sweeps, in radians.</summary>
    private const float Sweep = 96 * MathF.PI / 180;

    public static void Build(Node interior, TruckDesign design)
    {
        var cab = TruckMeshes.Surface(design.Shape);
        var openings = new CabOpenings(cab, design.Windows);
        var front = Pane(mesh => new Panelwork(mesh, cab, cab.Wall).Panel(Finish.DarkGlass, openings.Windscreen, Lift));
        var sides = Pane(mesh =>
        {
            var p = new Panelwork(mesh, cab, cab.Wall);
            p.BothSides(() => p.Panel(Finish.DarkGlass, openings.SideWindow, Lift));
        });
        var sideOnly = Pane(mesh => new Panelwork(mesh, cab, cab.Wall).Panel(Finish.DarkGlass, openings.SideWindow, Lift));

        var (left, right) = Wipers.Pivots(TruckMeshes.Surface(design.CabOf(design.Models[0])));
        var low = new Material("RainFront", "Tavik/RainGlass")
            .With("_WiperLeft", Wiper(left))
            .With("_WiperRight", Wiper(right))
            .With("_Sweep", Sweep);
        var lowSide = new Material("RainSide", "Tavik/RainGlassSide");
        var high = new Material("RainDropsFront", "Tavik/RainDropsGlass").With(WindscreenDropsRig.PaneSlot, Rect(front, isSide: false));
        var highSide = new Material("RainDropsSide", "Tavik/RainDropsGlassSide")
            .With(WindscreenDropsRig.PaneSlot, Rect(sideOnly, isSide: true));

        foreach (var (name, frontMaterial, sideMaterial) in (ReadOnlySpan<(string, Material, Material)>)
                 [("RainLow", low, lowSide), ("RainHigh", high, highSide)])
        {
            var group = interior.AddChild(name, -interior.LocalPosition);
            group.Active = false;
            group.AddChild("WindowsFront").Add(Renderer(front, frontMaterial));
            group.AddChild("WindowsSide").Add(Renderer(sides, sideMaterial));
        }
    }

    private static Mesh Pane(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = TruckSpace.ToTruck(vertex.Position);
        return mesh.ToMesh("RainPane");
    }

    private static MeshRenderer Renderer(Mesh mesh, Material material) =>
        new(mesh, material) { Shadows = ShadowCasting.Off, ReceivesShadows = false };

    /// <summary>A wiper as the glass shader knows it: pivot, the arm's angle at rest and the sense in which it sweeps up.</summary>
    private static Vector4 Wiper(Pose pivot)
    {
        var at = TruckSpace.ToTruck(pivot.Position);
        var arm = pivot.Rotation.Rotate(Vector3.UnitX);
        var turned = pivot.Rotation.Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f).Rotate(Vector3.UnitX));
        float rest = MathF.Atan2(arm.Y, arm.X);
        float sense = MathF.Atan2(turned.Y, turned.X) - rest;
        sense = MathF.Atan2(MathF.Sin(sense), MathF.Cos(sense));
        return new Vector4(at.X, at.Y, rest, MathF.Sign(sense));
    }

    /// <summary>The pane's extent in the plane its drops are laid out in: x and y for the windscreen, z and y for a side.</summary>
    private static Vector4 Rect(Mesh pane, bool isSide)
    {
        var box = pane.Bounds;
        return isSide
            ? new Vector4(box.Min.Z, box.Min.Y, box.Max.Z - box.Min.Z, box.Max.Y - box.Min.Y)
            : new Vector4(box.Min.X, box.Min.Y, box.Max.X - box.Min.X, box.Max.Y - box.Min.Y);
    }
}
