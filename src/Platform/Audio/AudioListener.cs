using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Audio;

/// <summary>The player's ears. Of several that are running, the one enabled last hears; without any, the main camera.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Running = [];

    /// <summary>Scales everything that is heard, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1f;

    internal static Pose Ear =>
        (Running.Count > 0 ? Running[^1].Node : Camera.Main?.Node)?.Pose ?? new Pose(Vector3.Zero, Quaternion.Identity);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
