namespace FifthWheel.Platform.Rendering;

/// <summary>The soft dark patch under a vehicle, lying in its node's x-z plane. Put the node at ground level.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>The width of the soft rim, in metres. Half of it lies outside <see cref="Size"/>.</summary>
    private const float Rim = 1.1f;

    private static readonly Material Shade = new Material("BlobShadow", "BlobShadow").With("_Lift", 0.25f);
    private static readonly Mesh Patch = Quads.Ground(Vector2.One);

    public BlobShadow(float width = 2, float length = 4.5f)
    {
        Size = new Vector2(width, length);
        Material = Shade;
        Shadows = ShadowCasting.Off;
        ReceivesShadows = false;
        MaxDistance = 150;
    }

    /// <summary>The footprint: across (x) and along (z), in metres.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            InvalidateBounds();
        }
    }

    public float Opacity { get; set; } = 0.7f;

    private Matrix4x4 PatchToWorld => Matrix4x4.CreateScale(Size.X + Rim, 1, Size.Y + Rim) * Node.WorldMatrix;

    protected internal override void Submit(DrawList list) =>
        list.Add(Patch, Materials, [new DrawInstance(PatchToWorld, new Color(0, 0, 0, Opacity))]);

    protected override Bounds MeasureInWorld() => Patch.Bounds.Transformed(PatchToWorld);
}
