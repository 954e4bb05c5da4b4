using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Drives with W, A, S and D, and changes keys no faster than a person taps them.</summary>
/// <param name="keys">Where the keys go; by default straight to the input feed.</param>
public sealed class KeyboardHands(IKeys? keys = null) : IDrivingHands
{
    private const float ShortestTap = 0.08f;
    private const float CloseEnough = 0.008f;

    /// <summary>Steering that is too strong by less than this is left to run back by itself.</summary>
    private const float WorthCountering = 0.15f;

    /// <summary>The truck reads the on-screen wheel, which the keys turn, in the frame after the wheel has turned.</summary>
    private const int WheelFramesLate = 1;

    private readonly IKeys keys = keys ?? FedKeys.Instance;
    private readonly HashSet<Key> held = [];

    /// <summary>The ways the keys turned the wheel in the last frames, oldest first, which the truck does not show yet.</summary>
    private readonly Queue<int> inFlight = [];

    private float nextChange;

    public void Drive(float steer, float pedals)
    {
        // A key lets the wheel go on turning for as long as it takes to arrive, so the hands judge by where the wheel will be.
        var input = SceneRegistry.truckInput;
        var expected = input.steer;
        foreach (int turn in inFlight)
            expected = KeySteering.Step(expected, turn, input.speed, Time.Delta);

        if (Time.RealNow >= nextChange)
        {
            nextChange = Time.RealNow + ShortestTap;
            int turn = Time.Delta >= ShortestTap ? NearestOverAFrame(expected, steer, input.speed) : Towards(expected, steer);
            Set(Key.D, turn > 0);
            Set(Key.A, turn < 0);
            Set(Key.W, pedals > input.throttle / 2 + 0.1f);
            Set(Key.S, -pedals > input.brake * 0.9f + 0.02f);
        }

        inFlight.Enqueue(held.Contains(Key.D) ? 1 : held.Contains(Key.A) ? -1 : 0);
        while (inFlight.Count > WheelFramesLate + keys.FramesLate)
            inFlight.Dequeue();
    }

    /// <summary>The way to turn the wheel that the rule of thumb gives: on towards the steer wanted, or let it run back.</summary>
    private static int Towards(float expected, float steer)
    {
        var missing = steer - expected;
        var needed = missing * steer > 0 ? CloseEnough : WorthCountering;
        return missing > needed ? 1 : missing < -needed ? -1 : 0;
    }

    /// <summary>
    /// The way to turn the wheel for a whole slow frame, whose steer comes nearest on average to the steer wanted. A frame
    /// of a key turns the wheel far at a few frames a second, and by the rule of thumb the wheel ran back a step too far in
    /// every other frame: a long bend at 90 km/h was steered a tenth too little, and the truck drifted 0.7 m wide of its lane.
    /// </summary>
    private static int NearestOverAFrame(float expected, float steer, float kph)
    {
        var (best, nearest) = (0, float.MaxValue);
        foreach (int way in (ReadOnlySpan<int>)[0, -1, 1])
        {
            float miss = MathF.Abs((expected + KeySteering.Step(expected, way, kph, Time.Delta)) / 2 - steer);
            if (miss < nearest)
                (best, nearest) = (way, miss);
        }

        return best;
    }

    public float SecondsLate => (WheelFramesLate + keys.FramesLate) * Time.Delta;

    public void Operate(HeadlessGame game, CabControl control) => keys.Tap(game, IDrivingHands.KeyFor(control));

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Set(key, false);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            keys.Down(key);
        else if (!isDown && held.Remove(key))
            keys.Up(key);
    }
}
