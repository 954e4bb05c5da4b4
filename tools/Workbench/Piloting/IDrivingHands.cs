namespace FifthWheel.Workbench.Piloting;

/// <summary>Turns what the pilot wants in this frame into input from one kind of device.</summary>
public interface IDrivingHands
{
    /// <param name="steer">The steer value that the truck should have, -1 to 1.</param>
    /// <param name="pedals">Throttle above 0, brake below.</param>
    void Drive(float steer, float pedals);

    void LetGo();
}
