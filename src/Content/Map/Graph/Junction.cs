namespace FifthWheel.Content.Map.Graph;

/// <summary>Where two or more streets meet, in the city's coordinates.</summary>
[Shared]
public sealed class Junction(Vector2 position, bool isSignalled)
{
    /// <summary>Of the kerb at a right-angled corner: generous, so that the longest trailer stays off the pavement.</summary>
    private const float KerbRadius = 14;

    /// <summary>Room for a change of width where one road simply runs on into another.</summary>
    private const float TaperLength = 16;

    /// <summary>Metres of taper, to either side of the junction, for each metre by which the kerb moves.</summary>
    private const float TaperRate = 5.5f;

    public Vector2 Position => position;

    public bool IsSignalled => isSignalled;

    /// <summary>Clockwise.</summary>
    public List<Arm> Arms { get; } = [];

    /// <summary>
    /// The kerb from each arm round to the next one clockwise, with the pavement to its left.
    /// </summary>
    public List<Corner> Corners { get; } = [];

    /// <summary>Sets the streets back to make room for the corners.</summary>
    internal void Lay()
    {
        Arms.Sort((a, b) => Plane2.Bearing(a.Outward).CompareTo(Plane2.Bearing(b.Outward)));
        float narrowing = Arms is [var one, var other] ? MathF.Abs(one.Road.Profile.HalfWidth - other.Road.Profile.HalfWidth) : 0;
        float[] setBacks = [.. Arms.Select(_ => MathF.Max(TaperLength, TaperRate * narrowing))];
        for (int i = 0; i < Arms.Count; i++)
        {
            int next = (i + 1) % Arms.Count;
            float angle = float.DegreesToRadians((Plane2.Turn(Arms[i].Outward, Arms[next].Outward) + 360) % 360);
            if (angle > float.DegreesToRadians(160))
                continue;

            float width = Arms[i].Road.Profile.HalfWidth;
            float nextWidth = Arms[next].Road.Profile.HalfWidth;
            setBacks[i] = MathF.Max(setBacks[i], SetBack(width, nextWidth, angle));
            setBacks[next] = MathF.Max(setBacks[next], SetBack(nextWidth, width, angle));
        }

        for (int i = 0; i < Arms.Count; i++)
            Arms[i].SetBack(setBacks[i]);
    }

    /// <summary>Draws the corners, once the streets have been set back.</summary>
    internal void DrawCorners()
    {
        for (int i = 0; i < Arms.Count; i++)
        {
            (Arm from, Arm to) = (Arms[i], Arms[(i + 1) % Arms.Count]);
            Centreline kerb = Centreline.Between(
                from.Mouth.Shifted(-from.Road.Profile.HalfWidth),
                to.Mouth.Shifted(to.Road.Profile.HalfWidth).Reversed,
                steps: 10);
            Corners.Add(new Corner(kerb, from.Road.Profile.Pavement, to.Road.Profile.Pavement));
        }
    }

    private static float SetBack(float ownWidth, float otherWidth, float angle) =>
        (otherWidth + ownWidth * MathF.Cos(angle)) / MathF.Sin(angle) + KerbRadius / MathF.Tan(angle / 2);
}

/// <summary>One end of a road at a junction.</summary>
[Shared]
public sealed class Arm(Road road, bool isStart)
{
    /// <summary>Degrees up to which a way through a junction counts as straight on.</summary>
    private const float StraightOn = 32;

    public Road Road => road;

    /// <summary>Whether this is the road's start, and not its end.</summary>
    public bool IsStart => isStart;

    /// <summary>
    /// On the road's middle at the junction's edge, facing into the junction: arriving traffic is to its right.
    /// </summary>
    public RoadFrame Mouth => isStart ? road.At(road.Start).Reversed : road.At(road.End);

    internal Vector2 Outward => isStart ? road.Line.Start.Heading : -road.Line.End.Heading;

    /// <summary>The side to which traffic from this arm turns to leave by another; none for straight on.</summary>
    public Side? TurnInto(Arm other)
    {
        float turn = Plane2.Turn(-Outward, other.Outward);
        return MathF.Abs(turn) > StraightOn ? (Side)MathF.Sign(turn) : null;
    }

    internal void SetBack(float distance)
    {
        if (isStart)
            road.Start = distance;
        else
            road.End = road.Line.Length - distance;
    }
}

/// <summary>The kerb between two neighbouring arms, with the pavement's width at either end.</summary>
public sealed record Corner(Centreline Kerb, float StartPavement, float EndPavement)
{
    public float PavementAt(float station) => float.Lerp(StartPavement, EndPavement, station / Kerb.Length);

    /// <summary>Metres from a point to the back of the pavement; negative on the pavement and on the asphalt close by.</summary>
    public float DistanceTo(Vector2 point)
    {
        (float station, float distance) = Kerb.Nearest(point);
        bool onAsphalt = station > 0 && station < Kerb.Length && distance < 12 && Kerb.At(station).Measure(point).X > 0;
        return (onAsphalt ? -distance : distance) - PavementAt(station);
    }
}
