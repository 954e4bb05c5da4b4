/*
 * Drives the chosen stretches one after another, each in a new headless game, and judges the
 * traffic by what a TrafficWatch counted there. Stretches lists the cities and then the legs; Run
 * picks among them by name, calls Drive for each and adds up the counts. Drive prepares the save,
 * boards the pilot, hooks the watch to the game's Drawing event and follows the course until the
 * time is up. Cars seen are checked for each stretch, the other counts only as totals at the end.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Traffic;

/// <summary>Drives every city and every leg in the thickest traffic, and watches how the traffic behaves round the truck.</summary>
public sealed class TrafficVerb : IVerb
{
    private const float MostOverlapsPerTenMinutes = 1;

    public string Name => "traffic";

    public string Usage => "[STRETCH] [--seed N] [--minutes M] [--trace]";

    public string Summary => "The pilot drives each city and leg lawfully among the densest traffic; reports how the traffic behaved.";

    public void Run(Arguments arguments, Report report)
    {
        int seed = arguments.Number("--seed", 1);
        float minutes = arguments.Number("--minutes", 10f);
        var only = arguments.Optional(0);
        var (seen, red, stuck, overlaps, stretches) = (0, 0, 0, 0, 0);
        // A city's name alone is the city; a part of a name picks every stretch that has it.
        bool isExact = only is not null && Stretches().Any(stretch => stretch.Name.Equals(only, StringComparison.OrdinalIgnoreCase));
        foreach (var stretch in Stretches())
        {
            if (only is not null && !(isExact ? stretch.Name.Equals(only, StringComparison.OrdinalIgnoreCase)
                : stretch.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
                continue;

            var watch = Drive(stretch, seed, minutes, arguments.Has("--trace"));
            stretches++;
            report.Add($"{stretch.Name} cars_seen", watch.CarsSeen);
            // An empty road would pass the checks on red lights, stuck cars and overlaps, so each
            // stretch must show at least one car.
            report.Check(watch.CarsSeen > 0, $"no traffic was seen in {stretch.Name}");
            (seen, red, stuck, overlaps) = (seen + watch.CarsSeen, red + watch.RedLightsRun, stuck + watch.StuckCars, overlaps + watch.Overlaps);
        }

        report.Add("cars_seen", seen);
        report.Add("red_lights_run", red);
        report.Add("stuck_cars", stuck);
        report.Add("overlaps", overlaps);
        report.Check(red == 0, "a car ran a red light");
        report.Check(stuck == 0, "a car stood still with nothing ahead of it");
        // The allowance grows with the time driven: three stretches of 10 minutes allow 3
        // overlaps, while one stretch of 5 minutes allows 0.5, which means none.
        report.Check(overlaps <= MostOverlapsPerTenMinutes * stretches * minutes / 10, "cars drove through each other");
    }

    /// <summary>
    /// Course and Place are delegates because Drive may call them only at their own moment: Place
    /// after the career save is prepared, Course after the pilot has boarded.
    /// </summary>
    private sealed record Stretch(string Name, string City, Func<Course> Course, Action Place);

    private static IEnumerable<Stretch> Stretches()
    {
        foreach (var city in RoadMap.Cities.Keys.Order(StringComparer.Ordinal))
        {
            var yards = RoadMap.Streets(city).Yards;
            yield return new Stretch(city, city, () => Courses.To(yards.Last()), () => { });
        }

        foreach (var leg in RoadMap.Legs)
        {
            var (from, to) = (leg.Link.From, leg.Link.To);
            // Course and Place use the same start of 300, so that the truck stands where its
            // course begins; change both together.
            yield return new Stretch($"{from}-{to}", from, () => Courses.Along(Courses.Motorway(from, to, start: 300)),
                () => PreparedSave.StandAt(Courses.StartOf(Courses.Motorway(from, to, start: 300))));
        }
    }

    private static TrafficWatch Drive(Stretch stretch, int seed, float minutes, bool trace)
    {
        using var game = HeadlessGame.Bare(seed);
        PreparedSave.Career(stretch.City);
        stretch.Place();
        Prefs.TrafficIntensity = TrafficSpawner.MostIntensity;
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        var watch = new TrafficWatch(trace);
        // The watch hears of frames only from here on, so boarding and setting off are not judged.
        game.Drawing += watch.Look;
        var course = stretch.Course();
        pilot.SpeedCap = new Lookout(pilot, course).SpeedCap;
        float end = Time.Now + minutes * 60;
        while (Time.Now < end)
        {
            try
            {
                // Follow may return with time left; the game then runs on for 5 seconds, or for
                // what remains if that is less, and the same course is followed again.
                pilot.Follow(course, until: () => Time.Now >= end);
            }
            catch (InvalidOperationException) when (trace)
            {
                // Only with --trace: prints the active cars within 40 m of the truck, placed in
                // the truck's own coordinates, to show what was around it when the drive failed.
                foreach (var car in SceneRegistry.trafficSpawner!.spawnedCars.Where(car => car.Node.Active
                    && Vector3.Distance(car.container.Position, SceneRegistry.truck.Position) < 40))
                {
                    Console.WriteLine($"near {car.Node.Name} at {SceneRegistry.truck.PointToLocal(car.container.Position):F1} v {car.Speed:F1} "
                        + $"stop {car.IsStopped} by {car.HeldBy?.GetAbove<TrafficCar>()?.Node.Name ?? car.HeldBy?.Name}/{car.HeldBy?.Layer} "
                        + $"giving way {car.IsGivingWay} red {car.isInRedLight} crashed {car.crashed} "
                        + $"overtaking {car.IsOvertaking} front {car.frontCar?.Node.Name} lane {car.currentTrafficLane?.Node.Name} at {car.Position:F0}/{car.currentTrafficLane?.spline.Length:F0} "
                        + $"heading {car.container.Forward.Plan():F2}");
                }

                // Rethrown as it came, so tracing adds output but does not turn a failed drive
                // into a finished one.
                throw;
            }
            if (Time.Now < end)
                game.Run(MathF.Min(5, end - Time.Now));
        }

        return watch;
    }
}
