using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud;

/// <summary>The one progress bar for detaching, parking and the wash. It turns from red through yellow to green as it fills.</summary>
public sealed class PercentageBar : Component
{
    /// <summary>The stub that an empty bar keeps.</summary>
    private const float Stub = 30;

    // The interface's own warning red, amber and go green, rather than the pure primaries that glare over the road.
    private static readonly Color Red = Color.Hex(0xCF4A3C);
    private static readonly Color Yellow = Color.Hex(0xF2B02E);
    private static readonly Color Green = Color.Hex(0x3FA866);

    public string Text
    {
        get => Caption.Text;
        set => Caption.Text = value;
    }

    private Label Caption => field ??= Node.Require<Label>("Percentage/Text");

    private Image fill => field ??= Node.Require<Image>("Percentage/Fill");

    /// <summary>The bar of that name under "UI/Other"; made if it is not there yet. Destroy its node to close it.</summary>
    public static PercentageBar Open(string name)
    {
        var other = Scene.Require("UI").Require("Other");
        return (other.Find(name) ?? Resources.Instantiate("UI/PercentageBar", other, name)).Require<PercentageBar>();
    }

    /// <param name="share">From 0 to 1.</param>
    public void Fill(float share)
    {
        var parkPercentage = fill.Node.Rect();
        float barWith = Node.Rect().Size.X - 2 * parkPercentage.OffsetMin.X - Stub;
        parkPercentage.OffsetMax = parkPercentage.OffsetMax with { X = -parkPercentage.OffsetMin.X - barWith * (1 - Calc.Clamp01(share)) };
        fill.Color = share < 0.5f ? Color.Lerp(Red, Yellow, 2 * share) : Color.Lerp(Yellow, Green, 2 * share - 1);
        fill.Node.Active = true;
    }

    /// <summary>A text with no bar under it.</summary>
    public void ShowOnly(string text)
    {
        Text = text;
        fill.Node.Active = false;
    }
}
