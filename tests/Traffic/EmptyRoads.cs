namespace FifthWheel.Tests.Traffic;

/// <summary>
/// For a driving scene that tests something else. A car that happens along, or stops in the careful pilot's way, would
/// say nothing of what is tested there.
/// </summary>
internal static class EmptyRoads
{
    public static void TakeTrafficOff() => Scene.Require("TrafficCars").Active = false;
}
