using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Where the pilot's clicks go: straight to the input feed, or to a display that passes them on to the window.</summary>
public interface IPointer
{
    /// <summary>Clicks the middle of an on-screen control, stepping the game meanwhile.</summary>
    /// <exception cref="InvalidOperationException">The control is hidden, or something else lies over its middle.</exception>
    void Click(HeadlessGame game, Node node);
}

/// <summary>A pointer reported to the input feed, as if the window had read it.</summary>
public sealed class FedPointer : IPointer
{
    public static readonly FedPointer Instance = new();

    public void Click(HeadlessGame game, Node node) => game.Click(node);
}
