/*
 * Holds the table of dashboards that Cockpit.Of searches by kind, returning the first match or
 * null. ClusterFrame turns these entries into places in the cab: centres are metres from the
 * middle of the cluster, x to the driver's right and y up, and marks are set at the angles that
 * each scale gives. It also takes the direction of the speed dial's sweep to decide which way the
 * whole needle group faces, so every entry must have a speed dial, and reversing its angles turns
 * the other dials too.
 */
using FifthWheel.Game.Cab.Interior;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The six dashboards. Each dial's scale is printed where its needle points: the angles are the needle's own, degrees about
/// its axis, and the stops are where it rests below the first number.
/// </summary>
public static class CockpitRange
{
    private const float Big = 0.078f;
    private const float Small = 0.04f;

    /// <summary>
    /// Entries whose scale ends early print a slice: [..6] stops at 100 for a scale that ends at
    /// 110. The last number must not lie beyond the end of its scale.
    /// </summary>
    private static readonly float[] Speeds = [0, 20, 40, 60, 80, 100, 120];
    private static readonly float[] Revs = [0, 500, 1000, 1500, 2000, 2500];
    /// <summary>
    /// One word for each entry of Levels, in the same order; the half mark stays blank.
    /// </summary>
    private static readonly string[] Tank = ["E", "", "F"];
    private static readonly float[] Levels = [0, 0.5f, 1];

    /// <summary>
    /// Static fields are initialised in the order they are written, so the arrays above must stay
    /// above this one; otherwise they would still be null when the entries are built. In the
    /// scales, a slope is written as degrees per unit: for the first rev counter -61 + rpm / 9.6
    /// leaves the stop at -27 near 326 rpm and reaches about 179 degrees at 2300. Joined scales are
    /// pairs of value and angle, for needles whose first stretch is slower: the first speedometer
    /// turns about 18 degrees up to 20 km/h and about 41 for each 20 after that.
    /// </summary>
    public static readonly Cockpit[] All =
    [
        new(Dashboards.Nordvik,
        [
            new(Needle.Rpm, new(-0.125f, 0), Big, DialScale.FromStop(-27, -61, 1 / 9.6f, 2300), Revs[..5], 100, "1/min x100", 100,
                Warning: 2100, Band: (1000, 1500)),
            new(Needle.Speed, new(0.125f, 0), Big, DialScale.Joined((0, -27), (20, 20 / 0.49f - 50), (120, 120 / 0.49f - 50)),
                Speeds, 10, "km/h"),
        ], (new(0, 0.005f), new(0.09f, 0.1f)), new(0x101216, 0xF2F4F6, 0xE8452C, 0x2B2D31, 0x8E949B, 0x06080A, 0xF4F6F8)),

        new(Dashboards.Aurel,
        [
            new(Needle.Speed, new(-0.12f, 0.01f), Big, DialScale.FromStop(29, 38, -1 / 0.48f, 110), Speeds[..6], 10, "km/h"),
            new(Needle.Rpm, new(0.12f, 0.01f), Big, DialScale.Even(0, 18, 2500, 18 - 2500 / 11.5f), Revs, 100, "1/min x100", 100,
                Warning: 2200, Band: (1000, 1600)),
            new(Needle.Fuel, new(-0.232f, -0.035f), Small, DialScale.Even(0, 23.87f, 1, -203), Levels, 0.25f) { Words = Tank },
            new(Needle.Adblue, new(0.232f, -0.035f), Small, DialScale.Even(0, 21.281f, 1, -160), Levels, 0.25f, "DEF")
            {
                Words = Tank,
            },
        ], (new(0, 0.01f), new(0.08f, 0.1f)), new(0x1A1C20, 0xFFFFFF, 0xF0F0F0, 0x34302C, 0xB9BEC4, 0x05070A, 0xFFFFFF))
        {
            // The small dials reach 0.232 + 0.04 = 0.272 from the middle, past the default half
            // width of 0.25.
            ClusterSize = new(0.56f, 0.21f),
        },

        new(Dashboards.Kestrel,
        [
            new(Needle.Speed, new(-0.12f, 0), Big, DialScale.FromStop(4, 0, 1 / 0.56f, 120), Speeds, 10, "km/h"),
            new(Needle.Rpm, new(0.12f, 0), Big, DialScale.Even(0, 5, 2400, 5 + 2400 / 14f), Revs[..5], 100, "1/min x100", 100,
                Warning: 2100, Band: (1100, 1600)),
        ], (new(0, 0), new(0.08f, 0.1f)), new(0x0D1A26, 0xDDEBFF, 0xFF8A1E, 0x26292E, 0x5E6E80, 0x050A10, 0x9CCBFF)),

        // The two dials mirror each other: the rev counter on the left turns the other way round.
        new(Dashboards.Meridian,
        [
            new(Needle.Rpm, new(-0.125f, 0), Big, DialScale.Even(0, -13, 2500, -13 - 2500 / 17f), Revs, 100, "1/min x100", 100,
                Warning: 2200, Band: (1000, 1500)),
            new(Needle.Speed, new(0.125f, 0), Big, DialScale.FromStop(10, 0, 1 / 0.623f, 110), Speeds[..6], 10, "km/h"),
        ], (new(0, 0), new(0.09f, 0.11f)), new(0x14161A, 0xFFFFFF, 0xFF3B30, 0x222427, 0xA7ACB2, 0x04060A, 0xFFFFFF))
        {
            Style = DisplayStyle.SpeedAndGear,
        },

        new(Dashboards.Porter,
        [
            new(Needle.Speed, new(-0.1f, 0.005f), 0.072f, DialScale.FromStop(168.5f, 166, 1 / 0.55f, 120), Speeds, 10, "km/h"),
            new(Needle.Rpm, new(0.1f, 0.005f), 0.072f, DialScale.FromStop(168, 155.4f, 1 / 12.5f, 2500), Revs, 100, "1/min x100",
                100, Warning: 2200, Band: (1000, 1500)),
            new(Needle.Fuel, new(-0.21f, 0.03f), Small, DialScale.Even(0, 168.56f, 1, 225), Levels, 0.25f) { Words = Tank },
            new(Needle.Adblue, new(-0.21f, -0.05f), Small, DialScale.Even(0, 168.56f, 1, 208), Levels, 0.25f, "DEF")
            {
                Words = Tank,
            },
            new(Needle.AirPressure, new(0.215f, -0.01f), 0.05f, DialScale.Even(0, 168.56f, 12, 228.56f), [0, 4, 8, 12], 1, "bar")
            {
                Twin = Needle.AirPressure2,
            },
        ], (new(0, -0.027f), new(0.05f, 0.07f)), new(0xE9E6DC, 0x15161A, 0xD8261A, 0x56585C, 0x2A2B2E, 0x0A1A12, 0xA6F07A))
        {
            // Widened for the pressure dial, which reaches 0.215 + 0.05 = 0.265 to the right,
            // within the half width of 0.27.
            ClusterSize = new(0.54f, 0.2f),
            Style = DisplayStyle.GearAndClock,
        },

        new(Dashboards.Ursa,
        [
            new(Needle.Speed, new(-0.12f, 0), Big, DialScale.Joined((0, -12.559f), (20, 20 / 0.525f - 45), (120, 120 / 0.525f - 45)),
                [0, 40, 60, 80, 100, 120], 10, "km/h"),
            new(Needle.Rpm, new(0.12f, 0), Big, DialScale.FromStop(34.122f, 9, 1 / 19f, 2400), [0, 1000, 1500, 2000], 100,
                "1/min x100", 100, Warning: 2100, Band: (1000, 1500)),
        ], (new(0, 0), new(0.085f, 0.1f)), new(0x0B0C0F, 0xF4F1E8, 0xF2A21C, 0x2E3033, 0x7C8288, 0x040507, 0xFFB23E))
        {
            Style = DisplayStyle.Gear,
        },
    ];
}
