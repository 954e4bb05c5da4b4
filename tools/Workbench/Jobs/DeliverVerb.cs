/*
 * Plays deliveries with the pilot and reports on each, then on all that succeeded. A single route
 * is played in this process; several are spread over child processes, each running this same verb
 * for one route. A child hands its delivery back as a line of JSON on its standard output, which
 * the parent picks out and deserializes. Both ways end in the same local function, which collects
 * results under a lock before the totals are taken.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Jobs;

public sealed class DeliverVerb : IVerb
{
    /// <summary>The line in which a child process hands its delivery over.</summary>
    private const string RecordKey = "record";

    public string Name => "deliver";

    public string Usage => "[--from CITY] [--to CITY] [--all] [--seed N] [--load NAME] [--processes N] [--record] [--trace]";

    public string Summary => "The pilot takes a job at the board, couples, follows the route, parks and is paid.";

    public void Run(Arguments arguments, Report report)
    {
        var (seed, load) = (arguments.Number("--seed", 1), arguments.Text("--load"));
        // With --all the two city options are not read. Without --to, the first journey from the
        // city is taken.
        var routes = arguments.Has("--all") ? Journey.All : [Route(arguments.Text("--from") ?? "Munich", arguments.Text("--to"))];
        List<Delivery> deliveries = [];
        // Half the processors by default, but at least one: 8 give 4, and 1 would give 0 without
        // the Max.
        var processes = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("--processes", Math.Max(1, Environment.ProcessorCount / 2)) };
        if (routes.Count == 1)
            Attempt(routes[0], () => Delivery.Play(routes[0].From, routes[0].To, seed, load, arguments.Has("--trace")));
        else
            Parallel.For(0, routes.Count, processes, index => Attempt(routes[index], () => InChildProcess(routes[index], seed + index, load)));

        report.Add("routes", routes.Count);
        report.Add("delivered", deliveries.Count);
        // Min, Max, Average and the unseeded Aggregate in Sum throw on an empty list.
        if (deliveries.Count == 0)
            return;

        report.Add("least_time_share", deliveries.Min(delivery => delivery.TimeShare));
        report.Add("worst_time_share", deliveries.Max(delivery => delivery.TimeShare));
        report.Add("worst_trailer_damage", deliveries.Max(delivery => delivery.TrailerDamage));
        report.Add("mean_pay", deliveries.Average(delivery => delivery.Paid));
        report.Add("slowest_pace", deliveries.Min(delivery => delivery.Pace), "times real speed");
        report.Add("minutes_spent", Sum(deliveries.Select(delivery => delivery.Spent)));
        report.Add("minutes_allowed", string.Create(
            CultureInfo.InvariantCulture,
            $"yards {deliveries.Sum(delivery => delivery.Allowed.InYards) / 60:F1} + driving {deliveries.Sum(delivery => delivery.Allowed.Driving) / 60:F1} "
            + $"+ lights {deliveries.Sum(delivery => delivery.Allowed.AtSignals) / 60:F1} ({deliveries.Sum(delivery => delivery.Allowed.Signals)} signals)"));
        // A child is given one route, so the first delivery is its only one.
        if (arguments.Has("--record"))
            report.Add(RecordKey, JsonSerializer.Serialize(deliveries[0]));

        void Attempt(Journey route, Func<Delivery> play) => report.Guard($"{route.From} > {route.To}", () =>
        {
            // Played outside the lock, or the routes would run one after another.
            var delivery = play();
            lock (deliveries)
            {
                deliveries.Add(delivery);
                report.Add($"{route.From}-{route.To}", delivery);
                report.Check(delivery.TimeShare <= 1, $"{delivery.Route} was late");
                report.Check(delivery.Paid > 0, $"{delivery.Route} paid nothing");
            }
        });
    }

    private static Timesheet.Minutes Sum(IEnumerable<Timesheet.Minutes> all) => all.Aggregate((a, b) => new Timesheet.Minutes(
        a.PickUp + b.PickUp, a.Driving + b.Driving, a.AtLights + b.AtLights, a.BehindTraffic + b.BehindTraffic, a.DropOff + b.DropOff, a.LightStops + b.LightStops));

    private static Journey Route(string from, string? to) =>
        Journey.All.FirstOrDefault(journey => journey.From == from && (to is null || journey.To == to))
        ?? throw new UsageException($"no route leads from {from} to {to ?? "anywhere"}");

    /// <summary>There is one engine a process, so jobs can only run side by side in processes of their own.</summary>
    private Delivery InChildProcess(Journey route, int seed, string? load)
    {
        // Naming both cities leaves the child one route, so it plays that itself and starts no
        // further processes.
        string[] line = [Name, "--from", route.From, "--to", route.To, "--seed", $"{seed}", "--record", .. load is null ? [] : (string[])["--load", load]];
        string program = Path.Combine(AppContext.BaseDirectory, typeof(DeliverVerb).Assembly.GetName().Name!);
        using var child = Process.Start(new ProcessStartInfo(program, line) { RedirectStandardOutput = true })!;
        // Returns only once the child's output closes, so no separate wait is needed.
        string[] output = child.StandardOutput.ReadToEnd().Split('\n');
        // The record must stay on one line, as the serializer writes it by default. The slice
        // drops "record: ", 6 + 2 characters. Without a record, the first line of output becomes
        // the error.
        return Array.Find(output, text => text.StartsWith($"{RecordKey}: ", StringComparison.Ordinal)) is { } record
            ? JsonSerializer.Deserialize<Delivery>(record[(RecordKey.Length + 2)..])!
            : throw new InvalidOperationException($"with seed {seed}: {output[0]}");
    }
}
