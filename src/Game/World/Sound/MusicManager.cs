using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.World.Sound;

/// <summary>
/// Plays the music and keeps the mixer at the player's volumes, turning truck and world down while music plays. Its node is the
/// one thing that travels from scene to scene. Levels are in dB, and fades run on real time.
/// </summary>
public sealed class MusicManager : Component
{
    public const string TemplatePath = "Misc/Music";

    private const float Ducked = -40;

    /// <summary>How far the music steps back for the engine's first start.</summary>
    private const float BehindEngine = -10;

    private const float FadeDone = 0.998f;

    private AudioSource menuMusic = null!, jobCompleteMusic = null!;
    private float maxMusicVol, maxVehicleVol, maxTrailerVol, maxSfxVol, maxEnvVol;

    /// <summary>The level that a fade starts from.</summary>
    private float currentMusicVol;

    /// <summary>The level that the fade-in has reached.</summary>
    private float lastMusicVol;

    private Fade fade;
    private float lerp;
    private int fadeOut;
    private bool fadeVehicleVolume = true;

    /// <summary>Where the menu music goes on, in seconds.</summary>
    private float musicTime;

    private enum Fade
    {
        None,
        In,
        Out,
    }

    /// <summary>The one in the running scene.</summary>
    public static MusicManager Current => Scene.RequireComponent<MusicManager>();

    public static MusicManager Create(Node? parent = null) => Resources.Instantiate(TemplatePath, parent, "Music").Require<MusicManager>();

    /// <summary>The lowest fifth of the slider leads on to silence.</summary>
    public static float MusicLevel(float setting) => (1 - setting) * (setting > 0.2f ? -20 : AudioMixer.Silence);

    /// <summary>Reads the volume settings. While the game is paused, what the music has turned down stays down.</summary>
    public void SetMaxVolumes()
    {
        maxSfxVol = (1 - Prefs.SfxVolume) * -40;
        maxEnvVol = (1 - Prefs.EnvironmentVolume) * -40;
        maxVehicleVol = (1 - Prefs.EngineVolmue) * -30;
        maxTrailerVol = (1 - Prefs.TrailerVolume) * -30;
        lastMusicVol = maxMusicVol = MusicLevel(Prefs.MusicVolume);
        SetMusic(maxMusicVol);
        AudioMixer.Set("MiscSfx", maxSfxVol);
        if (Time.Scale != 0)
            AudioMixer.Set("Environment", maxEnvVol);
    }

    public void PlayMenuMusic()
    {
        StartFade(Fade.In);
        SetMusic(lastMusicVol = AudioMixer.Silence);
        menuMusic.Node.Active = true;
        if (menuMusic.IsPlaying)
            return;

        menuMusic.Seconds = musicTime;
        menuMusic.Play();
    }

    /// <param name="vehicleFade">Whether truck and world come back during the fade, rather than at once.</param>
    /// <param name="fadeOut">The fade's time constant in seconds.</param>
    public void StopMenuMusic(bool vehicleFade, int fadeOut)
    {
        StartFade(Fade.Out);
        (this.fadeOut, fadeVehicleVolume) = (fadeOut, vehicleFade);
        RememberPosition();
        if (vehicleFade)
        {
            currentMusicVol = lastMusicVol;
            return;
        }

        SetMusic(maxMusicVol + BehindEngine);
        Duck(0);
    }

    public void PlayJobComplete()
    {
        StartFade(Fade.None);
        RememberPosition();
        menuMusic.Node.Active = false;
        jobCompleteMusic.Node.Active = true;
        jobCompleteMusic.Play();
        SetMusic(maxMusicVol);
        Duck(1);
    }

    /// <summary>Truck and world come back; the jingle plays to its end.</summary>
    public void StopJobComplete() => Duck(0);

    public void SetStartAnimVols()
    {
        StartFade(Fade.None);
        SetMusic(maxMusicVol + BehindEngine);
        AudioMixer.Set("Vehicle", maxVehicleVol);
        AudioMixer.Set("Trailer", maxTrailerVol);
    }

    /// <summary>Sets the menu music's own volume, from 0 to 1.</summary>
    public void SetMusicVol(float vol) => menuMusic.Volume = currentMusicVol = vol;

    protected override void OnCreate()
    {
        menuMusic = Node.Require<AudioSource>("Menu");
        jobCompleteMusic = Node.Require<AudioSource>("JobComplete");
        menuMusic.Clip?.Prepare();
        jobCompleteMusic.Clip?.Prepare();
        SetMaxVolumes();
        Duck(0);
    }

    protected override void OnUpdate()
    {
        if (fade == Fade.In)
            FadeIn();
        else if (fade == Fade.Out)
            FadeOut();
    }

    private void FadeIn()
    {
        if (Advance(Time.RealDelta))
            currentMusicVol = maxMusicVol;
        AudioMixer.Set("Music", lastMusicVol = Calc.Lerp(currentMusicVol, maxMusicVol, lerp));
        Duck(lerp);
    }

    private void FadeOut()
    {
        if (Advance(Time.RealDelta / fadeOut))
        {
            menuMusic.Node.Active = false;
            currentMusicVol = AudioMixer.Silence;
        }

        AudioMixer.Set("Music", Calc.Lerp(currentMusicVol, AudioMixer.Silence, lerp));
        if (fadeVehicleVolume)
            Duck(1 - 2 * lerp);
    }

    private void StartFade(Fade next) => (fade, lerp) = (next, 0);

    /// <summary>Closes a share of what is left of the fade. True when that ends it.</summary>
    private bool Advance(float share)
    {
        lerp = Calc.Lerp(lerp, 1, share);
        if (lerp > FadeDone)
            (fade, lerp) = (Fade.None, 1);
        return fade == Fade.None;
    }

    private void RememberPosition() => musicTime = menuMusic.IsPlaying ? menuMusic.Seconds : musicTime;

    private void SetMusic(float level) => AudioMixer.Set("Music", currentMusicVol = level);

    /// <param name="share">0 leaves truck, trailer and world at their full levels; 1 puts them far behind the music.</param>
    private void Duck(float share)
    {
        AudioMixer.Set("Vehicle", Calc.Lerp(maxVehicleVol, Ducked, share));
        AudioMixer.Set("Trailer", Calc.Lerp(maxTrailerVol, Ducked, share));
        AudioMixer.Set("Environment", Calc.Lerp(maxEnvVol, Ducked, share));
    }
}
