using System.Globalization;

namespace FifthWheel.Workbench.Frame;

/// <summary>What a verb found, as "name: value" lines that both people and scripts can read.</summary>
public sealed class Report(TextWriter output)
{
    private int failures;

    public int Failures => failures;

    public void Add(string name, object? value) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value}"));

    public void Add(string name, int value) => Add(name, (object)value);

    /// <summary>A measurement, rounded for reading and followed by its unit.</summary>
    public void Add(string name, double value, string unit = "") =>
        Add(name, string.Create(CultureInfo.InvariantCulture, $"{value:0.###} {unit}").TrimEnd());

    /// <summary>Reports a fault and makes the verb fail. The verb may go on to find more.</summary>
    public void Fail(string reason)
    {
        Interlocked.Increment(ref failures);
        Add("failure", reason);
    }

    /// <summary>Runs one of several independent checks: what it throws is reported, and the others still run.</summary>
    public void Guard(string subject, Action check)
    {
        try
        {
            check();
        }
        catch (Exception exception)
        {
            Fail($"{subject}: {exception}");
        }
    }

    public void Check(bool holds, string otherwise)
    {
        if (!holds)
            Fail(otherwise);
    }
}
