using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui.Drawing;

namespace FifthWheel.Platform.Ui;

/// <summary>
/// The root of an interface that stands in the world, such as a dashboard's display. It is centred on its node and read
/// looking along the node's z axis; the node's scale is the metres for each canvas unit. It takes no pointers.
/// </summary>
public sealed class WorldCanvas : Renderer
{
    public const string ShaderName = "WorldCanvas";

    [NotCloned]
    private readonly List<(DynamicMesh Mesh, Material Material)> layers = [];

    [NotCloned]
    private Painter? painter;

    [NotCloned]
    private int paintedFrame = -1;

    public WorldCanvas() => Shadows = ShadowCasting.Off;

    public Vector2 Size { get; init; } = new(400, 200);

    /// <summary>How finely sprites and letters are painted: texels for each canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The brightness of white; above 1 it blooms.</summary>
    public float Glow { get; set; } = 1;

    internal Placement Placement => new(Area.Around(Vector2.Zero, Size), Matrix3x2.CreateScale(Density));

    protected internal override void Submit(DrawList list)
    {
        painter ??= new Painter(Atlas.ForWorld);
        if (paintedFrame != Time.FrameCount)
            Repaint(painter);

        for (int i = 0; i < painter.Batch.Runs.Count; i++)
            list.Add(layers[i].Mesh, layers[i].Material, Node.WorldMatrix);
    }

    protected override Bounds MeasureInWorld() =>
        Bounds.Empty.Including(new Vector3(-Size / 2, 0)).Including(new Vector3(Size / 2, 0)).Transformed(Node.WorldMatrix);

    private void Repaint(Painter painter)
    {
        paintedFrame = Time.FrameCount;
        painter.Begin(Density);
        painter.Tree(Node, Placement);

        UiBatch batch = painter.Batch;
        for (int i = 0; i < batch.Runs.Count; i++)
        {
            // The layers lie in one plane, so their queues keep them in order.
            if (i == layers.Count)
                layers.Add((new DynamicMesh(), new Material(ShaderName, ShaderName)
                { Queue = RenderQueue.Transparent - 100 + i }));

            (DynamicMesh mesh, Material material) = layers[i];
            UiRun run = batch.Runs[i];
            material.Texture = run.Texture;
            material.SetFloat("_Glow", Glow);
            material.SetFloat("_Premultiplied", run.IsPremultiplied ? 1 : 0);
            mesh.Clear();
            for (int corner = run.Start; corner < run.Start + run.Count; corner += UiBatch.CornersPerQuad)
            {
                ReadOnlySpan<UiVertex> quad = batch.Vertices[corner..];
                mesh.AddQuad(InWorld(quad[3]), InWorld(quad[2]), InWorld(quad[1]), InWorld(quad[0]));
            }
        }
    }

    private Vertex InWorld(UiVertex corner) =>
        new(new Vector3(corner.Position / Density, 0), -Vector3.UnitZ, corner.Uv, corner.Color, default);
}
