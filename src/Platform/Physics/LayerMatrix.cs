namespace FifthWheel.Platform.Physics;

/// <summary>Which layers collide with, trip the triggers of and carry the wheels of which. At first, all do.</summary>
public static class LayerMatrix
{
    private static readonly uint[] Ignored = new uint[32];

    public static void Ignore(int layer, int otherLayer)
    {
        Ignored[layer] |= 1u << otherLayer;
        Ignored[otherLayer] |= 1u << layer;
    }

    /// <summary>The layers that <paramref name="layer"/> meets.</summary>
    public static LayerMask MaskOf(int layer) => new(~Ignored[layer]);

    public static void Clear() => Array.Clear(Ignored);
}
