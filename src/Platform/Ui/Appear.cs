namespace FifthWheel.Platform.Ui;

/// <summary>
/// Fades a node in, rising a little, each time it is shown. Only the picture moves: the node is in place at once.
/// </summary>
public sealed class Appear : Component
{
    private const float Seconds = 0.18f;

    private float progress;

    /// <summary>In canvas units.</summary>
    public float Rise { get; set; }

    /// <summary>From 0 when just shown to 1, slowing towards the end.</summary>
    internal float Amount => 1 - (1 - progress) * (1 - progress);

    protected override void OnEnable() => progress = 0;

    protected override void OnUpdate() => progress = MathF.Min(1, progress + Time.RealDelta / Seconds);
}
