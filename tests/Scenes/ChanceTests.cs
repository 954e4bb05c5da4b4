namespace FifthWheel.Tests.Scenes;

public sealed class ChanceTests
{
    [Fact]
    public void ADrawOnAWorkerThrowsAndLeavesTheSequenceOfTheMainThreadAsItWas()
    {
        Rng.Seed(5);
        int first = Rng.Int(0, 1_000_000);
        Rng.Seed(5);

        // A thread of its own: a task could be run inline by the thread that waits for it.
        Exception? refusal = null;
        var worker = new Thread(() => refusal = Record.Exception(() => Rng.Int(0, 1_000_000)));
        worker.Start();
        worker.Join();

        Assert.IsType<InvalidOperationException>(refusal);
        Assert.Equal(first, Rng.Int(0, 1_000_000));
    }
}
