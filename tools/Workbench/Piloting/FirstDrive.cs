using System.Globalization;
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// A new player's first evening, played in the real window with the keys alone: the menus by their shortcuts, the truck by the
/// pilot. The pilot looks at the game to decide, and waits for what each key should bring, failing where it does not come.
/// </summary>
internal sealed class FirstDrive(GameWindow window, XServerKeys keys, Snapshots pictures, Report report, bool isTraced)
{
    private const float CruiseKph = 90;
    private const float CruiseSeconds = 30;

    /// <summary>Km/h that the cruise may average below its speed, for the pedals' hovering and the slopes.</summary>
    private const float CruiseShortfall = 2.5f;
    private const float ReversedMetres = 10;

    /// <summary>Metres short of the reversing's end at which it counts as done, and the most seconds it waits for the road behind.</summary>
    private const float ReversedShortfall = 0.5f, ClearingSeconds = 300;

    /// <summary>Seconds that a key may take to show its effect, and that a scene or the map may take to load.</summary>
    private const float ReplySeconds = 30, LoadSeconds = 180;

    /// <summary>Seconds after which a person would take a key for unheard and press it again, and how often they would.</summary>
    private const float PatienceSeconds = 5;
    private const int MostPresses = 3;

    private const float GlanceSeconds = 0.5f;

    private HeadlessGame Game => window.Game;

    /// <summary>From the menu of a new installation to a truck that has driven out of town and stands, reversed and parked.</summary>
    public void Play()
    {
        Boot();
        FoundCompany();
        BuyTruck();
        var pilot = Board();
        var garage = Pilot.OnMap;
        float tank = SceneRegistry.truckController.fuel;
        var knocks = new KnockWatch(pilot, report);
        Game.Drawing += knocks.Look;
        pilot.SetOff();
        pictures.Take("engine-running");
        var hold = DriveOutOfTown(pilot);
        report.Add("driven", pilot.Station, "m");
        report.Add("from the garage", Vector3.Distance(garage.Position, Pilot.OnMap.Position), "m");
        report.Add("fuel used", 100 * (tank - SceneRegistry.truckController.fuel), "% of the tank");
        report.Check(SceneRegistry.truckController.fuel < tank, "the drive used no fuel");
        report.Add("cruise held", hold.HeldSeconds, "s");
        report.Add("cruise mean speed", hold.MeanKph, "km/h");
        report.Add("cruise lowest speed", hold.LowestKph, "km/h");
        report.Add("cruise worst offset", hold.WorstOffset, "m");
        report.Check(hold.MeanKph >= CruiseKph - CruiseShortfall, $"the truck did not hold {CruiseKph} km/h");
        report.Check(hold.WorstOffset < DriveVerb.LaneMargin, "the truck left its lane at speed");

        pictures.Take("stopped");
        Reverse(pilot);
        pilot.SetParkingBrake(true);
        Press(Key.E, () => SceneRegistry.truckController.engineWorking == 0, "the engine to stop", presses: 1);
        Game.Drawing -= knocks.Look;
        report.Check(SceneRegistry.truckController.health == 1, "the truck hit something");
        pictures.Take("parked");
        QuitTelling("left");
    }

    /// <summary>Starts again on the same save, and tells what the drive finds.</summary>
    public void PlayAgain()
    {
        Boot();
        Press(Key.Enter, Leaving(SceneNames.Driving), "the drive to go on");
        Board();
        QuitTelling("found");
    }

    private void Boot()
    {
        Game.LoadScene(SceneNames.Boot);
        Game.UntilScene(SceneNames.Menu, LoadSeconds);
        Game.Until(() => Scene.Find("Play") is { ActiveInScene: true }, LoadSeconds, "the menu's play button");
        Game.Run(2);
        pictures.Take("menu");
    }

    private void FoundCompany()
    {
        Press(Key.Enter, () => Keyboard.IsTyping, "the new company's form, ready for a name");
        Type("Name", "Ana Kovac");
        keys.Tap(Game, Key.Tab);
        Type("Company", "Kovac Haulage");
        pictures.Take("company");
        Press(Key.Enter, Leaving(SceneNames.Dealer), "the dealer's");
        Game.UntilScene(SceneNames.Dealer, LoadSeconds);
        Game.Run(3);
        pictures.Take("dealer");
    }

    /// <summary>Buys the truck on show to drive it, and gives it the first place in the garage.</summary>
    private void BuyTruck()
    {
        var dealer = Scene.RequireComponent<Configure>().Node;
        bool Shows(string path) => dealer.Find(path) is { ActiveInScene: true };
        Press(Key.Enter, () => Shows("Purchase/New/YesDrive"), "the question whether to drive the new truck");
        Press(Key.Enter, () => Shows("Assign/Drivers/Slot1"), "the garage's places");
        Press(Key.Digit1, () => dealer.Find("Assign/Assign")?.Get<Button>() is { Interactable: true }, "the first place chosen");
        pictures.Take("garage-place");
        Press(Key.Enter, Leaving(SceneNames.Driving), "the drive");
        report.Check(Prefs.TruckIds.Length > 0, "no truck was bought");
    }

    private Pilot Board()
    {
        Game.UntilScene(SceneNames.Driving, LoadSeconds);
        Game.Until(() => Scene.Find("UI/LoadingMap") is null && Time.Scale == 1, LoadSeconds, "the map around the truck");
        var pilot = new Pilot(Game, new KeyboardHands(keys));
        pilot.WaitForMap();
        pictures.Take("boarded");
        return pilot;
    }

    /// <summary>Follows the way to the next city's yard, minding lights and traffic, until it has cruised for a while.</summary>
    private SpeedHold DriveOutOfTown(Pilot pilot)
    {
        string home = Prefs.CurrentCity;
        string next = Atlas.Neighbours(home).MinBy(city => Vector3.Distance(Atlas.Cities[city], Atlas.Cities[home]))!;
        var course = Courses.To(RoadMap.Streets(next).Yards.First());
        var lookout = new Lookout(pilot, course);
        float cap = float.MaxValue;
        pilot.SpeedCap = () => cap = lookout.SpeedCap();
        var hold = new SpeedHold(pilot, CruiseKph, CruiseSeconds);
        bool isPictured = false;
        var (frames, seconds, nextTrace) = (Time.FrameCount, Time.RealNow, 0f);
        pilot.FollowMakingRoom(course, lookout, until: () =>
        {
            if (hold.HeldSeconds > CruiseSeconds / 2 && !isPictured)
            {
                pictures.Take("cruising");
                isPictured = true;
            }

            if (isTraced && Time.RealNow >= nextTrace)
            {
                nextTrace = Time.RealNow + 1;
                report.Add($"{Time.RealNow:F0} s", FormattableString.Invariant(
                    $"{pilot.Station:F0} m, {SceneRegistry.truckController.speedInKph:F0} km/h, offset {pilot.Offset:F2} m, frame {1000 * Time.RealDelta:F0} ms"));
            }

            return hold.Watch(isClear: cap >= CruiseKph);
        });
        report.Add("frames a second", (Time.FrameCount - frames) / (Time.RealNow - seconds));

        // Braking to a stop in lane, still steering with the bends, on the way round a standing car if it is on one: the course
        // it left behind would begin again at its start, far behind the truck.
        pilot.SpeedCap = () => 0;
        pilot.FollowMakingRoom(lookout.Course, lookout, until: () => MathF.Abs(SceneRegistry.truckController.speedInKph) < 0.2f);
        pilot.LetGo();
        pilot.SpeedCap = null;
        report.Add("from", $"{home} towards {next}");
        report.Check(hold.IsOver, $"the truck arrived in {next} without cruising at {CruiseKph} km/h");
        return hold;
    }

    /// <summary>
    /// Backs up straight in lane as a careful driver does: only once the mirrors show the road behind clear, and stopping
    /// to wait again whenever a car comes into the way.
    /// </summary>
    private void Reverse(Pilot pilot)
    {
        var from = Pilot.OnMap.Position;
        var course = Courses.Straight(-ReversedMetres, 6);
        float rear = Mirrors.Rear();
        float Left() => course.Length - pilot.Station;
        bool IsClear() => Mirrors.IsClear(Mirrors.Look(rear), Left());
        pilot.TakeUp(course, 0);
        pilot.Select(-1);
        while (Left() > ReversedShortfall)
        {
            float waited = pilot.Drive(steer: 0, pedals: -1, until: IsClear, seconds: ClearingSeconds);
            if (waited > 0)
                report.Add("waited behind", FormattableString.Invariant($"{waited:F0} s for the road behind, with {Left():F1} m to back"));

            pilot.Follow(course, until: () => !IsClear());
            pilot.Stop();
        }

        pictures.Take("reversed");
        report.Add("reversed", Vector3.Distance(from, Pilot.OnMap.Position), "m");
        pilot.Select(1);
    }

    /// <summary>Pauses, tells where the truck stands, leaves for the main menu and quits from there.</summary>
    private void QuitTelling(string moment)
    {
        Press(Key.Escape, () => Scene.FindComponent<Pause>() is { Node.ActiveInScene: true } && Time.Scale == 0, "the pause menu");
        var pose = Pilot.OnMap;
        var truck = SceneRegistry.truckController;
        report.Add($"{moment} position", FormattableString.Invariant($"{pose.Position.X:F3} {pose.Position.Y:F3} {pose.Position.Z:F3}"));
        report.Add($"{moment} heading", MathF.Atan2(pose.Forward.X, pose.Forward.Z) * Calc.RadiansToDegrees, "°");
        report.Add($"{moment} fuel", truck.fuel.ToString("F6", CultureInfo.InvariantCulture));
        report.Add($"{moment} clock", Scene.RequireComponent<TimeOfDaySky>().Ticks);
        pictures.Take($"{moment}-paused");
        Press(Key.Q, Leaving(SceneNames.Menu), "the main menu");
        Game.UntilScene(SceneNames.Menu, LoadSeconds);
        Game.Until(() => Scene.Find("Play") is { ActiveInScene: true }, LoadSeconds, "the menu's buttons");
        Game.Run(1);
        Press(Key.Q, () => App.IsQuitting, "the program to quit");
    }

    /// <summary>
    /// Takes a moment to look at what is shown, as a person does, taps a key and waits for what it should bring about at once;
    /// when that does not come, presses it again, as a person would, and says so.
    /// </summary>
    private void Press(Key key, Func<bool> brings, string what, int presses = MostPresses)
    {
        XServerKeys.Wait(Game, GlanceSeconds);
        for (int pressed = 1; ; pressed++)
        {
            keys.Tap(Game, key);
            float patience = Time.RealNow + (pressed < presses ? PatienceSeconds : ReplySeconds);
            while (!brings() && Time.RealNow < patience)
                Game.Step();

            if (brings())
            {
                if (pressed > 1)
                    report.Add("pressed again", $"{key} {pressed} times for {what}");
                return;
            }

            if (pressed == presses)
                throw new TimeoutException($"{key} did not bring {what}, pressed {pressed} times in the scene '{Scene.Name}'.");
        }
    }

    /// <summary>A load of the scene has begun, or it is there already.</summary>
    private static Func<bool> Leaving(string scene) => () => SceneLoader.Pending is not null || Scene.Name == scene;

    /// <summary>Types into a field of the form that has the keyboard, and checks that the field took it.</summary>
    private void Type(string field, string text)
    {
        keys.Type(Game, text);
        var input = Scene.Require<TextInput>($"Create/{field}");
        float end = Time.RealNow + ReplySeconds;
        while (input.Text != text)
        {
            if (Time.RealNow >= end)
                throw new TimeoutException($"The field {field} shows '{input.Text}' where '{text}' was typed.");
            Game.Step();
        }
    }
}
