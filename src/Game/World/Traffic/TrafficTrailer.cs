namespace FifthWheel.Game.World.Traffic;

/// <summary>The trailer of a traffic tractor. Its origin is the kingpin; the tractor moves it.</summary>
public sealed class TrafficTrailer : Component
{
    private const float WheelRadius = 0.48f;

    private Node[] wheels = [];

    /// <summary>Metres from the kingpin back to the middle of the axles.</summary>
    public float wheelbase = 7.5f;

    protected override void OnCreate()
    {
        if (Node.Find("Wheels") is { } found)
            wheels = [.. found.Children];
    }

    /// <summary>Turns the wheels by so many metres of road.</summary>
    public void Roll(float metres)
    {
        var turn = Rotations.About(Vector3.UnitX, metres / WheelRadius * Calc.RadiansToDegrees);
        foreach (var wheel in wheels)
            wheel.LocalRotation *= turn;
    }
}
