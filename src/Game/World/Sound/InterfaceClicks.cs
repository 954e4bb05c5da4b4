using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.World.Sound;

/// <summary>Plays its node's source whenever the player works a button, a toggle or a list.</summary>
public sealed class InterfaceClicks : Component
{
    protected override void OnEnable() => Control.Operated += Click;

    protected override void OnDisable() => Control.Operated -= Click;

    private void Click(Control control)
    {
        // The cab's switches have a sound of their own.
        if (control.Node.GetAbove<UIButtons>() is null && control.Node.Parent?.Name != "MidButtons")
            Node.Require<AudioSource>().Play();
    }
}
