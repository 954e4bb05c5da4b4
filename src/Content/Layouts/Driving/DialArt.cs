/*
 * Draws the faces, needle and hub ring for one of two dial sizes. SpeedFace and RpmFace pass their
 * scale to Face, which paints the background first and then runs it, so that bands, ticks and
 * numbers lie on top. Needles gives the needle angle for a value and Bearing turns that into a
 * clock angle, for the scale as well as for the needle's resting position.
 */
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>One size of dial. Its scales are printed from the functions that turn the needles, so the two cannot disagree.</summary>
internal sealed record DialArt(float Radius, float HubRadius, float NumberSize, bool IsSmall)
{
    public static readonly DialArt Big = new(118, 64, 17, IsSmall: false);
    public static readonly DialArt Small = new(76, 39, 13, IsSmall: true);

    /// <summary>Degrees that the scale reaches to either side of twelve o'clock.</summary>
    public float Reach => IsSmall ? 100 : 115;

    public Sprite SpeedFace => Face("Speed", sketch =>
    {
        // The stretch that a lorry may not reach is marked in red.
        Band(sketch, Needles.Speed(90, IsSmall), Needles.Speed(130, IsSmall), Theme.Danger);
        // The big scale goes 0, 10, 20 and then every 5, the small one every 5 from 25. Tens get a
        // long tick, and multiples of 20 a number as well.
        for (var kph = IsSmall ? 25 : 0; kph <= (IsSmall ? 120 : 130); kph += kph < 20 ? 10 : 5)
            Tick(sketch, Needles.Speed(kph, IsSmall), isLong: kph % 10 == 0, kph % 20 == 0 ? $"{kph}" : null);
    });

    public Sprite RpmFace => Face("Rpm", sketch =>
    {
        Band(sketch, Needles.Rpm(1000, IsSmall), Needles.Rpm(1500, IsSmall), Theme.Good);
        Band(sketch, Needles.Rpm(2100, IsSmall), Needles.Rpm(2700, IsSmall), Theme.Danger);
        // Counts in hundreds, matching the "× 100" on the dial. Every fifth has a long tick and a
        // number, so the big face reads 5, 10, 15, 20 and 25.
        for (var hundreds = IsSmall ? 5 : 4; hundreds <= (IsSmall ? 24 : 26); hundreds++)
            Tick(sketch, Needles.Rpm(hundreds * 100, IsSmall), isLong: hundreds % 5 == 0, hundreds % 5 == 0 ? $"{hundreds}" : null);
    });

    /// <summary>Only the outer part of a needle: the hub is taken by the figures.</summary>
    public Sprite Needle => Square("Needle", sketch => sketch.Turned(Bearing(0), Radius, Radius, () =>
    {
        // Drawn pointing up, then turned to where a needle angle of 0 belongs. The blade widens
        // from 2 to 6 units and ends 3 outside the hub. Invariant formatting keeps a decimal comma
        // out of the path.
        var blade = FormattableString.Invariant($"M{Radius - 1} 6 h2 L{Radius + 3} {Radius - HubRadius - 3} h-6Z");
        sketch.Path(blade, Ink.Blurred(Ink.Line(Theme.Accent.WithAlpha(0.55f), 4), 6));
        sketch.Path(blade, Theme.Accent);
    }));

    /// <summary>
    /// White, so that the tint given by the rev counter shows as its own colour.
    /// </summary>
    public Sprite HubRing => Square("HubRing", sketch => sketch.Circle(Radius, Radius, HubRadius - 3, Ink.Line(Color.White, Radius / 30)));

    /// <summary>A needle's angle as degrees clockwise from twelve o'clock.</summary>
    private float Bearing(float needle) => (IsSmall ? 0 : -90) - needle;

    /// <summary>
    /// The radius is part of the name, so the two sizes do not share one.
    /// </summary>
    private Sprite Square(string name, Action<Sketch> paint) => new($"{name} {Radius}", Radius * 2, Radius * 2, paint);

    private Sprite Face(string name, Action<Sketch> scale) => Square(name, sketch =>
    {
        sketch.Circle(Radius, Radius, Radius - 1, Ink.Radial(Radius, Radius, Radius, Color.Hex(0x222B39), Color.Hex(0x151B25), Theme.Backdrop));
        sketch.Circle(Radius, Radius, Radius - 1.5f, Ink.Line(Ink.Linear(0, 0, 0, Radius * 2, Color.Hex(0x8995A8), Theme.Panel), 2.5f));
        sketch.Circle(Radius, Radius, HubRadius, Theme.Backdrop);
        sketch.Arc(Radius, Radius, HubRadius, -Reach, Reach * 2, Ink.Line(Color.Hex(0x3A4658), 1.2f));
        scale(sketch);
    });

    /// <summary>
    /// Bearing subtracts the needle angle, so the clockwise sweep is from - to, not the other way
    /// round.
    /// </summary>
    private void Band(Sketch sketch, float from, float to, Color color) =>
        sketch.Arc(Radius, Radius, Radius - 8.5f, Bearing(from), from - to, Ink.Line(color.WithAlpha(0.8f), 4));

    private void Tick(Sketch sketch, float needle, bool isLong, string? number)
    {
        var length = Radius * (isLong ? 0.1f : 0.055f);
        sketch.Turned(Bearing(needle), Radius, Radius, () =>
            sketch.Box(Radius - (isLong ? 1.1f : 0.6f), 6, isLong ? 2.2f : 1.2f, length, 0, isLong ? Theme.Bright : Theme.Muted));
        if (number is null)
            return;

        // The tick is turned with the dial, but the number stays upright and only its position is
        // worked out. With y running down, a bearing of 0 puts it straight above the center and 90
        // to the right.
        var (sine, cosine) = MathF.SinCos(Bearing(needle) * Calc.DegreesToRadians);
        var distance = Radius * 0.71f;
        sketch.Text(number, Radius + sine * distance, Radius - cosine * distance, NumberSize, Font.Condensed, Theme.Bright);
    }
}
