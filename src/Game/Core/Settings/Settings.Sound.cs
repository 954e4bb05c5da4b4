/*
 * Stores each volume as its slider moves, once the page is filled, and leaves it to SetVolumes to
 * make the stored values heard.
 */
using FifthWheel.Game.World.Sound;

namespace FifthWheel.Game.Core.Settings;

// The sound tab: five volumes, which the music manager hands to the mixer.
public sealed partial class Settings
{
    public void EngineVolume(float value)
    {
        if (triggerChange)
            Prefs.EngineVolmue = value;
    }

    public void TrailerVolume(float value)
    {
        if (triggerChange)
            Prefs.TrailerVolume = value;
    }

    public void MusicVolume(float value)
    {
        if (triggerChange)
            Prefs.MusicVolume = value;
    }

    public void SfxVolume(float value)
    {
        if (triggerChange)
            Prefs.SfxVolume = value;
    }

    public void EnvironmentVolume(float value)
    {
        if (triggerChange)
            Prefs.EnvironmentVolume = value;
    }

    /// <summary>
    /// Passes no values, so the volumes must be stored before this call; without a music manager it
    /// does nothing.
    /// </summary>
    public void SetVolumes() => Scene.FindComponent<MusicManager>()?.SetMaxVolumes();
}
