/*
 * Plays one drive in a headless game, from one city to the first yard of another, and turns the
 * outcome into report figures and pass-or-fail checks. Run prepares the save and the preferences
 * before the pilot boards, lets the pilot follow a course from Courses, and reads the trip and the
 * recentring watch once it is over. ChooseHands selects how the pilot steers, and Trace adds
 * progress lines while frames are drawn.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

public sealed class DriveVerb : IVerb
{
    /// <summary>Metres that a truck can stray before a wheel is on the next lane.</summary>
    internal const float LaneMargin = 0.6f;

    public string Name => "drive";

    public string Usage => "[FROM] [TO] [--hands keys|touch|pad] [--manual] [--model PATH] [--chassis NAME] [--fps N] [--trace]";

    public string Summary => "The pilot drives from its garage to a yard in another city.";

    public void Run(Arguments arguments, Report report)
    {
        using var game = HeadlessGame.Bare();
        // The default of 50 frames a second makes each frame 0.02 s long.
        game.FrameSeconds = 1f / arguments.Number("--fps", 50);
        PreparedSave.Career(arguments.Optional(0) ?? "Munich", arguments.Text("--model"), arguments.Text("--chassis"));
        Prefs.GearMode = arguments.Has("--manual") ? 1 : 0;
        // ChooseHands is evaluated as an argument, so the controller preference is set before
        // Board runs.
        var pilot = Pilot.Board(game, ChooseHands(arguments.Text("--hands") ?? "keys"));
        var truck = SceneRegistry.truckController;
        // The watch and the fuel reading are taken before SetOff, so their figures cover setting
        // off as well.
        var watch = new RecentringWatch(game);
        var litres = truck.fuelLeft;
        pilot.SetOff();
        if (arguments.Has("--trace"))
            game.Drawing += () => Trace(pilot, report);

        var trip = pilot.Follow(Courses.To(RoadMap.Streets(arguments.Optional(1) ?? "Nuremberg").Yards.First()));

        report.Add("distance", trip.Metres / 1000, "km");
        report.Add("time", trip.Seconds, "s");
        report.Add("top speed", trip.TopKph, "km/h");
        report.Add("worst offset", trip.WorstOffset, "m");
        report.Add("worst offset at speed", trip.WorstOffsetAtSpeed, "m");
        report.Add("fuel used", litres - truck.fuelLeft, "l");
        report.Add("recentrings", watch.Count);
        report.Add("worst jolt", watch.WorstJoltKph, "km/h");
        report.Add("worst camera hitch", watch.WorstHitch, "m");
        report.Add("worst shift in view", watch.WorstShiftInView, "m");
        report.Check(truck.health == 1, "the truck hit something");
        // Only the offset at speed is judged; the overall worst offset is reported but fails
        // nothing.
        report.Check(trip.WorstOffsetAtSpeed < LaneMargin, "the truck left its lane");
        report.Check(watch.Count > 0, "the drive never recentred, so it shows nothing of the recentring");
        report.Check(watch.WorstJoltKph < 0.5f && watch.WorstHitch < 0.05f && watch.WorstShiftInView < 0.05f, "a recentring could be noticed");
    }

    private static void Trace(Pilot pilot, Report report)
    {
        var truck = SceneRegistry.truckController;
        // At 50 frames a second this gives a line every half second of game time, at 100 every
        // quarter.
        if (Time.FrameCount % 25 == 0)
        {
            // Throttle minus brake puts both pedals in one signed number: full throttle alone
            // shows 1.00, full brake alone -1.00.
            report.Add($"{Time.Now:F1} s", $"{pilot.Station:F0} m, {truck.speedInKph:F0} km/h, gear {truck.gear}, {truck.rpm:F0} rpm, "
                + $"pedals {truck.throttle - truck.brake:F2}, steer {SceneRegistry.truckInput.steer:F3}, offset {pilot.Offset:F2} m");
        }
    }

    private static IDrivingHands ChooseHands(string kind)
    {
        // Every kind but "pad" gets the Steer preference, even an unknown one, which is refused
        // only in the switch below.
        Prefs.Controller = kind == "pad" ? Enums.Controllers.GamePad : Enums.Controllers.Steer;
        return kind switch
        {
            "keys" => new KeyboardHands(),
            "touch" => new TouchHands(),
            "pad" => new GamePadHands(),
            _ => throw new UsageException($"there are no hands called '{kind}'"),
        };
    }
}
