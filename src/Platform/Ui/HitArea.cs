using FifthWheel.Platform.Ui.Drawing;

namespace FifthWheel.Platform.Ui;

/// <summary>Stops pointers and draws nothing. Unlike a clear image, it stays unseen when a panel's images are recoloured.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    internal override void Draw(Painter painter, Area area) { }
}
