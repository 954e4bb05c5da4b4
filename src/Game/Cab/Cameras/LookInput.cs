using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>What fingers and the mouse ask of a camera in this frame.</summary>
public static class LookInput
{
    /// <summary>The pixels by which a finger on the orbit area moved; none without such a drag.</summary>
    public static Vector2? Drag(bool isInOrbitArea)
    {
        if (App.IsDevelopment && Mouse.IsHeld(MouseButton.Middle))
            return Mouse.Delta;

        if (!isInOrbitArea || Touches.Count > 2)
            return null;

        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches.Get(i) is { Phase: TouchPhase.Moved } finger)
                return finger.Delta;
        }

        return null;
    }

    /// <summary>The pixels by which two fingers on the orbit area spread. The mouse wheel pinches wherever the pointer is.</summary>
    public static float Pinch(bool isInOrbitArea) => isInOrbitArea || Touches.Count < 2 ? Touches.Pinch : 0;
}
