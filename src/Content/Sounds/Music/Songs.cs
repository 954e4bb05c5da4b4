/*
 * Composes two stereo clips, each by filling a Band's two waves and mixing them down. Menu walks
 * through Form and hands each section to Play, which lays the melody over the whole section and
 * then adds harmony, bass and drums bar by bar. These helpers return nothing; they share the band
 * and pass positions in eighths from the start of the song. A section's Drive picks the patterns.
 * Static initializers run from top to bottom, so the players must stay above Form, and Form above
 * Menu.
 */
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Music.Instruments;

namespace FifthWheel.Content.Sounds.Music;

/// <summary>The menu's tune, an easy-going road song in D, and the jingle for a delivered job.</summary>
public static class Songs
{
    private const float Tempo = 96;

    /// <summary>
    /// Instruments peak at about 1, so the gains here set the balance. Band keeps notes by player,
    /// so Picker and LeadGuitar hold separate copies of the same pitch.
    /// </summary>
    private static readonly Band.Player Picker = new(Guitar, 0.115f, Pan: -0.45f);
    private static readonly Band.Player Keys = new(Piano, 0.06f, Pan: 0.45f);
    private static readonly Band.Player Pad = new(Strings, 0.05f);
    private static readonly Band.Player Bassist = new(Bass, 0.25f);
    private static readonly Band.Player LeadPiano = new(Piano, 0.2f, Pan: 0.1f, Echo: 0.2f);
    private static readonly Band.Player LeadGuitar = new(Guitar, 0.27f, Pan: 0.1f, Echo: 0.22f);
    private static readonly Band.Player Chimes = new(Bell, 0.1f, Pan: 0.3f, Echo: 0.3f);

    /// <summary>The bass's note and the one it moves to, then four voices that each move as little as they can.</summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["D"] = "D2 A2 D3 A3 D4 F#4",
        ["D/F#"] = "F#2 A2 F#3 A3 D4 F#4",
        ["Em"] = "E2 B2 E3 B3 D4 G4",
        ["F#m"] = "F#2 C#2 F#3 A3 C#4 E4",
        ["G"] = "G1 D2 G3 B3 D4 G4",
        ["A"] = "A1 E2 E3 A3 C#4 E4",
        ["Asus"] = "A1 E2 E3 A3 D4 E4",
        ["A/C#"] = "C#2 E2 E3 A3 C#4 E4",
        ["Bm"] = "B1 F#2 F#3 A3 D4 F#4",
    };

    /// <summary>
    /// Each melody bar must add up to 8 eighths, or Score.Read throws; a bar line at the very end
    /// would count as an empty bar. Nothing compares the number of melody bars with the number of
    /// chords, so change both together.
    /// </summary>
    private static readonly Section[] Form =
    [
        new("D A/C# Bm G", Drive: 0, Chimes, "-:4 A5:4 | E5:8 | -:4 F#5:4 | D5:8"),
        new("D A/C# Bm G D F#m G A", Drive: 1, LeadPiano,
            "-:2 F#4 A4 D5:3 E5 | E5:3 C#5 A4:4 | -:2 F#4 B4 D5:3 F#5 | E5:2 D5 B4:5 |"
            + "-:2 F#4 A4 D5:2 E5 F#5 | A5:3 F#5 E5:2 C#5:2 | D5:3 B4 A4:2 B4:2 | A4:6 -:2"),
        new("G A F#m Bm Em A D D/F#", Drive: 2, LeadGuitar,
            "B4 D5 G5:3 F#5 E5 D5 | E5:5 - C#5 E5 | A5:3 F#5:2 E5 C#5:2 | D5:5 - B4 D5 |"
            + "G5:3 F#5:2 E5 D5:2 | E5:3 C#5 A4:2 E5:2 | F#5:2 E5 D5:5 | -:8"),
        new("Bm G D A Bm G Em Asus", Drive: 1, LeadGuitar,
            "-:2 B4 A4 F#4:4 | -:2 G4 A4 B4:2 D5:2 | A4:6 F#4 A4 | E4:6 -:2 |"
            + "-:2 B4 C#5 D5:4 | -:2 D5 E5 F#5:2 D5:2 | E5:3 D5 B4:4 | A4:6 -:2"),
        new("G A F#m Bm Em A D D/F#", Drive: 2, LeadPiano,
            "B4 D5 G5:3 F#5 E5 D5 | E5:5 - C#5 E5 | A5:3 F#5:2 E5 F#5 A5 | B5:5 - A5 F#5 |"
            + "G5:3 F#5:2 E5 D5:2 | E5:3 F#5 E5:2 C#5:2 | D5:8 | -:8"),
        new("Em D/F# G Asus", Drive: 0, Chimes, "-:2 G5:2 B5:4 | A5:8 | -:2 B5:2 D6:4 | A5:8"),
    ];

    /// <summary>The voices that the guitar picks on the eighths of a bar.</summary>
    private static readonly int[] Picking = [0, 2, 1, 3, 0, 2, 3, 1];

    /// <summary>
    /// A bar lasts 240 / 96 = 2.5 seconds, the same as 8 eighths of 30 / 96, so the 40 bars fill
    /// exactly 100 seconds. Echoes and tails past the end wrap round to the start.
    /// </summary>
    public static AudioClip Menu { get; } =
        Synth.Stereo("MenuMusic", Form.Sum(section => section.Bars.Length) * 240 / Tempo, isLoop: true, level: -18.5f, ears =>
        {
            var (band, at) = (new Band(ears, Tempo), 0);
            foreach (var section in Form)
            {
                Play(band, section, at);
                // Sections follow without a gap: the first has 4 bars, so the second starts at
                // eighth 32 and the third at 96.
                at += section.Bars.Length * Score.Bar;
            }

            // MixDown changes the waves in place, so it comes once, after the last note.
            return band.MixDown();
        });

    /// <summary>In C, like the fanfare of the rank badge that may follow it.</summary>
    public static AudioClip JobComplete { get; } = Synth.Stereo("JobComplete", 6, isLoop: false, level: -4, ears =>
    {
        // An eighth lasts 30 / 132 = 0.227 seconds. The last chord starts at eighth 8 and is held
        // for 10, to about 4.1 seconds, which leaves the rest of the 6 for its ringing.
        var band = new Band(ears, beatsPerMinute: 132);
        band.Line(LeadPiano, "A4 C5 F5:2 B4 D5 G5 B5 | C6:8", 0);
        band.Line(Chimes, "-:8 | C6 G5 E6 G6:5", 0);
        band.Line(Bassist, "F2:3 F2 G2:3 G2 | C2:8", 0);
        foreach (var (chord, at, length) in new[] { ("F3 A3 C4 F4", 0, 4), ("G3 B3 D4 G4", 4, 4), ("C3 G3 C4 E4 G4", 8, 10) })
        {
            foreach (var player in new[] { Picker, Keys, Pad })
                band.Strum(player, chord.Split(' ').Select(Score.Hertz), at, length);
        }

        // Steps 0, 8 and 16 are eighths 0, 4 and 8, where the three chords start. The snare's run
        // leads into the last of them.
        band.Drum(Kick, "X.......X.......X", 0, 0.4f);
        band.Drum(Snare, "....x.......-xxX", 0, 0.22f);
        band.Drum(Cymbal, "X", Score.Bar, 0.1f, pan: -0.3f);
        return band.MixDown();
    });

    private static void Play(Band band, Section section, int start)
    {
        band.Line(section.Lead, section.Melody, start);
        if (section.Drive == 2)
            band.Drum(Cymbal, "X", start, 0.06f, pan: -0.3f);

        foreach (var (bar, name) in section.Bars.Index())
        {
            // A chord missing from Voicings throws here. Notes 0 and 1 go to the bass, and the
            // other four are the voices that Picking indexes, so an entry needs six notes.
            var (notes, at) = (Array.ConvertAll(Voicings[name].Split(' '), Score.Hertz), start + bar * Score.Bar);
            Harmony(band, notes[2..], section.Drive, at);
            BassLine(band, notes[0], notes[1], section.Drive, at);
            Drums(band, section.Drive, isLastBar: bar == section.Bars.Length - 1, at);
        }
    }

    /// <summary>
    /// The picked notes last 3 eighths, but 2 and 1 at the end of the bar, so none is held into the
    /// next chord. Accents fall on eighths 0, 3 and 6, where the bass moves in a verse.
    /// </summary>
    private static void Harmony(Band band, float[] chord, int drive, int at)
    {
        // A string rings until the chord changes.
        foreach (var (eighth, voice) in Picking.Index())
            band.Note(Picker, chord[voice], at + eighth, Math.Min(3, Score.Bar - eighth), accent: eighth % 3 == 0 ? 1 : 0.7f);

        // The pad plays in lulls and choruses, the keys in verses and choruses, so a chorus has
        // both.
        if (drive != 1)
            band.Strum(Pad, chord, at, Score.Bar);
        if (drive == 0)
            return;

        // The keys leave out the lowest of the four voices.
        band.Strum(Keys, chord[1..], at, 2.5f);
        band.Strum(Keys, chord[1..], at + 3, 4, accent: 0.8f);
    }

    /// <summary>
    /// The lengths in each figure add up to 8, so the bass has no rests. A chorus ends on the root
    /// an octave up.
    /// </summary>
    private static void BassLine(Band band, float root, float other, int drive, int at)
    {
        (float Hertz, int Eighth, int Length)[] figure = drive switch
        {
            0 => [(root, 0, 8)],
            1 => [(root, 0, 3), (root, 3, 3), (other, 6, 2)],
            _ => [(root, 0, 3), (root, 3, 1), (root, 4, 2), (other, 6, 1), (2 * root, 7, 1)],
        };
        foreach (var (hertz, eighth, length) in figure)
            band.Note(Bassist, hertz, at + eighth, length, accent: eighth == 0 && drive > 0 ? 1 : 0.8f);
    }

    /// <summary>
    /// A pattern has 16 steps, one bar of sixteenths; a longer one would spill into the next bar.
    /// </summary>
    private static void Drums(Band band, int drive, bool isLastBar, int at)
    {
        band.Drum(Shaker, drive == 0 ? "..x...x...x...x." : "x-X-x-X-x-X-x-X-", at, 0.06f, pan: 0.5f);
        if (drive == 1)
        {
            band.Drum(Kick, "X.....x.x.......", at, 0.32f);
            band.Drum(Rim, "....X.......X...", at, 0.17f, pan: -0.1f);
        }
        else if (drive == 2)
        {
            band.Drum(Kick, "X.....x.X.....-.", at, 0.36f);
            band.Drum(Snare, "....X..-....X...", at, 0.22f);
            band.Drum(Hat, "X.x.X.x.X.x.X.x-", at, 0.07f, pan: -0.35f);
        }

        // The fill's strokes, on steps 10, 13, 14 and 15, fall between those of the chorus's own
        // snare, so none is doubled.
        if (isLastBar && drive > 0)
            band.Drum(Snare, "..........-..-xx", at, 0.2f);
    }

    /// <param name="Chords">One to a bar.</param>
    /// <param name="Drive">0 for a lull, 1 for a verse, 2 for a chorus.</param>
    private sealed record Section(string Chords, int Drive, Band.Player Lead, string Melody)
    {
        /// <summary>
        /// Split at single spaces: a double space would give an empty name, which adds a bar to the
        /// song's length and then fails in Voicings.
        /// </summary>
        public string[] Bars { get; } = Chords.Split(' ');
    }
}
