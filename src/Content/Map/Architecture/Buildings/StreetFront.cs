/*
 * Builds the street side of one house between two points. The static Build sets a local frame with
 * x running along the front and the street towards -z, and the instance then adds its parts in a
 * fixed order. Body, Detail and Fine are the site's meshes for shapes of decreasing size. Choices
 * come from two sources: the facade's Seed, which gives the same result each time, and the shared
 * Random, whose later results depend on how many draws came before.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>The side of a house that faces the street: door or shop, storeys, mouldings, balconies and oriels.</summary>
internal sealed class StreetFront(Construction site, float width, HouseLook look, Random random)
{
    /// <summary>
    /// Indexed by Seed modulo the length, so Seed must not be negative.
    /// </summary>
    private static readonly uint[] ShopColours = [0x1F4A38, 0x6E1F22, 0x1E3354, 0x2A2B2E, 0x8A4B1B, 0x1F5A63];

    private readonly int bays = look.Facade.BaysIn(width);

    /// <summary>
    /// The front divided evenly among its bays, so that doors, boxes and balconies line up with the
    /// windows.
    /// </summary>
    private float Bay => width / bays;

    public static void Build(Construction site, Vector2 left, Vector2 right, HouseLook look, Random random)
    {
        // The frame holds while the front is built and is undone when the block ends.
        using (site.Along(left, right))
            new StreetFront(site, Vector2.Distance(left, right), look, random).Build();
    }

    private void Build()
    {
        GroundFloor();
        UpperStoreys();
        Mouldings();
        if (look.Shop is { } name)
            Shop(name);
        // The random draw comes second and is skipped when the pattern does not match.
        if (look.Facade.Pattern is Pattern.Shuttered or Pattern.Timbered && random.Chance(0.6f))
            WindowBoxes();

        // Oriels and balconies need a middle bay and a storey to spare above and below, so small
        // fronts stop here.
        if (bays < 3 || look.Storeys < 3 || look.Facade.Pattern == Pattern.Timbered)
            return;
        // A front gets oriels or balconies, not both. Away from French and Punched patterns, 35%
        // get oriels, 26% balconies (0.65 * 0.4) and the rest neither.
        if (random.Chance(0.35f))
            Oriels();
        else if (look.Facade.Pattern is Pattern.French or Pattern.Punched || random.Chance(0.4f))
            Balconies();
    }

    private void GroundFloor()
    {
        var stone = look.Facade.Pattern == Pattern.Timbered ? Finish.Matte(0xB08A6E)
            : look.Wall.Shaded(random.Between(0.8f, 0.95f));
        // Modern houses take the plain shop window; others take it for two seeds in three and
        // arcades for the third.
        var shopWindows = look.IsModern || look.Facade.Seed % 3 > 0 ? Pattern.Shop : Pattern.Arcade;
        var windows = look.Shop is null ? Pattern.Rusticated : shopWindows;
        var facade = look.Facade with { Finish = stone, Pattern = windows, Bay = Bay };
        // A dwelling has its door in the middle, a shop in the last bay, which leaves an unbroken
        // run of windows beside it.
        int door = look.Shop is null ? bays / 2 : bays - 1;
        // Left of the door, the door itself, right of it. Five bays give (0, 2), (2, 3), (3, 5)
        // for a dwelling and (0, 4), (4, 5), (5, 5) for a shop; the empty run is skipped.
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(0, door), (door, door + 1), (door + 1, bays)])
        {
            if (to > from)
            {
                // With a single bay the first run also starts at the door, but it is empty and has
                // been skipped already.
                var part = from == door ? facade with { Pattern = Pattern.Door } : facade;
                site.Body.Wall(new(from * Bay, 0), new(to * Bay, 0), StreetPlan.GrassLevel, HouseLook.GroundFloor, part, 1);
            }
        }
    }

    private void UpperStoreys()
    {
        // Pediments mark the best floors; the top one makes do with plain frames.
        int grand = look.Facade.Pattern is Pattern.Pediment or Pattern.Arched ? look.Storeys - 1 : look.Storeys;
        // Four storeys with pediments give 3 grand ones up to 13.9, and the top one fills the rest
        // up to the eaves at 17.1.
        site.Body.Wall(default, new(width, 0), HouseLook.GroundFloor, HouseLook.FloorOf(grand), look.Facade, grand);
        if (grand < look.Storeys)
            site.Body.Wall(
                default, new(width, 0), HouseLook.FloorOf(grand), look.Eaves, look.Facade with { Pattern = Pattern.Sash }, 1);
    }

    private void Mouldings()
    {
        Band(site.Detail, HouseLook.GroundFloor - 0.15f, 0.28f, 0.16f);
        if (look.IsModern)
            return;

        // A pointed gable has no level eaves to mark. The comparison relies on the stepped and
        // scrolled kinds following Gable in the enum; they get a shallower band than the roofs
        // with eaves.
        if (look.Roof != RoofKind.Gable)
            Band(site.Body, look.Eaves - 0.3f, 0.42f, look.Roof > RoofKind.Gable ? 0.25f : 0.6f);
        if (look.Facade.Pattern is Pattern.Pediment or Pattern.Arched)
            Band(site.Detail, HouseLook.FloorOf(look.Storeys - 1), 0.2f, 0.14f);
        // A thin downpipe at the left end, stopping where the eaves band begins.
        site.Fine.With(Finishes.Zinc.Shaded(0.7f)).Enclose(FloorPlan.Between(0.08f, -0.14f, 0.2f, 0), 0, look.Eaves - 0.3f);
    }

    /// <summary>
    /// A band along the front whose underside slopes back to the wall, meeting it 0.6 of the
    /// projection below the given bottom. The ends stop 0.01 short, so they do not coincide with a
    /// neighbour's.
    /// </summary>
    private void Band(MeshBuilder mesh, float bottom, float height, float projection) => mesh.With(look.Mouldings).Extrude(
        Outline.Of((0, bottom - projection * 0.6f), (0, bottom + height),
            (-projection, bottom + height), (-projection, bottom + height * 0.4f)),
        Axis.X,
        0.01f,
        width - 0.01f);

    private void Shop(string name)
    {
        var paint = Finish.Satin(ShopColours[look.Facade.Seed % ShopColours.Length]);
        // The shop front without the door bay, or the full front when there is just one bay.
        float length = Math.Max(1, bays - 1) * Bay;
        var mesh = site.Detail;
        if (name != "")
        {
            // Wide enough for the name plus 1.6, but kept 0.5 short of the shop front; a longer
            // name is limited by maxWidth below.
            float board = MathF.Min(length - 0.5f, Lettering.Width(name, 0.4f, Font.SemiBold) + 1.6f);
            mesh.With(paint).Box(new(length / 2, 3.72f, -0.12f), new(board, 0.68f, 0.24f));
            // The board's face is at z = -0.24, so the letters sit just in front of it.
            using (site.Fine.At(length / 2, 3.72f, -0.26f))
                site.Fine.With(Finish.Glowing(0xF4E6C4, 0.8f)).Text(name, 0.4f, Font.SemiBold, maxWidth: board - 0.4f);
        }

        if (bays < 2)
            return;

        Wares(length);
        if (look.Facade.Seed % 2 == 0)
            return;

        // Even seeds have returned, so the remainder by 4 is 1 for stripes or 3 for plain cloth.
        // The same remainder of 3 puts out tables in Wares, so tables stand under plain awnings.
        var cloth = (paint with { Smoothness = 0.1f }).Shaded(1.35f)
            .In(look.Facade.Seed % 4 == 1 ? Pattern.Stripes : Pattern.None);
        var (left, right) = (0.2f, length - 0.2f);
        // The sloping cloth and a 0.22 valance hanging from its front edge. They are drawn on both
        // sides because people on the pavement see them from below.
        mesh.With(cloth).TwoSided(() => mesh
            .Slope(new(left, 2.8f, -1.3f), new(right, 2.8f, -1.3f), new(right, 3.35f, 0), new(left, 3.35f, 0))
            .Slope(new(left, 2.58f, -1.3f), new(right, 2.58f, -1.3f), new(right, 2.8f, -1.3f), new(left, 2.8f, -1.3f)));
    }

    /// <summary>What a shop puts out on the pavement: tables, or a tub on either side.</summary>
    private void Wares(float length)
    {
        bool hasTables = look.Facade.Seed % 4 == 3;
        // Tables repeat once a bay from 1.4. Tubs take one long step: on a length of 9 they stand
        // at 0.4 and 8.6, and the next step leaves the loop. That step must be above zero, so the
        // length must exceed 0.8.
        for (float x = hasTables ? 1.4f : 0.4f; x < length; x += hasTables ? Bay : length - 0.8f)
        {
            using var place = site.At(new Vector3(x, RoadProfile.KerbHeight, hasTables ? -0.9f : -0.45f));
            if (hasTables)
                StreetProps.CafeTable(site.Fine);
            else
                StreetProps.Tub(site.Fine);
        }
    }

    private void WindowBoxes()
    {
        var blooms = Finishes.Of(random.Chance(0.6f) ? 0xC22A2Au : 0xD0568Eu, Pattern.Leaves);
        // Sill height in the first storey above the ground floor, the one storey that gets boxes:
        // 4.3 + 3.2 * 0.27 is about 5.16, and timbered windows sit higher, at about 5.48.
        float sill = HouseLook.FloorOf(0) + HouseLook.Storey * (look.Facade.Pattern == Pattern.Timbered ? 0.37f : 0.27f);
        site.Fine.Repeated(bays, Vector3.UnitX * Bay, () => site.Fine
            .With(Finishes.Hedge).Box(new(Bay / 2, sill - 0.12f, -0.14f), new(1.25f, 0.3f, 0.28f))
            .With(blooms).Hipped(FloorPlan.Centred(1.35f, 0.42f).Moved(Bay / 2, -0.16f), sill - 0.02f, 0.26f));
    }

    private void Oriels()
    {
        const float Depth = 0.9f;
        // Starts one storey above the ground floor's ceiling storey and ends one below the eaves,
        // which leaves Storeys - 2 rows: with 5 storeys, from 7.5 to 17.1, 3 rows of 3.2.
        float bottom = HouseLook.FloorOf(1);
        float top = look.Eaves - HouseLook.Storey;
        // Wide fronts get a pair, one bay in from either end; others get one in the middle.
        foreach (int bay in bays >= 6 ? [1, bays - 2] : (int[])[bays / 2])
        {
            // The back edge lies 0.2 behind the front wall, so the sides meet it without a gap.
            var plan = FloorPlan.Between(bay * Bay, -Depth, (bay + 1) * Bay, 0.2f);
            site.Body.With(look.Wall.Shaded(0.96f)).Wall(plan[1], plan[2], bottom, top).Wall(plan[3], plan[0], bottom, top);
            site.Body.Wall(plan[0], plan[1], bottom, top, look.Facade with { Seed = look.Facade.Seed + bay }, look.Storeys - 2);
            site.Body.With(look.Mouldings).Course(plan, top, 0.25f, 0.18f);
            // A bracket under the oriel, 0.7 deep at the wall and 0.2 at its outer edge.
            site.Body.Extrude(Outline.Of((0, bottom - 0.7f), (0, bottom), (-Depth - 0.1f, bottom),
                (-Depth - 0.1f, bottom - 0.2f)), Axis.X, plan[0].X, plan[1].X);
            site.Detail.With(look.IsModern ? Finishes.Zinc : Finishes.Copper).Hipped(plan.Inset(-0.15f), top + 0.25f, 0.55f);
        }
    }

    private void Balconies()
    {
        // Bays left free on either side. Three bays give a balcony of 1, four give 2, five give 3
        // and six give 4, centred each time.
        int margin = (bays - 1) / 2 - (bays > 4 ? 1 : 0);
        var (left, right) = (margin * Bay + 0.25f, (bays - margin) * Bay - 0.25f);
        var mesh = site.Detail;
        for (int storey = 1; storey < look.Storeys; storey += look.IsModern ? 1 : 2)
        {
            float floor = HouseLook.FloorOf(storey) + 0.1f;
            mesh.With(look.Mouldings).Block(new(left, floor - 0.18f, -1), new(right, floor, 0));
            if (look.IsModern)
            {
                mesh.With(Finishes.White.Shaded(0.9f)).Block(new(left, floor, -1), new(right, floor + 0.95f, -0.9f));
                continue;
            }

            // Left side, front and right side; the wall closes the fourth.
            Railing(new(left, 0), new(left, -0.95f), floor);
            Railing(new(left, -0.95f), new(right, -0.95f), floor);
            Railing(new(right, -0.95f), new(right, 0), floor);
        }
    }

    private void Railing(Vector2 from, Vector2 to, float floor)
    {
        var mesh = site.Fine.With(Finishes.Iron);
        // Rounds down, then stretches the spacing to fit: a side of 0.95 gets 3 bars about 0.32
        // apart. A stretch shorter than 0.3 would get none.
        int bars = (int)(Vector2.Distance(from, to) / 0.3f);
        var step = (to - from) / bars;
        mesh.TwoSided(() => mesh.Wall(from, to, floor + 0.9f, floor + 0.97f).Wall(from, to, floor + 0.1f, floor + 0.15f));
        // Bars stand at the start of their step, so the end of a stretch has none; at a corner the
        // next stretch begins with one.
        for (int bar = 0; bar < bars; bar++)
            mesh.Wall(from + step * bar, from + step * (bar + 0.17f), floor, floor + 0.9f);
    }
}
