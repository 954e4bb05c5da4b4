/*
 * Turns a TruckPart into a mesh: Of looks it up by key, and on a miss Build draws it on the cab's
 * surface, shades it, maps it to skin coordinates and moves it to the truck's space. Both caches
 * are static and are filled from parallel loops.
 */
using System.Collections.Concurrent;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>
/// Builds each part's mesh once, however many templates hold it. Meshes come out in the space of the truck's root.
/// </summary>
internal static class TruckMeshes
{
    /// <summary>
    /// GetOrAdd may run its factory on several threads at once, but only the stored Lazy is
    /// evaluated, so the costly work happens once.
    /// </summary>
    private static readonly ConcurrentDictionary<(CabShape, bool), Lazy<CabSurface>> Surfaces = new();
    private static readonly ConcurrentDictionary<Key, Lazy<VehicleMesh>> Meshes = new();

    public static CabSurface Surface(CabShape shape, bool isFine = true) =>
        Surfaces.GetOrAdd((shape, isFine), _ => new(() => new CabSurface(shape, isFine))).Value;

    public static VehicleMesh Of(TruckDesign design, ChassisLayout layout, TruckPart part, bool isFine)
    {
        // Parts off the frame get a null layout and are shared between chassis, so their drawing
        // must not depend on one.
        var key = new Key(design, part.Path, part.IsOnFrame ? layout : null, isFine);
        return Meshes.GetOrAdd(key, _ => new(() => Build(design, part, isFine))).Value;
    }

    private static VehicleMesh Build(TruckDesign design, TruckPart part, bool isFine)
    {
        var mesh = new MeshBuilder();
        var cab = Surface(part.Shape ?? design.Shape, isFine);
        part.Draw(new Panelwork(mesh, cab, cab.Wall));
        if (part.BakesOcclusion && isFine)
            mesh.BakeOcclusion(reach: 0.55f, strength: 0.7f);

        mesh.OccludeNearGround(height: 1.1f, strength: 0.3f).MapUv((position, _) => SkinLayout.UvAt(position));
        // Comes last, because the ground shade and the skin coordinates are worked out from
        // positions in drawing space.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = TruckSpace.ToTruck(vertex.Position);
        return new VehicleMesh($"{design.Path}/{part.Path}", mesh);
    }

    private readonly record struct Key(TruckDesign Design, string Path, ChassisLayout? Layout, bool IsFine);
}
