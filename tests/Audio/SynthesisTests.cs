/*
 * Checks synthesised sound without playing it: Take measures a finished clip's peak, seam and
 * spectrum, and the tests hold these against what the recipe, the engine or the score calls for.
 */
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Content.Sounds.Music;
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Listening;

namespace FifthWheel.Tests.Audio;

public sealed class SynthesisTests
{
    [Fact]
    public void Every_clip_is_audible_below_full_scale_and_without_a_click_at_its_ends()
    {
        using var game = HeadlessGame.Bare();
        // Peaks are in dB below full scale. The query is lazy and runs inside Assert.Empty, while
        // the game is still open.
        var faulty = ClipsVerb.AllClips().AsParallel().Where(clip => Take.Of(clip) is not { Peak: < 0 and > -40, IsSeamless: true });
        Assert.Empty(faulty);
    }

    [Fact]
    public void Whatever_is_done_to_a_loop_leaves_no_seam()
    {
        // 100.25 Hz leaves a quarter of a wave over in a 1 s loop, and the piece laid at 0.77 s
        // runs 0.27 s past the end, so both would show a seam if the loop did not close them.
        Func<Wave, Wave>[] recipes =
        [
            wave => wave.Tone(100.25f),
            wave => wave.Tone(100.25f).Shape(time => time).LowPass(300).Reverb(0.5f, 0.4f),
            wave => wave.Hiss(40, 90).LowPass(90).Flutter(3, 1).Throb(2.4f, 0.5f).Echo(0.05f, 0.5f),
            wave => wave.Add(wave.Piece(0.5f).Tone(101).Shape((0, 0), (0.25f, 1), (0.5f, 0)), at: 0.77f),
        ];
        Assert.All(recipes, recipe => Assert.True(Take.Of(Synth.Loop("Test", 1, rms: -20, recipe)).IsSeamless));

        // The measure itself does hear a cut.
        Assert.False(Take.Of(Synth.Loop("Test", 1, rms: -20, wave => wave.Add(wave.Piece(1).Tone(100.25f)))).IsSeamless);
    }

    [Fact]
    public void A_six_fires_three_times_a_turn_and_a_V8_four_times_with_a_burble_below()
    {
        // The clips named Exhaust900 are for 900 rpm, so the six must peak at 45 Hz and the V8 at
        // 60.
        const int turnsPerSecond = 15;
        var (six, v8) = (ExhaustOf(EngineVoice.Six), ExhaustOf(EngineVoice.V8));
        Assert.Equal(3 * turnsPerSecond, six.Strongest(30, 70));
        Assert.Equal(4 * turnsPerSecond, v8.Strongest(30, 70));
        // The burble is sought at 37.5 Hz, where the V8 must be 6 dB above the six.
        Assert.True(v8.LevelAt(2.5 * turnsPerSecond) > six.LevelAt(2.5 * turnsPerSecond) + 6);

        static Take ExhaustOf(EngineVoice voice) => Take.Of(voice.Clips.Single(clip => clip.Name.EndsWith("Exhaust900")));
    }

    [Fact]
    public void A_score_is_read_in_tune_and_in_time()
    {
        Assert.Equal([440f, 92.5f, 1046.5f], "A4 F#2 C6".Split(' ').Select(note => MathF.Round(Score.Hertz(note), 1)));
        // Note, start and length: the rest takes 2, D5 the default 1 and E5 5, which fills a bar
        // of 8.
        Assert.Equal([("D5", 2, 1), ("E5", 3, 5), ("A4", 8, 8)], Score.Read("-:2 D5 E5:5 | A4:8"));
        // 7 and 9 make 16 in all, but neither bar holds 8. ToList walks the whole score, in case
        // it is read lazily.
        Assert.Throws<FormatException>(() => Score.Read("D5:7 | A4:9").ToList());
    }
}
