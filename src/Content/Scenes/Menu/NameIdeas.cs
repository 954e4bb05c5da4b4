using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>Made-up names at the roll of a die, so that a profile can be created without a keyboard.</summary>
internal static class NameIdeas
{
    private static readonly string[] FirstNames = ["Alex", "Chris", "Dani", "Jo", "Kim", "Luca", "Mika", "Nico", "Robin", "Sascha"];
    private static readonly string[] Surnames = ["Berger", "Dubois", "Favre", "Gruber", "Keller", "Marek", "Novak", "Roux", "Vogel"];
    private static readonly string[] Emblems = ["Amber", "Blue Fir", "Larkspur", "Long Mile", "Night Owl", "Seven Hills", "Tailwind"];
    private static readonly string[] Trades = ["Cargo", "Freight", "Haulage", "Lines", "Logistics", "Transport"];

    public static string Player() => $"{Rng.Pick(FirstNames)} {Rng.Pick(Surnames)}";

    public static string Company() => $"{Rng.Pick(Emblems)} {Rng.Pick(Trades)}";

    /// <summary>Puts a die at the right end of a text field.</summary>
    public static Node Suggesting(this Node field, Func<string> idea)
    {
        UiRect line = field.Require("Line").Rect();
        line.OffsetMax = line.OffsetMax with { X = -72 };
        return field.Holding(Kit.IconButton("Suggest", IconKind.Dice5Outline, "ProfileSuggest").At(Align.Right, 8, 0, 52, 52)
            .OnClick(() => field.Require<TextInput>().Text = idea()));
    }
}
