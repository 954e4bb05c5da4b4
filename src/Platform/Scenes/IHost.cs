namespace FifthWheel.Platform.Scenes;

/// <summary>What the engine runs in: a window on a desktop, or nothing at all in a test.</summary>
public interface IHost
{
    /// <summary>Feeds what the player did since the last frame into the input state.</summary>
    void ReadInput();

    /// <summary>Shows the finished frame.</summary>
    void Draw();
}
