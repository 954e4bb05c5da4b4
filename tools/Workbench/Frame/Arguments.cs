using System.Globalization;
using System.Text.RegularExpressions;

namespace FifthWheel.Workbench.Frame;

/// <summary>A verb's command line, checked against its usage text: "[--name VALUE]" takes a value, "[--name]" does not.</summary>
public sealed partial class Arguments
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];
    private readonly Dictionary<string, bool> takesValue;

    /// <exception cref="UsageException">An option is unknown or lacks its value.</exception>
    public Arguments(string usage, IEnumerable<string> commandLine)
    {
        takesValue = OptionInUsage().Matches(usage).ToDictionary(m => m.Groups["name"].Value, m => m.Groups["value"].Success);
        var rest = new Queue<string>(commandLine);
        while (rest.TryDequeue(out string? word))
        {
            if (!word.StartsWith("--", StringComparison.Ordinal))
                words.Add(word);
            else if (!takesValue.TryGetValue(word, out bool hasValue))
                throw new UsageException($"unknown option {word}");
            else if (hasValue && rest.Count == 0)
                throw new UsageException($"{word} needs a value");
            else
                options[word] = hasValue ? rest.Dequeue() : "";
        }
    }

    /// <summary>The words that are not options, in order.</summary>
    public IReadOnlyList<string> Words => words;

    public string? Optional(int index) => words.ElementAtOrDefault(index);

    public string Required(int index, string name) => Optional(index) ?? throw new UsageException($"{name} is missing");

    public bool Has(string option) => options.ContainsKey(Listed(option));

    public string? Text(string option) => options.GetValueOrDefault(Listed(option));

    /// <summary>A verb that asks for an option its usage lacks would never see it given, so that is a fault of the verb.</summary>
    private string Listed(string option) =>
        takesValue.ContainsKey(option) ? option : throw new ArgumentException($"the usage has no option {option}", nameof(option));

    /// <summary>The option's value as a number, or the fallback when the option was not given.</summary>
    public T Number<T>(string option, T fallback)
        where T : INumber<T>
    {
        if (Text(option) is not { } text)
            return fallback;
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"{option} needs a number, not '{text}'");
    }

    [GeneratedRegex(@"(?<name>--[a-z][a-z-]*)(?<value> [^\[\]\s-])?")]
    private static partial Regex OptionInUsage();
}

/// <summary>The command line does not fit the verb.</summary>
public sealed class UsageException(string message) : Exception(message);
