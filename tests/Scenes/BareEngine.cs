namespace FifthWheel.Tests.Scenes;

/// <summary>An engine with no host to speak of, which keeps what is logged instead of failing on it.</summary>
public abstract class BareEngine : IHost, IDisposable
{
    private readonly Engine engine;

    protected BareEngine()
    {
        engine = new Engine(this, seed: 1);
        MainThread.WaitsForWork = true;
        Log.Written += Record;
    }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        engine.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Logged);
    }

    void IHost.ReadInput()
    {
    }

    void IHost.Draw()
    {
    }

    protected void Frames(int count = 1, float seconds = Time.PhysicsStep)
    {
        for (var i = 0; i < count; i++)
            engine.Frame(seconds);
    }

    private void Record(LogLevel level, string message) => Logged.Add(message);
}
