namespace FifthWheel.Platform.Ui;

/// <summary>Cuts the node's children to its rectangle, for drawing and for pointers.</summary>
public sealed class Mask : Component;
