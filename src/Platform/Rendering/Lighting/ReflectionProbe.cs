namespace FifthWheel.Platform.Rendering;

/// <summary>What the renderers anchored to this node mirror: the sky and, on request, the probe's surroundings.</summary>
public sealed class ReflectionProbe : Component
{
    private static readonly List<ReflectionProbe> Running = [];

    public static ListView<ReflectionProbe> All => new(Running);

    public float Intensity { get; set; } = 1;

    /// <summary>The layers that are photographed around the probe. With none it mirrors the sky alone.</summary>
    public LayerMask CaptureMask { get; set; }

    public float CaptureDistance { get; set; } = 150;

    /// <summary>Keeps photographing, a face every few frames. Otherwise the picture is taken once.</summary>
    public bool Live { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
