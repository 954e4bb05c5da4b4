namespace FifthWheel.Platform.Rendering;

/// <summary>Lower queues are drawn first. Up to <see cref="LastSolid"/> the order is near to far, above it far to near.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;
    public const int Cutout = 2450;
    public const int Decal = 2470;

    /// <summary>The sky, ambient occlusion and the opaque texture follow this queue.</summary>
    public const int LastSolid = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
