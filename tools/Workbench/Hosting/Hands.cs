using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Workbench.Hosting;

/// <summary>Operates the interface as a player does, through the mouse and the keyboard, stepping the game as it goes.</summary>
public static class Hands
{
    public static void Click(this HeadlessGame game, string path) => game.Click(Scene.Require(path));

    /// <exception cref="InvalidOperationException">The node is hidden, or something else lies over its middle.</exception>
    public static void Click(this HeadlessGame game, Node node)
    {
        game.Hold(node);
        game.LetGo();
    }

    /// <summary>Presses the left button on a node and keeps it down.</summary>
    public static void Hold(this HeadlessGame game, Node node)
    {
        Vector2 middle = node.Rect().ScreenArea.Center;
        if (HitTest.HandlerAt(middle) is var front && front != node)
            throw new InvalidOperationException($"A click on '{node.Path}' would reach '{front?.Path}'.");

        game.PointAt(middle);
        InputFeed.MouseDown(MouseButton.Left);
        game.Step();
    }

    public static void PointAt(this HeadlessGame game, Vector2 pixel)
    {
        InputFeed.MouseMove(pixel);
        game.Step();
    }

    public static void LetGo(this HeadlessGame game)
    {
        InputFeed.MouseUp(MouseButton.Left);
        game.Step();
    }

    public static void Tap(this HeadlessGame game, Key key)
    {
        InputFeed.KeyDown(key);
        game.Step();
        InputFeed.KeyUp(key);
        game.Step();
    }

    /// <summary>Clicks a text field and types into it.</summary>
    public static void Type(this HeadlessGame game, string path, string text)
    {
        game.Click(path);
        InputFeed.Text(text);
        game.Step();
    }

    /// <summary>Opens a drop-down and clicks one of the options in view.</summary>
    public static void Choose(this HeadlessGame game, string path, int option)
    {
        game.Click(path);
        game.Click(Scene.Require<Dropdown>(path).Rows[option]);
    }
}
