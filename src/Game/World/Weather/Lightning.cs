using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// A thunderstorm's flashes, somewhere off to the side of where the player looks, and the thunder that follows them. The weather
/// shows it with the rain; only a heavy rain flashes, but the thunder rolls in every cycle.
/// </summary>
public sealed class Lightning : Component
{
    /// <summary>A flash goes with a heavier rain than this.</summary>
    private const float StormyRain = 0.4f;

    public IReadOnlyList<AudioClip> strikeSound { get; init; } = [];

    public int minWait = 20;
    public int maxWait = 35;
    public float lastStrike = 6;
    public float nextStrike = 15;

    /// <summary>Fed by the weather.</summary>
    public float rainIntensity;

    public bool striking { get; private set; }

    /// <summary>The sky's brightness as the last flash began.</summary>
    public float brightness { get; private set; }

    private bool isSetFalse = true;
    private AudioSource? audio1;
    private Light? myLight;
    private TimeOfDaySky? sky;
    private ParticleEmitter? particle;
    private Renderer? additiveRenderer;

    public IEnumerable<Wait> CountStrike()
    {
        while (true)
        {
            yield return Wait.Seconds(striking ? 1.33f : 1);
            Tick();
        }
    }

    protected override void OnEnable() => StartRoutine(CountStrike());

    protected override void OnFirstFrame()
    {
        myLight = Node.Find<Light>("Light");
        sky = Scene.FindComponent<TimeOfDaySky>();
        audio1 = Node.Get<AudioSource>();
        particle = Node.Find<ParticleEmitter>("Particle");
        additiveRenderer = Node.Find<Renderer>("Additive");
    }

    protected override void OnUpdate()
    {
        if (striking)
        {
            bool lit = Rng.Value > 0.1f;
            myLight?.Enabled = lit;
            additiveRenderer?.Enabled = lit;
            if (particle is { Emitting: false })
            {
                additiveRenderer?.Enabled = true;
                (particle.Emitting, particle.Enabled) = (true, true);
                particle.Emit(6);
            }
        }
        else if (!isSetFalse)
        {
            isSetFalse = true;
            additiveRenderer?.Enabled = false;
            myLight?.Enabled = false;
            particle?.Enabled = false;
            particle?.Emitting = false;
        }
    }

    protected override void OnDisable()
    {
        isSetFalse = true;
        sky?.Atmosphere.Brightness = 1.5f;
        myLight?.Enabled = false;
        striking = false;
        StopAllRoutines();
    }

    private void Tick()
    {
        lastStrike++;
        if (lastStrike != nextStrike)
            striking = false;
        else if (rainIntensity > StormyRain)
            Strike();

        if (lastStrike > nextStrike + 1)
            (lastStrike, nextStrike) = (0, Rng.Int(minWait, maxWait));

        // Thunder is heard in every cycle, a flash or not: the storm may be too far off to see.
        if (lastStrike == 1 && audio1 is { IsPlaying: false } && strikeSound.Count > 0)
        {
            audio1.Clip = Rng.Pick(strikeSound);
            audio1.Volume = 1;
            audio1.Play();
        }
    }

    private void Strike()
    {
        float away = Rng.Float(0, 0.99f) <= 0.1f ? 180 : 90 + Rng.Float(-30, 30);
        float yaw = Camera.Main?.Node.EulerAngles.Y ?? 0;
        Node.EulerAngles = new Vector3(0, yaw - away, 0);
        striking = true;
        brightness = sky?.Atmosphere.Brightness ?? 1;
        myLight?.Intensity = sky?.IsDay != false ? 0.3f : 0.5f;
        isSetFalse = false;
    }
}
