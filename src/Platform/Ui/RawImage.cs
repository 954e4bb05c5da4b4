using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui.Drawing;

namespace FifthWheel.Platform.Ui;

/// <summary>A texture, such as a stored picture or what a camera sees. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows.</summary>
    public Area Uv { get; set; } = Area.Unit;

    /// <summary>Keeps the picture's proportions and centres it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>In canvas units; half the side makes a square picture round.</summary>
    public float CornerRadius { get; set; }

    internal override void Draw(Painter painter, Area area)
    {
        if (Texture is null)
            return;

        if (KeepsShape)
            area = area.Fit(new Vector2(Texture.Width, Texture.Height) * Vector2.Abs(Uv.Size));
        painter.Picture(Texture, Uv, area, Color, CornerRadius);
    }
}
