namespace FifthWheel.Platform.Ui;

/// <summary>A switch, or with a <see cref="ToggleGroup"/> on its parent one of several choices.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised for every change, by the player or by the game.</summary>
    public UiEvent<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            SetQuietly(isOn);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetQuietly(value);
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed.Raise(value);
        }
    }

    private ToggleGroup? Group => Node.Parent?.Get<ToggleGroup>();

    /// <summary>Changes this toggle alone, and tells nobody.</summary>
    public void SetQuietly(bool value)
    {
        isOn = value;
        Mark?.Active = value;
    }

    protected internal override void OnPointerClick(Pointer pointer)
    {
        base.OnPointerClick(pointer);

        // A choice is left only by picking another.
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }
}
