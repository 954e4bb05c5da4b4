using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

/// <summary>Two roads that cross at a junction without lights.</summary>
public sealed class JunctionTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon", "Hatchback", "Bus");
    private readonly TrafficLane northIn, northThrough, northOut, eastIn, eastThrough, eastOut;

    public JunctionTests()
    {
        (northIn, northThrough, northOut) = Road("North", yaw: 0);
        (eastIn, eastThrough, eastOut) = Road("East", yaw: 90);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void CarsThatComeToTheJunctionTogetherCrossItInTurnWithoutTouching()
    {
        var bus = stage.Place(eastIn, 50, index: 2);
        var saloon = stage.Place(northIn, 45, index: 0);

        bool hasGivenWay = false;
        float closest = float.MaxValue;
        stage.Game.Until(() =>
        {
            hasGivenWay |= saloon.IsGivingWay || bus.IsGivingWay;
            closest = MathF.Min(closest, Clearance(bus, saloon));
            return saloon.currentTrafficLane == northOut && bus.currentTrafficLane == eastOut;
        }, seconds: 30);

        Assert.True(hasGivenWay, "Neither car gave way.");
        Assert.True(closest > 0, $"The saloon came {-closest:F1} m into the bus.");
    }

    [Fact]
    public void TwoCarsThatStartTogetherAtAGreenLightCrossTheJunctionInTurn()
    {
        // Both stand at their lines while the lights hold them, then both lights turn green at once. Away from the truck
        // each takes a step every half second, so both see the green before either has moved.
        var barriers = new[] { TrafficStage.Barrier(northIn, 89.5f), TrafficStage.Barrier(eastIn, 89.5f) };
        var saloon = stage.Place(northIn, 60, index: 0);
        var hatchback = stage.Place(eastIn, 62, index: 1);
        saloon.SetCloseness(false);
        hatchback.SetCloseness(false);
        stage.Game.Until(() => saloon.IsStopped && hatchback.IsStopped && saloon.Speed < 0.1f && hatchback.Speed < 0.1f, seconds: 20);
        foreach (var barrier in barriers)
            barrier.Position += Vector3.UnitY * 15;

        bool hasGivenWay = false;
        float closest = float.MaxValue;
        stage.Game.Until(() =>
        {
            hasGivenWay |= saloon.IsGivingWay || hatchback.IsGivingWay;
            closest = MathF.Min(closest, Clearance(hatchback, saloon));
            return saloon.currentTrafficLane == northOut && hatchback.currentTrafficLane == eastOut;
        }, seconds: 30);

        Assert.True(hasGivenWay, "Neither car gave way.");
        Assert.True(closest > 0, $"The saloon came {-closest:F1} m into the hatchback.");
    }

    [Fact]
    public void TwoCarsThatMeetInTheJunctionGoOnOneAfterTheOtherAndSoDoesTheCarThatGivesWayToThem()
    {
        // Both already in the junction, they creep up to the middle together, till each stands with the other in its path.
        northThrough.MaxSpeed = eastThrough.MaxSpeed = 2;
        var saloon = Creep(northThrough, index: 0);
        var hatchback = Creep(eastThrough, index: 1);
        var bus = stage.Place(northIn, 40, index: 2);
        stage.Game.Until(() => saloon.IsStopped && hatchback.IsStopped, seconds: 10);

        float closest = float.MaxValue;
        var through = new HashSet<TrafficCar>();
        stage.Game.Until(() =>
        {
            closest = MathF.Min(closest, Clearance(hatchback, saloon));
            foreach (var car in (ReadOnlySpan<TrafficCar>)[saloon, hatchback, bus])
            {
                if (car.currentTrafficLane == northOut || car.currentTrafficLane == eastOut)
                    through.Add(car);
            }

            return through.Count == 3;
        }, seconds: 40);

        Assert.True(closest > 0, $"The saloon came {-closest:F1} m into the hatchback.");
    }

    /// <summary>A car on a way through the junction, its front bumper three metres short of the middle.</summary>
    private TrafficCar Creep(TrafficLane through, int index)
    {
        var car = stage.Place(through, 1, index);
        car.Spawn(through, through.spline.Length / 2 - 3 - car.Length / 2);
        car.SetCloseness(true);
        return car;
    }

    /// <summary>A road through the junction at the origin: the lane in, the way through it and the lane out.</summary>
    private static (TrafficLane In, TrafficLane Through, TrafficLane Out) Road(string name, float yaw)
    {
        var turn = Rotations.Yaw(yaw);
        TrafficLane Piece(string piece, float from, float length)
        {
            var lane = TrafficStage.Lane($"{name}{piece}", turn.Rotate(new Vector3(0, 0, from)), length);
            lane.Node.Rotation = turn;
            lane.enableSensor = true;
            return lane;
        }

        var (way, through, onward) = (Piece("In", -100, 90), Piece("Through", -10, 20), Piece("Out", 10, 200));
        (through.IsConnection, through.SpawnTraffic) = (true, false);
        TrafficStage.Join(way, through);
        TrafficStage.Join(through, onward);
        return (way, through, onward);
    }

    /// <summary>Metres between the saloon's middle line and the bus's body, less the saloon's half width; below 0 they touch.</summary>
    private static float Clearance(TrafficCar bus, TrafficCar saloon)
    {
        const float SaloonHalfWidth = 0.9f;
        float least = float.MaxValue;
        for (float along = -saloon.Length / 2; along <= saloon.Length / 2; along += 0.5f)
        {
            var point = saloon.container.Position + saloon.container.Forward * along;
            for (float margin = 0; margin < 3; margin += 0.1f)
            {
                if (bus.Covers(point, margin))
                {
                    least = MathF.Min(least, margin - SaloonHalfWidth);
                    break;
                }
            }
        }

        return least == float.MaxValue ? 3 : least;
    }
}
