/*
 * Synthesises the background of the world: long beds for city and country, and single distant
 * events such as birds, bells and traffic. Each property hands Bed or Shot a length, a level and a
 * recipe, and keeps the one clip that comes back. Most event recipes add their notes in place to
 * the wave they are given, then pass it through Afar for dullness and echo. The notes therefore
 * have to end well before the clip does, or the echoes have no room. Chirp makes the notes of the
 * songbirds and the owl.
 */
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.World;

/// <summary>City and country, heard from some way off.</summary>
public static class Ambience
{
    /// <summary>The hum of all the streets at once, and cars that pass a block away.</summary>
    public static AudioClip City { get; } = Bed("City", 19, rms: -36, wave =>
        wave.Hiss(40, 210).Flutter(0.4f, 0.3f) + wave.Breath(620, 0.8f).Flutter(0.3f, 0.9f) * 0.55f + wave.Breath(105, 12).Flutter(0.25f, 1.5f) * 0.25f);

    /// <summary>Wind over fields, and in leaves.</summary>
    public static AudioClip Country { get; } = Bed("Country", 21, rms: -40, wave =>
    {
        // One drift steers pitch, leaves and loudness, so they swell together. Where it reaches 1,
        // the band sits at 520 Hz, the leaves at 0.33 and the whole at 1.4; at 0 these are 380 Hz,
        // 0.2 and 1.
        var gust = wave.Drift(0.3f);
        var air = wave.Noise().BandPass(time => 380 + 140 * gust(time), 0.9f).LowPass(1400).Level(1);
        return (air + wave.Hiss(2200, 6000).Flutter(14, 0.3f).Shape(time => 0.2f + 0.13f * gust(time))).Shape(time => 1 + 0.4f * gust(time));
    });

    /// <summary>Fluted phrases, each ending in a twitter.</summary>
    public static AudioClip Blackbird { get; } = Shot("Blackbird", 8, peak: -24, wave =>
    {
        // A phrase lasts at most 5 × 0.26 + 5 × 0.07 + 10 × 0.07 = 2.35 seconds, so the first is
        // over before 4.1 and the second leaves about 1.5 seconds for echoes.
        foreach (var start in (float[])[0, 4.1f])
        {
            var time = start;
            for (var note = 0; note < 10; note++)
            {
                var (isFluted, from) = (note < 5, time);
                var seconds = isFluted ? wave.Between(0.11f, 0.26f) : wave.Between(0.04f, 0.07f);
                var hertz = isFluted ? wave.Between(1600, 2700) : wave.Between(4000, 6000);
                wave.Add(Chirp(wave, seconds, hertz, hertz * wave.Between(0.78f, 1.25f)), from, isFluted ? 1 : 0.35f);
                time += seconds + wave.Between(0.02f, 0.07f);
            }
        }

        return Afar(wave, 7000);
    });

    /// <summary>
    /// The chirps are scattered over a piece of 4.8 seconds, which leaves the rest of the 6 for
    /// echoes. Each one falls, from at least 4200 Hz to 3200.
    /// </summary>
    public static AudioClip Sparrows { get; } = Shot("Sparrows", 6, peak: -27, wave =>
        Afar(wave.Add(wave.Piece(4.8f).Scatter(3, () => Chirp(wave, wave.Between(0.06f, 0.11f), wave.Between(4200, 5000), 3200))), 8000));

    public static AudioClip Skylark { get; } = Shot("Skylark", 9, peak: -31, wave =>
    {
        // Only the inner loop moves the time on, so each pass needs at least one repeat.
        for (var time = 0f; time < 8;)
        {
            var trill = Chirp(wave, wave.Between(0.04f, 0.09f), wave.Between(2800, 5400), wave.Between(2800, 5400));
            // The cast cuts the fraction off: a draw of 3.7 gives three repeats. They reuse one
            // trill, so they are identical, 0.025 seconds apart.
            for (var repeats = (int)wave.Between(1, 6); repeats > 0; repeats--, time += trill.Seconds + 0.025f)
                wave.Add(trill, time);
        }

        // A run that begins just before 8 can go on beyond it, and the fade closes it at 8.2.
        // Fading before Afar lets the echoes ring on after the song.
        return Afar(wave.Shape((0, 0), (2, 1), (6, 1), (8.2f, 0)), 8000);
    });

    public static AudioClip Crow { get; } = Shot("Crow", 3.4f, peak: -26, wave =>
    {
        foreach (var at in (float[])[0, 0.62f, 1.3f])
        {
            // The piece, the glide and the shape below all end at 0.36 seconds, so change them
            // together.
            var caw = wave.Piece(0.36f).Buzz(Glide((0, 400), (0.1f, wave.Between(480, 520)), (0.36f, 380)), harmonics: 9, slope: 0.4f);
            wave.Add(caw.Throb(72, 0.7f).Flutter(200, 0.7f).BandPass(1450, 2).Shape((0, 0), (0.05f, 1), (0.25f, 0.8f), (0.36f, 0)), at);
        }

        return Afar(wave, 3500);
    });

    /// <summary>Outlasts the wait between two tries, so that a night is never quite without them.</summary>
    public static AudioClip Crickets { get; } = Shot("Crickets", 18, peak: -33, wave =>
    {
        // Counts from 1 because the number divides the gain: the three sound at 1, 0.5 and 0.33,
        // as if each sat farther off.
        for (var cricket = 1; cricket <= 3; cricket++)
        {
            // A throb of 32 a second over 0.125 seconds makes four pulses to a chirp.
            var chirp = wave.Piece(0.125f).Tone(wave.Between(4100, 4900)).Throb(32, 1);
            var period = wave.Between(0.33f, 0.5f);
            for (var time = 0f; time < wave.Seconds; time += period * wave.Between(0.95f, 1.05f))
                wave.Add(chirp, time, 1f / cricket);
        }

        // Chirps are laid right up to the clip's end, so the fade comes after Afar and takes their
        // echoes down with them.
        return Afar(wave, 8000).Shape((0, 0), (3, 1), (15, 1), (18, 0));
    });

    public static AudioClip Owl { get; } = Shot("Owl", 5.5f, peak: -27, wave =>
        Afar(wave.Add(Chirp(wave, 0.7f, 760, 700)).Add(Chirp(wave, 0.1f, 680, 700), 2.3f, 0.5f).Add(Chirp(wave, 1.2f, 770, 660).Throb(11, 0.45f), 2.75f), 1500));

    /// <summary>Hum, prime, the minor third that makes a bell a bell, fifth and nominal.</summary>
    public static AudioClip ChurchBell { get; } = Shot("ChurchBell", 12, peak: -24, wave =>
    {
        // The pair at 147 and 147.8 Hz beats 0.8 times a second, a slow swell every 1.25 seconds.
        // The strokes overlap, and the closing fade brings what still rings to silence by the
        // clip's end.
        var stroke = wave.Ring((147, 2, 0.4f), (147.8f, 2, 0.2f), (294, 1.4f, 0.6f), (351, 1.2f, 0.7f), (443, 0.6f, 0.25f), (588, 0.9f, 1), (880, 0.5f, 0.5f), (1210, 0.3f, 0.3f));
        return Afar(wave.Add(stroke).Add(stroke, 2.2f).Add(stroke, 4.4f), 2500).Shape((9, 1), (12, 0));
    });

    /// <summary>
    /// The shape cuts one steady chord into a short honk and a long one, silent from 0.17 to 0.27
    /// seconds. It comes before Afar, so echoes fill that gap.
    /// </summary>
    public static AudioClip CarHorn { get; } = Shot("DistantHorn", 2.4f, peak: -29, wave =>
        Afar(CabSounds.Horns(wave, [415, 500], 2400, _ => 1).Shape((0, 0), (0.02f, 1), (0.15f, 1), (0.17f, 0), (0.27f, 0), (0.29f, 1), (0.65f, 1), (0.68f, 0)), 1600));

    public static AudioClip TramBell { get; } = Shot("TramBell", 3, peak: -28, wave =>
    {
        var gong = wave.Ring((1240, 0.35f, 1), (1247, 0.3f, 0.5f), (2950, 0.16f, 0.6f), (4800, 0.07f, 0.3f));
        return Afar(wave.Add(gong).Add(gong, 0.16f, 0.8f).Add(gong, 0.32f), 4000);
    });

    /// <summary>Two notes a fourth apart, which sink as they pass.</summary>
    public static AudioClip Siren { get; } = Shot("Siren", 12, peak: -31, wave =>
    {
        // The factor passes 1 at 6 seconds, just when the loudness peaks. The lower note is thus
        // 451 Hz on approach and 429 Hz once past.
        var passing = Glide((4, 1.025f), (8, 0.975f));
        return Afar(wave.Buzz(time => (time % 1.5f < 0.75f ? 440 : 587) * passing(time), harmonics: 6), 1300).Shape((0, 0), (6, 1), (12, 0));
    });

    /// <summary>
    /// The cutoff peaks at 5 seconds and the loudness at 6, so the sound is already growing duller
    /// when it is loudest.
    /// </summary>
    public static AudioClip Airliner { get; } = Shot("Airliner", 14, peak: -25, wave =>
        wave.Noise().LowPass(Glide((0, 350), (5, 800), (14, 200))).LowPass(1500).HighPass(60).Flutter(2.5f, 0.4f).Shape((0, 0), (6, 1), (14, 0)));

    /// <summary>
    /// The pitch scoops up from 92% of its first value within a quarter of the note, then glides to
    /// the last. The owl's first hoot starts at 699 Hz, reaches 760 at 0.175 seconds and ends on
    /// 700 at 0.7. Times scale with the length, which has to be above 0, and the shape ends at 0 so
    /// that no note clicks.
    /// </summary>
    private static Wave Chirp(Wave wave, float seconds, float fromHertz, float toHertz) => wave.Piece(seconds)
        .Tone(Glide((0, 0.92f * fromHertz), (0.25f * seconds, fromHertz), (seconds, toHertz)), 1, 0.08f)
        .Shape((0, 0), (0.2f * seconds, 1), (0.7f * seconds, 0.8f), (seconds, 0));

    /// <summary>Distance dulls a sound, and brings in its echoes.</summary>
    private static Wave Afar(Wave wave, float dullHertz) => wave.LowPass(dullHertz).Reverb(1.4f, 0.45f, dullHertz: 7000);
}
