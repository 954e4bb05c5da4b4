using System.Globalization;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>
/// The rows of the settings page: a caption over its control. A group of options is "Items", each option named by the value
/// it stores; a slider is "Slider", with its value shown in "Value".
/// </summary>
internal static class SettingsKit
{
    public const float RowHeight = 118;
    public const float ControlTop = 46;
    public const float ControlHeight = 62;

    /// <summary>A caption, and under it the control.</summary>
    public static Node Row(string name, string term, params IEnumerable<Node> controls) => Group(name,
        Text("Caption", term, Theme.Strong with { Size = 25, Color = Theme.Muted }).AlongTop(0, 36))
        .Holding(controls).AlongTop(0, RowHeight);

    /// <summary>Options of which one is on. Each runs its handler when it is chosen.</summary>
    public static Node Options(string name, string term, params (string Name, string Term, Action Chosen)[] options) =>
        Row(name, term, Choices("Items", [.. options.Select(option => Option(option.Name, option.Term, option.Chosen))])
            .AlongTop(ControlTop, ControlHeight));

    /// <summary>A slider, with its value shown at the right of the caption.</summary>
    /// <param name="changed">Runs as it moves; <paramref name="released"/> when it is let go.</param>
    public static Node SliderRow(string name, string term, float min, float max, Func<float, string> shown, Action<float> changed,
        Action? released = null, bool wholeNumbers = false)
    {
        var value = Value("Value", shown(Math.Clamp(0, min, max)), Theme.Strong with { Size = 25 }).Aligned(Align.Right).AlongTop(0, 36);
        var slider = SliderBar("Slider", min, max, wholeNumbers).AlongTop(ControlTop, ControlHeight, 16)
            .OnSlide(changed).OnSlide(v => value.Require<Label>().Text = shown(v));
        if (released is not null)
            slider.Set<Slider>(bar => bar.Released.Bind(released));
        return Row(name, term, value, slider);
    }

    /// <summary>A toggle of its own, on or off.</summary>
    public static Node Tick(string name, string term, Action<bool> changed) => Switch(name, term).OnToggle(changed).AlongTop(0, 56);

    public static string Percent(float value) => $"{MathF.Round(value * 100).ToString(CultureInfo.InvariantCulture)} %";

    public static string Factor(float value) => $"× {value.ToString("0.00", CultureInfo.InvariantCulture)}";

    public static string Signed(float value) => value.ToString("+0.00;-0.00;0.00", CultureInfo.InvariantCulture);

    public static string Whole(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

    /// <summary>A column of rows, from the top.</summary>
    public static Node Rows(string name, float gap, params IEnumerable<Node> rows) => Column(name, gap, 0, rows);

    private static Node Option(string name, string term, Action chosen) => Choice(name, term).OnToggle(on =>
    {
        if (on)
            chosen();
    });
}
