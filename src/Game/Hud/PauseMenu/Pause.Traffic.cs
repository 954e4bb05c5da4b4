using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Game.Hud.PauseMenu;

// The traffic stands still behind the menu.
public sealed partial class Pause
{
    /// <summary>"TrafficCars", which the traffic spawner makes at its first frame.</summary>
    public Node? trafficCars { get => field.OrNull(); set; }

    private void FreezeTraffic(bool pause)
    {
        if (trafficCars is not { } cars)
            return;

        foreach (var car in cars.Children)
        {
            if (car.Active)
                car.Get<TrafficCar>()?.SetStatus(!pause);
        }
    }
}
