using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Traffic;

/// <summary>Traffic round the player's truck in the driving scene.</summary>
public sealed class TruckTests : Drives
{
    [Fact]
    public void ACarThatFindsTheTruckStandingInItsLaneGoesRoundItAndRejoinsTheLane()
    {
        OnMotorway();
        var truck = SceneRegistry.truck;
        var (lane, along, side) = LaneUnder(truck.Position);
        var car = SceneRegistry.trafficSpawner!.spawnedCars.First(car => car.Node.Name.StartsWith("Saloon", StringComparison.Ordinal));
        for (int draw = 0; draw < 50 && (!car.Node.Active || car.Offset != side); draw++)
        {
            car.ResetCar();
            car.Spawn(lane, along - 70);
        }

        Assert.Equal(side, car.Offset);
        bool hasOvertaken = false;
        Game.Until(() =>
        {
            hasOvertaken |= car.IsOvertaking;
            return hasOvertaken && !car.crashed && Ahead(truck, car) > 15;
        }, seconds: 60);

        // Round the truck it has changed lanes, and drives on.
        Assert.NotEqual(side, car.Offset);
        Assert.Contains(car.Offset, lane.Offsets);
        Assert.True(car.Speed > 5);
        Assert.Equal(1, SceneRegistry.truckController.health);
    }

    [Fact]
    public void ACarQueuesBehindTheTruckWhileItWaitsAtARedLightAndGoesRoundItOnlyWhenTheTruckIsNotWaiting()
    {
        OnMotorway();
        var truck = SceneRegistry.truck;
        var zone = Scene.Add("RedLightZone");
        zone.Position = truck.Position;
        zone.With(new BoxCollider { IsTrigger = true, Size = new Vector3(8, 4, 40) }, new TrafficLightCollider());
        Game.Until(() => SceneRegistry.truckController.inRedLight, seconds: 5);
        var car = SpawnBehind(truck, 70);

        bool hasOvertaken = false;
        float end = Time.Now + 40;
        Game.Until(() =>
        {
            hasOvertaken |= car.IsOvertaking;
            return Time.Now >= end;
        }, seconds: 45);

        // It has come up behind the truck and waits there with it, however long the light takes.
        Assert.False(hasOvertaken);
        Assert.True(car.Speed < 0.1f, $"The car drives at {car.Speed:F1} m/s.");
        Assert.True(car.isInRedLight);
        Assert.InRange(-Ahead(truck, car), 8, 40);

        // A truck that stands outside the zone blocks the lane, and the car goes round it.
        zone.Position += Vector3.UnitY * 50;
        Game.Until(() => car.IsOvertaking, seconds: 30);
        Assert.False(SceneRegistry.truckController.inRedLight);
    }

    [Fact]
    public void ACarThatTheTruckNudgesFromBehindGoesBackToItsLaneAndDrivesOn()
    {
        var pilot = OnMotorway();
        var truck = SceneRegistry.truck;
        var (car, lane, barrier) = WaitingAtALightAhead(truck, 30);
        var side = car.Offset;

        pilot.Drive(steer: 0, pedals: 0.35f, until: () => car.crashed, seconds: 40);
        pilot.Stop();
        pilot.Select(-1);
        pilot.Drive(steer: 0, pedals: 0.3f, until: () => Ahead(truck, car) > 14, seconds: 20);
        pilot.Stop();
        barrier.Position += Vector3.UnitY * 15;
        Game.Until(() => !car.Node.Active || !car.crashed, seconds: 30);

        // Back on its own lane at its own offset, not in the pool, and away.
        Assert.True(car.Node.Active, "The car went back to the pool.");
        Assert.Same(lane, car.currentTrafficLane);
        Assert.Equal(side, car.Offset);
        Game.Run(5);
        Assert.True(car.Speed > 5, $"The car drives at {car.Speed:F1} m/s after it rejoined.");
    }

    [Fact]
    public void ACarThatTheTruckRamsOutOfItsLaneGoesBackToThePoolAndTheTruckIsDamaged()
    {
        var pilot = OnMotorway();
        var truck = SceneRegistry.truck;
        var (car, lane, _) = WaitingAtALightAhead(truck, 45);

        // Straight at its tail, then on through it, pushing it aside.
        float furthest = 0;
        int frames = 0;
        while (car.Node.Active && frames < 3000)
        {
            var aim = truck.PointToLocal(car.container.Position);
            float steer = car.crashed ? 0.5f : Math.Clamp(MathF.Atan2(aim.X, aim.Z) * 3, -1, 1);
            pilot.Drive(steer, pedals: Kph > 40 ? 0 : 1, until: () => ++frames % 5 == 0, seconds: 1);
            if (car.Node.Active && car.crashed)
                furthest = MathF.Max(furthest, Vector3.Distance(lane.spline.NearestPoint(car.container.Position), car.container.Position));
        }

        // Shoved out of its lane and pinned there by the truck, it gives up and goes back to the pool.
        Assert.False(car.Node.Active, "The car is still on the road.");
        Assert.True(furthest > 4, $"The car was pushed {furthest:F1} m off its lane at most.");
        Assert.InRange(SceneRegistry.truckController.health, 0.5f, 0.995f);
    }

    /// <summary>A saloon that stands at a red light's barrier so far ahead of the truck, as a city's lanes hold their cars.</summary>
    private (TrafficCar Car, TrafficLane Lane, Node Barrier) WaitingAtALightAhead(Node truck, float metres)
    {
        var lane = LaneUnder(truck.Position).Lane;
        lane.enableSensor = true;
        var car = SpawnBehind(truck, -metres);
        var barrier = Scene.Add(new Node("TrafficLight") { Layer = Layers.TrafficLight });
        barrier.Pose = new Pose(lane.spline.PointAt(car.Position + 25) + Vector3.UnitY * 1.5f, car.container.Rotation);
        barrier.With(new BoxCollider { IsTrigger = true, Size = new Vector3(12, 3, 0.5f) }, new SignalBarrier());
        Game.Until(() => car.Speed < 0.1f && car.IsStopped, seconds: 20);
        return (car, lane, barrier);
    }

    /// <summary>A saloon on the truck's own lane, so far behind the truck (ahead, for a negative distance).</summary>
    private static TrafficCar SpawnBehind(Node truck, float metres)
    {
        var (lane, along, side) = LaneUnder(truck.Position);
        var car = SceneRegistry.trafficSpawner!.spawnedCars.First(car => car.Node.Name.StartsWith("Saloon", StringComparison.Ordinal));
        for (int draw = 0; draw < 50 && (!car.Node.Active || car.Offset != side); draw++)
        {
            car.ResetCar();
            car.Spawn(lane, along - metres);
        }

        Assert.Equal(side, car.Offset);
        return car;
    }

    [Fact]
    public void ATractorsTrailerRunsOnItsOwnWheelsInTheLaneSwingsWhenKnockedComesBackAndGoesToThePoolWithIt()
    {
        OnMotorway();
        var truck = SceneRegistry.truck;
        var (lane, along, side) = LaneUnder(truck.Position);
        var tractor = SceneRegistry.trafficSpawner!.spawnedCars.First(car => car.Node.Name.StartsWith("Tractor", StringComparison.Ordinal));

        // In the lane beside the standing truck, so that it passes it and is still near it when it is knocked.
        for (int draw = 0; draw < 50 && (!tractor.Node.Active || tractor.Offset == side); draw++)
        {
            tractor.ResetCar();
            tractor.Spawn(lane, along - 120);
        }

        tractor.SetCloseness(true);
        var trailer = tractor.trailer!;
        var body = trailer.Require<TrafficTrailer>().Body;
        var anchor = tractor.container.Require("TrailerAnchor");

        // Off the lane's middle at the tractor's offset: the axles, as the kingpin's gap is how far the pin has opened.
        float OffLane()
        {
            var axles = trailer.PointToWorld(new Vector3(0, 0, -trailer.Require<TrafficTrailer>().wheelbase));
            float at = lane.spline.NearestDistance(axles);
            var left = -lane.spline.OrientationAt(at).Rotate(Vector3.UnitX);
            return MathF.Abs(Vector3.Dot(axles - lane.spline.PointAt(at), left) - tractor.Offset);
        }

        float Bend() => Calc.AngleBetween(trailer.Forward.WithY(0), tractor.container.Forward.WithY(0));

        // Riding on the fifth wheel, the trailer is as level as its tractor; a pin held too high would tip its nose up.
        float Tilt() => MathF.Abs(MathF.Asin(trailer.Forward.Y) - MathF.Asin(tractor.container.Forward.Y)) * Calc.RadiansToDegrees;

        // The pin takes hold at the first step after the hitch.
        Game.Run(0.2f);
        float widest = 0, gap = 0, tilt = 0, start = Time.Now;
        Game.Until(() =>
        {
            (widest, gap) = (MathF.Max(widest, OffLane()), MathF.Max(gap, Vector3.Distance(trailer.Position, anchor.Position)));
            tilt = MathF.Max(tilt, Tilt());
            return Time.Now > start + 6;
        }, seconds: 10);
        Assert.True(tilt < 2, $"The trailer tipped {tilt:F1} degrees from the tractor's pitch.");
        Assert.False(body.IsKinematic);
        Assert.True(tractor.Speed > 10, $"The tractor drives at {tractor.Speed:F1} m/s.");
        Assert.True(widest < 0.5f && gap < 0.15f, $"The axles ran {widest:F2} m off the lane and the kingpin opened {gap:F2} m.");

        // A shove at the tail swings the trailer about its kingpin; its axles steer it back into the lane.
        body.ApplyImpulse(trailer.Right * 40000, trailer.PointToWorld(new Vector3(0, 1.5f, -12)));
        float swing = 0;
        Game.Until(() => (swing = MathF.Max(swing, Bend())) > 0 && Bend() < swing / 2 - 0.5f, seconds: 8);
        Assert.True(swing > 3, $"The trailer swung {swing:F1} degrees.");
        Game.Run(4);
        Assert.True(OffLane() < 0.5f, $"The axles are {OffLane():F2} m off the lane.");

        // It waits in the pool, switched off, and the tractor's next spawn hitches the same one again.
        tractor.ResetCar();
        Game.Step();
        Assert.True(trailer.Exists() && !trailer.ActiveInScene);
        Assert.Null(tractor.trailer);
        tractor.Spawn(lane, along - 120);
        Assert.Same(trailer, tractor.trailer);
        Assert.True(trailer.ActiveInScene);
        Assert.True(Vector3.Distance(trailer.Position, anchor.Position) < 0.15f, "The trailer was not hitched where the tractor now stands.");
    }

    [Fact]
    public void ATractorsTrailerStaysOnItsPinAndKeepsItsPaceWhenTheWorldIsMovedBackToTheOrigin()
    {
        // The truck stands 600 m from the origin, as after a drive since the last recentring, with the map moved to match.
        var ground = Courses.StartOf(Courses.Motorway("Munich", "Nuremberg", start: 300));
        var away = new Vector3(600, 0, 0);
        PreparedSave.StandAt(ground);
        (Prefs.LastMapPosition, Prefs.LastPosition) = (StoredText.Position(away - ground.Position), StoredText.Position(away + Vector3.UnitY * 1.1f));
        Pilot.Board(Game, null).SetOff();
        var truck = SceneRegistry.truck;
        var (lane, along, side) = LaneUnder(truck.Position);
        var tractor = SceneRegistry.trafficSpawner!.spawnedCars.First(car => car.Node.Name.StartsWith("Tractor", StringComparison.Ordinal));
        for (int draw = 0; draw < 50 && (!tractor.Node.Active || tractor.Offset == side); draw++)
        {
            tractor.ResetCar();
            tractor.Spawn(lane, along - 60);
        }

        tractor.SetCloseness(true);
        var trailer = tractor.trailer!;
        var body = trailer.Require<TrafficTrailer>().Body;
        var anchor = tractor.container.Require("TrailerAnchor");
        Game.Run(2);
        float pace = body.Velocity.Length();
        Assert.True(pace > 5, $"The trailer rolls at {pace:F1} m/s.");

        SceneRegistry.truckController.ResetTruckPosition();
        Assert.True(truck.Position.Length() < 1, $"The truck stands at {truck.Position:F1}.");
        float gap = 0, jolt = 0, end = Time.Now + 1;
        Game.Until(() =>
        {
            gap = MathF.Max(gap, Vector3.Distance(trailer.Position, anchor.Position));
            jolt = MathF.Max(jolt, MathF.Abs(body.Velocity.Length() - pace));
            return Time.Now >= end;
        }, seconds: 2);
        Assert.True(gap < 0.15f && jolt < 1, $"The kingpin opened {gap:F2} m and the trailer's pace changed by {jolt:F1} m/s.");
    }

    [Fact]
    public void PausingFreezesTheTraffic()
    {
        OnMotorway();
        Game.Until(() => SceneRegistry.trafficSpawner!.spawnedCars.Count(car => car.Node.Active) >= 3, seconds: 20);
        var cars = SceneRegistry.trafficSpawner!.spawnedCars.Where(car => car.Node.Active).ToList();

        Game.Tap(Key.Escape);
        Game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        var places = cars.ConvertAll(car => car.container.Position);
        Game.Run(3);

        Assert.Equal(places, cars.ConvertAll(car => car.container.Position));
        Assert.All(cars, car => Assert.True(car.IsDisabled));
    }

    private static float Ahead(Node truck, TrafficCar car) => Vector3.Dot(car.container.Position - truck.Position, truck.Forward);

    /// <summary>The lane that runs under a place the way the truck faces, how far along it is, and which of its lanes.</summary>
    private static (TrafficLane Lane, float Along, float Side) LaneUnder(Vector3 place)
    {
        var forward = SceneRegistry.truck.Forward;
        var lane = Scene.FindComponents<TrafficLane>()
            .Where(lane => lane.SpawnTraffic && Vector3.Dot(lane.spline.DirectionAt(lane.spline.NearestDistance(place)), forward) > 0.9f)
            .MinBy(lane => Vector3.Distance(lane.spline.NearestPoint(place), place))!;
        float along = lane.spline.NearestDistance(place);
        var left = -lane.spline.OrientationAt(along).Rotate(Vector3.UnitX);
        float lateral = Vector3.Dot(place - lane.spline.PointAt(along), left);
        return (lane, along, lane.Offsets.MinBy(offset => MathF.Abs(offset - lateral)));
    }
}
