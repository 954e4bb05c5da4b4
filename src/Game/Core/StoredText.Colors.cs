using System.Text.RegularExpressions;

namespace FifthWheel.Game.Core;

// Colours.
public static partial class StoredText
{
    /// <summary>Red, green and blue. A minus sign would read as a separator, so none is below 0.</summary>
    public static string Paint(Color color) => Join('-', Math.Max(color.R, 0), Math.Max(color.G, 0), Math.Max(color.B, 0));

    public static Color? ReadPaint(string text) =>
        Numbers(DashOutsideExponent().Split(text)) is [var r, var g, var b] ? new Color(r, g, b) : null;

    /// <summary>A model's paint in the catalogue: three numbers from 0 to 255, joined by ",".</summary>
    public static Color? ReadFactoryColor(string text) =>
        Numbers(text.Split(',')) is [var r, var g, var b] ? new Color(r / 255, g / 255, b / 255) : null;

    [GeneratedRegex("(?<![eE])-")]
    private static partial Regex DashOutsideExponent();
}
