namespace FifthWheel.Platform.Rendering;

/// <summary>
/// The scene's bloom, seen by cameras with <see cref="Camera.PostProcessing"/>. Without a volume the defaults hold.
/// </summary>
public sealed class PostProcessVolume : Component
{
    public const float DefaultIntensity = 1.9f;
    public const float DefaultScatter = 0.65f;

    public static PostProcessVolume? Current { get; private set; }

    public float BloomIntensity { get; set; } = DefaultIntensity;

    /// <summary>How far the glow spreads, 0 to 1.</summary>
    public float BloomScatter { get; set; } = DefaultScatter;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
