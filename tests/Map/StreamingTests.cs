/*
 * Tests how map chunks are loaded and released around the truck in the Main scene, starting from a
 * career in Nancy. The tests move the vehicle or call a LoadMap's trigger handlers directly, run
 * the game until loading has settled, and read the outcome from the map's children, Prefs and
 * Time. Map, Holder and IsCovered look the scene up at each read, so they follow the scene that is
 * loaded at that moment.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Map;

public sealed class StreamingTests : IDisposable
{
    private static readonly RoadFrame Countryside = RoadMap.LegBetween("Nancy", "Frankfurt").Road.At(2000).Shifted(7.6f);

    private readonly HeadlessGame game = HeadlessGame.Bare();

    /// <summary>
    /// The game field is initialised before this body runs, so the career is prepared in a game
    /// that already exists.
    /// </summary>
    public StreamingTests() => PreparedSave.Career("Nancy");

    private static Node Map => Scene.Require("Map");

    private static ObjHolder Holder => Scene.RequireComponent<ObjHolder>();

    private static bool IsCovered => Scene.Find("UI/LoadingMap/Black") is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACityShowsThePlayersGarageAndLeavingItReleasesAllOfItBehindTheLoadingScreen()
    {
        // The garage is changed and written back before the scene loads, so that the city is built
        // with it. Its capacity of 4 is what makes lvl_2 the one level shown.
        int id = Prefs.GarageSpawnRequest;
        JsonClasses.Garage garage = Prefs.GarageDetails(id)!;
        garage.Capacity = 4;
        Prefs.GarageDetails(id, garage);
        game.LoadScene("Main");
        game.Run(2);

        Assert.Equal("Nancy", Prefs.CurrentCity);
        Assert.All(["Cities/Nancy/Garage", "Areas/Cities/Nancy/Garages"], path =>
            Assert.Equal(["lvl_2"], Map.Require(path).Children.Where(child => child.Active && child.Name.StartsWith("lvl_"))
                .Select(child => child.Name)));

        Holder.showMapLoad = true;
        CarryTo(Countryside);
        game.Until(() => IsCovered, 1);
        // The game's time stands still while the screen is covered, and must run at full speed
        // again once the cover is gone.
        Assert.Equal(0, Time.Scale);
        game.Until(() => !IsCovered, 1);
        game.Run(2);

        Assert.Equal((1f, ""), (Time.Scale, Prefs.CurrentCity));
        // LoadMap, CityAreas and SpawnAreas are left out of the search: LoadMap, for one, also has
        // entries for chunks far from the truck.
        Assert.DoesNotContain(
            Map.Children.Where(part => part.Name is not ("LoadMap" or "CityAreas" or "SpawnAreas")).SelectMany(part => part.Tree()),
            node => node.Name == "Nancy");
        string[] around =
            [.. ChunkVolume.All.Where(volume => volume.Contains(Countryside.Position)).Select(volume => volume.Name).Order()];
        // Each holder must have exactly the chunks whose volume contains the truck's point,
        // neither a leftover nor a gap. The Cities group is no chunk and is skipped.
        Assert.All(["Highway", "TrafficLines", "Vegetation"], holder =>
            Assert.Equal(around, Map.Require(holder).Children.Select(child => child.Name).Where(name => name != "Cities").Order()));
    }

    [Fact]
    public void AChunkLeftAndEnteredAgainWhileLoadingIsPlacedOnceAndAnEntryLongAfterATowIsQuiet()
    {
        // Standing between Nancy and Frankfurt keeps the truck away from the Linz-Prague chunk, so
        // only the calls below ask for it.
        PreparedSave.StandAt(new Pose(Countryside.Position, Countryside.Yaw));
        game.LoadScene("Main");
        game.Run(1);
        LoadMap far = Map.Require<LoadMap>("LoadMap/Linz-Prague-3");
        Collider truck = SceneRegistry.truck.GetAllBelow<Collider>().First(collider => collider.Node.Layer == Layers.Vehicle);
        (Holder.showMapLoad, Holder.tow, Holder.towTime) = (true, true, Time.RealNow - 11);

        far.OnTriggerEnter(truck);
        far.OnTriggerEnter(truck);
        far.OnTriggerExit(truck);
        far.OnTriggerEnter(truck);

        // Two loads are still counted after the four calls, yet no cover appears although
        // showMapLoad is set, because the tow was 11 seconds ago.
        Assert.Equal((2, false, 1f), (Holder.loadedMapCount, IsCovered, Time.Scale));
        game.Run(2);
        Assert.Equal(0, Holder.loadedMapCount);
        // Repeated entries must not place the chunk twice, even though more than one load was
        // counted.
        Assert.Single(Map.Require("Highway").Children, chunk => chunk.Name == far.loadName);
    }

    private static void CarryTo(RoadFrame onMap) =>
        SceneRegistry.vehicle.Reposition(Map.PointToWorld(onMap.Point(0, 1.1f)), onMap.Rotation);
}
