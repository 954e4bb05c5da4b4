/*
 * Puts up the signs along a leg between two cities, once for each direction of travel. Erect lists
 * the signs by distance driven, and At turns each distance into a station, moves it off unsuitable
 * ground and builds it only if this piece owns the spot. Each piece therefore goes through the
 * whole list, and positions must depend on the leg alone, or neighbouring pieces would disagree
 * about them.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;

namespace FifthWheel.Content.Map.Signs;

/// <summary>The signs that a driver passes on one side of a leg. Distances count from the city that the driver has left.</summary>
internal sealed class LegSigns(RoadWorks works, LegPiece piece, Side side)
{
    private const float BoardSpacing = 1500;

    private readonly Leg leg = piece.Leg;
    private readonly Road road = piece.Leg.Road;
    private readonly string ahead = piece.Leg.Ahead(side);

    private float Length => road.Line.Length;

    private bool IsMotorway => road.Profile == RoadProfile.Motorway;

    private SignStyle Style => IsMotorway ? SignStyle.Motorway : SignStyle.Country;

    /// <summary>
    /// Leaves out the cities at both ends of this leg, so the one just left is not signposted as
    /// lying ahead.
    /// </summary>
    private IEnumerable<string> Beyond => Atlas.Neighbours(ahead).Where(city => !leg.Link.Joins(city));

    public static void Erect(RoadWorks works, LegPiece piece)
    {
        foreach (Side side in Sides.Both)
            new LegSigns(works, piece, side).Erect();
    }

    private void Erect()
    {
        At(40, frame => SignPosts.SpeedLimit(works, Verge(frame), road.Profile.SpeedLimitKmh));
        At(Length - 50, frame => SignPosts.SpeedLimit(works, Verge(frame), RoadProfile.Avenue.SpeedLimitKmh));
        for (float driven = 220; driven < Length - 700; driven += BoardSpacing)
        {
            // Scales the link's stated kilometres by the share of the road still to drive. With
            // 120 km, a length of 5000 and 1720 driven, the board says 79, and a city 60 km
            // farther on says 139.
            int km = (int)MathF.Round(leg.Link.Km * (1 - driven / Length));
            IEnumerable<SignLine> farther = Beyond.Select(city => new SignLine(city, $"{km + Atlas.LinkBetween(ahead, city).Km}"));
            Board(driven, Style, [.. farther, new SignLine(ahead, $"{km}")]);
        }

        SignLine[] arriving = [new(ahead, Icon: IconKind.ArrowUpBold), .. Beyond.Select(city => new SignLine(city))];
        if (IsMotorway)
            At(Length - 330, frame => SignPosts.Gantry(works, frame, road.Profile, arriving));
        else
            Board(Length - 330, Style, arriving);

        // A river needs a bridge that holds its station, as First throws without one.
        foreach ((RiverCrossing river, float station) in leg.Course.Placed<RiverCrossing>())
            Board(Start(road.Bridges.First(bridge => bridge.Holds(station))) - 25, SignStyle.Sight,
                new SignLine(river.Name, Icon: IconKind.Waves));
        foreach ((Tunnel tunnel, float station) in leg.Course.Placed<Tunnel>())
            Board(Driven(station) - tunnel.Length / 2 - 90, Style, new SignLine(tunnel.Name, Icon: IconKind.Tunnel),
                new SignLine($"{tunnel.Length} m"));
        foreach (RestStop stop in leg.RestStops.Where(stop => stop.Side == side))
        {
            Board(Start(stop.Frontage) - 400, SignStyle.Motorway, new SignLine("400 m", Icon: IconKind.GasStation),
                new SignLine("", Icon: IconKind.Bed));
            Board(Start(stop.Frontage) - 15, SignStyle.Motorway, new SignLine("P", Icon: IconKind.ArrowTopRightThick),
                new SignLine("24 h", Icon: IconKind.GasStation));
        }
    }

    /// <summary>From a station to the distance driven, and back.</summary>
    private float Driven(float station) => side == Side.Right ? station : Length - station;

    /// <summary>
    /// The end that this driver reaches first, which on the left side is the one with the higher
    /// station.
    /// </summary>
    private float Start(Stretch stretch) => MathF.Min(Driven(stretch.From), Driven(stretch.To));

    private RoadFrame Verge(RoadFrame middle) => middle.Shifted(road.Profile.HalfWidth + 1.6f);

    private void Board(float driven, SignStyle style, params SignLine[] lines) =>
        At(driven, frame => SignPosts.Board(works, Verge(frame), style, letter: IsMotorway ? 0.5f : 0.36f, clearance: 1.9f, lines));

    /// <summary>A sign that would stand on a bridge, in a tunnel or on a slip road moves on past it.</summary>
    private void At(float driven, Action<RoadFrame> erect)
    {
        bool IsTaken(float station) =>
            road.IsBridge(station, 10) || road.IsTunnel(station, 30) || leg.RestStops.Any(stop => stop.Frontage.Holds(station));

        // Always moves on in the driver's direction. Ownership is tested only afterwards, so a
        // sign pushed over a boundary goes to the piece where it ends up.
        while (IsTaken(Driven(driven)))
            driven += 60;
        if (piece.Owns(Driven(driven)))
            erect(works.Frame(road, Driven(driven)).Towards(side));
    }
}
