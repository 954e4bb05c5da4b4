using FifthWheel.Game.Hud;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Career.Jobs;

// A new driver who has just taken a job is told where the trailer is and how it is coupled: until then only the line on the
// little map says so.
public sealed partial class JobManager
{
    /// <summary>Seconds of driving that the hint stays; it waits behind the pause menu until that is closed.</summary>
    private const float TrailerHintSeconds = 9;

    private static void HintAtTrailer() => MessageBox.ShowText(Locale.Text("JobTrailerHint"), TrailerHintSeconds);
}
