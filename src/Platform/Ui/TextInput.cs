using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>A field for one line of text.</summary>
public sealed class TextInput : Control
{
    private const float BlinkSeconds = 1.06f;

    private string text = "";
    private int caret;
    private bool isAllSelected;
    private bool isOffered;
    private float blink;

    /// <summary>The field that the keyboard types into.</summary>
    public static TextInput? Focused
    {
        get;
        internal set
        {
            field = value;
            Keyboard.IsTyping = value is not null;
        }
    }

    public UiEvent<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public UiEvent Submitted { get; } = new();

    /// <summary>Shows the text from the left edge of its masked parent, and is shifted to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored at its left edge. It widens over the text when all of it is selected.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Shown while the field has the focus.</summary>
    public Node? FocusMark { get; init; }

    /// <summary>The most letters that the player can type.</summary>
    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get => text;
        set => Edit(value, value.Length);
    }

    public void Focus()
    {
        if (!Interactable)
            return;

        Focused = this;
        Edit(text, text.Length);
        isAllSelected = isOffered;
    }

    /// <summary>Fills in a suggestion that the player may keep, or type over: until then, focusing the field selects it all.</summary>
    public void Offer(string suggestion)
    {
        Text = suggestion;
        isOffered = suggestion.Length > 0;
    }

    internal void Type(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Backspace or Key.Delete when isAllSelected || stroke.Control:
                Edit("", 0);
                break;
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            case Key.Left or Key.Right:
                Edit(text, caret + (stroke.Key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(text, stroke.Key == Key.Home ? 0 : text.Length);
                break;
            case Key.A when stroke.Control:
                isAllSelected = text.Length > 0;
                break;
            case Key.Tab:
                Sibling(stroke.Shift ? -1 : 1).Focus();
                break;
            case Key.Escape:
                Focused = null;
                break;
            case Key.Enter:
                Focused = null;
                Submitted.Raise();
                break;
        }
    }

    protected internal override void OnPointerDown(Pointer pointer)
    {
        Focus();
        float x = Label.Node.Rect().ToFraction(pointer.Position).X * Label.Node.Rect().Size.X;
        int index = 0;
        while (index < text.Length && (WidthUpTo(index) + WidthUpTo(index + 1)) / 2 < x)
            index++;
        Edit(text, index);
        isAllSelected = isOffered;
    }

    protected override void OnLateUpdate()
    {
        bool hasFocus = Focused == this;
        blink = (blink + Time.RealDelta) % BlinkSeconds;
        FocusMark?.Active = hasFocus;
        Placeholder?.Active = text.Length == 0;
        Caret.Enabled = hasFocus && (isAllSelected || blink < BlinkSeconds / 2);
        if (hasFocus)
            PlaceCaret();
        else
            Label.Node.Rect().AnchoredPosition = Vector2.Zero;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Focused = null;
    }

    private void Insert(string typed)
    {
        // The typeface has nothing for control characters or for those that take two code units.
        string kept = isAllSelected ? "" : text;
        string letters = string.Concat(typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(MaxLength - kept.Length));
        int at = Math.Min(caret, kept.Length);
        Edit(kept.Insert(at, letters), at + letters.Length);
    }

    private void Edit(string newText, int newCaret)
    {
        bool isChanged = newText != text;
        Label.Text = text = newText;
        caret = Math.Clamp(newCaret, 0, text.Length);
        isAllSelected = false;
        isOffered &= !isChanged;
        blink = 0;
        if (isChanged)
            Changed.Raise(text);
    }

    private void PlaceCaret()
    {
        const float thickness = 2;
        float x = WidthUpTo(isAllSelected ? text.Length : caret);
        UiRect mark = Caret.Node.Rect();
        mark.SetOffsets(mark.OffsetMin with { X = isAllSelected ? 0 : x }, mark.OffsetMax with { X = x + thickness });
        Caret.Color = Caret.Color with { A = isAllSelected ? 0.35f : 1 };

        UiRect line = Label.Node.Rect();
        line.AnchoredPosition = new Vector2(MathF.Min(0, line.Size.X - x - thickness), 0);
    }

    private float WidthUpTo(int index) => Label.Font.Width(text.AsSpan(0, index)) * Label.FontSize;

    private TextInput Sibling(int step)
    {
        List<TextInput> fields = [.. Node.Parent!.Children.Where(n => n.Active).Select(n => n.Get<TextInput>())
            .OfType<TextInput>()];
        return fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
    }
}
