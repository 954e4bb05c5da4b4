namespace FifthWheel.Platform.Audio;

/// <summary>Plays one clip at a time from its node's position, on real time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;

    [NotCloned]
    private double seconds;

    [NotCloned]
    private Voice? voice;

    [NotCloned]
    private DopplerShift doppler;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
                Stop();
            clip = value;
            if (IsRunning)
                value?.Prepare();
        }
    }

    /// <summary>None to play straight into the output.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Calc.Clamp01(value);
    }

    /// <summary>The speed of playing: 2 is an octave up, 0 holds still.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes from the node's direction and fades with its distance.</summary>
    public float Spatial { get; set; }

    /// <summary>Within this many metres the sound is at its full volume; beyond, it halves as the distance doubles.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>From this many metres on the sound is silent.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How much approaching raises the pitch: 0 not at all, 1 as in air.</summary>
    public float Doppler { get; set; }

    public bool IsPlaying => voice is not null;

    /// <summary>How far into the clip it is. Set on a source that is not playing, it is where the next playing begins.</summary>
    public float Seconds
    {
        get => (float)seconds;
        set
        {
            var wasPlaying = IsPlaying;
            Stop();
            seconds = Math.Max(value, 0f);
            if (wasPlaying)
                Play();
        }
    }

    private float Speed => Pitch > 0f ? Pitch : 0f;

    /// <summary>Starts the clip, or starts it over. Nothing happens without a clip, or on a source that is switched off.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (clip is null || IsDestroyed || !Enabled || !Node.ActiveInScene)
            return;

        clip.Prepare();
        voice = new Voice(clip, seconds);
        doppler = default;
        AudioMixer.Add(this);
    }

    public void Play(AudioClip? next)
    {
        Clip = next;
        Play();
    }

    /// <summary>Fades out over a few milliseconds and rewinds.</summary>
    public void Stop()
    {
        voice?.Release();
        End();
    }

    protected override void OnEnable()
    {
        clip?.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Describe(MixDown output, Pose ear)
    {
        var gains = new Vector2(Volume);
        var speed = Speed;
        if (Spatial > 0f)
        {
            var offset = ear.Rotation.Inverse().Rotate(Node.Position - ear.Position);
            gains *= Calc.Lerp(Vector2.One, Hearing.Gains(offset, MinDistance, MaxDistance), Spatial);
            if (Doppler > 0f)
                speed *= doppler.Follow(offset.Length(), Time.Delta, Doppler);
        }

        output.Describe(voice!, Group, new VoiceSettings(gains, speed, Loop));
    }

    // The frame clock decides when a clip is over, so the rules never depend on the sound device.
    // A voice that started late is left to ring out.
    internal void Advance(float realSeconds)
    {
        seconds += realSeconds * Speed;
        if (Loop)
            seconds %= clip!.Length;
        else if (seconds >= clip!.Length)
            End();
    }

    private void End()
    {
        if (IsPlaying)
            AudioMixer.Remove(this);
        voice = null;
        seconds = 0;
    }
}
