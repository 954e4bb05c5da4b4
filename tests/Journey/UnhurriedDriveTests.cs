using FifthWheel.Content.Map.Lanes;

namespace FifthWheel.Tests.Journeys;

public sealed class UnhurriedDriveTests
{
    private const float Kmh = 80;

    [Fact]
    public void A_straight_road_costs_the_time_at_the_limit_and_what_pulling_away_and_stopping_add()
    {
        // 2 km at 80 km/h is 90 s. Gathering 22.2 m/s at 0.35 m/s² costs half of 63.5 s more, shedding it at 1.1 half of 20.2.
        float seconds = UnhurriedDrive.Seconds(Line(2000, _ => 0, _ => Kmh));

        Assert.InRange(seconds, 90 + 31.7f + 10.1f - 1, 90 + 31.7f + 10.1f + 1);
    }

    [Fact]
    public void A_bend_is_taken_no_faster_than_comfort_allows_and_a_tighter_one_costs_more()
    {
        float straight = UnhurriedDrive.Seconds(Line(600, _ => 0, _ => Kmh));
        float[] extra = [.. new[] { 60f, 30f }.Select(radius => UnhurriedDrive.Seconds(Arc(radius, 600)) - straight)];

        // Comfort allows 9.8 m/s round 60 m and 6.9 m/s round 30 m: the bend itself then takes that much longer than at 80.
        Assert.True(extra[0] > MathF.PI / 2 * 60 * (1 / 9.8f - 3.6f / Kmh), $"the bend of 60 m cost only {extra[0]:F1} s");
        Assert.True(extra[1] > MathF.PI / 2 * 30 * (1 / 6.9f - 3.6f / Kmh), $"the bend of 30 m cost only {extra[1]:F1} s");
        Assert.True(extra[1] > extra[0], "a tighter bend cost no more");
    }

    [Fact]
    public void A_lower_limit_on_part_of_the_way_costs_its_own_time()
    {
        float open = UnhurriedDrive.Seconds(Line(3000, _ => 0, _ => Kmh));
        float town = UnhurriedDrive.Seconds(Line(3000, _ => 0, station => station is > 1000 and < 2000 ? 50 : Kmh));

        // A kilometre at 50 in place of 80 is 27 s more, with a little less for the slowing that it saves at neither end.
        Assert.InRange(town - open, 20, 40);
    }

    [Fact]
    public void A_line_of_one_point_takes_no_time() =>
        Assert.Equal(0, UnhurriedDrive.Seconds([(Vector3.Zero, Kmh)]));

    private static List<(Vector3, float)> Line(float metres, Func<float, float> across, Func<float, float> limit)
    {
        List<(Vector3, float)> points = [];
        for (float station = 0; station <= metres; station += 3)
            points.Add((new Vector3(across(station), 0, station), limit(station)));
        return points;
    }

    /// <summary>Straight, a quarter circle to the right, straight again, all of the given length in total.</summary>
    private static List<(Vector3, float)> Arc(float radius, float metres)
    {
        float bend = MathF.PI / 2 * radius, straight = (metres - bend) / 2;
        List<(Vector3, float)> points = [];
        for (float station = 0; station <= metres; station += 3)
        {
            Vector3 point = station < straight ? new Vector3(0, 0, station)
                : station < straight + bend ? Turned(station - straight)
                : new Vector3(radius + station - straight - bend, 0, straight + radius);
            points.Add((point, Kmh));
        }

        return points;

        Vector3 Turned(float along)
        {
            float angle = along / radius;
            return new Vector3(radius - radius * MathF.Cos(angle), 0, straight + radius * MathF.Sin(angle));
        }
    }
}
