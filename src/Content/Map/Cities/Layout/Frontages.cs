using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Cities.Layout;

/// <summary>The ground of one house on the building line. Its plan starts with the edges that face a street.</summary>
internal sealed record Lot(Vector2[] Plan, bool IsOnAvenue)
{
    public bool IsCorner => Plan.Length == 5;
}

/// <summary>Divides both sides of every street into lots, with a five-sided one where two streets meet.</summary>
internal sealed class Frontages(CityPlan plan, StreetPlan streets)
{
    /// <summary>How far a house may stand on the curve of a pavement.</summary>
    public const float Overhang = 0.7f;

    private const float Depth = 14;

    // A corner lot fits where the street turns by this much to this much; other corners are left open.
    private const float LeastCorner = 32;
    private const float MostCorner = 130;

    private readonly Side[] sides =
        [.. plan.Streets.SelectMany(street =>
            new Side[] { new(street.From.At, street.To.At, street.Kind), new(street.To.At, street.From.At, street.Kind) })];

    /// <summary>From the middle of a street to the fronts of its houses.</summary>
    public static float BuildingLine(StreetKind kind) => 0.1f + kind switch
    {
        StreetKind.Avenue => RoadProfile.Avenue.OuterWidth,
        StreetKind.Street => RoadProfile.Street.OuterWidth,
        _ => RoadProfile.Drive.HalfWidth + 3,
    };

    /// <summary>The corners first. Lots may still lie on a river, a site or each other.</summary>
    public IEnumerable<Lot> Lots((float Least, float Most) width, Random random)
    {
        var turns = sides.Select(side => (From: side, To: After(side))).Where(turn => turn.To is not null).ToList();
        var ends = sides.ToDictionary(side => side, _ => 0f);
        var starts = new Dictionary<Side, float>(ends);
        foreach (var (from, to) in turns)
        {
            float turn = LeftTurn(from, to!);
            (ends[from], starts[to!]) =
                (Meeting(from.Line + Depth, to!.Line + Depth, turn), Meeting(to.Line + Depth, from.Line + Depth, turn));
            if (turn is >= LeastCorner and <= MostCorner && Corner(from, to, turn) is { } corner)
                yield return corner;
        }

        foreach (var lot in sides.Where(side => side.Kind != StreetKind.Drive)
            .SelectMany(side => Row(side, starts[side], side.Length - ends[side], width, random)))
            yield return lot;
    }

    private static float LeftTurn(Side from, Side to) => -Plane2.Turn(from.Heading, to.Heading);

    /// <summary>
    /// How far before a junction a line beside one street meets a line beside the next, which turns to the left.
    /// </summary>
    private static float Meeting(float own, float other, float turn) =>
        turn < 20 ? own * MathF.Max(0, float.TanPi(turn / 360))
            : (other - own * float.CosPi(turn / 180)) / float.SinPi(turn / 180);

    private static IEnumerable<Lot> Row(Side side, float from, float to, (float Least, float Most) width, Random random)
    {
        if (to - from < 7)
            yield break;

        int count = Math.Max(1, (int)MathF.Round(2 * (to - from) / (width.Least + width.Most)));
        float[] shares = [.. Enumerable.Range(0, count).Select(_ => random.Between(width.Least, width.Most))];
        float scale = (to - from) / shares.Sum();
        foreach (float share in shares)
        {
            float next = from + share * scale;
            yield return new Lot(
                [side.At(from, 0), side.At(next, 0), side.At(next, Depth), side.At(from, Depth)], side.Kind == StreetKind.Avenue);
            from = next;
        }
    }

    /// <summary>The next side round the same block.</summary>
    private Side? After(Side side) =>
        sides.Where(next => next.From == side.To && next.To != side.From).MaxBy(next => LeftTurn(side, next));

    /// <summary>Cuts the corner off by as much as the curve of the pavement asks.</summary>
    private Lot? Corner(Side from, Side to, float turn)
    {
        float end = from.Length - Meeting(from.Line + Depth, to.Line + Depth, turn);
        var (first, last) = (from.At(end, 0), to.At(Meeting(to.Line + Depth, from.Line + Depth, turn), 0));
        var apex = from.At(from.Length - Meeting(from.Line, to.Line, turn), 0);
        for (float cut = 1.5f; cut < Vector2.Distance(first, apex) - 2; cut += 0.5f)
        {
            var (left, right) = (apex - from.Heading * cut, apex + to.Heading * cut);
            if (MathF.Min(streets.Clearance(left), streets.Clearance(right)) > -Overhang)
                return new Lot([first, left, right, last, from.At(end, Depth)], from.Kind == StreetKind.Avenue
                    || to.Kind == StreetKind.Avenue);
        }

        return null;
    }

    /// <summary>One side of a street, walked with its houses on the left.</summary>
    private sealed record Side(Vector2 From, Vector2 To, StreetKind Kind)
    {
        public Vector2 Heading => Vector2.Normalize(To - From);

        public float Length => Vector2.Distance(From, To);

        public float Line => BuildingLine(Kind);

        public Vector2 At(float along, float behindLine) =>
            From + Heading * along - Plane2.RightOf(Heading) * (Line + behindLine);
    }
}
