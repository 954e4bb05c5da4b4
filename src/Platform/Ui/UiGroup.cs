namespace FifthWheel.Platform.Ui;

/// <summary>Fades a node with everything under it, and can let pointers pass through all of it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool IgnoresPointer { get; set; }
}
