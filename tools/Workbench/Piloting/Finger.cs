using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Workbench.Piloting;

/// <summary>One of the pilot's fingers on the screen.</summary>
public sealed class Finger(long id)
{
    private Vector2? position;

    /// <summary>Puts the finger down on a control, or moves it there when it is down already.</summary>
    /// <exception cref="InvalidOperationException">The control is hidden, or something else lies over that place.</exception>
    public void Touch(Node control, Vector2 pixel)
    {
        if (position is not null)
            InputFeed.FingerMove(id, pixel);
        else if (HitTest.HandlerAt(pixel) is var front && front != control)
            throw new InvalidOperationException($"A touch on '{control.Path}' would reach '{front?.Path}'.");
        else
            InputFeed.FingerDown(id, pixel);

        position = pixel;
    }

    public void Lift()
    {
        if (position is { } pixel)
            InputFeed.FingerUp(id, pixel);

        position = null;
    }

    public void Tap(Node control)
    {
        Touch(control, control.Rect().ScreenArea.Center);
        Lift();
    }
}
