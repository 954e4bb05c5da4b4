using FifthWheel.Game.Core;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>The job board's destinations, with the time allowed and the distance paid for, worked out from the lanes.</summary>
internal static class RouteTable
{
    public const string Path = "Misc/Json/Jobs";

    /// <summary>Game hours to the second.</summary>
    private const float ClockRate = 30f / 3600;

    /// <summary>
    /// Seconds that a truck loses, on the average, at each junction with lights on its way: it finds about half of them red,
    /// waits out what is left of the red, and pulls away again behind whoever stood in front of it.
    /// </summary>
    private const float SecondsAtEachSignal = 34;

    /// <summary>Backing under the trailer and into the bay, with the yard's own lanes: about a minute each time it was timed.</summary>
    private const float CouplingAndParkingSeconds = 67;

    /// <summary>The share of the allowed time that an unhurried delivery takes.</summary>
    private const float UnhurriedShare = 0.62f;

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
        // The trailer waits in either yard of the first city and goes to either of the last: allow for the mean of them.
        int[] starts = YardNumbers(journey.From), ends = YardNumbers(journey.To);
        float driving = starts.SelectMany(start => ends.Select(end => Seconds(RoadMap.Path(journey, start, end)))).Average();
        float seconds = driving + CouplingAndParkingSeconds;
        return new PLX.JobsTo
        {
            Name = journey.To,
            Km = journey.Km,
            Time = MathF.Round(4 * seconds * ClockRate / UnhurriedShare) / 4,
            RealDistance = PricedBase + PricedPerKm * journey.Km,
        };
    }

    /// <summary>A careful drive along the path, with its waits at the lights.</summary>
    private static float Seconds(DrivingPath path)
    {
        int signals = path.Lanes.Select(lane => lane.Junction).Where(junction => junction is { IsSignalled: true }).Distinct().Count();
        return UnhurriedDrive.Seconds([.. path.Waypoints.Select(point => (point.Position, point.SpeedLimitKmh))]) + SecondsAtEachSignal * signals;
    }

    private static int[] YardNumbers(string city) => [.. RoadMap.Streets(city).Yards.Select(yard => yard.Site.Number)];
}
