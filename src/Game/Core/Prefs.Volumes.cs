/*
 * Keeps the loudness of engine, trailer, music, effects and surroundings for each profile. The
 * properties neither clamp nor scale, so the caller must keep to the range, and a value outside it
 * would be stored and read back as it is.
 */
namespace FifthWheel.Game.Core;

// Volumes, from 0 to 1.
public static partial class Prefs
{
    private static readonly StoredItem<float> EngineVolmueItem = PerProfile("aEvsd20023", 1f);
    private static readonly StoredItem<float> TrailerVolumeItem = PerProfile("atEvsd20023", 1f);
    /// <summary>
    /// Music and effects start below full volume, at 0.7 and 0.5; the others start at 1.
    /// </summary>
    private static readonly StoredItem<float> MusicVolumeItem = PerProfile("atmEvsd20023", 0.7f);
    private static readonly StoredItem<float> SfxVolumeItem = PerProfile("astmEvsd20023", 0.5f);
    private static readonly StoredItem<float> EnvironmentVolumeItem = PerProfile("astmExvsd20023", 1f);

    public static float EngineVolmue { get => EngineVolmueItem.Value; set => EngineVolmueItem.Value = value; }

    public static float TrailerVolume { get => TrailerVolumeItem.Value; set => TrailerVolumeItem.Value = value; }

    public static float MusicVolume { get => MusicVolumeItem.Value; set => MusicVolumeItem.Value = value; }

    public static float SfxVolume { get => SfxVolumeItem.Value; set => SfxVolumeItem.Value = value; }

    public static float EnvironmentVolume { get => EnvironmentVolumeItem.Value; set => EnvironmentVolumeItem.Value = value; }
}
