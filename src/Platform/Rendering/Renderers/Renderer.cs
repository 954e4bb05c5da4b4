using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

public enum ShadowCasting
{
    On,
    Off,

    /// <summary>Only the shadow is drawn.</summary>
    Only,
}

/// <summary>Anything that cameras can see.</summary>
public abstract partial class Renderer : Component
{
    private static readonly List<Renderer> Showing = [];
    private static readonly List<Renderer>[] ShowingOnLayer = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Renderer>())];
    private static readonly RenderView MainView = new();

    [NotCloned] private int placeInList;
    [NotCloned] private int placeOnLayer;
    [NotCloned] private int listedLayer;
    [NotCloned] private bool boundsAreFresh;
    [NotCloned] private LodGroup.Level? level;
    private int measuredPose;
    private Bounds worldBounds;

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Showing);

    /// <summary>
    /// The enabled renderers on one layer, in no particular order: a view of a few layers, such as the map's, need not look
    /// at all the others.
    /// </summary>
    public static ReadOnlySpan<Renderer> OnLayer(int layer) => CollectionsMarshal.AsSpan(ShowingOnLayer[layer]);

    /// <summary>One for each part of the mesh.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    public ShadowCasting Shadows { get; set; }
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Not drawn from farther away than this, in metres.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Shader values for this renderer alone. A renderer that has some is not batched with others.</summary>
    public PropertyBlock Properties => PropertiesIfAny ??= new PropertyBlock();

    /// <summary>Whether <see cref="ProbeAnchor"/> counts. Without a probe a renderer mirrors the sky.</summary>
    public bool UsesProbes { get; set; } = true;

    /// <summary>The node whose <see cref="ReflectionProbe"/> this renderer mirrors.</summary>
    public Node? ProbeAnchor { get; set; }

    public Bounds WorldBounds
    {
        get
        {
            if (!boundsAreFresh || ChangesShape || measuredPose != Node.PoseVersion)
                worldBounds = MeasureInWorld();

            (boundsAreFresh, measuredPose) = (true, Node.PoseVersion);
            return worldBounds;
        }
    }

    /// <summary>Whether the main camera has this renderer in view. It may still be hidden behind something.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera
        && camera.Describe(MainView, camera.PixelSize.X / camera.PixelSize.Y) && MainView.Frustum.Touches(WorldBounds);

    internal PropertyBlock? PropertiesIfAny { get; private set; }

    internal ReflectionProbe? Probe => UsesProbes ? ProbeAnchor.OrNull()?.Get<ReflectionProbe>() : null;

    /// <summary>True when the bounds cannot be kept from one look to the next.</summary>
    protected virtual bool ChangesShape => false;

    internal bool IsLevelFor(RenderView view) => level is null || level.IsShown(view);

    internal void FindLevel() => level = LodGroup.LevelOf(Node);

    /// <summary>Adds this renderer's draws. It has passed culling already.</summary>
    protected internal abstract void Submit(DrawList list);

    protected abstract Bounds MeasureInWorld();

    protected void InvalidateBounds() => boundsAreFresh = false;

    protected override void OnEnable()
    {
        placeInList = Showing.Count;
        Showing.Add(this);
        ListOnLayer();
        FindLevel();
    }

    protected override void OnDisable()
    {
        var last = Showing[^1];
        Showing[placeInList] = last;
        last.placeInList = placeInList;
        Showing.RemoveAt(Showing.Count - 1);
        UnlistFromLayer();
    }

    protected override void OnLayerChanged()
    {
        UnlistFromLayer();
        ListOnLayer();
    }

    private void ListOnLayer()
    {
        var onLayer = ShowingOnLayer[listedLayer = Node.Layer];
        placeOnLayer = onLayer.Count;
        onLayer.Add(this);
    }

    private void UnlistFromLayer()
    {
        var onLayer = ShowingOnLayer[listedLayer];
        var last = onLayer[^1];
        onLayer[placeOnLayer] = last;
        last.placeOnLayer = placeOnLayer;
        onLayer.RemoveAt(onLayer.Count - 1);
    }
}
