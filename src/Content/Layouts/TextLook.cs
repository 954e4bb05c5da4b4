using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>A way to set text, as the labels of the kit take it.</summary>
public sealed record TextLook(Font Font, float Size, Color Color)
{
    public bool Capitals { get; init; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; init; }
}
