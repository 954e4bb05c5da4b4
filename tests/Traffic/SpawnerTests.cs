/*
 * Checks how the spawner sizes its pool, works out the stretch of a lane open to new cars, and
 * places them. The tests set the spawner's position and spawnDistance first, because CalcSpawnArea
 * measures from them and writes its result into the lane. TrySpawn then draws places on lanes
 * registered through SetSpawnableSplines.
 */
using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

/// <summary>The pool's size, the stretch of a lane where cars appear, and where a new car may not go.</summary>
public sealed class SpawnerTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon", "Hatchback", "Van");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheDensityAddsNumberedCopiesAndTakesTheLastOnesAway()
    {
        var pool = stage.Spawner.spawnedCars;
        Assert.Equal(["Saloon-(0)", "Hatchback-(1)", "Van-(2)"], pool.Select(car => car.Node.Name));

        stage.Spawner.SetIntensity(3);
        Assert.Equal(6, pool.Count);
        // The copies' numbers start at 7, not at 3 where the first cars leave off.
        Assert.Equal(["-(7)", "-(8)", "-(9)"], pool.Skip(3).Select(car => car.Node.Name[car.Node.Name.IndexOf('-', StringComparison.Ordinal)..]));
        Assert.All(pool, car => Assert.False(car.Node.Active));

        var kept = pool.Take(3).ToList();
        stage.Spawner.SetIntensity(0);
        // Density 0 removes the copies only; the three cars the pool began with stay, in their
        // order.
        Assert.Equal(kept, pool);
    }

    /// <param name="length">Of a lane along +z from the origin, with the spawner at its middle or beside it.</param>
    [Theory]
    [InlineData(1000, 600, 0, 300, 210)]
    [InlineData(1000, 900, 0, 600, 510)]
    [InlineData(1000, 600, 300, 419.3f, 329.3f)]
    [InlineData(40, 30, 0, 0, 0)]
    public void ACarMayAppearOnlyWellBehindTheSpawnersPlaceAndLessFarWhenItStandsAside(float length, float spawnerAt, float aside, float minBack, float maxBack)
    {
        var lane = TrafficStage.Lane("Lane", Vector3.Zero, length);
        stage.Spawner.spawnDistance = 300;
        stage.Spawner.Node.Position = new Vector3(aside, 0, spawnerAt);

        stage.Spawner.CalcSpawnArea(lane);

        // A row with minBack 0 expects no spawning at all, so its distances go unchecked.
        Assert.Equal(minBack > 0, lane.enableSpawn);
        if (lane.enableSpawn)
        {
            // Both count from the lane's start, and minBack is the larger: with the spawner at 600
            // m, 600 - 300 = 300, and maxBack lies 90 m further back, at 210.
            Assert.Equal(minBack, lane.minBack, 0.5f);
            Assert.Equal(maxBack, lane.maxBack, 0.5f);
        }
    }

    [Fact]
    public void ALaneWhoseMiddleLiesAheadOfTheSpawnerNeverSpawns()
    {
        // The lane runs from 100 to 1100 m, so its middle, at 600, lies ahead of the spawner at 0.
        var lane = TrafficStage.Lane("Ahead", new Vector3(0, 0, 100), 1000);
        stage.Spawner.Node.Position = Vector3.Zero;

        stage.Spawner.CalcSpawnArea(lane);

        Assert.False(lane.enableSpawn);
    }

    [Fact]
    public void APlaceWithinTenMetresOfACarIsRefusedAndTheNextCarDrawsAgain()
    {
        var lane = TrafficStage.Lane("Lane", Vector3.Zero, 1000);
        stage.Spawner.spawnDistance = 300;
        stage.Spawner.Node.Position = new Vector3(0, 0, 600);
        stage.Spawner.SetSpawnableSplines(lane, add: true);
        var pool = stage.Spawner.spawnedCars;
        // A refused place uses up an attempt, so three cars get up to 40.
        for (int attempt = 0; attempt < 40 && pool.Any(car => !car.Node.Active); attempt++)
            stage.Spawner.TrySpawn();

        var placed = pool.Where(car => car.Node.Active).Select(car => car.Position).Order().ToList();
        // All must be placed first, or the spacing check could pass with too few cars to compare.
        Assert.Equal(pool.Count, placed.Count);
        Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 10, $"{pair.First:F1} and {pair.Second:F1}"));
        Assert.All(placed, at => Assert.InRange(at, 210, 300));
    }
}
