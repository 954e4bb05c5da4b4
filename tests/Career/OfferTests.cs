/*
 * Pins the arithmetic behind job offers: income, penalties, allowed time, the page strip and the
 * make-up of a job board. Most tests pass literal numbers to one rule. The board tests go through
 * the Board helper, which builds a small trailer table and route list and lets JobOffers generate
 * from them.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;

namespace FifthWheel.Tests.Career;

public sealed class OfferTests
{
    /// <summary>
    /// The second and third cases differ only in weight: going from 20000 to 40000 lifts the pay
    /// from 150 to 270.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 29, 39900, 100)]
    [InlineData(0, 20, 1, 20000, 150)]
    [InlineData(0, 20, 1, 40000, 270)]
    [InlineData(0, 1, 30, 70000, 280)]
    [InlineData(-10, 1, 1, 20000, 50)]
    public void Pay_steps_up_with_seniority_difficulty_and_weight(int detour, int playerLevel, int jobLevel, float weight, float expected) =>
        Assert.Equal(expected, JobPay.Income(900, detour, playerLevel, jobLevel, weight), 0.01f);

    /// <summary>
    /// One hour late or half damage costs 150 of the 1000. Far beyond both limits each penalty
    /// stops at 300, which leaves 400.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1000)]
    [InlineData(6, 0, 850)]
    [InlineData(4, 0.5f, 850)]
    [InlineData(30, 1.7f, 400)]
    public void Each_penalty_takes_at_most_three_tenths(float hoursTaken, float damage, float paid) =>
        Assert.Equal(paid, new Settlement(new() { Income = 1000, Time = 5 }, TimeSpan.FromHours(hoursTaken), damage, 0).Paid, 0.01f);

    /// <summary>
    /// The expected numbers fit a strip of seven with the current page in the middle, held inside
    /// the range: page 9 of 10 starts at 4, so that the strip ends on 10.
    /// </summary>
    [Theory]
    [InlineData(4, 10, 1)]
    [InlineData(5, 10, 2)]
    [InlineData(9, 10, 4)]
    [InlineData(6, 8, 2)]
    [InlineData(6, 6, 1)]
    public void The_page_strip_slides_with_the_page(int page, int pages, int first) => Assert.Equal(first, Pager.FirstNumber(page, pages));

    /// <summary>
    /// The totals are whole turns: seven rounds of 2 destinations make 14, five rounds of 3 make
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(2, 14)]
    [InlineData(3, 15)]
    public void A_board_takes_the_destinations_in_turn_and_repeats_no_kind_of_load(int destinations, int expected)
    {
        var offers = Board("Munich", new[] { "Linz", "Zurich", "Prague" }[..destinations], [.. Enumerable.Range(0, 15).Select(i => $"Load{i}")]);

        Assert.Equal(expected, offers.DistinctBy(offer => offer.Id).Count());
        Assert.Equal(expected, offers.DistinctBy(offer => offer.CargoPrefab).Count());
        // Each chunk must name every destination once, so a last round cut short would fail here
        // too.
        Assert.All(offers.Chunk(destinations), turn => Assert.Equal(destinations, turn.DistinctBy(offer => offer.To).Count()));
    }

    /// <summary>
    /// Both boards have the same loads, and only the destination differs: to Zurich one offer fewer
    /// is made.
    /// </summary>
    [Theory]
    [InlineData("Linz", 3)]
    [InlineData("Zurich", 2)]
    public void A_short_table_gives_a_short_board_and_the_oversize_load_keeps_to_its_roads(string to, int expected) =>
        Assert.Equal(expected, Board("Munich", [to], ["Logs", "IndustrialHeavySilo"]).Count);

    /// <summary>
    /// A matching pair of yards gives its own time, stretched for weight: 3.5 hours at 70 tonnes
    /// becomes 4.25. Without a match the offered 4 hours stand unchanged, even at 70 tonnes.
    /// </summary>
    [Theory]
    [InlineData("Munich", 2, 1, 20, 3.5f)]
    [InlineData("Munich", 1, 1, 20, 4.25f)]
    [InlineData("Munich", 2, 1, 70, 4.25f)]
    [InlineData("Munich", 2, 2, 70, 4)]
    [InlineData("Linz", 2, 1, 20, 4)]
    public void A_taken_job_keeps_to_the_time_of_its_yards_and_else_to_the_time_offered(string from, int start, int delivery, float tonnes, float hours)
    {
        static PLX.YardsTime Yards(int from, int to, float time) => new() { From = from, To = to, Time = time };
        // The other entries are decoys: the pair 2 to 2 exists only towards Linz, and the Linz
        // route leads to Zurich, not to Munich.
        PLX.JobList routes = new()
        {
            Jobs =
            [
                new() { From = "Linz", To = [new() { Name = "Zurich", Time = 9, Yards = [Yards(2, 1, 6)] }] },
                new()
                {
                    From = "Munich",
                    To = [new() { Name = "Linz", Yards = [Yards(2, 2, 7)] }, new() { Name = "Zurich", Time = 9, Yards = [Yards(2, 1, 3.5f), Yards(1, 1, 4.25f)] }],
                },
            ],
        };

        var job = new JsonClasses.Job
        {
            From = from,
            To = from == "Linz" ? "Munich" : "Zurich",
            Time = 4,
            StartArea = start,
            DeliverArea = delivery,
            CargoWeight = 1000 * tonnes,
        };
        Assert.Equal(hours, JobAllowance.Hours(routes, job));
    }

    /// <summary>
    /// Up to 34 tonnes the 10 hours stay as they are. The results are quarter hours, which floats
    /// hold exactly, so no tolerance is needed.
    /// </summary>
    [Theory]
    [InlineData(8, 10)]
    [InlineData(34, 10)]
    [InlineData(52, 11.25f)]
    [InlineData(70, 12.25f)]
    public void A_heavy_rig_is_offered_more_time_than_one_that_its_engine_pulls_away_briskly(float tonnes, float hours) =>
        Assert.Equal(hours, JobAllowance.ForWeight(10, 1000 * tonnes));

    // One open trailer with the given loads, and a closed one with two.
    private static List<JsonClasses.Job> Board(string from, string[] destinations, string[] openLoads)
    {
        PLX.Trailer[] trailers =
        [
            new() { Name = "Open", VisibleCargo = true, Cargo = [.. openLoads.Select(load => new PLX.Cargo { Prefab = load })] },
            new() { Name = "Closed", Cargo = [new() { InsideCargo = [new() { Name = "Milk" }, new() { Name = "Ice" }] }] },
        ];
        var routes = new PLX.Jobs { From = from, To = [.. destinations.Select(to => new PLX.JobsTo { Name = to })] };
        // Seeding comes right before generating, so the draws do not depend on which tests ran
        // earlier.
        Rng.Seed(1);
        return new JobOffers(new() { Trailer = trailers }, from, playerLevel: 1).Generate(new() { Jobs = [routes] });
    }
}
