/*
 * Prints, for each journey, the hours its route allows and, for each pair of yards, the minutes of
 * play behind them. Nothing is driven: the figures come from a freshly built route table, and the
 * parts are worked out again per pair.
 */
using System.Globalization;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Jobs;

/// <summary>The time allowed for each route, and what it is made of for each pair of yards.</summary>
internal sealed class AllowanceVerb : IVerb
{
    public string Name => "allowance";

    public string Usage => "[--from CITY]";

    public string Summary => "Prints the hours allowed for each route and each pair of yards, and the minutes of play they are made of.";

    public void Run(Arguments arguments, Report report)
    {
        string? from = arguments.Text("--from");
        var table = RouteTable.Build();
        // Single throws if a journey has no entry in the table, or two.
        foreach (var (journey, route) in Journey.All.Select(journey => (journey, table.Jobs.Single(jobs => jobs.From == journey.From).To.Single(to => to.Name == journey.To))))
        {
            if (from is not null && journey.From != from)
                continue;

            // Time is in hours but the parts are in seconds, hence the division: 90 prints as 1.5.
            var pairs = route.Yards.Select(pair => (pair, parts: RouteTable.Of(journey, pair.From, pair.To))).Select(yards => string.Create(
                CultureInfo.InvariantCulture,
                $"{yards.pair.From}>{yards.pair.To} {yards.pair.Time:F2} h = {yards.parts.InYards / 60:F1} + {yards.parts.Driving / 60:F1} + {yards.parts.AtSignals / 60:F1} ({yards.parts.Signals}) min"));
            report.Add($"{journey.From}-{journey.To}", string.Create(CultureInfo.InvariantCulture, $"{route.Time:F2} h; ") + string.Join("; ", pairs));
        }
    }
}
