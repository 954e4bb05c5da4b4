/*
 * Puts pooled cars on straight lanes, lets game time pass and reads their speed, place or lane.
 * Every test has its own TrafficStage, whose pool follows the order of the kinds given, so an
 * index picks the kind of car. Place marks a car as close to the truck; a test that wants the
 * other mode must call SetCloseness after it.
 */
using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

/// <summary>Cars on plain lanes: speed limits, queues, red lights, lane ends and pausing.</summary>
public sealed class DrivingTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon", "Hatchback", "Bus");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ACarGathersSpeedToTheLanesLimitAndNoMore()
    {
        var lane = TrafficStage.Lane("Long", Vector3.Zero, 2000, limit: 12);
        var car = stage.Place(lane, 20);

        stage.Game.Run(30);

        Assert.InRange(car.Speed, 11, 12.01f);
        // At 12 m/s for 30 s a car would come from 20 to 380 m; the lower bound leaves room for
        // gathering speed.
        Assert.InRange(car.Position, 250, 420);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarStopsAtARedLightsBarrierAndGoesOnWhenItLifts(bool isNearTheTruck)
    {
        var lane = TrafficStage.Lane("Street", Vector3.Zero, 400);
        lane.enableSensor = true;
        var barrier = TrafficStage.Barrier(lane, 150);
        var car = stage.Place(lane, 40);
        car.SetCloseness(isNearTheTruck);

        stage.Game.Run(25);
        Assert.True(car.Speed < 0.1f, $"The car still drives at {car.Speed:F1} m/s.");
        // The front bumper may stand up to 5 m short of the barrier or a quarter metre past it.
        Assert.InRange(TrafficStage.Gap(car, barrier.Position), -0.25f, 5);

        // Lifting the barrier 15 m takes it out of the car's way, as the real lights do on green.
        barrier.Position += Vector3.UnitY * 15;
        stage.Game.Run(6);
        Assert.True(car.Speed > 5, $"The car waits at {car.Speed:F1} m/s after the green.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AQueueFormsBehindAStoppedCarWithRoomBetweenTheBumpers(int behind)
    {
        var lane = TrafficStage.Lane("Street", Vector3.Zero, 600);
        TrafficStage.Barrier(lane, 300);
        // Despite its name, the argument picks the car in front: 1 is the hatchback, 2 the bus.
        // The saloon follows.
        var front = stage.Place(lane, 200, index: behind);
        var back = stage.Place(lane, 60, index: 0);

        stage.Game.Run(60);

        Assert.Same(front, back.frontCar);
        Assert.True(back.Speed < 0.3f, $"At {back.Position:F1} m the car behind drives at {back.Speed:F2} m/s; the one ahead stands at {front.Position:F1} m.");
        // Positions are measured at the cars' middles, so half of each length comes off: middles
        // 10 m apart with lengths of 4 and 6 leave 5 m.
        float bumpers = front.Position - back.Position - (front.Length + back.Length) / 2;
        Assert.InRange(bumpers, 1.5f, 12);
    }

    [Fact]
    public void ACarTakesTheNextLaneAtTheEndAndGoesBackToThePoolWhereNoneFollows()
    {
        var first = TrafficStage.Lane("First", Vector3.Zero, 120);
        var second = TrafficStage.Lane("Second", new Vector3(0, 0, 120), 120);
        TrafficStage.Join(first, second);
        var car = stage.Place(first, 60);

        stage.Game.Until(() => car.currentTrafficLane == second, seconds: 15);
        Assert.Null(car.nextTrafficLane);

        stage.Game.Until(() => !car.Node.Active, seconds: 15);
        Assert.Null(car.currentTrafficLane);
        Assert.True(car.IsDisabled);
    }

    [Fact]
    public void TimeStandingStillFreezesEveryCar()
    {
        var lane = TrafficStage.Lane("Long", Vector3.Zero, 2000);
        var car = stage.Place(lane, 20);
        stage.Game.Run(3);
        Time.Scale = 0;
        stage.Game.Step();
        var before = car.container.Position;

        stage.Game.Run(3);
        // Time.Scale is static, so it is put back before the assertion, which may throw.
        Time.Scale = 1;

        Assert.Equal(before, car.container.Position);
    }
}
