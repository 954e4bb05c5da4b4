/*
 * Tests towing the truck to the nearest city, both by direct call and through the tow window's
 * payment and clip. Most tests first displace the truck, tow it, wait for the map and then compare
 * its position with a spawn pose. The rest of the state a tow touches is checked as well: balance,
 * engine, window and camera.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Hud;

public sealed class TowTests : ServiceFixture
{
    /// <summary>
    /// The garage's capacity picks the bay: 2 leads to lvl_1 and 5 to lvl_2. The changed details
    /// are stored before the tow, which looks them up afresh.
    /// </summary>
    [Theory]
    [InlineData(2, "Garages/lvl_1")]
    [InlineData(5, "Garages/lvl_2")]
    public void A_tow_without_a_trailer_ends_in_the_garage_bay_of_the_nearest_city(int capacity, string bay)
    {
        int id = StoredText.ReadIds(Prefs.GarageIds)[0];
        var garage = Prefs.GarageDetails(id)!;
        garage.Capacity = capacity;
        Prefs.GarageDetails(id, garage);
        Displace();

        Buttons._TowTruck();
        Pilot.WaitForMap();

        var target = Scene.Require("Map/SpawnAreas").Require(garage.Name).Require(bay);
        Assert.True(Vector3.Distance(SpawnPoints.TruckPose(target).Position, SceneRegistry.truck.Position) < 0.5f);
    }

    /// <summary>
    /// With the bay's node removed, the tow must fall back to the spawn pose of the city itself.
    /// </summary>
    [Fact]
    public void A_city_without_the_bay_of_its_garage_takes_the_truck_in_all_the_same()
    {
        var garage = Prefs.GarageDetails(StoredText.ReadIds(Prefs.GarageIds)[0])!;
        var city = Scene.Require("Map/SpawnAreas").Require(garage.Name);
        city.Require($"Garages/lvl_{SpawnPoints.GarageLevel(garage.Capacity)}").Destroy();
        Displace();

        Buttons._TowTruck();
        Pilot.WaitForMap();
        Assert.True(Vector3.Distance(SpawnPoints.TruckPose(city).Position, SceneRegistry.truck.Position) < 0.5f);
    }

    [Fact]
    public void A_paid_tow_stops_the_engine_and_may_leave_the_balance_below_nothing()
    {
        Prefs.Balance = 500;
        Pilot.StartEngine();
        Game.Click("UI/Controller/Right/ShowButtons");
        Game.Run(0.5f);
        Game.Click("UI/Controller/Right/Other/Tow");
        Game.Click("UI/Other/TowTruck/Pay");
        Pilot.WaitForMap();

        // The tow costs 750, so a balance of 500 ends at -250 instead of the tow being refused.
        Assert.Equal((-250f, false), (Prefs.Balance, Ui.Require("Other/TowTruck").Active));
        // The truck's start-up must finish before the engine state means anything.
        Game.Until(() => Buttons.finishedStarting, 3);
        Assert.Equal((false, 0), (Buttons.engineRunning, SceneRegistry.truckController.engineWorking));
        Pilot.StartEngine();
        Assert.Equal(1, SceneRegistry.truckController.engineWorking);
    }

    [Fact]
    public void A_skipped_clip_tows_nowhere_and_a_watched_one_tows_for_free()
    {
        Displace();
        var before = (Money(), SceneRegistry.truck.Position);
        Game.Click("UI/Controller/Right/ShowButtons");
        Game.Run(0.5f);
        Game.Click("UI/Controller/Right/Other/Tow");
        Game.Click("UI/Other/TowTruck/Ad");
        Watch(toTheEnd: false);
        // The skipped clip leaves the tow window open, which is why its button can be clicked
        // again below.
        Assert.True(Vector3.Distance(before.Position, SceneRegistry.truck.Position) < 0.5f);

        Game.Click("UI/Other/TowTruck/Ad");
        Watch(toTheEnd: true);
        Pilot.WaitForMap();
        Assert.Equal(before.Item1, Money());
        Assert.False(Ui.Require("Other/TowTruck").Active);
        Assert.True(Vector3.Distance(before.Position, SceneRegistry.truck.Position) > 20);
    }

    /// <summary>
    /// The orbit stays near 180 degrees while the truck stands, even with the throttle pressed on a
    /// dead engine. It swings to 0, behind the truck, once the truck is really driving.
    /// </summary>
    [Fact]
    public void After_a_tow_the_throttle_says_how_to_start_the_engine_and_the_camera_swings_behind_the_truck_that_drives_off()
    {
        Displace();
        Buttons._TowTruck();
        Pilot.WaitForMap();
        Game.Until(() => Buttons.finishedStarting, 3);
        var orbit = SceneRegistry.cameraController.mouseOrbit;
        Assert.InRange(orbit.m_orbitX, 140, 220);

        Pilot.Drive(steer: 0, pedals: 1, until: () => Ui.Require("Message").Active, seconds: 2);
        Assert.Equal(Locale.Text("HudEngineOffHint"), Ui.Require<Label>("Message/Messages/Other/Text").Text);
        Pilot.LetGo();
        Game.Run(1);
        Assert.InRange(orbit.m_orbitX, 140, 220);

        Pilot.SetOff();
        Pilot.Drive(steer: 0, pedals: 1, until: () => SceneRegistry.toolkit.SpeedInKph > 15, seconds: 20);
        Pilot.Drive(steer: 0, pedals: 0.5f, until: () => orbit.m_orbitX is 0, seconds: 10);
    }

    /// <summary>Leaves the truck a little way along the yard, so that a tow has somewhere to take it from.</summary>
    private void Displace()
    {
        var truck = SceneRegistry.truck;
        // Thirty metres is well beyond the half-metre tolerance of the position checks, so a tow
        // that did nothing would fail them. The truck is put down 0.3 m high and given 1.5 s to
        // settle.
        Towing.PutDown(SceneRegistry.vehicle, new Pose(truck.Position + truck.Forward * 30 + Vector3.UnitY * 0.3f, truck.Rotation));
        Game.Run(1.5f);
    }
}
