/*
 * Checks the routes that a NavigationPath lays below the map for the current job, in a bare scene
 * with only a map, a truck and that component. Take stores a job and requests its route, and the
 * game must then be stepped before the segments can be read. CompletionAt moves the truck to a
 * point on the map and returns the percentage measured there. The test framework creates a new
 * instance for each test case, so the scene set up in the constructor is not carried over.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Platform.Splines;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Map;

public sealed class RouteTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly Node map;
    private readonly NavigationPath navigation;

    public RouteTests()
    {
        map = Scene.Add("Map");
        // Off the origin, so that mixing up map and world coordinates shows as a wrong completion.
        map.Position = new Vector3(700, -20, -300);
        navigation = Scene.Add("Init").Add(new NavigationPath { previews = RoutePieces.Previews() });
        SceneRegistry.truck = Scene.Add("Truck");
        // Without a trailer the route is laid but stays inactive, which the test of the replaced
        // route relies on.
        SceneRegistry.isTrailerConnected = false;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRouteOfTheTableIsOneUnbrokenLineFromTheStartYardToTheDeliveryYard()
    {
        PLX.JobList table = Records.Read<PLX.JobList>(Resources.Require<string>("Misc/Json/Jobs"))!;
        // Each city of the atlas must appear once as a start with three or four destinations. One
        // with two would drop out of the filtered list and make the sequences differ.
        Assert.Equal(
            Atlas.Cities.Keys.Order(), table.Jobs.Where(city => city.To.Length is 3 or 4).Select(city => city.From).Order());
        // The running index varies the yards: 0 gives areas 1 and 1, 1 gives 2 and 1, 2 gives 1
        // and 2, 3 gives 2 and 2, and then it repeats.
        foreach ((int i, (string from, string to)) in table.Jobs.SelectMany(city => city.To.Select(to => (city.From, to.Name)))
            .Index())
        {
            (int start, int end) = (1 + i % 2, 1 + i / 2 % 2);
            DrivingPath path = RoadMap.Path(Journey.All.Single(journey => journey.From == from && journey.To == to), start, end);

            Take(from, to, start, end);
            game.Step(2);

            Assert.Equal(path.Line.Length, navigation.Segments.Sum(segment => segment.Length), 1f);
            Assert.Equal(navigation.Segments.Count, map.GetAllBelow<NavigationInfo>().Count);
            // Tries the start, the end and a point between; at a share of 0.37 the truck must read
            // 37 percent, give or take 0.2.
            Assert.All(
                [0, 0.37f, 1], share => Assert.Equal(100 * share, CompletionAt(path.Line.At(share * path.Line.Length)), 0.2f));
        }
    }

    [Fact]
    public void ANewJobReplacesARouteThatIsStillLoadingAndItStaysHiddenUntilCoupled()
    {
        Take("Nancy", "Zurich", 1, 1);
        // Requested with no step in between, so the first route has had no frame in which to
        // finish loading.
        Take("Linz", "Prague", 2, 1);
        game.Step(2);

        Node route = Assert.Single(map.Children);
        Assert.False(route.Active);
        Assert.Equal(["Cities", "Linz-Prague"], route.Children.Select(group => group.Name).Order());

        // The tow looks for its points exactly five levels down.
        Assert.All(route.GetAllBelow<ControlPoint>(), point => Assert.Equal(7, point.Node.Path.Split('/').Length));
    }

    [Fact]
    public void ARouteThatWasRemovedMeasuresAsNotBegun()
    {
        Take("Linz", "Prague", 1, 1);
        game.Step(2);
        RoadFrame halfWay = RoadMap.LegBetween("Linz", "Prague").Road.At(2000);
        // Shows that the point measures well along the route while it exists, so the zero after
        // its removal means something.
        Assert.InRange(CompletionAt(halfWay), 30, 60);

        map.Require("NavigationPath").Destroy();
        game.Step();

        Assert.Equal(0, CompletionAt(halfWay));
    }

    private void Take(string from, string to, int startArea, int deliverArea)
    {
        Prefs.CurrentJob = new JsonClasses.Job { From = from, To = to, StartArea = startArea, DeliverArea = deliverArea };
        navigation.SetNavigation();
    }

    /// <summary>
    /// The position has to be set before the calculation, which works from where the truck stands.
    /// </summary>
    private float CompletionAt(RoadFrame onMap)
    {
        SceneRegistry.truck.Position = map.PointToWorld(onMap.Position);
        navigation.CalcNavPosition2();
        return navigation.completionPercentage;
    }
}
