using FifthWheel.Game.Core;

namespace FifthWheel.Game.World.Weather;

// Reflecting wet roads and the drops on the windscreen, as the graphics settings choose them.
public sealed partial class SkyValues
{
    public bool realTimeReflection { get; private set; }

    public bool realTimeRainDrops { get; private set; }

    public void SetRealTimeReflection(bool isOn) => realTimeReflection = isOn;

    public void SetRainDrops(string quality)
    {
        realTimeRainDrops = quality == "High";
        SceneRegistry.truckController.realTimeRainDrops = realTimeRainDrops;
    }
}
