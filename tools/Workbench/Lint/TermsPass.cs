/*
 * Compares the languages term by term, then reads their files again to find terms given twice.
 * Faults works on the parsed translations alone, so it can be called with any list of them, while
 * RepeatedTerms needs the content files.
 */
using System.Text;
using System.Text.RegularExpressions;
using FifthWheel.Content;
using FifthWheel.Platform.Localization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Lint;

/// <summary>Every term has exactly one text in every language, and all its texts take the same placeholders.</summary>
internal sealed partial class TermsPass : ILintPass
{
    public string Name => "terms";

    public static IEnumerable<string> Faults(IReadOnlyList<Translation> languages)
    {
        foreach (var term in languages.SelectMany(language => language.Terms.Keys).Distinct())
        {
            // The first language in the list that has the term sets the pattern for the others.
            var expected = Placeholders(languages.First(language => language.Terms.ContainsKey(term)).Terms[term]);
            foreach (var language in languages)
            {
                // The tests run from coarse to fine, so a text yields at most one fault.
                if (language.Terms.GetValueOrDefault(term) is not { Length: > 0 } text)
                    yield return $"'{term}' has no text in '{language.Code}'.";
                else if (!IsFormat(text))
                    yield return $"'{term}' has a stray brace in '{language.Code}'.";
                else if (!Placeholders(text).SetEquals(expected))
                    yield return $"'{term}' has other placeholders in '{language.Code}'.";
            }
        }
    }

    public void Run(Report report)
    {
        report.Add("terms", Languages.All[0].Terms.Count);
        foreach (var fault in Faults(Languages.All).Concat(Languages.All.SelectMany(RepeatedTerms)))
            report.Fail(fault);
    }

    /// <summary>
    /// Terms is keyed by term and can't show a repeat, hence the second parse. A file that repeats
    /// a term within itself is listed twice.
    /// </summary>
    private static IEnumerable<string> RepeatedTerms(Translation language) =>
        from file in Languages.FilesOf(language.Code)
        from entry in Translation.Parse(ContentFiles.Text(file))
        group file by entry.Term into files
        where files.Count() > 1
        select $"'{files.Key}' is given more than once: {string.Join(", ", files)}.";

    /// <summary>
    /// The pattern stops after the digits, so "{0}" and "{0:F1}" both count as "{0". Being a set,
    /// it ignores order and repetition.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
