/*
 * Swaps the current culture for one with the given number separators and puts the earlier one back
 * on disposal, so use it in a using declaration.
 */
using System.Globalization;

namespace FifthWheel.Tests.Core;

/// <summary>Stands in for a computer set to another region, until disposed.</summary>
internal sealed class RegionalFormat : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public RegionalFormat(string decimalSeparator, string groupSeparator)
    {
        // InvariantCulture is read-only, so its separators can be changed only on a clone.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = groupSeparator;
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
