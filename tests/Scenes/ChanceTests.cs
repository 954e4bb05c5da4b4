namespace FifthWheel.Tests.Scenes;

public sealed class ChanceTests
{
    [Fact]
    public void ADrawOnAWorkerThrowsAndLeavesTheSequenceOfTheMainThreadAsItWas()
    {
        Rng.Seed(5);
        int first = Rng.Int(0, 1_000_000);
        Rng.Seed(5);

        var onWorker = Task.Run(() => Rng.Int(0, 1_000_000));

        Assert.Throws<InvalidOperationException>(() => onWorker.GetAwaiter().GetResult());
        Assert.Equal(first, Rng.Int(0, 1_000_000));
    }
}
