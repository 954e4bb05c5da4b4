using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>One direction of a road within one chunk, or one way through a junction. In map coordinates.</summary>
/// <param name="line">Runs down the middle of all the direction's lanes.</param>
[Shared]
public sealed class Lane(string name, string chunk, Centreline line, RoadProfile profile)
{
    public string Name => name;

    public string Chunk => chunk;

    public Centreline Line => line;

    /// <summary>Of its road; in a junction, of the road that it comes from.</summary>
    public RoadProfile Profile => profile;

    public float SpeedLimitKmh { get; init; } = profile.SpeedLimitKmh;

    /// <summary>The junction that it crosses, if any.</summary>
    public Junction? Junction { get; init; }

    /// <summary>Leads to or from a plot, where traffic never goes.</summary>
    public bool IsPrivate { get; init; } = profile == RoadProfile.Drive;

    /// <summary>The side it turns to in a junction; none for straight on, and where the road leaves traffic no choice.</summary>
    public Side? Turn { get; internal set; }

    public List<Lane> Next { get; } = [];

    /// <summary>From the line to the middle of the outermost lane, to the right; the innermost is as far to the left.</summary>
    public float OuterLane => (profile.Lanes - 1) * profile.LaneWidth / 2;

    public override string ToString() => $"{chunk}/{name}";
}
