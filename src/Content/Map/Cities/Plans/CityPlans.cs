/*
 * Describes each city as a table of named points and turns it into a CityPlan by a chain of
 * PlanBuilder calls. A chain gives the points first, then runs of point names that become streets,
 * then gates, water and sites, and ends with Build. Points must come before sites, because a yard,
 * garage or services call reads its starting point at once, while street and gate names are looked
 * up only in Build. Point names count within one plan, so "A" in one city has nothing to do with
 * "A" in another. Each plan has two yards, one garage and one services site.
 */
using FifthWheel.Game.Core;
using static FifthWheel.Game.Core.Enums.Cities;

namespace FifthWheel.Content.Map.Cities.Plans;

/// <summary>The seven street plans.</summary>
public static class CityPlans
{
    /// <summary>
    /// Built once, when the type is initialised, so a mistyped or repeated point name in one plan
    /// throws there and no city can be had. In Frankfurt's plan "West A B C D East" becomes five
    /// avenue streets, and B gets signals because four streets meet there: those of A, C, F and K.
    /// Yard("E", 270) puts Yard1 44 m west of E, at (-274, 90). Gates come in pairs, such as
    /// Frankfurt's to Nancy and Nancy's to Frankfurt, so both plans must change together. Gate
    /// points lie 420 m out on one axis, which equals CityPlan.Reach.
    /// </summary>
    public static IReadOnlyList<CityPlan> All { get; } =
        [OfFrankfurt(), OfLinz(), OfMunich(), OfNancy(), OfNuremberg(), OfPrague(), OfZurich()];

    /// <summary>
    /// Searches by the city stored in each plan, not by list position, so the order of All is free.
    /// Single throws when a city has no plan or more than one, so a new city needs exactly one
    /// entry in All before anything asks for it. The same plan object comes back on each call.
    /// </summary>
    public static CityPlan Of(Enums.Cities city) => All.Single(plan => plan.City == city);

    /// <summary>A banker's grid along one long avenue.</summary>
    private static CityPlan OfFrankfurt() => new PlanBuilder(Frankfurt)
        .Points(("West", -420, -70), ("A", -230, -70), ("B", -80, -70), ("C", 90, -70), ("D", 240, -70), ("East", 420, -70))
        .Points(("E", -230, 90), ("F", -80, 90), ("G", 90, 90), ("H", 240, 90))
        .Points(("I", -80, 220), ("J", 90, 220), ("K", -80, -200), ("L", 90, -200))
        .Avenues("West A B C D East")
        .Streets("A E F G H D", "B F I J G C L K B")
        .Gate("West", Nancy).Gate("East", Nuremberg)
        .River(34, new(-700, -1200), new(-300, -141), new(300, -141), new(700, -1200))
        .Yard("E", 270).Yard("H", 90).Garage("K", 180).Services("L", 180)
        .Build();

    /// <summary>The through road turns north at the steelworks.</summary>
    private static CityPlan OfLinz() => new PlanBuilder(Linz)
        .Points(("West", -420, -80), ("A", -230, -80), ("B", -80, -80), ("C", 80, -80), ("D", 80, 70), ("E", 80, 210))
        .Points(("North", 80, 420), ("F", -80, 70), ("G", -230, 70), ("H", -80, 210), ("I", 235, 70), ("J", 235, -80))
        .Points(("K", 80, -210), ("L", -80, -210))
        .Avenues("West A B C D E North")
        .Streets("A G F D I J C K L B F H E")
        .Gate("West", Munich).Gate("North", Prague)
        .River(38, new(-1200, 600), new(-400, 145), new(380, 145), new(1200, -100))
        .Yard("J", 90).Yard("K", 180).Garage("G", 270).Services("H", 0)
        .Build();

    /// <summary>Two royal avenues meet in front of the cathedral, inside a ring of streets.</summary>
    private static CityPlan OfMunich() => new PlanBuilder(Munich)
        .Points(("West", -420, -20), ("A", -210, -20), ("B", 0, -20), ("C", 200, -20), ("East", 420, -20))
        .Points(("D", 0, 150), ("North", 0, 420), ("E", -170, 150), ("F", 165, 150))
        .Points(("G", -170, -175), ("H", 0, -175), ("I", 165, -175))
        .Avenues("West A B C East", "B D North")
        .Streets("A E D F C I H G A", "B H")
        .Gate("West", Zurich).Gate("East", Linz).Gate("North", Nuremberg)
        .Yard("E", 315).Yard("I", 135).Garage("G", 225).Services("F", 45)
        .Build();

    /// <summary>A ducal grid, symmetrical about its square.</summary>
    private static CityPlan OfNancy() => new PlanBuilder(Nancy)
        .Points(("South", 70, -420), ("A", 70, -220), ("B", 70, -80), ("C", 70, 80), ("D", 220, 80), ("East", 420, 80))
        .Points(("E", -100, 80), ("F", -100, -80), ("G", -100, -220), ("H", -235, 80), ("I", -235, -80))
        .Points(("J", -100, 215), ("K", 70, 215), ("L", 220, -80))
        .Avenues("South A B C D East")
        .Streets("A G F E J K C E H I F B L D")
        .Gate("South", Zurich).Gate("East", Frankfurt)
        .Yard("H", 270).Yard("K", 0).Garage("G", 180).Services("L", 90)
        .Build();

    /// <summary>A walled old town with the castle in its northern half.</summary>
    private static CityPlan OfNuremberg() => new PlanBuilder(Nuremberg)
        .Points(("West", -420, 10), ("A", -200, 10), ("B", 0, 10), ("C", 205, 10), ("East", 420, 10))
        .Points(("D", 0, -160), ("South", 0, -420), ("E", -125, 170), ("F", 130, 170), ("G", 145, -160), ("H", -140, -160))
        .Avenues("West A B C East", "B D South")
        .Streets("A E F C G D H A")
        .Gate("West", Frankfurt).Gate("East", Prague).Gate("South", Munich)
        .Yard("F", 40).Yard("H", 230).Garage("E", 320).Services("G", 130)
        .Build();

    /// <summary>Crooked streets that grew around a market square.</summary>
    private static CityPlan OfPrague() => new PlanBuilder(Prague)
        .Points(("West", -420, 40), ("A", -220, 40), ("B", -70, 20), ("C", 40, -90), ("D", 60, -230), ("South", 60, -420))
        .Points(("E", -200, 185), ("F", -20, 175), ("G", 140, 150), ("H", 190, -20), ("I", 215, -205), ("J", -150, -130))
        .Points(("K", -90, -240))
        .Avenues("West A B C D South")
        .Streets("A E F G H I D K J B F", "C H")
        .Gate("West", Nuremberg).Gate("South", Linz)
        .River(36, new(-100, 1200), new(20, 330), new(115, -55), new(165, -440), new(900, -1000))
        .Yard("G", 40).Yard("J", 260).Garage("E", 320).Services("I", 125)
        .Build();

    /// <summary>The avenue follows the quay of the basin, then climbs out to the north.</summary>
    private static CityPlan OfZurich() => new PlanBuilder(Zurich)
        .Points(("East", 420, -50), ("A", 230, -50), ("B", 80, -50), ("C", -100, -50), ("D", -100, 100), ("E", -100, 230))
        .Points(("North", -100, 420), ("F", 80, 100), ("G", 230, 100), ("H", 60, 230), ("I", 80, -210), ("J", -100, -210))
        .Points(("K", -240, -50), ("L", -240, 100))
        .Avenues("East A B C D E North")
        .Streets("A G F D L K C J I B F H E")
        .Gate("East", Munich).Gate("North", Nancy)
        .River(66, new(-12, -118), new(-12, -500), new(200, -1200))
        .Yard("G", 90).Yard("K", 270).Garage("I", 180).Services("H", 0)
        .Build();
}
