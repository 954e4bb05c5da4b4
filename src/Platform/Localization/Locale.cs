using System.Globalization;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Platform.Localization;

/// <summary>The texts a player reads, looked up by term in the language the player chose.</summary>
public static class Locale
{
    private const string LanguageKey = "language";

    private static readonly List<Translation> Translations = [];

    /// <summary>Raised after the language was switched, so that shown texts can be looked up again.</summary>
    public static event Action? Changed;

    /// <summary>Raised with each term that was asked for and that no language has. May come from a worker thread.</summary>
    public static event Action<string>? TermMissed;

    /// <summary>The languages on offer. The first stands in for a term that another lacks.</summary>
    public static IReadOnlyList<Translation> Languages => Translations;

    /// <summary>The language of a player who has not chosen one. The host sets it from the system.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>The code of the current language. A choice is remembered between runs.</summary>
    public static string Language
    {
        get => Current?.Code ?? SystemLanguage;
        set
        {
            if (value == Language || Find(value) == null)
                return;
            Store.SetText(LanguageKey, value);
            Current = Find(value);
            Changed?.Invoke();
        }
    }

    private static Translation? Current { get; set; }

    /// <summary>Sets the languages on offer and takes up the remembered one. The store must be open by now.</summary>
    public static void Install(IEnumerable<Translation> languages)
    {
        Translations.Clear();
        Translations.AddRange(languages);
        Current = Find(Store.GetText(LanguageKey)) ?? Find(SystemLanguage) ?? Translations.FirstOrDefault();
    }

    public static bool Has(string term) => Lookup(term) != null;

    /// <summary>The term's text; the empty text for an unknown term.</summary>
    public static string Text(string term)
    {
        if (Lookup(term) is { } text)
            return text;
        if (term.Length > 0)
            TermMissed?.Invoke(term);
        return "";
    }

    /// <summary>The term's text where there is one, else the term itself: for names that only some languages translate.</summary>
    public static string TextOrTerm(string term) => Lookup(term) ?? term;

    /// <summary>The term's text with its numbered placeholders filled.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, Text(term), values);

    private static string? Lookup(string term) =>
        Current == null ? null : Current.Terms.GetValueOrDefault(term) ?? Translations[0].Terms.GetValueOrDefault(term);

    private static Translation? Find(string code) => Translations.Find(language => language.Code == code);
}
