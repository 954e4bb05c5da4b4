/*
 * Loads the template of each build in TruckBuild.All once, then tests it with each cabin that
 * EachCabin yields. For each cabin, TableFaults first holds the catalogue's tables against a copy
 * of the template. Then the builder stands the truck up, its meshes are combined, and the result
 * is searched for the Promised paths and counted for triangles. The largest counts and the slowest
 * load are kept across the whole run and reported at the end.
 */
using System.Diagnostics;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Lint;

/// <summary>
/// Builds every model, chassis and cabin with the game's own builder, and holds the tables against the templates.
/// </summary>
internal sealed class TrucksPass : ILintPass
{
    /// <summary>What the rules look up on a built truck once its meshes are merged.</summary>
    private static readonly string[] Promised =
    [
        "Cabin/Container/Glass", "Cabin/Wipers/Left", "Cabin/Wipers/Right", "Cabin.LOD/Container", "Chassis/Parts",
        "Chassis/Lights", "Chassis.LOD", "Wheels/Colliders", "Colliders/ChassisCollider", "Interior", "BlobShadow", "Pivots/CoM",
        "Pivots/RaycastOrigin", "Pivots/Anchors/TrailerAnchor", "Pivots/Camera/Orbit", "Pivots/Camera/Interior/Pivot",
        "Pivots/Camera/Attach/Roof", "Pivots/Camera/Attach/WheelSide", "Pivots/Camera/Attach/Back", "Lights/Headlight/Light",
        "Lights/Headlight/ProjectionLow", "Lights/Headlight/ProjectionHigh", "Lights/Headlight/FlareLow/Left",
        "Lights/Headlight/FlareHigh", "Lights/Rear/Left", "Lights/Reverse/Left", "Lights/Reverse/Right",
        "Lights/Indicator/Left/Front", "Lights/Indicator/Right/Front",
    ];

    public string Name => "trucks";

    public void Run(Report report)
    {
        var (built, mostTriangles, mostTwinTriangles, slowest) = (0, 0, 0, 0L);
        foreach (var build in TruckBuild.All)
        {
            var watch = Stopwatch.StartNew();
            // The watch covers only this call, not the copying and building further down.
            var template = Resources.Require<Node>(build.Records().TemplatePath);
            slowest = Math.Max(slowest, watch.ElapsedMilliseconds);
            foreach (var records in EachCabin(build))
            {
                var subject = $"{build.Name} {records.Truck.Cabin}";
                report.Guard(subject, () =>
                {
                    foreach (var fault in TableFaults(build, records.Truck, template.Copy()))
                        report.Fail($"{subject}: {fault}");

                    // The truck is stood up here and taken away at the end of the step, after the
                    // last look at its nodes.
                    var builder = TruckBuild.Stand(records);
                    // Combining has to come before the search and the count, because Promised
                    // lists what must be there after merging, and the triangles are those of the
                    // merged meshes.
                    builder.truck.GetAllBelow<CombineChildren>(activeOnly: true).ForEach(combiner => combiner.Combine());
                    foreach (var path in Promised.Where(path => builder.truck.Find(path) is null))
                        report.Fail($"{subject}: the built truck has no '{path}'");
                    mostTriangles = Math.Max(mostTriangles, Triangles(builder.truck, "Cabin", "Chassis", "Wheels"));
                    mostTwinTriangles = Math.Max(mostTwinTriangles, Triangles(builder.truck, "Cabin.LOD", "Chassis.LOD"));
                    TruckBuild.Remove(builder);
                    // Counted last, so a cabin whose build throws is left out of the total.
                    built++;
                });
            }
        }

        report.Add("trucks_built", built);
        report.Add("truck_most_triangles", mostTriangles);
        report.Add("truck_twin_most_triangles", mostTwinTriangles);
        report.Add("truck_slowest_template", slowest, "ms");
    }

    /// <summary>
    /// A truck with a choice of cabins gives one set of records for each roof of its design,
    /// numbered from 0. Other trucks give just number 0.
    /// </summary>
    private static IEnumerable<TruckRecords> EachCabin(TruckBuild build) =>
        Enumerable.Range(0, TruckKinds.HasCabinChoice(build.Records().Truck) ? build.Design.Roofs.Length : 1).Select(build.Dressed);

    /// <summary>
    /// Yields the accessories without a mesh, the labels without a term and a skin list of the
    /// wrong length. It only looks nodes up and changes nothing on the truck.
    /// </summary>
    private static IEnumerable<string> TableFaults(TruckBuild build, JsonClasses.Truck record, Node truck)
    {
        var table = Catalogue.Accessories(record.Brand, record.Path, record.Chassis)!;
        foreach (var type in table.Accessories)
        {
            // The "{0}" in a type's path is filled in for this record, so the same table row can
            // lead to a different group on another truck.
            var group = type.Path.Replace("{0}", TruckKinds.PathArgument(record, type.Name));
            var items = type.AccessoryItems.Select(item => $"{group}/{item.Name}").ToList();
            // Each item needs a mesh in two places: at its own path and at the one that TwinPath
            // makes of it.
            foreach (var path in items.Concat(items.Select(TruckLook.TwinPath)))
            {
                if (truck.Find(path)?.GetBelow<MeshRenderer>() is null)
                    yield return $"there is nothing to see at '{path}'";
            }
        }

        var bars = Catalogue.Bars(record.Brand, record.Path)!.AccessoryBars;
        string[] labels =
        [
            .. table.Accessories.SelectMany(type => type.AccessoryItems.Select(item => item.DisplayName).Append(type.DisplayName)),
            .. bars.SelectMany(type => type.AccessoryBarItems.Select(item => item.DisplayName).Append(type.DisplayName)),
        ];
        // Terms are looked up without spaces, so a label "Roof Bar" needs the term "RoofBar".
        foreach (var label in labels.Distinct().Where(label => !Locale.Has(label.Replace(" ", ""))))
            yield return $"there is no term for '{label}'";

        // The skins are looked up by a model put together from the record's name, year and path.
        // If nothing is found, the length is null, which differs from any number and so is
        // reported too.
        var model = new PLX.Model { Name = record.Model, Year = record.Year, Path = record.Path };
        if (Catalogue.Skins(record.Brand, model)?.Skins.Length != build.Model.Skins.Length)
            yield return "the dealer would not find its list of skins";
    }

    /// <summary>
    /// Counts only enabled renderers on active nodes. Each group must exist, and each renderer
    /// counted must have a mesh.
    /// </summary>
    private static int Triangles(Node truck, params string[] groups) => groups
        .SelectMany(group => truck.Require(group).GetAllBelow<MeshRenderer>(activeOnly: true))
        .Where(renderer => renderer.Enabled)
        .Sum(renderer => renderer.Mesh!.TriangleCount);
}
