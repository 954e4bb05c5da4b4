using System.Globalization;

namespace FifthWheel.Platform.Ui.Typography;

/// <summary>A letter to show. Without a colour of its own it takes the label's.</summary>
internal readonly record struct StyledLetter(char Letter, Color? Color, bool IsBold);

/// <summary>
/// Reads the tags &lt;color=red&gt;, &lt;color=#RRGGBB&gt; and &lt;b&gt;. Anything else in angle brackets is plain text.
/// </summary>
internal static class Markup
{
    public static void Read(ReadOnlySpan<char> text, bool hasTags, List<StyledLetter> letters)
    {
        Stack<Color>? colors = null;
        bool isBold = false;
        for (int i = 0; i < text.Length; i++)
        {
            int length = hasTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            ReadOnlySpan<char> tag = length > 0 ? text.Slice(i + 1, length - 1) : [];
            if (tag is "b" or "/b")
            {
                isBold = tag is "b";
            }
            else if (tag is "/color")
            {
                colors?.TryPop(out _);
            }
            else if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..].Trim("'\"")) is { } color)
            {
                (colors ??= []).Push(color);
            }
            else
            {
                if (text[i] != '\r')
                    letters.Add(new StyledLetter(text[i], colors is { Count: > 0 } ? colors.Peek() : null, isBold));
                continue;
            }

            i += length;
        }
    }

    // The named colours are shades that can be read on a dark panel.
    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF6459),
        "orange" => Color.Hex(0xFFAA2B),
        "yellow" => Color.Hex(0xFFDD57),
        "green" or "lime" => Color.Hex(0x5FD38D),
        "blue" => Color.Hex(0x62B0FF),
        "grey" or "gray" => Color.Hex(0x9AA5B4),
        "white" => Color.White,
        "black" => Color.Black,
        ['#', .. var digits] => ReadHex(digits),
        _ => null,
    };

    private static Color? ReadHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;

        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (byte)value / 255f);
    }
}
