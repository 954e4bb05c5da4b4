using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core;

/// <summary>Lists the languages and switches between them, for the menu and the settings.</summary>
public sealed class LanguageTools : Component
{
    public List<Language> languages = [];

    public List<Language> GetLanguages() =>
        languages = [.. Locale.Languages.Select((language, index) => new Language(index, language.Name, language.Code))];

    public void ChangeLanguage(string code) => Locale.Language = code;

    /// <summary>Offers the languages in a drop-down, with the current one selected.</summary>
    public void Fill(Dropdown list) => list.SetOptions(
        GetLanguages().Select(language => language.Name),
        languages.FindIndex(language => language.Code == Locale.Language));

    /// <summary>Switches to the language selected in a drop-down that <see cref="Fill"/> has filled.</summary>
    public void Apply(Dropdown list) => ChangeLanguage(languages[list.Value].Code);

    public sealed record Language(int Id, string Name, string Code);
}
