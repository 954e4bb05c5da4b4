/*
 * Photographs built places in two ways. SiteSet sets up one city on a CityStage and moves the hour
 * and the camera between its yards, services, signals and garage, switching nodes on and off as
 * needed. ScenerySet needs no city: it builds trees, buildings and masts as separate nodes and
 * hands them to the studio to photograph.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The yards, the garage at its three sizes and the truck stop.</summary>
public sealed class SiteSet : IGallerySet
{
    public string Name => "site";

    public void Shoot(Studio studio)
    {
        var plan = CityPlans.Of(Enums.Cities.Munich);
        var stage = new CityStage(studio, plan);
        var services = plan.Sites.Single(site => site.Kind == SiteKind.Services);
        // First and last serve as two different yards; in a plan with a single yard both would be
        // the same one.
        var (first, second) = (plan.Yards.First(), plan.Yards.Last());
        var areas = stage.Map.Require($"{plan.Name}/Areas");
        // The parent is switched on along with its child, since a child does not show under an
        // inactive parent.
        areas.Require("JobDeliver/2").Active = areas.Require("JobDeliver/2/2").Active = true;

        // First throws if the city has no signalled junction or if the first such junction has no
        // avenue arm, so the plan must offer both.
        var mouth = RoadMap.Streets(plan.Name).Junctions.First(junction => junction.IsSignalled).Arms
            .First(arm => arm.Road.Profile == RoadProfile.Avenue).Mouth;

        // Positions are given in the site's own coordinates and turned into the city's here, so a
        // view stays right if the plan moves or turns the site.
        void Shoot(string name, PlanSite site, float hour, Vector3 from, Vector3 towards) =>
            stage.Shoot(name, hour, site.ToCity(from), site.ToCity(towards));

        foreach (var (time, hour) in new[] { ("day", 10.5f), ("night", 22.5f) })
        {
            Shoot($"{time}-gate", first, hour, new(3, 4, -18), new(3, 5, 60));
            // From over the drive, level with the two masts that flank it, so that neither stands in the picture; the office
            // by the gate, whose roof would fill its foot, stays off to the right.
            Shoot($"{time}-yard", first, hour, new(3, 22, 12), new(-3, 2, 80));
            Shoot($"{time}-bay", second, hour, new(16, 5, 48), new(0, 4, 84));
            Shoot($"{time}-services", services, hour, new(-6, 8, 14), new(22, 1.5f, 48));
            Shoot($"{time}-wash", services, hour, new(41, 3, 34), new(36, 3, 52));
            stage.Shoot($"{time}-signals", hour, mouth.Point(8.6f, 2.8f, -13), mouth.Point(8.6f, 4, 10));
            Shoot($"{time}-pumps", services, hour, new(24, 3, 20), new(24, 3.5f, 50));
        }

        var halls = stage.Map.Tree().First(node => node.Name == "Garage");
        for (int level = 1; level <= GarageSite.Levels; level++)
        {
            // The halls of all levels stand in the same place, so exactly one is left active for
            // each picture.
            for (int shown = 1; shown <= GarageSite.Levels; shown++)
                halls.Require(GarageSite.LevelName(shown)).Active = shown == level;
            // The camera draws aside and back as the garage grows, from (-15, 29) at level 1 to
            // (-25, 23) at level 3.
            Shoot($"garage-{level}", plan.Garage, 16, new(-10 - 5 * level, 3.5f, 32 - 3 * level), new(0, 4.5f, 56));
        }
    }
}

/// <summary>What stands in the open land.</summary>
public sealed class ScenerySet : IGallerySet
{
    public string Name => "scenery";

    public void Shoot(Studio studio)
    {
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        var trees = new Node("Trees");
        foreach (var kind in Enum.GetValues<TreeKind>())
        {
            // Kinds stand 30 apart and details 10, so kind 1 with detail 2 is at x 50. A fourth
            // detail would land on the next kind's first place.
            foreach (var detail in Enum.GetValues<TreeDetail>())
                trees.AddChild($"{kind}{detail}", new Vector3((int)kind * 30 + (int)detail * 10, 0, 0))
                    .Add(new MeshRenderer(Trees.Mesh(kind, detail), Trees.Material));
        }

        studio.Photograph("trees", trees, yaw: 180, pitch: 4);
        studio.Photograph("farm", Countryside.Farm(1), yaw: 160);
        studio.Photograph("house", Countryside.House(2), yaw: 150);
        studio.Photograph("church", Countryside.Church(1), yaw: 150);
        studio.Photograph("pylon", Countryside.Pylon(), yaw: 160);
        studio.Photograph("turbine", Countryside.Turbine(1), yaw: 160);
        studio.Photograph("service-area", ServiceAreaOnItsPlot(), yaw: 150, pitch: 14, zoom: 1.3f);
    }

    /// <summary>On the road the plot is the rest stop's own surface; here a plain one of its size stands in for it.</summary>
    private static Node ServiceAreaOnItsPlot()
    {
        var area = ServiceArea.Build(1);
        // The ground is centred on its node, so half the depth moves it to run from z 0 to the
        // full depth. It lies 2 cm up.
        area.AddChild("Plot", new Vector3(0, 0.02f, RestStop.Depth / 2))
            .Add(new MeshRenderer(Quads.Ground(new Vector2(RestStop.Length, RestStop.Depth)), new Material("Plot", "Lit") { Color = Color.Hex(0x56585A) }));
        return area;
    }
}
