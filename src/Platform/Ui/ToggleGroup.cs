namespace FifthWheel.Platform.Ui;

/// <summary>Lets only one of the toggles on the node's children be on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Node child in Node.Children.ToArray())
        {
            if (child.Get<Toggle>() is { } toggle && toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
