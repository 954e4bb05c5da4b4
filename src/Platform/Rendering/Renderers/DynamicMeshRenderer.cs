namespace FifthWheel.Platform.Rendering;

/// <summary>Draws a <see cref="DynamicMesh"/> in its node's space. Casts no shadow unless asked to.</summary>
public sealed class DynamicMeshRenderer : Renderer
{
    public DynamicMeshRenderer(Material material)
    {
        Material = material;
        Shadows = ShadowCasting.Off;
    }

    public DynamicMesh Mesh { get; } = new();

    protected override bool ChangesShape => true;

    protected internal override void Submit(DrawList list) => list.Add(Mesh, Material, Node.WorldMatrix);

    protected override Bounds MeasureInWorld() => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
