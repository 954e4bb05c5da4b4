/*
 * Fills a board by drawing random pairs of trailer and load for each destination of the city, then
 * dealing them out in turns. Generate gets one list per destination from GenerateJobList, which
 * draws with GenerateJob, rejects clashes and adds the route's figures. The lists share the drawn
 * field, which bars repeats across destinations and numbers the offers. It is not emptied, so a
 * second Generate on the same object would go on from the first.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>Draws the offers of one city's board. No closed trailer and no open load is offered twice.</summary>
public sealed class JobOffers(PLX.TrailerList trailerList, string city, int playerLevel)
{
    /// <summary>A trailer table with few kinds of load cannot fill a board; it then shows what it has.</summary>
    private const int MostDrawsPerDestination = 500;

    private const int LongestDetourKm = 20;

    /// <summary>Too tall and too wide for any roads but these.</summary>
    private const string OversizeCargo = "IndustrialHeavySilo";

    private static readonly (string, string)[] OversizeRoutes = [("Munich", "Linz"), ("Linz", "Munich"), ("Linz", "Prague"), ("Prague", "Linz")];

    private readonly List<JsonClasses.Job> drawn = [];

    /// <summary>The offers in the order they are shown: one for every destination in turn, shuffled anew for each turn.</summary>
    public List<JsonClasses.Job> Generate(PLX.JobList routes)
    {
        var entries = routes.Jobs.Where(entry => entry.From == city).ToArray();
        // Fewer destinations get longer lists: two give up to 14 offers, three up to 15. The
        // city's first entry decides.
        var perDestination = entries is [{ To.Length: <= 2 }, ..] ? 7 : 5;
        var _jobLists = entries.SelectMany(entry => entry.To).Select(destination => GenerateJobList(destination, perDestination)).ToArray();

        var offers = new List<JsonClasses.Job>();
        for (var turn = 0; turn < perDestination; turn++)
            offers.AddRange(reshuffle(_jobLists).Where(list => turn < list.Count).Select(list => list[turn]));
        return offers;
    }

    /// <summary>
    /// Shuffles in place and returns the same array; an entry may be swapped with itself and stay
    /// put.
    /// </summary>
    private static T[] reshuffle<T>(T[] list)
    {
        for (var i = 0; i < list.Length; i++)
        {
            var other = Rng.Int(i, list.Length);
            (list[i], list[other]) = (list[other], list[i]);
        }

        return list;
    }

    /// <summary>
    /// No colours gives -1; three give 0, 1 or 2.
    /// </summary>
    private static int DrawColor(int colors) => colors == 0 ? -1 : Rng.Int(0, colors);

    /// <summary>
    /// The offer already drawn decides the test: an open trailer clashes by its load, whatever
    /// trailer carries it, a closed one by its trailer, whatever is inside.
    /// </summary>
    private static bool IsSameKind(JsonClasses.Job present, JsonClasses.Job offer) => present.VisibleCargo
        ? present.CargoPrefab == offer.CargoPrefab && present.Cargo == offer.Cargo
        : present.Trailer == offer.Trailer;

    private List<JsonClasses.Job> GenerateJobList(PLX.JobsTo destination, int jobCount)
    {
        var list = new List<JsonClasses.Job>();
        // Rejected draws count too, so the list may end shorter than jobCount, even empty.
        for (var draw = 0; draw < MostDrawsPerDestination && list.Count < jobCount; draw++)
        {
            var trailer = Rng.Pick(trailerList.Trailer);
            var offer = GenerateJob(trailer, Rng.Pick(trailer.Cargo));
            var fitsRoute = offer.CargoPrefab != OversizeCargo || OversizeRoutes.Contains((city, destination.Name));
            if (!fitsRoute || drawn.Exists(present => IsSameKind(present, offer)))
                continue;

            // Added before it is numbered, so the first Id is 1 and ids run on across
            // destinations.
            drawn.Add(offer);
            list.Add(offer);

            // The same detour changes distance and pay: at -12 a 300 km route reads 288 km, and
            // the base pay falls by 60.
            var detour = Rng.Int(-LongestDetourKm, LongestDetourKm);
            (offer.Id, offer.To, offer.Km) = (drawn.Count, destination.Name, destination.Km + detour);
            // This time is for the board; GetJob works it out anew when the job is taken.
            offer.Time = JobAllowance.ForWeight(destination.Time, offer.CargoWeight);
            offer.Income = JobPay.Income(destination.RealDistance, detour, playerLevel, offer.Level, offer.CargoWeight);
        }

        return list;
    }

    /// <summary>
    /// Leaves Id, To, Km, Time and Income to GenerateJobList. If the load lists inside cargo, one
    /// is picked, and its values take precedence over the load's own.
    /// </summary>
    private JsonClasses.Job GenerateJob(PLX.Trailer trailer, PLX.Cargo cargo)
    {
        var (trailerColor, cargoColor) = (DrawColor(trailer.Colors), DrawColor(cargo.Colors));
        var inside = cargo.InsideCargo.Length > 0 ? Rng.Pick(cargo.InsideCargo) : null;
        return new JsonClasses.Job
        {
            From = city,
            Trailer = trailer.Name,
            VisibleCargo = trailer.VisibleCargo,
            TrailerColor = trailerColor,
            CargoColor = cargoColor,
            CargoPrefab = cargo.Prefab,
            Cargo = Locale.TextOrTerm(inside?.Name ?? (cargo.Prefab.Length > 0 ? cargo.Prefab : cargo.Name)),
            CargoWeight = inside?.Weight ?? cargo.Weight,
            ComOffset = inside?.ComOffset ?? cargo.ComOffset,
            WheelPressure = inside?.WheelPressure ?? cargo.WheelPressure,
            Level = Math.Max(inside?.MinLevel ?? cargo.MinLevel, 1),
        };
    }
}
