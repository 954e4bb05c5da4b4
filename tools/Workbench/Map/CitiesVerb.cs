/*
 * Measures the content of each city in a headless game: the time to build it, to add it to the
 * scene and to destroy it again, along with its triangles, lamps, trees and nodes. Each city is
 * destroyed before the next is built, so only one stands in the scene at a time.
 */
using System.Diagnostics;
using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Map;

public sealed class CitiesVerb : IVerb
{
    public string Name => "cities";

    public string Usage => "";

    public string Summary => "Builds what stands in each city, and reports how long that takes and how much it is.";

    public void Run(Arguments arguments, Report report)
    {
        using var game = HeadlessGame.Bare();
        foreach (var plan in CityPlans.All)
        {
            long start = Stopwatch.GetTimestamp();
            var chunk = CityContent.Chunk(plan);
            report.Add($"{plan.Name} build", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");

            // A lookup gives an empty group for a layer without meshes, so the sums below come to
            // 0 instead of failing.
            var triangles = chunk.GetAllBelow<MeshRenderer>().ToLookup(part => part.Node.Layer, part => part.Mesh!.TriangleCount);
            // The vegetation is built only to be counted. It lies outside the timings and does not
            // enter the scene.
            int trees = CityContent.Vegetation(plan).GetAllBelow<InstancedRenderer>().Sum(stand => stand.Instances.Count);
            report.Add(
                plan.Name,
                $"{triangles[Layers.Buildings].Sum()} triangles and {triangles[Layers.Props].Sum()} of detail, "
                + $"{chunk.GetAllBelow<LampCollider>().Count} lamps, {trees} garden trees, {chunk.Tree().Count()} nodes");

            start = Stopwatch.GetTimestamp();
            Scene.Add(chunk);
            // One step belongs to the time, so that work done in the first frame with the city
            // counts too.
            game.Step();
            report.Add($"{plan.Name} arrival", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
            start = Stopwatch.GetTimestamp();
            chunk.Destroy();
            game.Step();
            report.Add($"{plan.Name} release", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        }
    }
}
