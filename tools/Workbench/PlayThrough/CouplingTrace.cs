using System.Globalization;
using FifthWheel.Game.Core;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// A line every frame while the fifth wheel is near the kingpin: how it stands to it, how fast the truck comes and what the
/// hands hold, so that a try that stops short or runs past can be read back afterwards.
/// </summary>
internal sealed class CouplingTrace(TextWriter output)
{
    /// <summary>Metres from the kingpin within which every frame is told.</summary>
    private const float Near = 2;

    public void Look()
    {
        if (SceneRegistry.trailer is not { isAttached: false } trailer || trailer.Gap is not { distance: < Near } gap)
            return;

        var (truck, input) = (SceneRegistry.truckController, SceneRegistry.truckInput);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Time.RealNow:F2} s, frame {1000 * Time.RealDelta:F0} ms: jaw {gap.diff.Z:F2} m ahead, {gap.diff.X:F2} aside, {gap.diff.Y:F2} up, "
            + $"{truck.speedInKph:F1} km/h in {truck.gear}, throttle {input.throttle:F2}, brake {input.brake:F2}"));
    }
}
