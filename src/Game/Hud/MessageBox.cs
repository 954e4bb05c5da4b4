using FifthWheel.Game.Core;

namespace FifthWheel.Game.Hud;

/// <summary>The driving scene's one box for notices. They do not queue: a new one replaces what is showing.</summary>
public static class MessageBox
{
    /// <param name="kind">The name of a child of "UI/Message/Messages".</param>
    public static void Show(string kind, float seconds)
    {
        var box = Scene.Require("UI").Require("Message");
        foreach (var message in box.Require("Messages").Children)
            message.Active = message.Name == kind;

        box.Active = true;
        SceneRegistry.truckController.After(seconds, () => box.Active = false);
    }
}
