namespace FifthWheel.Game.World.Traffic;

/// <summary>On a signal's barrier: when the amber that has just lowered it turns red, so that a car can tell whether to go on.</summary>
public sealed class SignalBarrier : Component
{
    /// <summary>In scaled seconds of <see cref="Time.Now"/>; in the past while the light is red or green.</summary>
    public float amberEnds = float.NegativeInfinity;
}
