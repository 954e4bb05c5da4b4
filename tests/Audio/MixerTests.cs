/*
 * Measures the mixer's sound rather than its settings: a test plays sources in a bare headless
 * game and examines the samples that come out. Record alternates one game step with one rendered
 * block, so sound and game stay in time, and SettledPeak builds on it to read a level once gains
 * have stopped moving. Tone's sines peak at 0.5, hence the 0.5 expected of a lone, unchanged
 * source. AudioMixer.Output is static, so the constructor plugs the mix in and Dispose takes it
 * out.
 */
using System.Runtime.InteropServices;
using FifthWheel.Platform.Audio;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly MixDown mix = new() { WaitsForClips = true };

    public MixerTests() => AudioMixer.Output = mix;

    public void Dispose()
    {
        AudioMixer.Output = null;
        game.Dispose();
    }

    [Fact]
    public void LevelsMultiplyDownTheGroupsAndTheFilterTakesOnlyTheHighs()
    {
        var engine = new MixerGroup("Engine", new MixerGroup("Truck", lowPassParameter: "Wall"));
        AudioMixer.Set("Engine", -6f);
        AudioMixer.Set("Truck", -14f);
        AudioMixer.Set("Wall", 1500f);

        var source = Play(new AudioSource { Clip = Tone(100f), Group = engine, Loop = true });
        // -6 and -14 dB add up to -20, a factor of 0.1, which leaves 0.05 of the tone's 0.5.
        Assert.Equal(0.05f, SettledPeak().X, 0.001f);

        source.Play(Tone(6000f));
        // 6000 Hz lies two octaves above the filter's 1500, and must lose a further 22 to 28 dB.
        Assert.InRange(SettledPeak().X, 0.002f, 0.004f);

        AudioMixer.Set("Engine", AudioMixer.Silence);
        Assert.InRange(SettledPeak().X, 0f, 1e-6f);
    }

    [Fact]
    public void SoundComesFromItsSideAndFadesWithDistance()
    {
        var ear = Scene.Add("Ear").Add<AudioListener>().Node;
        var source = Play(new AudioSource { Clip = Tone(200f), Loop = true, Spatial = 1f, MinDistance = 5f, MaxDistance = 100f });

        source.Node.Position = new Vector3(0f, 0f, 10f);
        // Straight ahead at 10 m, twice MinDistance, the 0.5 is halved. X is the left channel, Y
        // the right.
        Assert.Equal(0.25f, SettledPeak().Y, 0.005f);

        ear.EulerAngles = new Vector3(0f, 90f, 0f);
        var fromTheLeft = SettledPeak();
        Assert.True(fromTheLeft.X > 2f * fromTheLeft.Y);

        // At MaxDistance nothing may be left, though 0.5 * 5 / 100 would still give 0.025.
        source.Node.Position = new Vector3(0f, 0f, 100f);
        Assert.InRange(SettledPeak().X, 0f, 1e-4f);
    }

    [Fact]
    public void PitchAndSampleRateSetTheFrequency()
    {
        Play(new AudioSource { Clip = Tone(200f, sampleRate: 22050), Loop = true, Pitch = 1.5f });
        var sound = Record(2f);
        // Counts falls through zero, one a wave: 200 Hz at pitch 1.5 is 300 Hz, so about 600 in 2
        // s.
        Assert.InRange(sound.Zip(sound.Skip(1)).Count(pair => pair.First.X > 0f && pair.Second.X <= 0f), 598, 601);
    }

    [Fact]
    public void NothingTheRulesDoClicks()
    {
        // A clip that stands at one level makes every jump in gain show as a step.
        var level = new AudioClip("Level", 0.25f, samples => Array.Fill(samples, 0.5f));
        var source = Play(new AudioSource { Clip = level, Loop = true, Group = new MixerGroup("Group") });
        Action[] changes =
        [
            () => { }, () => source.Volume = 0f, () => source.Volume = 1f, source.Play, () => source.Seconds = 0.1f,
            () => AudioMixer.Set("Group", -80f), () => AudioMixer.Set("Group", 0f),
            () => AudioListener.Volume = 0f, () => AudioListener.Volume = 1f,
            () => source.Loop = false, source.Play, source.Node.Destroy,
        ];

        // The leading zero makes the very first onset count as a step too.
        var sound = new List<Vector2> { Vector2.Zero };
        foreach (var change in changes)
        {
            change();
            // 0.14 s is less than the 0.25 s clip, so the source is still sounding when its node
            // is destroyed.
            sound.AddRange(Record(source.Loop ? 0.2f : 0.14f));
        }

        // Without this, plain silence would pass the check for steps.
        Assert.InRange(sound.Max(frame => frame.X), 0.49f, 1f);
        Assert.InRange(sound.Zip(sound.Skip(1)).Max(pair => MathF.Abs(pair.First.X - pair.Second.X)), 0f, 0.01f);
        Assert.Equal(0f, sound[^1].X);
    }

    [Fact]
    public void LoudMixIsTurnedDownNotClippedAndRecovers()
    {
        var tone = Tone(250f);
        // In phase, ten tones add up to a peak of 5.
        var sources = Enumerable.Range(0, 10).Select(_ => Play(new AudioSource { Clip = tone, Loop = true })).ToList();

        var loud = Record(1f);
        Assert.InRange(loud.Max(frame => MathF.Abs(frame.X)), 0.9f, Limiter.Ceiling + 0.005f);

        // Clipping would square the wave off and raise its power; a sine's is half its peak squared.
        Assert.InRange(loud.Average(frame => frame.X * frame.X), 0.4f, 0.46f);

        sources.Skip(1).ToList().ForEach(source => source.Stop());
        Record(1f);
        Assert.Equal(0.5f, SettledPeak().X, 0.01f);
    }

    [Fact]
    public void WithoutOutputSourcesKeepTimeAndSynthesiseNothing()
    {
        AudioMixer.Output = null;
        // Sources run on real time: the clip must end although game time stands still.
        Time.Scale = 0f;
        var source = Play(new AudioSource { Clip = Tone(200f), Pitch = 2f });

        Assert.False(source.Node.Clone().Require<AudioSource>().IsPlaying);
        // One second of clip at pitch 2 lasts 0.5 s; from 0.8 s on, as below, it lasts 0.1 s.
        Assert.Equal(0.5f, game.Until(() => !source.IsPlaying), 0.03f);
        Assert.False(source.Clip!.IsReady);

        source.Seconds = 0.8f;
        source.Play();
        Assert.Equal(0.1f, game.Until(() => !source.IsPlaying), 0.03f);
    }

    [Fact]
    public void BrokenClipOrPitchDoesNotPoisonTheMix()
    {
        Play(new AudioSource { Clip = new AudioClip("Broken", 1f, samples => samples[9] = float.NaN) });
        Play(new AudioSource { Clip = Tone(300f), Pitch = float.NaN, Volume = float.NaN });
        Play(new AudioSource { Clip = Tone(200f), Loop = true });

        Assert.Contains("Broken", game.ExpectError(() => game.Step()));
        Assert.Equal(0.5f, SettledPeak().X, 0.01f);
    }

    /// <summary>
    /// One second long, so a whole number of hertz loops without a seam.
    /// </summary>
    private static AudioClip Tone(float hertz, int sampleRate = MixDown.SampleRate) => new($"{hertz} Hz", 1f, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * (float)Math.Sin(Math.Tau * hertz * i / sampleRate);
    }, sampleRate: sampleRate);

    private static AudioSource Play(AudioSource source)
    {
        Scene.Add("Source").Add(source).Play();
        return source;
    }

    private Vector2[] Record(float seconds)
    {
        var perStep = (int)MathF.Round(game.FrameSeconds * MixDown.SampleRate);
        var sound = new Vector2[(int)MathF.Round(seconds / game.FrameSeconds) * perStep];
        for (var start = 0; start < sound.Length; start += perStep)
        {
            game.Step();
            // A frame's Vector2 is two neighbouring floats, so the cast hands over interleaved
            // stereo without a copy.
            mix.Render(MemoryMarshal.Cast<Vector2, float>(sound.AsSpan(start, perStep)));
        }

        return sound;
    }

    private Vector2 SettledPeak()
    {
        Record(0.3f);
        return Record(0.1f).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
