using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;
using Engine = FifthWheel.Game.Vehicle.Sound.TruckAudio.Engine;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>The clips of one kind of engine: a ladder of loops for each group, its start and its stop.</summary>
public sealed class EngineVoice
{
    /// <summary>Long enough not to be heard repeating, and a whole number of samples at each of the revs below.</summary>
    private const int CyclesPerLoop = 36;

    // A layer's band, in hundredths of its revs. Widened by the rules, it reaches just to the revs of its neighbours.
    private const int BandFrom = 78;
    private const int BandTo = 130;

    private const float IdleRpm = 600;

    // The vehicle's own start: it is cranked this fast for this long, fires, and counts as running a little later.
    private const float CrankingRpm = 180;
    private const float FiresAt = 0.8f;
    private const float RunsAt = 1.12f;

    private static readonly int[] LayerRpm = [600, 900, 1350, 2000];

    private static readonly Group[] Groups =
    [
        new(Engine.Type.Load, MixerGroups.Load, IdleRms: -23.5f, TopRms: -20, Load: 0.8f, Exhaust: 0.7f, Knock: 0.65f, Machinery: 0.25f),
        new(Engine.Type.Unload, MixerGroups.Unload, IdleRms: -24, TopRms: -23.5f, Load: 0.15f, Exhaust: 1, Knock: 0.58f, Machinery: 0.22f),
        new(Engine.Type.Exhaust, MixerGroups.Exhaust, IdleRms: -23, TopRms: -20, Load: 1, Exhaust: 1, Knock: 0, Machinery: 0),
        new(Engine.Type.NoFuel, MixerGroups.NoFuel, IdleRms: -33, TopRms: -27, Load: 0, Exhaust: 0.6f, Knock: 0, Machinery: 1),
    ];

    private readonly DieselModel model;
    private readonly AudioClip[][] ladders;

    private EngineVoice(DieselModel model)
    {
        this.model = model;
        ladders = Array.ConvertAll(Groups, group => Array.ConvertAll(LayerRpm, rpm => Layer(group, rpm)));
        Start = Shot($"{model.Name}Start", 5.5f, peak: -7.5f, Starting);
        BadStart = Shot($"{model.Name}BadStart", 2.2f, peak: -10, wave => Cranking(wave, Glide((0, 90), (0.2f, 170), (1.5f, 130), (1.9f, 0)), 1.55f));
        Stop = Shot($"{model.Name}Stop", 2.4f, peak: -11, Stopping);
    }

    public static EngineVoice Six { get; } = new(DieselModel.Six);

    public static EngineVoice V8 { get; } = new(DieselModel.V8);

    public AudioClip Start { get; }

    public AudioClip BadStart { get; }

    public AudioClip Stop { get; }

    public IEnumerable<AudioClip> Clips => [.. ladders.SelectMany(ladder => ladder), Start, BadStart, Stop];

    /// <summary>With a pitch that moves by the band's own width across it, every layer is exactly in tune with the revs.</summary>
    public Engine.Sound[] Sounds() => [.. Groups.Zip(ladders, (group, ladder) => new Engine.Sound
    {
        type = group.Type,
        mixerGroup = group.Output,
        pitchMultiplier = (BandTo - BandFrom) / 100f,
        data = [.. LayerRpm.Zip(ladder, (rpm, clip) => new Engine.Data { clip = clip, pitch = rpm, minRpm = rpm * BandFrom / 100, maxRpm = rpm * BandTo / 100 })],
    })];

    private AudioClip Layer(Group group, int rpm)
    {
        var height = Calc.InverseLerp(LayerRpm[0], LayerRpm[^1], rpm);
        return Loop($"{model.Name}{group.Type}{rpm}", CyclesPerLoop * DieselModel.CycleSeconds(rpm), Calc.Lerp(group.IdleRms, group.TopRms, MathF.Sqrt(height)), wave =>
        {
            // The clatter of an idling diesel gives way to the fan and the gears as the revs rise.
            var heard = group with { Knock = group.Knock * Calc.Lerp(1, 0.7f, height), Machinery = group.Machinery * Calc.Lerp(1, 1.5f, height) };
            return Running(wave, heard, model.Strokes(wave, rpm), _ => rpm);
        });
    }

    private Wave Running(Wave wave, Group group, DieselModel.Stroke[] strokes, Func<float, float> rpm)
    {
        var sound = model.Exhaust(wave, strokes, group.Load) * group.Exhaust;
        if (group.Knock > 0)
            sound += model.Knock(wave, strokes) * group.Knock;
        if (group.Machinery > 0)
            sound += model.Machinery(wave, strokes, rpm) * group.Machinery;
        return sound;
    }

    // The layers take some seconds to come up, so the clip goes on idling and makes way as they do.
    private Wave Starting(Wave wave)
    {
        var rpm = Glide((0, 90), (0.2f, CrankingRpm), (FiresAt, CrankingRpm + 15), (RunsAt + 0.1f, 760), (2.2f, IdleRpm));
        var fired = model.Strokes(wave, rpm).Where(stroke => stroke.Time > FiresAt).ToArray();
        var running = Running(wave, Groups[(int)Engine.Type.Unload] with { Load = 0.4f }, fired, rpm)
            .Shape((FiresAt - 0.05f, 0), (FiresAt, 1.7f), (RunsAt + 0.15f, 1.6f), (2.1f, 0.95f), (3.1f, 0.72f), (4.1f, 0.42f), (5.5f, 0));
        return (running + Cranking(wave, rpm, RunsAt - 0.12f) * 1.7f).Saturate(0.13f);
    }

    /// <summary>The starter labours against each compression and races after it.</summary>
    private Wave Cranking(Wave wave, Func<float, float> rpm, float releasedAt)
    {
        const float starterHertzPerRpm = 2.3f;
        var strokes = model.Strokes(wave, rpm).Where(stroke => stroke.Time < releasedAt).ToArray();
        var motor = wave.Buzz(time => starterHertzPerRpm * MathF.Min(rpm(time), 300) * (1 + 0.16f * Effort(time)), harmonics: 9, slope: 0.9f);
        var gears = (motor * 0.5f + wave.Hiss(700, 3000) * 0.3f)
            .Shape(time => 1 - 0.45f * Effort(time)).Shape((0, 0), (0.06f, 1), (releasedAt, 1), (releasedAt + 0.25f, 0));
        return Compressions(wave, strokes).Add(gears).Add(wave.Clang(500, 3500, 0.03f), gain: 2);

        float Effort(float time)
        {
            var stroke = Array.FindLast(strokes, stroke => stroke.Time <= time);
            return stroke.Interval > 0 ? -MathF.Cos(MathF.Tau * MathF.Min((time - stroke.Time) / stroke.Interval, 1)) : -1;
        }
    }

    // The layers run down by themselves. This adds the last heavy strokes, the shudder on the mounts and a sigh of air.
    private Wave Stopping(Wave wave)
    {
        var strokes = model.Strokes(wave, Curve.Linear((0, IdleRpm), (0.95f, 0)).Evaluate);
        return Compressions(wave, strokes).Shape((0, 0.15f), (0.55f, 1))
            .Add(wave.Thump(42, 0.12f), at: 0.92f, gain: 2).Add(wave.Clang(250, 1800, 0.06f), at: 0.95f, gain: 0.6f)
            .Add(AirSounds.Vent(wave, 0.14f, 2600), at: 1.25f, gain: 0.5f);
    }

    /// <summary>Air that is squeezed and let go without burning.</summary>
    private Wave Compressions(Wave wave, DieselModel.Stroke[] strokes)
    {
        var sound = wave.Blank();
        foreach (var stroke in strokes)
        {
            var chuff = wave.Burst(110, 800, 0.03f, attack: 0.008f).Add(wave.Thump(62, 0.025f), gain: 1.2f);
            sound.Add(chuff.Add(wave.Clang(model.BlockHertz, 2000, 0.012f), gain: 0.25f), stroke.Time, 1.5f * stroke.Force);
        }

        return sound;
    }

    /// <summary>How loud a group is at the bottom and the top of its ladder, how hard the engine works in it, and its blend.</summary>
    private sealed record Group(Engine.Type Type, MixerGroup Output, float IdleRms, float TopRms, float Load, float Exhaust, float Knock, float Machinery);
}
