/*
 * Lays out a freight yard in site coordinates, with the warehouse front at z = 84. The public
 * poses and the drawn scenery share that dock line, and the dock spacing of 12 m recurs in the
 * bays, the numbered docks and the parked trailers, so these have to move together. Build lays the
 * ground and the gate first, then the warehouse, the paint and the stores, and last an office with
 * flags. One random source is handed through these steps, so their order decides what each of them
 * draws.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Furniture;

namespace FifthWheel.Content.Map.Sites;

/// <summary>
/// A freight yard, in its site's space: loading docks along the back, trailer spots along the left fence, and between them an
/// apron on which the longest rig can turn right round.
/// </summary>
public static class FreightYard
{
    /// <summary>
    /// The z of the warehouse's front wall, from which bays, paint, canopy and lamps are offset.
    /// The warehouse's back at z = 106 and the goods beside it at z = 96 are plain numbers and do
    /// not follow it.
    /// </summary>
    private const float DockLine = 84;
    /// <summary>
    /// Governs the paint alone: the lines run 25 - 1 = 24 m out from the back, and the slab under
    /// the bays starts at z = 84 - 25 - 2 = 57.
    /// </summary>
    private const float BayLength = 25;

    /// <summary>Where a driver stops to be offered work.</summary>
    public static Vector3 JobPoint { get; } = new(3, 0, 22);

    /// <summary>Where the tail of a waiting trailer stands, facing the way it is pulled out.</summary>
    public static IReadOnlyList<Pose> TrailerSpots { get; } =
        [.. new[] { 34, 44, 54 }.Select(z => new Pose(new Vector3(-58, 0, z), 90))];

    /// <summary>The back of each delivery bay, facing the way a parked rig does.</summary>
    public static IReadOnlyList<Pose> Bays { get; } =
        [.. new[] { -8, 4, 16, 28 }.Select(x => new Pose(new Vector3(x, 0, DockLine), 180))];

    /// <summary>The ground that is kept free of everything.</summary>
    public static Vector2[] Apron { get; } = FloorPlan.Between(-58, 16, 36, DockLine - 2);

    internal static void Build(Construction site, Firm firm, bool isOldWorks, Random random)
    {
        SiteGround.Lay(site, PlanSite.SizeOf(SiteKind.Yard), fenced: true);
        SiteGround.Gate(site, firm);
        SiteGround.Floodlights(site, (-60.5f, 24, 90), (-60.5f, 62, 90), (52, 30, -90), (52, 62, -90), (-20, 12, 0), (14, 12, 0));
        Warehouse(site, firm, isOldWorks);
        Paint(site);
        Stores(site, firm, isOldWorks, random);
        using (site.At(36, 8))
        {
            // The seed is drawn here, after Stores has taken its numbers. An old works takes fewer
            // there, since its silos draw none, so the office then gets other numbers from the
            // same seed.
            OfficeBlock.Build(site, FloorPlan.Centred(24, 11), 1,
                new Facade(Finishes.White.Shaded(0.9f), Pattern.Ribbon, Seed: random.Next()), random);
            for (int flag = 0; flag < 3; flag++)
            {
                using (site.At(-15 - flag * 2.2f, -4))
                    StreetProps.Flag(site.Detail, firm.Paint);
            }
        }
    }

    private static void Warehouse(Construction site, Firm firm, bool isOldWorks)
    {
        const float Height = 12;
        var plan = FloorPlan.Between(-28, DockLine, 58, 106);
        if (isOldWorks)
            Sheds.Brick(site, plan, Height);
        else
            Sheds.Steel(site, plan, Height, firm.Paint);

        for (int dock = 0; dock < 7; dock++)
        {
            // Docks 1 to 7 stand at x = -20, -8, 4, 16, 28, 40 and 52. Docks 2 to 5 coincide with
            // Bays, and 6 and 7 are filled by the trailers in Stores, so a new spacing is needed
            // in all three places.
            using (site.At(-20 + dock * 12, DockLine))
                Sheds.Dock(site, dock + 1, firm.Paint);
        }

        site.Body.With(firm.Paint).Block(new(-26, 5.7f, DockLine - 2.2f), new(56, 6, DockLine));
        // x = 10 is the middle of the four bays (-8 to 28), not of the wall, whose middle is at
        // 15.
        using (site.Body.At(10, Height + 0.6f, DockLine - 0.4f))
            firm.Sign(site.Body, 4.2f);
        foreach (float x in (float[])[-2, 22, 46])
        {
            // An arm 5 m long from the wall, midway between two docks, with the lamp just under
            // its outer end.
            site.Detail.With(Finishes.Zinc).Box(new(x, 8.3f, DockLine - 2.5f), new(0.15f, 0.15f, 5));
            site.Light(new Vector3(x, 8.2f, DockLine - 5), LampLight.Cool);
        }
    }

    private static void Paint(Construction site)
    {
        SiteGround.Slab(site, FloorPlan.Between(-28, DockLine - BayLength - 2, 58, DockLine));
        SiteGround.Slab(site, FloorPlan.Between(-61.8f, 28, -33, 60));
        foreach (var (bay, paint) in Bays.Select(bay => (bay, SiteGround.YellowPaint))
            .Concat(TrailerSpots.Select(spot => (spot, SiteGround.WhitePaint))))
        {
            // The pose's heading turns local +z away from the back, so one pair of lines serves
            // both kinds: a bay's run from z = 84 to 60, a trailer spot's from x = -58 to -34. The
            // frame ends with each pass, so the turns do not add up.
            using var frame = site.At(bay.Position, bay.Rotation.ToEuler().Y);
            SiteGround.Line(site, paint, new(-2.3f, 0), new(-2.3f, BayLength - 1));
            SiteGround.Line(site, paint, new(2.3f, 0), new(2.3f, BayLength - 1));
        }

        // The first bay is at the second dock, hence i + 2: the word on the ground matches the
        // number on the dock.
        for (int i = 0; i < Bays.Count; i++)
            SiteGround.Word(site, $"{i + 2}", Bays[i].Position.X, DockLine - BayLength + 1);
        // The sign of x picks the side to run to, which leaves the stretch from x = -12 to 38 open
        // between the two lines.
        foreach (float x in (float[])[-12, 38])
            SiteGround.Line(site, SiteGround.YellowPaint, new(x, 15), new(x < 0 ? -60 : 60, 15));
        SiteGround.Line(site, SiteGround.WhitePaint, new(0, 1), new(0, 13));
        SiteGround.Arrow(site, 3, 8);
        SiteGround.Arrow(site, -3, 8, 180);
    }

    private static void Stores(Construction site, Firm firm, bool isOldWorks, Random random)
    {
        using (site.At(-42, 8, 90))
            Goods.Containers(site, 4, random);
        using (site.At(57, 48))
            Goods.Containers(site, 3, random);
        // The last two docks, beyond the Apron's edge at x = 36, so the standing trailers keep out
        // of the turning ground.
        foreach (float x in (float[])[40, 52])
        {
            using (site.At(x, DockLine - 0.7f, 180))
                StandingTrailer.Build(site, firm);
        }

        using (site.At(46, 78, 90))
            Goods.Pallets(site, 6, random);
        using (site.At(-27, 6))
            Goods.Pallets(site, 5, random);
        using (site.At(46, 69, 200))
            Goods.Forklift(site);

        // Spaced 10 m apart, enough for a silo 8.4 m across or three container rows of 8.1 m; the
        // last ends near x = -31, short of the warehouse's side at -28.
        for (int i = 0; i < 3; i++)
        {
            using var place = site.At(-55 + i * 10, 96);
            if (isOldWorks)
                Goods.Silo(site, 4.2f, 17, firm.Paint);
            else
                Goods.Containers(site, 3, random);
        }
    }
}
