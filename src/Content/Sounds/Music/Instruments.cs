/*
 * Builds the notes and drum strokes that Band places in the mix. The pitched methods fit
 * Band.Player's instrument signature and the drums fit Band.Drum's. Band hands over its left ear
 * as the wave, so a method here must draw new sound from it and leave it unchanged. Notes are kept
 * and replayed by player, pitch and length, which is why accent and pan are left to Band.
 */
using FifthWheel.Content.Sounds.Kit;

namespace FifthWheel.Content.Sounds.Music;

/// <summary>Each gives one note, held for some seconds and peaking at about 1.</summary>
internal static class Instruments
{
    /// <summary>A steel string plucked near the bridge. It is a little stiff, and its higher modes die sooner.</summary>
    public static Wave Guitar(Wave wave, float hertz, float seconds)
    {
        // Plucking at 0.17 of the string all but silences mode 6, since sin(1.02π) is about -0.06.
        // Modes stop near 5500 Hz, so D4 at 294 Hz gets 18.
        const float pluckedAt = 0.17f;
        var modes = Enumerable.Range(1, (int)(5500 / hertz)).Select(n => (
            hertz * n * (1 + 0.00002f * n * n),
            0.9f / (1 + n * hertz / 900),
            MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, 1.1f)));
        return Damped(wave.Ring([.. modes]).Add(wave.Burst(900, 4500, 0.004f), gain: 0.15f), seconds, release: 0.25f);
    }

    /// <summary>A struck tine before a pick-up, which barks while the tine swings wide.</summary>
    public static Wave Piano(Wave wave, float hertz, float seconds)
    {
        var tine = wave.Ring((hertz, 1.1f, 1), (2 * hertz, 0.55f, 0.4f), (3 * hertz, 0.3f, 0.17f), (4 * hertz, 0.16f, 0.09f), (7 * hertz, 0.04f, 0.07f));
        return Damped(tine, seconds, release: 0.16f).Throb(4.8f, 0.1f) * 0.75f;
    }

    public static Wave Bass(Wave wave, float hertz, float seconds)
    {
        var modes = Enumerable.Range(1, 9).Select(n => (hertz * n, 1.1f / n, 0.8f / MathF.Pow(n, 1.25f)));
        return Damped(wave.Ring([.. modes]), seconds - 0.05f, release: 0.06f).Saturate(0.9f);
    }

    /// <summary>Two voices slightly apart, that swell and ebb.</summary>
    public static Wave Strings(Wave wave, float hertz, float seconds)
    {
        // The fade ends at seconds + 0.6, inside the piece. Keep seconds above 0.7, or the third
        // key comes before the second; the jingle's 4 eighths last 0.91.
        var piece = wave.Piece(seconds + 0.7f);
        return (piece.Buzz(_ => hertz * 0.998f, harmonics: 8, slope: 1.4f) + piece.Buzz(_ => hertz * 1.002f, harmonics: 8, slope: 1.4f))
            .Shape((0, 0), (0.6f, 0.3f), (seconds - 0.1f, 0.26f), (seconds + 0.6f, 0));
    }

    public static Wave Bell(Wave wave, float hertz, float seconds) =>
        Damped(wave.Ring((hertz, 0.45f, 0.85f), (2 * hertz, 0.2f, 0.12f), (4 * hertz, 0.09f, 0.2f)), seconds, release: 0.6f);

    public static Wave Kick(Wave wave) => wave.Thump(52, 0.075f).Add(wave.Burst(900, 3500, 0.004f), gain: 0.12f);

    public static Wave Snare(Wave wave) => wave.Burst(900, 7500, 0.055f).Add(wave.Ring((185, 0.04f, 0.6f), (330, 0.025f, 0.35f)));

    public static Wave Rim(Wave wave) => wave.Ring((470, 0.016f, 0.6f), (1650, 0.009f, 0.5f)).Add(wave.Burst(1500, 6000, 0.005f), gain: 0.3f);

    public static Wave Hat(Wave wave) => wave.Burst(7000, 13000, 0.022f).Add(wave.Clang(5500, 11000, 0.02f), gain: 0.3f);

    public static Wave Shaker(Wave wave) => wave.Burst(4500, 10000, 0.022f, attack: 0.014f);

    public static Wave Cymbal(Wave wave) => wave.Burst(4200, 11000, 0.6f, attack: 0.006f).Add(wave.Clang(2800, 10000, 0.6f, modes: 40), gain: 0.4f);

    /// <summary>
    /// Copying into a piece cuts the ringing at seconds + release, because a piece is not a loop
    /// and Add drops what runs past it.
    /// </summary>
    private static Wave Damped(Wave note, float seconds, float release) =>
        note.Piece(seconds + release).Add(note).Shape((0, 0), (0.003f, 1), (seconds, 1), (seconds + release, 0));
}
