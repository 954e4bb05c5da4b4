using FifthWheel.Game.Cab.Interior;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The look of one of the six dashboards: its dials on the cluster's face, its display between them and its colours.
/// </summary>
/// <param name="Kind">One of <see cref="Dashboards"/>.</param>
/// <param name="Display">The middle and the size of the display in the cluster, metres; none for a cluster without one.</param>
public sealed record Cockpit(int Kind, Dial[] Dials, (Vector2 Centre, Vector2 Size)? Display, CockpitColours Colours)
{
    /// <summary>The width and height of the cluster's face.</summary>
    public Vector2 ClusterSize { get; init; } = new(0.5f, 0.21f);

    /// <summary>How the display lays out its read-outs.</summary>
    public DisplayStyle Style { get; init; } = DisplayStyle.SpeedAndClock;

    public static Cockpit? Of(int kind) => Array.Find(CockpitRange.All, cockpit => cockpit.Kind == kind);
}

/// <param name="Face">Of the dials.</param>
/// <param name="Print">Of the numbers and marks, which glow at night.</param>
/// <param name="Dash">The plastic of the dashboard.</param>
/// <param name="Trim">The rings round the dials and the lines along the dash.</param>
/// <param name="Lit">The figures of the display.</param>
public sealed record CockpitColours(uint Face, uint Print, uint Needle, uint Dash, uint Trim, uint Screen, uint Lit);

public enum DisplayStyle
{
    SpeedAndClock,
    SpeedAndGear,
    GearAndClock,
    Gear,
}
