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
public sealed partial class WayBack
{
    private const int Attempts = 60;

    /// <summary>Long enough for the slowest pedal that the settings offer to go most of the way down.</summary>
    private const float PedalSeconds = 3;

    /// <summary>Buttons that lead on towards the road in each scene, in the order a person would try them.</summary>
    private static readonly Dictionary<string, string[]> WaysOn = new()
    {
        [SceneNames.Driving] = ["Ok", "Continue", "Close", "Resume", "Skip", "Done"],
        [SceneNames.Menu] = ["Ok", "Confirm", "Play", "Done", "Close"],
        [SceneNames.Dealer] = ["Ok", "Close", "Yes", "Exit", "YesDrive", "Assign", "Slot1", "Slot2", "Buy", "Back", "Done", "Next"],
    };

    private readonly HeadlessGame game;

    /// <summary>True while the way back is being looked for, so that it is not remembered as part of the walk.</summary>
    private bool isHeadingBack;

    /// <summary>What the game showed when the way back could not be found; empty while it was.</summary>
    public string Trouble { get; private set; } = "";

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
        walks = 0;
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
