using FifthWheel.Game.Cab.Walk;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Monkey;

/// <summary>
/// A person who wants to drive again, wherever random play has left the game: closes what is open, answers what asks,
/// goes from the menu or the dealer to the road and climbs back into the cab. Failing that is a soft lock.
/// </summary>
public sealed class WayBack
{
    private const int Attempts = 60;

    /// <summary>Long enough for the slowest pedal that the settings offer to go most of the way down.</summary>
    private const float PedalSeconds = 3;

    /// <summary>How long the walker goes one way before looking again.</summary>
    private const float WalkingSeconds = 0.8f;

    /// <summary>The shortest walk, for the last metre or two.</summary>
    private const float ShortestStep = 0.15f;

    /// <summary>Long enough for a whole jump, over whatever the walker is caught on.</summary>
    private const float JumpSeconds = 1;

    /// <summary>Metres between the places remembered of a walk.</summary>
    private const float TrailStep = 3;

    /// <summary>Metres a second, as the walker goes without running.</summary>
    private const float WalkingSpeed = 7.5f;

    /// <summary>Buttons that lead on towards the road in each scene, in the order a person would try them.</summary>
    private static readonly Dictionary<string, string[]> WaysOn = new()
    {
        [SceneNames.Driving] = ["Ok", "Continue", "Close", "Resume", "Skip", "Done"],
        [SceneNames.Menu] = ["Ok", "Confirm", "Play", "Done", "Close"],
        [SceneNames.Dealer] = ["Ok", "Close", "Yes", "Exit", "YesDrive", "Assign", "Slot1", "Slot2", "Buy", "Back", "Done", "Next"],
    };

    /// <summary>Where the walker has been, every few metres, since leaving the cab.</summary>
    private readonly HeadlessGame game;
    private readonly List<Vector3> trail = [];
    private Node? followed;

    private float walkedFrom = float.MaxValue;
    private Key detour = Key.A;
    private int stalls;
    private bool isRetracing;
    private bool isHeadingBack;

    /// <summary>What the game showed when the way back could not be found; empty while it was.</summary>
    public string Trouble { get; private set; } = "";

    /// <summary>Remembers where the walker is, every frame, as a person remembers the way they came.</summary>
    private void NoteWhereOnFoot()
    {
        if (SceneRegistry.truckInput is not { } input || !input.Exists() || !input.walkMode)
        {
            trail.Clear();
            (isRetracing, followed) = (false, null);
            return;
        }

        // The way back is not part of the way there.
        if (isHeadingBack)
            return;

        if (!followed.Exists())
            followed = Scene.FindComponent<FpsController>()?.Node;
        if (followed is null)
            return;

        if (trail.Count == 0 || Vector3.Distance(trail[^1], followed.Position) >= TrailStep)
            trail.Add(followed.Position);
    }

    /// <summary>Follows the game frame by frame, so as to remember the way that a walker takes.</summary>
    public WayBack(HeadlessGame game)
    {
        this.game = game;
        game.Drawing += NoteWhereOnFoot;
    }

    /// <summary>Tries for a while to get to the point where the truck takes the pedals again.</summary>
    public bool Drive()
    {
        isHeadingBack = true;
        try
        {
            return TryToDrive();
        }
        finally
        {
            isHeadingBack = false;
        }
    }

    private bool TryToDrive()
    {
        var lastWays = new List<string>();
        var lastReason = "";
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (WhyNotDriving() is not { } reason)
                return true;

            lastReason = reason;

            lastWays.Add(TakeOneStep(lastWays));
            if (lastWays.Count > 8)
                lastWays.RemoveAt(0);
            game.Run(1.5f);
        }

        Trouble = $"{lastReason}{Surroundings()}: scene '{Scene.Name}', time scale {Time.Scale}, controls [{string.Join(", ", Controls.Reachable().Select(control => control.Path))}], "
            + $"last steps [{string.Join(", ", lastWays)}]";
        return false;
    }

    /// <summary>
    /// The truck is on the road and answers the player: the driving scene is loaded and running, the driving controls are
    /// not covered, and the accelerator key moves the pedal.
    /// </summary>
    public bool IsDriving() => WhyNotDriving() is null;

    /// <summary>What keeps the player from driving, or null when nothing does.</summary>
    private string? WhyNotDriving()
    {
        if (Scene.Name != SceneNames.Driving || SceneLoader.Pending is not null || Scene.Find("UI/LoadingMap") is not null)
            return "not in the driving scene";
        if (Time.Scale != 1)
            return $"the time scale is {Time.Scale}";

        var input = SceneRegistry.truckInput;
        if (input is null || !input.Exists() || !input.Node.ActiveInScene)
            return "there are no truck controls";
        if (input.walkMode)
            return "the driver is on foot";

        var isUncovered = false;
        foreach (var control in Controls.Reachable())
            isUncovered |= control.IsBelow(input.Node);
        if (!isUncovered)
            return "the truck controls are covered";

        InputFeed.KeyDown(Key.W);
        game.Run(PedalSeconds);
        var throttle = input.throttle;
        InputFeed.KeyUp(Key.W);
        game.Run(0.5f);
        return throttle > 0.5f ? null : $"the accelerator key gives a throttle of {throttle}";
    }

    private string TakeOneStep(List<string> lastSteps)
    {
        if (SceneLoader.Pending is not null || Scene.Find("UI/LoadingMap") is not null)
            return "waited for the loading";

        // A form with a blank field: fill it in, with the die beside it where there is one.
        foreach (var field in Controls.Reachable())
        {
            if (field.Get<TextInput>() is not { Text: "" } || !field.Path.Contains("Create", StringComparison.Ordinal))
                continue;

            if (field.Find("Suggest") is { } die && Controls.IsReachable(die))
            {
                game.Click(die);
                return $"rolled a name for '{field.Path}'";
            }

            game.Click(field);
            InputFeed.Text("Ada");
            game.Step();
            return $"typed a name into '{field.Path}'";
        }

        if (SceneRegistry.truckInput is { } walker && walker.Exists() && walker.walkMode && Scene.Name == SceneNames.Driving)
            return WalkToTheCab();

        foreach (var name in WaysOn.GetValueOrDefault(Scene.Name, []))
        {
            if (name == "Buy" && Scene.FindComponent<Configure>() is { } dealer && Prefs.Balance < dealer.Order.FundsNeeded
                && Controls.Named("Buy") is not null && CheaperTruck() is { } cheaper)
            {
                game.Click(cheaper);
                return $"looked for a cheaper truck with '{cheaper.Path}'";
            }

            if (Controls.Named(name) is { } control && !lastSteps.TakeLast(2).Contains($"clicked '{control.Path}'"))
            {
                game.Click(control);
                return $"clicked '{control.Path}'";
            }
        }

        game.Tap(Key.Escape);
        return "pressed Esc";
    }

    /// <summary>On foot: climbs in when the truck is near, else walks towards it for a moment, as one who sees it.</summary>
    private string WalkToTheCab()
    {
        if (Controls.Named("DriveMode") is { } climbIn)
        {
            game.Click(climbIn);
            return "climbed in";
        }

        var walker = Scene.RequireComponent<FpsController>().Node;

        // Straight to the truck while nothing seems to stand between; failing that, the way one came is the way back.
        while (trail.Count > 0 && Vector3.Distance(trail[^1], walker.Position) < TrailStep)
            trail.RemoveAt(trail.Count - 1);
        var isStraight = !isRetracing && CanSeeTheTruck(walker.Position);
        var goal = isStraight || trail.Count == 0 ? SceneRegistry.truck.Position : trail[^1];
        var toTruck = walker.Pose.ToLocal(goal);
        var distance = toTruck.Length();
        stalls = distance > walkedFrom - 1 ? stalls + 1 : 0;
        walkedFrom = distance;
        if (isStraight && stalls >= 2 && trail.Count > 0)
        {
            isRetracing = true;
            stalls = 0;
            walkedFrom = float.MaxValue;
        }

        // Something stands in the way: go round it, to one side and then, failing that, the other.
        var keys = new List<Key> { Key.Space };
        if (stalls >= 2)
        {
            detour = detour == Key.A ? Key.D : Key.A;
            keys.AddRange([detour, Key.S]);
            stalls = 0;
        }
        else
        {
            // The way that matters most, and the other only where it matters too, so as not to overshoot it.
            var (along, across) = (MathF.Abs(toTruck.Z), MathF.Abs(toTruck.X));
            if (along >= across || along > distance * 0.35f)
                keys.Add(toTruck.Z > 0 ? Key.W : Key.S);
            if (across > along || across > distance * 0.35f)
                keys.Add(toTruck.X > 0 ? Key.D : Key.A);
        }

        foreach (var key in keys)
            InputFeed.KeyDown(key);
        game.Run(stalls > 0 ? JumpSeconds : Math.Clamp(distance / WalkingSpeed, ShortestStep, WalkingSeconds));
        foreach (var key in keys)
            InputFeed.KeyUp(key);
        return $"walked {string.Join('+', keys)} towards the truck, {distance:0} m to go before the next turn";
    }

    private static bool CanSeeTheTruck(Vector3 eye)
    {
        var truck = SceneRegistry.truck;
        return !PhysicsWorld.Linecast(eye, truck.Position + Vector3.UnitY, out var hit) || hit.Collider.Node == truck || hit.Collider.Node.IsBelow(truck);
    }

    /// <summary>For a walker who cannot get back: what they stand on, and what stands between them and the truck.</summary>
    private static string Surroundings()
    {
        if (Scene.FindComponent<FpsController>() is not { } walker || SceneRegistry.truck is not { } truck || !truck.Exists())
            return "";

        var at = walker.Node.Position;
        var toTruck = (truck.Position - at).WithY(0);
        var below = PhysicsWorld.Raycast(at, -Vector3.UnitY, 5, out var ground) ? $"{ground.Collider.Node.Path} {ground.Distance:0.00} m down" : "nothing";
        var ahead = PhysicsWorld.Raycast(at, Vector3.Normalize(toTruck), toTruck.Length(), out var wall)
            ? $"{wall.Collider.Node.Path} {wall.Distance:0.0} m ahead" : "nothing";
        return $" (on foot at {at}, over {below}; towards the truck at {truck.Position}: {ahead})";
    }

    /// <summary>The price is beyond the balance: drop the extras, or page back towards the first, cheapest, trucks.</summary>
    private static Node? CheaperTruck()
    {
        if (Controls.Named("CancelCustomize") is { } plain)
            return plain;
        foreach (var pager in (ReadOnlySpan<string>)["Models", "Brands"])
        {
            if (Controls.Reachable().Find(control => control.Path.EndsWith($"{pager}/Prev", StringComparison.Ordinal)) is { } back
                && back.Get<Button>() is { Interactable: true })
                return back;
        }

        return null;
    }
}
