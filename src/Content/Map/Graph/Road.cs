namespace FifthWheel.Content.Map.Graph;

/// <summary>An edge of the road graph. Streets are in their city's coordinates, the roads between cities in the map's.</summary>
[Shared]
public sealed class Road(string name, RoadProfile profile, Centreline line)
{
    public string Name => name;

    public RoadProfile Profile => profile;

    /// <summary>Runs from the middle of one junction to the middle of the next.</summary>
    public Centreline Line => line;

    /// <summary>The station where the road leaves its first junction's surface.</summary>
    public float Start { get; internal set; }

    /// <summary>The station where the road meets its last junction's surface.</summary>
    public float End { get; internal set; } = line.Length;

    /// <summary>The part between the junctions.</summary>
    public Stretch Open => new(Start, End);

    public List<Stretch> Bridges { get; } = [];

    public List<Stretch> Tunnels { get; } = [];

    public RoadFrame At(float station) => line.At(station);

    public bool IsBridge(float station, float margin = 0) => Stretch.DepthIn(Bridges, station) >= -margin;

    public bool IsTunnel(float station, float margin = 0) => Stretch.DepthIn(Tunnels, station) >= -margin;
}
