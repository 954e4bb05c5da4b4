using FifthWheel.Platform.Ui.Drawing;

namespace FifthWheel.Platform.Ui;

/// <summary>Something drawn in a node's rectangle: over the node's earlier graphics, under its children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a pointer stops here. It then belongs to the nearest handler on this node or above it.</summary>
    public bool BlocksPointer { get; set; }

    internal abstract void Draw(Painter painter, Area area);
}
