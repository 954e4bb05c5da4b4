namespace FifthWheel.Platform.Rendering;

/// <summary>Beside a <see cref="Camera"/>, stops drawing each layer at a distance of its own.</summary>
public sealed class LayerCulling : Component
{
    /// <summary>Metres by layer; 0 draws up to the far plane. Changes count from the next <see cref="Refresh"/>.</summary>
    public float[] Distances { get; } = new float[LayerMask.LayerCount];

    public float Multiplier { get; set; } = 1;

    internal float[] InForce { get; } = new float[LayerMask.LayerCount];

    public void Refresh()
    {
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
            InForce[layer] = Distances[layer] * Multiplier;
    }

    protected override void OnEnable() => Refresh();
}
