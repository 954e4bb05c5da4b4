using FifthWheel.Game.Core;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>The job board's destinations, with the time allowed and the distance paid for, worked out from the lanes.</summary>
internal static class RouteTable
{
    public const string Path = "Misc/Json/Jobs";

    /// <summary>Game hours to the second.</summary>
    private const float ClockRate = 30f / 3600;

    /// <summary>
    /// Seconds that a truck loses, on the average, at each junction with lights on its way. It finds about two in three of
    /// them red, and then stands some ten seconds and loses twenty more slowing down and pulling away again.
    /// </summary>
    private const float SecondsAtEachSignal = 22;

    /// <summary>
    /// From the board to the coupled trailer and out of the gate, and from the other gate round the yard and back into the
    /// bay until the result: about a minute each, as timed.
    /// </summary>
    private const float CouplingAndParkingSeconds = 115;

    /// <summary>The share of the allowed time that an unhurried delivery takes.</summary>
    private const float UnhurriedShare = 0.63f;

    /// <summary>A job pays a ninth of its priced distance: so much for turning up, and so much a kilometre.</summary>
    private const int PricedBase = 9 * 1500;

    private const int PricedPerKm = 9 * 12;

    public static PLX.JobList Build() => new()
    {
        Jobs = [.. Journey.All.GroupBy(journey => journey.From)
            .Select(from => new PLX.Jobs { From = from.Key, To = [.. from.Select(Offer)] })],
    };

    private static PLX.JobsTo Offer(Journey journey)
    {
        // The trailer waits in any yard of the first city and goes to any of the last. The board shows the mean of them.
        PLX.YardsTime[] yards = [.. YardNumbers(journey.From).SelectMany(start => YardNumbers(journey.To).Select(end =>
            new PLX.YardsTime { From = start, To = end, Time = Hours(Of(journey, start, end).Unhurried) }))];
        return new PLX.JobsTo
        {
            Name = journey.To,
            Km = journey.Km,
            Time = MathF.Round(4 * yards.Average(pair => pair.Time)) / 4,
            RealDistance = PricedBase + PricedPerKm * journey.Km,
            Yards = yards,
        };
    }

    /// <summary>The time allowed, to a quarter of an hour, for a delivery that takes so many seconds unhurried.</summary>
    private static float Hours(float unhurriedSeconds) => MathF.Round(4 * unhurriedSeconds * ClockRate / UnhurriedShare) / 4;

    /// <summary>A careful drive from one yard to the other, with its waits at the lights and its work in the yards.</summary>
    public static Allowance Of(Journey journey, int startYard, int deliveryYard)
    {
        var path = RoadMap.Path(journey, startYard, deliveryYard);
        int signals = path.Lanes.Select(lane => lane.Junction).Where(junction => junction is { IsSignalled: true }).Distinct().Count();
        float driving = UnhurriedDrive.Seconds([.. path.Waypoints.Select(point => (point.Position, point.SpeedLimitKmh))]);
        return new Allowance(driving, signals, SecondsAtEachSignal * signals, CouplingAndParkingSeconds);
    }

    /// <summary>Seconds of play that an allowance of so many hours stands for, for a delivery that keeps to it unhurried.</summary>
    public static float UnhurriedSeconds(float hours) => hours * UnhurriedShare / ClockRate;

    public static int[] YardNumbers(string city) => [.. RoadMap.Streets(city).Yards.Select(yard => yard.Site.Number)];
}
