using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud;

/// <summary>The driving scene's one box for notices. They do not queue: a new one replaces what is showing.</summary>
public static class MessageBox
{
    private static Node Box => Scene.Require("UI").Require("Message");

    /// <param name="kind">The name of a child of "UI/Message/Messages".</param>
    public static void Show(string kind)
    {
        var box = Box;
        foreach (var message in box.Require("Messages").Children)
            message.Active = message.Name == kind;
        box.Active = true;
    }

    /// <summary>Shows a notice and closes the box some seconds later, whatever it shows by then.</summary>
    public static void Show(string kind, float seconds)
    {
        Show(kind);
        SceneRegistry.truckController.After(seconds, Hide);
    }

    /// <summary>Shows a notice until something else takes the box.</summary>
    public static void ShowText(string text)
    {
        Box.SetText("Messages/Other/Text", text);
        Show("Other");
    }

    public static void ShowText(string text, float seconds)
    {
        Box.SetText("Messages/Other/Text", text);
        Show("Other", seconds);
    }

    public static void Hide() => Box.Active = false;
}
