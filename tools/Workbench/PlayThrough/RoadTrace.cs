using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// A line every half second of the wall clock while the rig is on the road: where it is, how fast, what the hands hold and how
/// far the trailer is bent, so that a jackknife or a bend run wide can be read back afterwards.
/// </summary>
internal sealed class RoadTrace(Pilot pilot, TextWriter output)
{
    private const float EverySeconds = 0.5f;

    private float last, next;
    private int frames;

    public void Look()
    {
        frames++;
        if (Time.RealNow < next)
            return;

        var (truck, input) = (SceneRegistry.truckController, SceneRegistry.truckInput);
        float bend = SceneRegistry.CoupledTrailer is { } trailer ? Calc.DeltaAngle(truck.Node.EulerAngles.Y, trailer.Node.EulerAngles.Y) : 0;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Time.RealNow:F1} s {frames / MathF.Max(Time.RealNow - last, EverySeconds):F0} fps: {Pilot.OnMap.Position:F0}, {pilot.Station:F0} m along, {pilot.Offset:F1} m off, "
            + $"{truck.speedInKph:F0} km/h, steer {input.steer:F2}, throttle {input.throttle:F2}, brake {input.brake:F2}, trailer bent {bend:F0} deg"));
        (last, next, frames) = (Time.RealNow, Time.RealNow + EverySeconds, 0);
    }
}
