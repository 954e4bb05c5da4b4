/*
 * Drives one truck through a scripted trip in a headless game while a Recording keeps what the
 * mixer gives, then saves the whole as a WAV file and reports its levels. Run prepares the career,
 * the gearbox and the road, then plays named stages in a fixed order. Each stage begins in the
 * state the last one left, so moving one changes what the later ones sound like. The closing
 * checks fail the report if the camera is not in the cab or the mix is too loud.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Listening;

public sealed class RecordVerb : IVerb
{
    /// <summary>
    /// In dB below full scale, as Take.Peak measures it: about 0.89 of full amplitude. The peak
    /// must stay under it, so exactly -1 fails.
    /// </summary>
    private const float HighestPeak = -1;

    public string Name => "record";

    public string Usage => "FILE.wav [--model PATH] [--trace]";

    public string Summary => "Records the real mixer through a short drive, from outside and from the cab.";

    public void Run(Arguments arguments, Report report)
    {
        var file = arguments.Required(0, "FILE.wav");
        using var game = HeadlessGame.Bare();
        game.FrameSeconds = 1f / 60;
        PreparedSave.Career("Munich", arguments.Text("--model"));
        var gearbox = Prefs.TruckGearBoxes(Prefs.CurrentTruck)!;
        gearbox.HasRetarder = true;
        Prefs.TruckGearBoxes(Prefs.CurrentTruck, gearbox);
        var path = Courses.Motorway("Munich", "Nuremberg", start: 300);
        PreparedSave.StandAt(Courses.StartOf(path));

        var hands = new CoastingHands();
        var (pilot, road, truck) = (Pilot.Board(game, hands), Courses.Along(path), SceneRegistry.truckController);
        // Made after the game, so it is disposed before it and can still unhook itself from the
        // game's drawing.
        using var recording = new Recording(game);
        // Subscribed after the recording's own handler, so the sound of the current frame is
        // already in the samples when Trace measures them.
        if (arguments.Has("--trace"))
            game.Drawing += () => Trace(recording, report);

        Stage("engine off", () => game.Run(2));
        Stage("start", () => StartAndSettle(pilot));
        Stage("idle", () => game.Run(4));
        Stage("through the gears", () => PullAway(pilot, road, kph: 85));
        Stage("retarder", () => Retard(pilot, hands, road));
        Stage("stop", pilot.Stop);
        Stage("into the cab", () => Tap(game, Key.C, seconds: 4));
        Stage("idle in the cab", () => game.Run(3));
        Stage("through the gears in the cab", () => PullAway(pilot, road, kph: 70));
        Stage("stop in the cab", pilot.Stop);
        Stage("switching off", () => Tap(game, Key.E, seconds: 4));

        var whole = recording.Whole;
        whole.Save(file);
        report.Add("peak_dbfs", whole.Peak);
        report.Add("rms_dbfs", whole.Rms);
        report.Check(truck.isInterior, "the camera never reached the cab");
        report.Check(whole.Peak < HighestPeak, "the mix is too loud");

        void Stage(string name, Action play)
        {
            // The tuple is evaluated from left to right, so the start is read before the stage
            // plays.
            var (start, take) = (recording.Seconds, recording.During(play));
            report.Add(name, $"from {start:F1} s, peak {take.Peak:F1}, rms {take.Rms:F1}");
        }
    }

    private static void StartAndSettle(Pilot pilot)
    {
        pilot.StartEngine();
        pilot.Game.Run(4);
    }

    private static void PullAway(Pilot pilot, Course road, float kph)
    {
        pilot.SetParkingBrake(false);
        pilot.Select(1);
        pilot.Follow(road, until: () => SceneRegistry.truckController.speedInKph > kph);
    }

    /// <summary>
    /// Keeps off the pedals so that the engine does not mask the retarder: first plain coasting,
    /// then a tap on the key, then a second tap. The pedals must be given back at the end, because
    /// the next stages drive with the same hands.
    /// </summary>
    private static void Retard(Pilot pilot, CoastingHands hands, Course road)
    {
        hands.IsCoasting = true;
        pilot.FollowFor(road, 3);
        pilot.Game.Tap(Key.Slash);
        pilot.FollowFor(road, 6);
        pilot.Game.Tap(Key.Slash);
        hands.IsCoasting = false;
    }

    private static void Tap(HeadlessGame game, Key key, float seconds)
    {
        game.Tap(key);
        game.Run(seconds);
    }

    private static void Trace(Recording recording, Report report)
    {
        var truck = SceneRegistry.truckController;
        // At 60 frames a second this reports every half second, each time with the rms of the last
        // half second. The second condition keeps Since from a negative start.
        if (Time.FrameCount % 30 == 0 && recording.Seconds > 0.5f)
        {
            report.Add($"{recording.Seconds:F1} s", $"{truck.speedInKph:F0} km/h, gear {truck.gear}, {truck.rpm:F0} rpm, "
                + $"load {truck.engineLoad:F1}, retarder {truck.retarder}, rms {recording.Since(recording.Seconds - 0.5f).Rms:F1}");
        }
    }

    /// <summary>Drives with the keys, but can be told to keep off the pedals.</summary>
    private sealed class CoastingHands : IDrivingHands
    {
        private readonly KeyboardHands keys = new();

        public bool IsCoasting { get; set; }

        public void Drive(float steer, float pedals) => keys.Drive(steer, IsCoasting ? 0 : pedals);

        public void LetGo() => keys.LetGo();
    }
}
