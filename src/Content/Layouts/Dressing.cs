using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>Finishing touches and bindings. Each returns the node, so a screen stays one expression.</summary>
public static class Dressing
{
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (Node child in children)
            node.AddChild(child);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Disabled(this Node node) => node.Set<Control>(control => control.Interactable = false);

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Makes the node's graphic stop pointers.</summary>
    public static Node Solid(this Node node) => node.Set<Graphic>(graphic => graphic.BlocksPointer = true);

    /// <summary>Adds a hairline around a rounded box.</summary>
    public static Node Edged(this Node node, float radius = Theme.Radius, Color? color = null) =>
        node.With(new Image { Sprite = Shapes.Outline(radius, 1.5f), Color = color ?? Theme.Line });

    public static Node Aligned(this Node node, Align align) => node.Set<Label>(label => label.Align = align);

    public static Node Centered(this Node node) => node.Aligned(Align.Center);

    public static Node Wrapped(this Node node) => node.Set<Label>(label => label.Fit = TextFit.Wrap);

    public static Node Shadowed(this Node node) => node.Set<Label>(label => label.Shadow = true);

    /// <summary>For a label that shows what the player typed.</summary>
    public static Node Verbatim(this Node node) => node.Set<Label>(label => label.HasTags = false);

    public static Node Tip(this Node node, string term) => node.With(new Tooltip(term));

    public static Node OnKey(this Node node, Key key) => node.With(new Shortcut(key));

    public static Node OnClick(this Node node, Action action) => node.Set<Button>(button => button.Clicked.Bind(action));

    /// <summary>Tells true on the press and false on the release.</summary>
    public static Node OnHold(this Node node, Action<bool> action)
    {
        PointerEvents events = node.Get<PointerEvents>() ?? node.Add(new PointerEvents());
        events.Down.Bind(_ => action(true));
        events.Up.Bind(_ => action(false));
        return node;
    }

    public static Node OnToggle(this Node node, Action<bool> action) => node.Set<Toggle>(toggle => toggle.Changed.Bind(action));

    public static Node OnSlide(this Node node, Action<float> action) => node.Set<Slider>(slider => slider.Changed.Bind(action));

    public static Node OnPick(this Node node, Action<int> action) => node.Set<Dropdown>(list => list.Changed.Bind(action));

    /// <summary>A click hides the dialog that the button is in.</summary>
    public static Node ClosesDialog(this Node node) => node.OnClick(() => node.GetAbove<Modal>()!.Node.Active = false);

    /// <summary>Anything else about one of the node's components.</summary>
    public static Node Set<T>(this Node node, Action<T> change)
        where T : Component
    {
        change(node.Require<T>());
        return node;
    }
}
