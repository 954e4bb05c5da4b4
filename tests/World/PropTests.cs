/*
 * Puts roadside props into a bare game and checks how they answer to vehicles and to time. The job
 * point, pump and garage tests carry kinematic boxes in and out of trigger volumes with Move,
 * which steps two frames so the volume can react, and then read nodes, preferences or door state.
 * The tram and signal tests let the clock run and sample positions or lamps. Scene, Prefs and
 * Resources are reached statically, so each test sets up what it reads there.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Game.World.Props;
using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.World;

public sealed class PropTests : WorldBench
{
    [Fact]
    public void AJobPointOffersItsYardToTheTruckAloneAndOnlyWhileItIsThere()
    {
        var button = Scene.Add("UI").Ensure("Other/ShowJobs");
        button.Active = false;
        // The yard's name is the one 4 in this setup, and 4 is the number expected in JobBoardArea
        // while the truck is inside.
        var yard = Scene.Add("4");
        var marker = yard.AddChild(ServicePoints.Job()).Require("GetJob");
        (bool, int, bool) State() => (button.Active, Prefs.JobBoardArea, marker.Active);

        // The trailer box stays in the volume for the rest of the test, so the later changes must
        // come from the truck alone.
        Move(Vehicle(FarAway, Layers.Trailer), Vector3.UnitY);
        Assert.Equal((false, 0, true), State());

        var truck = Vehicle(FarAway);
        Move(truck, Vector3.UnitY);
        Assert.Equal((true, 4, false), State());
        Move(truck, FarAway);
        Assert.Equal((false, 0, true), State());

        // Here the truck does not leave. The state is read with no frame stepped after the yard is
        // switched off, so the offer has to be withdrawn during the deactivation itself.
        Move(truck, Vector3.UnitY);
        yard.Active = false;
        Assert.Equal((false, 0, true), State());
    }

    [Fact]
    public void APumpOpensOneWindowWithItsOwnPrice()
    {
        // The real window needs a whole driving scene around it.
        const string Window = "UI/Windows/Fuel";
        var real = Resources.Load<Node>(Window);
        Resources.Register(Window, () => new Node("Fuel") { Active = false }.With(new FillFuel()));
        var ui = Scene.Add("UI");
        Scene.Add(ServicePoints.Fuel(literPrice: 1.5f));
        // Two boxes two metres apart enter together, yet a single window may open.
        Node[] colliders = [Vehicle(Vector3.UnitY), Vehicle(new Vector3(0, 1, 2))];
        Game.Step(2);
        if (real is not null)
            Resources.Register(Window, () => real);
        Assert.Equal(1.5f, Assert.Single(ui.Children).Require<FillFuel>().literPrice);

        Move(colliders[0], FarAway);
        Assert.Empty(ui.Children);
    }

    [Fact]
    public void AGarageDoorIsOpenForATruckThatStartsThereAndGlidesForAllOthers()
    {
        var hall = Scene.Add(GarageSite.Hall(1));
        var forecourt = GarageSite.Spawn(1).Position + Vector3.UnitY;
        var door = hall.GetAllBelow<DoorAnimiation>().MinBy(door => Vector3.Distance(door.Node.Position, forecourt))!;
        var truck = Vehicle(forecourt);
        // The door moves about 0.15 a second further down, so a full opening within three frames
        // must be a jump and not a glide.
        Game.Step(3);
        Assert.Equal(1, door.perc);
        Assert.True(door.Node.Require("parts1").Position.Y > 5);

        var trailer = Vehicle(forecourt, Layers.Trailer);
        // The truck goes but the trailer remains, which is enough to hold the door fully open.
        Move(truck, FarAway);
        Game.Run(4);
        Assert.Equal(1, door.perc);

        // With both gone, four seconds take the door from 1 to 0.4, which is 0.15 a second; two
        // seconds of opening then bring it from 0.4 to 0.7.
        Move(trailer, FarAway);
        Game.Run(4);
        Assert.Equal(0.4f, door.perc, 0.02f);
        Move(truck, forecourt);
        Game.Run(2);
        Assert.Equal(0.7f, door.perc, 0.02f);
    }

    [Fact]
    public void ATramWaitsForAVehicleAndRestsAtItsStopAfterEveryLap()
    {
        var site = new Construction();
        var loop = Centreline.Through(
            [new(0, 0), new(30, 0), new(30, 40), new(-30, 40), new(-30, 0), new(0, 0)], radius: 15, spacing: 3);
        Tramway.Build(site, loop, 0xFF0000, new Random(1));
        var tram = Scene.Add(site.ToNode("Square")).Require("Tram");
        var (front, rear) = (tram.Require("Car0"), tram.Require("Car2"));
        var (frontStop, rearStop) = (front.Position, rear.Position);

        // The truck blocks the first straight at x = 14, so the front car must set off and halt
        // short of it.
        var truck = Vehicle(new Vector3(14, 1, 0));
        Game.Run(5);
        Assert.InRange(front.Position.X, 1, 9);
        Assert.True(tram.Require<MapFollowLine>().speed < 0.01f);

        truck.Position = FarAway;
        for (int lap = 0; lap < 2; lap++)
        {
            // Reaching the far side first matters: at the start of a lap the front car is still at
            // its stop and would meet the next condition at once.
            Game.Until(() => front.Position.Z > 39);
            Game.Until(() => Vector3.Distance(front.Position, frontStop) < 0.01f);
            Game.Run(9);
            Assert.True(Vector3.Distance(front.Position, frontStop) + Vector3.Distance(rear.Position, rearStop) < 0.05f);
        }
    }

    [Fact]
    public void EachWayIntoAJunctionHasEightSecondsOfGreenAndIsBarredOtherwise()
    {
        var site = new Construction();
        Signals.Build(
            site, RoadMap.Streets("Munich").Junctions.First(junction => junction.IsSignalled && junction.Arms.Count == 4));
        var second = Scene.Add(site.ToNode("Junction")).GetBelow<TrafficLights>()!.lightGroup[1].lights[0].props;
        // Half a second of offset puts the samples between whole seconds, away from the moments
        // when lamps change.
        Game.Run(0.5f);

        string seen = "";
        for (int seconds = 0; seconds < 22; seconds++)
        {
            seen += (second.red.Active, second.yellow.Active, second.green.Active) switch
            {
                (true, false, false) => 'r',
                (true, true, false) => '+',
                (false, false, true) => 'g',
                (false, true, false) => 'y',
                _ => '?',
            };
            // The obstacle rests at obsPosition whenever green is off, so both yellow phases are
            // barred as well as red.
            Assert.Equal(!second.green.Active, second.obs.LocalPosition == second.obsPosition);
            Game.Run(1);
        }

        Assert.Equal("rrrrrrr++ggggggggyyrrr", seen);
    }
}
