namespace FifthWheel.Platform.Ui;

/// <summary>Names the node, and its <see cref="Shortcut"/>, after the mouse has rested on it.</summary>
public sealed class Tooltip(string term) : Component
{
    public string Term { get; set; } = term;
}
