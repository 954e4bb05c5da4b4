using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Game.World.Weather;

namespace FifthWheel.Content.Map.Cities;

/// <summary>
/// Everything that stands in a city, as detached trees in the city's own space. They may be built on any thread.
/// </summary>
public static class CityContent
{
    /// <summary>In the drive of the first yard, facing its job point: a new driver's first task is straight ahead.</summary>
    private static readonly Vector3 FirstStart = new(3, 0, -4);

    /// <summary>
    /// Houses, street furniture, the square and the sites. Until it is bought, the garage has its smallest size.
    /// </summary>
    public static Node Chunk(CityPlan plan)
    {
        var layout = CityLayout.Of(plan);
        var random = new Random(Noise.Seed(plan.Name));
        var districts = new Districts();
        new Housing(layout, districts, random).Build();
        new StreetDressing(layout, districts, random).Build();
        foreach (var sight in layout.Style.Sights)
            districts.Build(sight.At.AtHeight(0), 0, sight.Build);

        var chunk = new Node(plan.Name).With(new MapMaterials());
        chunk.AddChild(districts.ToNode());
        chunk.AddChild(SquareDressing.Build(layout, random));
        foreach (var site in plan.Sites)
            chunk.AddChild(BuildSite(site, layout.Style, random)).LocalPose = PoseOf(site);

        chunk.AddChild(TownPlan.Draw(layout));
        var garage = chunk.Require("Garage");
        for (int level = 1; level <= GarageSite.Levels; level++)
            garage.AddChild(GarageSite.Hall(level)).Active = level == 1;
        return chunk;
    }

    /// <summary>
    /// What the rules switch on and off: job points with their trailer spots, delivery bays, and an owner's bunk.
    /// </summary>
    public static Node Areas(CityPlan plan)
    {
        var areas = new Node(plan.Name);
        foreach (var yard in plan.Yards)
        {
            // The last two children of a spawn area are never drawn as spots.
            var spawn = AddPlot(areas.Ensure("TrailerSpawn"), yard);
            AddNumbered(spawn, FreightYard.TrailerSpots, (name, pose) => new Node(name) { LocalPose = pose });
            spawn.AddChild(ServicePoints.Job()).LocalPosition = FreightYard.JobPoint;
            spawn.AddChild(Markers.MapIcon(Badge.Job)).LocalPosition += FreightYard.JobPoint;

            var deliveries = AddPlot(areas.Ensure("JobDeliver"), yard);
            deliveries.Active = false;
            AddNumbered(deliveries, FreightYard.Bays, DeliveryBay.Build);
        }

        var garages = areas.AddChild(new Node("Garages") { LocalPose = PoseOf(plan.Garage) });
        for (int level = 1; level <= GarageSite.Levels; level++)
        {
            var owned = garages.AddChild(new Node(GarageSite.LevelName(level)) { Active = false });
            owned.AddChild(ServicePoints.Sleep()).LocalPosition = GarageSite.Bunk;
            owned.AddChild(Markers.MapIcon(Badge.Garage)).LocalPosition += GarageSite.Spawn(level).Position;
        }

        return areas;
    }

    public static Node Vegetation(CityPlan plan) => Greenery.Build(CityLayout.Of(plan));

    /// <summary>
    /// Bare points that are there while the city is not loaded. The root itself is where a new or towed truck stands.
    /// </summary>
    public static Node SpawnArea(CityPlan plan)
    {
        var start = PoseOf(plan.Yards.First()).ToWorld(new Pose(FirstStart));
        var root = new Node(plan.Name) { LocalPose = start };
        var garages = root.AddChild(new Node("Garages") { LocalPose = start.ToLocal(PoseOf(plan.Garage)) });
        for (int level = 1; level <= GarageSite.Levels; level++)
            garages.AddChild(GarageSite.LevelName(level)).LocalPose = GarageSite.Spawn(level);

        var deliveries = root.AddChild(new Node("JobDeliver") { LocalPose = start.ToLocal(Pose.Identity) });
        foreach (var yard in plan.Yards)
            AddNumbered(AddPlot(deliveries, yard), FreightYard.Bays, (name, pose) => new Node(name) { LocalPose = pose });
        return root;
    }

    private static Pose PoseOf(PlanSite site) => new(site.Position, site.Rotation);

    private static Node AddPlot(Node parent, PlanSite yard) =>
        parent.AddChild(new Node($"{yard.Number}") { LocalPose = PoseOf(yard) });

    private static void AddNumbered(Node parent, IReadOnlyList<Pose> poses, Func<string, Pose, Node> build)
    {
        for (int i = 0; i < poses.Count; i++)
            parent.AddChild(build($"{i + 1}", poses[i]));
    }

    private static Node BuildSite(PlanSite plot, CityStyle style, Random random)
    {
        var site = new Construction { Charted = true };
        if (plot.Kind == SiteKind.Yard)
            FreightYard.Build(site, style.Firms[plot.Number - 1], isOldWorks: plot.Number == 2, random);
        else if (plot.Kind == SiteKind.Garage)
            GarageSite.Build(site, random);
        else
            TruckStop.Build(site, style.LiterPrice, random);
        return site.ToNode(plot.Junction.Name);
    }
}
