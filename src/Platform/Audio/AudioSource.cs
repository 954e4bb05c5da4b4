namespace FifthWheel.Platform.Audio;

/// <summary>Plays one clip at a time from its node's position, on real time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private float _volume = 1f;

    [NotCloned]
    private double _seconds;

    [NotCloned]
    private Voice? _voice;

    [NotCloned]
    private DopplerShift _doppler;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
                Stop();
            _clip = value;
            if (IsRunning)
                value?.Prepare();
        }
    }

    /// <summary>None to play straight into the output.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Calc.Clamp01(value);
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

    public bool IsPlaying => _voice is not null;

    /// <summary>How far into the clip it is. Set on a source that is not playing, it is where the next playing begins.</summary>
    public float Seconds
    {
        get => (float)_seconds;
        set
        {
            var wasPlaying = IsPlaying;
            Stop();
            _seconds = Math.Max(value, 0f);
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
        if (_clip is null || IsDestroyed || !Enabled || !Node.ActiveInScene)
            return;

        _clip.Prepare();
        _voice = new Voice(_clip, _seconds);
        _doppler = default;
        AudioMixer.Add(this);
    }

    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Fades out over a few milliseconds and rewinds.</summary>
    public void Stop()
    {
        _voice?.Release();
        End();
    }

    protected override void OnEnable()
    {
        _clip?.Prepare();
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
                speed *= _doppler.Follow(offset.Length(), Time.Delta, Doppler);
        }

        output.Describe(_voice!, Group, new VoiceSettings(gains, speed, Loop));
    }

    // The frame clock decides when a clip is over, so the rules never depend on the sound device.
    // A voice that started late is left to ring out.
    internal void Advance(float realSeconds)
    {
        _seconds += realSeconds * Speed;
        if (Loop)
            _seconds %= _clip!.Length;
        else if (_seconds >= _clip!.Length)
            End();
    }

    private void End()
    {
        if (IsPlaying)
            AudioMixer.Remove(this);
        _voice = null;
        _seconds = 0;
    }
}
