/*
 * Checks two passes of the project's lint. TermsPass compares the terms of the languages with one
 * another, and SourcePass picks the names of terms and resources out of a line of code and tells
 * whether each exists.
 */
using FifthWheel.Platform.Localization;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Lint;

namespace FifthWheel.Tests.Hosting;

public sealed class LintTests
{
    /// <summary>
    /// Placeholders may change their order and carry a format. The comparison runs both ways, so a
    /// term that is in German alone is reported as missing from 'en'.
    /// </summary>
    [Theory]
    [InlineData("""{"Pay": "{1} zahlt {0:n}"}""", null)]
    [InlineData("""{}""", "no text in 'de'")]
    [InlineData("""{"Pay": "{0} zahlen"}""", "other placeholders")]
    [InlineData("""{"Pay": "{0} {1"}""", "stray brace")]
    [InlineData("""{"Pay": "{0} {1}", "Extra": "Mehr"}""", "no text in 'en'")]
    public void LanguagesAreComparedTermByTerm(string german, string? fault)
    {
        Translation[] languages = [new("en", "English"), new("de", "Deutsch")];
        languages[0].Add("""{"Pay": "Pay {0} to {1}"}""");
        languages[1].Add(german);

        var faults = TermsPass.Faults(languages).ToList();

        Assert.Equal(fault is null ? 0 : 1, faults.Count);
        Assert.All(faults, found => Assert.Contains(fault!, found));
    }

    [Fact]
    public void WholeNamesInTheCodeAreLookedUp()
    {
        using var game = HeadlessGame.Bare();
        const string line = """F(Locale.Text(a ? "Guru" : "Gnu"), Locale.Text("Rank" + n), Resources.Load<Node>("No/Such"));""";

        // Both branches of a condition are looked up, but "Rank" + n is skipped, being only the
        // start of a name.
        Assert.Equal([("term", "Guru", true), ("term", "Gnu", false), ("resource", "No/Such", false)], SourcePass.NamedIn(line));
    }
}
