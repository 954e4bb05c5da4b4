using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>One choice from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    private const int PopupOrder = 1000;
    private const int MostRowsShown = 8;
    private const float GapToList = 6;

    private readonly List<string> options = [];
    private int selected;

    [NotCloned]
    private Node? popup;

    /// <summary>Raised with the new index for every change, by the player or by the game.</summary>
    public UiEvent<int> Changed { get; } = new();

    public required Label Caption { get; init; }

    /// <summary>
    /// The hidden list that is cloned on opening: a <see cref="ScrollView"/> whose content holds one row, a
    /// <see cref="Toggle"/> with a child "Label".
    /// </summary>
    public required Node Template { get; init; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The selected option, or the empty text when there are none.</summary>
    public string Text => options.Count > 0 ? options[selected] : "";

    /// <summary>The open list's rows, in the order of the options.</summary>
    public IReadOnlyList<Node> Rows => popup.Exists() ? [.. popup.Require<ScrollView>("List").Content.Node.Children] : [];

    public int Value
    {
        get => selected;
        set
        {
            int before = selected;
            SetQuietly(value);
            if (selected != before)
                Changed.Raise(selected);
        }
    }

    /// <summary>Replaces the options and selects one, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> texts, int select = 0)
    {
        string[] copy = [.. texts];
        Close();
        options.Clear();
        options.AddRange(copy);
        SetQuietly(select);
    }

    public void SetQuietly(int index)
    {
        selected = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = Text;
    }

    protected internal override void OnPointerClick(Pointer pointer)
    {
        base.OnPointerClick(pointer);
        if (Interactable && options.Count > 0)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        Close();
        popup = new Node("Dropdown List");
        popup.Add(new Canvas { Order = PopupOrder });
        popup.Add(new Modal());

        Node outside = popup.AddChild("Outside");
        outside.Add(new HitArea());
        outside.Add(new PointerEvents()).Click.Add(_ => Close());
        outside.Add(new Shortcut(Key.Escape));

        Node list = Template.Clone(popup);
        list.Name = "List";
        ScrollView view = list.Require<ScrollView>();
        float rowHeight = AddRows(view.Content);
        float padding = -view.Content.Node.Parent!.Rect().SizeDelta.Y;
        Place(list.Rect(), Math.Min(options.Count, MostRowsShown) * rowHeight + padding);
        view.Progress = selected / MathF.Max(1, options.Count - 1);
        list.Active = true;
        Scene.Add(popup);
    }

    private float AddRows(UiRect content)
    {
        Node first = content.Node.Children[0];
        float height = first.Rect().SizeDelta.Y;
        while (content.Node.Children.Count < options.Count)
            first.Clone(content.Node);

        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            Node row = content.Node.Children[i];
            row.Rect().AnchoredPosition -= new Vector2(0, i * height);
            row.SetText("Label", options[i]);
            row.Require<Toggle>().SetQuietly(i == selected);
            row.Require<Toggle>().Changed.Add(_ => Pick(index));
        }

        content.SizeDelta = content.SizeDelta with { Y = options.Count * height };
        return height;
    }

    /// <summary>Under the control, or above it where the window ends too soon.</summary>
    private void Place(UiRect list, float height)
    {
        Area pixels = Node.Rect().ScreenArea;
        var control = new Area(pixels.Min / Canvas.Scale, pixels.Max / Canvas.Scale);
        float bottom = control.Min.Y - GapToList - height;
        if (bottom < 0)
            bottom = control.Max.Y + GapToList;

        list.AnchorMin = list.AnchorMax = Vector2.Zero;
        list.SetOffsets(new Vector2(control.Min.X, bottom), new Vector2(control.Max.X, bottom + height));
    }

    private void Pick(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        popup.OrNull()?.Destroy();
        popup = null;
    }
}
