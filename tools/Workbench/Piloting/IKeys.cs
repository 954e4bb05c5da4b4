using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Where the pilot's keys go: straight to the input feed, or to a display that passes them on to the window.</summary>
public interface IKeys
{
    void Down(Key key);

    void Up(Key key);

    /// <summary>Presses a key once, as a person taps it, stepping the game meanwhile.</summary>
    void Tap(HeadlessGame game, Key key);

    /// <summary>Frames after the next one that a key pressed or let go between two frames takes to reach the game.</summary>
    int FramesLate => 0;
}

/// <summary>Keys reported to the input feed, as if the window had read them.</summary>
public sealed class FedKeys : IKeys
{
    public static readonly FedKeys Instance = new();

    public void Down(Key key) => InputFeed.KeyDown(key);

    public void Up(Key key) => InputFeed.KeyUp(key);

    public void Tap(HeadlessGame game, Key key) => game.Tap(key);
}
