using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Ui.Drawing;

/// <summary>
/// Turns interface trees into a batch of quads. It is run afresh for every frame, so nothing has to be marked as changed.
/// </summary>
public sealed partial class Painter
{
    private static readonly Color CoolGrey = new(0.9f, 1, 1.15f);

    private readonly Atlas atlas;
    private State state;

    /// <summary>Pixels for each canvas unit. Pictures are painted for this scale, whatever a node's own scale is.</summary>
    private float scale;

    public Painter()
        : this(Atlas.ForScreen)
    {
    }

    internal Painter(Atlas atlas) => this.atlas = atlas;

    internal UiBatch Batch { get; } = new();

    /// <summary>Every canvas on the screen. The batch holds until the next call.</summary>
    public UiBatch PaintScreen()
    {
        Begin(Canvas.Scale);
        for (int i = 0; i < Canvas.OnScreen.Count; i++)
            Tree(Canvas.OnScreen[i].Node, Canvas.Placement);
        return Batch;
    }

    internal void Begin(float pixelsPerUnit)
    {
        atlas.Tidy();
        Batch.Clear();
        scale = pixelsPerUnit;
        state = new State { Alpha = 1 };
    }

    internal void Tree(Node node, Placement placement)
    {
        State outer = state;
        bool masks = Enter(node, ref placement);
        if (state.Alpha > 0)
        {
            foreach (Component component in node.Components)
            {
                if (component is Graphic { Enabled: true } graphic && !placement.Area.IsEmpty)
                    graphic.Draw(this, placement.Area);
            }

            if (masks)
                state.Clip = state.Clip?.Intersect(placement.ScreenArea) ?? placement.ScreenArea;

            foreach (Node child in node.Children)
            {
                if (child.Active)
                    Tree(child, placement.Child(child));
            }
        }

        state = outer;
    }

    /// <summary>Takes up what the node's components do to its look and its children's. Returns whether it is a mask.</summary>
    private bool Enter(Node node, ref Placement placement)
    {
        bool masks = false;
        foreach (Component component in node.Components)
        {
            switch (component)
            {
                case { Enabled: false }:
                    break;
                case Mask:
                    masks = true;
                    break;
                case UiGroup group:
                    state.Alpha *= group.Alpha;
                    break;
                case Appear appear:
                    state.Alpha *= appear.Amount;
                    Vector2 drop = new(0, (appear.Amount - 1) * appear.Rise * scale);
                    placement = placement with { ToScreen = placement.ToScreen * Matrix3x2.CreateTranslation(drop) };
                    break;
                case Control control:
                    state.Alpha *= control.Alpha;
                    state.Lift = control.Lift;
                    state.IsGreyed |= !control.Interactable;
                    placement = control.Scale < 1 ? placement.Scaled(control.Scale) : placement;
                    break;
            }
        }

        state.ToScreen = placement.ToScreen;
        return masks;
    }

    private UiVertex Corner(Vector2 position, Vector2 uv, Color color)
    {
        if (state.IsGreyed)
            color = Color.Lerp(color, CoolGrey.WithAlpha(color.A) * ((color.R + color.G + color.B) / 3), 0.9f);
        return new UiVertex(position, uv, color.WithAlpha(color.A * state.Alpha), state.Lift);
    }

    private Polygon Quad(Area area, Area uv, Color color)
    {
        UiVertex first = Corner(area.Min, uv.Min, color);
        return new Polygon(
            first,
            first with { Position = new Vector2(area.Max.X, area.Min.Y), Uv = new Vector2(uv.Max.X, uv.Min.Y) },
            first with { Position = area.Max, Uv = uv.Max },
            first with { Position = new Vector2(area.Min.X, area.Max.Y), Uv = new Vector2(uv.Min.X, uv.Max.Y) });
    }

    private void Add(Texture texture, ref Polygon polygon)
    {
        polygon.Transform(state.ToScreen);
        if (state.Clip is { } clip)
            polygon.CutTo(clip);
        polygon.AddTo(Batch, texture);
    }

    /// <summary>
    /// Moves a point onto the pixel grid, so that what starts there is not blurred. Turned or scaled nodes have no grid.
    /// </summary>
    private Vector2 Snap(Vector2 point)
    {
        if (state.ToScreen.M11 != scale || state.ToScreen.M22 != scale)
            return point;

        // The nudge makes an edge that lies exactly between two pixels always fall the same way.
        Vector2 origin = state.ToScreen.Translation;
        return (Vector2.Round(point * scale + origin + new Vector2(0.01f)) - origin) / scale;
    }

    private struct State
    {
        public Matrix3x2 ToScreen;
        public float Alpha;
        public float Lift;
        public bool IsGreyed;
        public Area? Clip;
    }
}
