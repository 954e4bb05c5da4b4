using FifthWheel.Game.Cab.Walk;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Monkey;

// On foot: remembering the way the walker came, and walking back to the cab by it or straight at the truck.
public sealed partial class WayBack
{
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

    /// <summary>Where the walker has been, every few metres, since leaving the cab.</summary>
    private readonly List<Vector3> trail = [];
    private Node? followed;

    private float walkedFrom = float.MaxValue;
    private Key detour = Key.A;
    private int stalls;
    private bool isRetracing;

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

    /// <summary>Walks this often towards the truck before giving up and asking the pause menu for the way back.</summary>
    private const int WalksBeforePausing = 12;

    /// <summary>How often the walker has set off towards the truck since the way back was last looked for.</summary>
    private int walks;

    /// <summary>
    /// On foot: climbs in when the truck is near, else walks towards it for a moment, as one who sees it. One who has walked a
    /// long while and is no nearer pauses the game and takes the wheel from the menu.
    /// </summary>
    private string WalkToTheCab()
    {
        if (Controls.Named("DriveMode") is { } climbIn)
        {
            game.Click(climbIn);
            return "climbed in";
        }

        if (Controls.Named("ToCab") is { } fromMenu)
        {
            game.Click(fromMenu);
            return $"took the wheel with '{fromMenu.Path}'";
        }

        if (++walks > WalksBeforePausing)
        {
            walks = 0;
            game.Tap(Key.Escape);
            return "pressed Esc to pause on foot";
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
}
