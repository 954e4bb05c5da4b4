using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Traffic;

/// <summary>What the pool makes ready while the scene loads, so that a car's first spawn neither stalls nor makes garbage.</summary>
public sealed class PoolWarmUpTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon", "Tractor");

    public void Dispose() => stage.Dispose();

    private TrafficCar Tractor => stage.Spawner.spawnedCars[1];

    [Fact]
    public void TheShadersOfEveryPooledCarAndOfTheTrailerItTowsAreForeseenWhetherTheyAreShownOrNot()
    {
        var foreseen = new HashSet<Renderer>();
        while (Renderer.TakeForeseen(out var renderer))
            foreseen.Add(renderer);

        Node trailer = Tractor.PrepareTrailer() ?? throw new InvalidOperationException("The tractor has no trailer.");
        List<Renderer> pooled = [.. stage.Spawner.spawnedCars.SelectMany(car => car.Node.GetAllBelow<Renderer>()), .. trailer.GetAllBelow<Renderer>()];

        // Lamps and blinkers are off until they are wanted, and would be compiled in the middle of a drive.
        Assert.Contains(pooled, renderer => IsSwitchedOffWithin(renderer.Node, Tractor.Node));
        Assert.All(pooled, renderer => Assert.Contains(renderer, foreseen));
    }

    private static bool IsSwitchedOffWithin(Node node, Node root)
    {
        for (Node? at = node; at is not null && at != root; at = at.Parent)
        {
            if (!at.Active)
                return true;
        }

        return false;
    }

    [Fact]
    public void ATractorsFirstSpawnHitchesTheTrailerThatWasBuiltWithThePool()
    {
        Node? built = Tractor.PrepareTrailer();
        Assert.NotNull(built);
        Assert.False(built.ActiveInScene);
        Assert.Same(built, Tractor.PrepareTrailer());

        stage.Place(TrafficStage.Lane("Lane", Vector3.Zero, 400), 200, index: 1);
        Assert.Same(built, Tractor.trailer);
        Assert.True(built.ActiveInScene);
    }
}
