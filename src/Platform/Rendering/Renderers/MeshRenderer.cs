namespace FifthWheel.Platform.Rendering;

/// <summary>Draws a mesh at its node. Renderers that share a mesh and a material are instanced by themselves.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>With no material given, the mesh is drawn with <see cref="Rendering.Materials.Lit"/>.</summary>
    public MeshRenderer(Mesh? mesh, params Material[] materials)
    {
        Mesh = mesh;
        Materials = materials.Length > 0 ? materials : [Rendering.Materials.Lit];
    }

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            InvalidateBounds();
        }
    }

    /// <summary>Multiplies the vertex colours, without costing a draw call as a property block would.</summary>
    public Color32 Tint { get; set; } = new(255, 255, 255, 255);

    protected internal override void Submit(DrawList list) => list.Add(Mesh!, Materials, [new DrawInstance(Node.WorldMatrix, Tint)]);

    protected override Bounds MeasureInWorld() => Mesh?.Bounds.Transformed(Node.WorldMatrix) ?? Bounds.Empty;
}
