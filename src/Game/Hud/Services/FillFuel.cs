namespace FifthWheel.Game.Hud.Services;

/// <summary>The fuel station's window.</summary>
public sealed partial class FillFuel : Component
{
    /// <summary>Euro a litre, set by the pump that opens the window.</summary>
    public float literPrice = 1.95f;
}
