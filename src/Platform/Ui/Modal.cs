namespace FifthWheel.Platform.Ui;

/// <summary>While this node shows, the shortcuts behind it get no keys.</summary>
public sealed class Modal : Component;
