using FifthWheel.Game.Core;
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

    private readonly IKeys keys = keys ?? FedKeys.Instance;
    private readonly HashSet<Key> held = [];
    private float nextChange;

    public void Drive(float steer, float pedals)
    {
        if (Time.RealNow < nextChange)
            return;

        nextChange = Time.RealNow + ShortestTap;
        var missing = steer - SceneRegistry.truckInput.steer;
        var needed = missing * steer > 0 ? CloseEnough : WorthCountering;
        Set(Key.D, missing > needed);
        Set(Key.A, missing < -needed);
        Set(Key.W, pedals > SceneRegistry.truckInput.throttle / 2 + 0.1f);
        Set(Key.S, -pedals > SceneRegistry.truckInput.brake * 0.9f + 0.02f);
    }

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
