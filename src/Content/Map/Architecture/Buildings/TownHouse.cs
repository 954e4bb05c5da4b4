/*
 * Builds a house on a ground plan by walking its edges: street fronts, flanks and plain backs go
 * up first, then the plan is made solid up to the eaves, and the roof follows. Walls take points
 * in the caller's frame, while roofs, dormers and turret work in a local frame opened with Along
 * and closed by its using. One Random runs through the steps, so adding, dropping or reordering a
 * draw changes what the same seed builds.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>A house that stands wall to wall with its neighbours.</summary>
internal static class TownHouse
{
    /// <param name="plan">A rectangle whose first edge is on the street.</param>
    /// <param name="freeLeft">Whether that side has no neighbour, and therefore windows.</param>
    public static void InRow(Construction site, Vector2[] plan, HouseLook look, bool freeLeft, bool freeRight, Random random)
    {
        StreetFront.Build(site, plan[0], plan[1], look, random);
        Flank(site, plan[1], plan[2], look, freeRight, random);
        Back(site.Body, plan[2], plan[3], look);
        Flank(site, plan[3], plan[0], look, freeLeft, random);
        site.Obstruct(plan, look.Eaves);
        // The roof gets only a width and a depth, so the frame must have its origin at the street
        // wall's left end, with z running into the house.
        using (site.Along(plan[0], plan[1]))
            HouseRoof.Build(site, Vector2.Distance(plan[0], plan[1]), Vector2.Distance(plan[1], plan[2]), look, random);
    }

    /// <param name="plan">Five edges: the first street, the cut-off corner, the second street and two party walls.</param>
    public static void OnCorner(Construction site, Vector2[] plan, HouseLook look, Random random)
    {
        // Edges 0 to 2 face the streets and 3 and 4 are backs; the modulo closes the outline, as
        // edge 4 runs from plan[4] to plan[0].
        for (int edge = 0; edge < 5; edge++)
        {
            // Only the cut-off corner keeps the look's own Shop text; the two streets swap a
            // non-null text for an empty one, and null stays null.
            if (edge < 3)
                StreetFront.Build(site, plan[edge], plan[edge + 1], edge == 1
                    || look.Shop is null ? look : look with { Shop = "" }, random);
            else
                Back(site.Body, plan[edge], plan[(edge + 1) % 5], look);
        }

        site.Obstruct(plan, look.Eaves);
        if (look.Roof == RoofKind.Flat)
        {
            HouseRoof.Flat(site, plan, look.Eaves, look.Wall, random);
            return;
        }

        // The cap keeps the inset below half the first edge: a 4 m edge gives 1.8 m, and from
        // about 4.9 m on it stays 2.2 m.
        var shoulder = plan.Inset(MathF.Min(2.2f, Vector2.Distance(plan[0], plan[1]) * 0.45f));
        site.Body.With(look.Roofing).Skirt(plan, look.Eaves, shoulder, look.Eaves + 4).Spire(shoulder, look.Eaves + 4, 2.2f);
        for (int edge = 0; edge < 3; edge += 2)
        {
            using (site.Along(plan[edge], plan[edge + 1]))
                HouseRoof.Dormers(site.Detail, 1.5f, Vector2.Distance(plan[edge], plan[edge + 1]) - 1.5f, look, slope: 4 / 2.2f);
        }

        // The length is tested first, so a short corner uses up no random draw.
        if (Vector2.Distance(plan[1], plan[2]) > 5 && random.Chance(0.65f))
        {
            // The second frame lies within the first: halfway along the corner and 1.6 m inside,
            // so a turret of radius 2.7 m juts out 1.1 m.
            using (site.Along(plan[1], plan[2]))
            using (site.At(Vector2.Distance(plan[1], plan[2]) / 2, 1.6f))
                Turret(site.Body, look, random);
        }
    }

    private static void Flank(Construction site, Vector2 left, Vector2 right, HouseLook look, bool isFree, Random random)
    {
        if (!isFree)
        {
            site.Body.With(look.Wall.Shaded(0.9f).In(Pattern.Stucco)).Wall(left, right, Walls.Footing, look.Eaves);
            return;
        }

        StreetFront.Build(site, left, right, look with { Shop = null }, random);
        if (look.Roof is RoofKind.Eaves or RoofKind.Mansard)
        {
            // With the origin at the wall's middle, -2.6 to 2.6 is centred, and z of -0.04 holds
            // the attic just proud of the wall.
            using var gable = site.Along((left + right) / 2, right);
            var attic = look.Facade with { Finish = look.Wall.Shaded(0.9f), Pattern = Pattern.Sash };
            site.Detail.Wall(new(-2.6f, -0.04f), new(2.6f, -0.04f), look.Eaves + 0.2f, look.Eaves + 3, attic, 1);
        }
    }

    private static void Back(MeshBuilder mesh, Vector2 left, Vector2 right, HouseLook look)
    {
        var pattern = look.Facade.Pattern is Pattern.Pediment or Pattern.Arched ? Pattern.Sash : look.Facade.Pattern;
        var plain = look.Facade with { Pattern = pattern, Bay = look.Facade.Bay * 1.15f, Seed = look.Facade.Seed + 5 };
        mesh.Wall(
            left, right, -0.1f, HouseLook.GroundFloor, plain with { Pattern = look.IsModern ? pattern : Pattern.Rusticated }, 1);
        mesh.Wall(left, right, HouseLook.GroundFloor, look.Eaves, plain, look.Storeys);
    }

    /// <summary>An eight-sided oriel that rises through the eaves to a cap of its own.</summary>
    private static void Turret(MeshBuilder mesh, HouseLook look, Random random)
    {
        const float Radius = 2.7f;
        var plan = FloorPlan.Regular(Radius, 8);
        float bottom = HouseLook.FloorOf(1);
        float top = look.Eaves + HouseLook.Storey;
        var pattern = look.Facade.Pattern == Pattern.Timbered ? Pattern.Timbered : Pattern.Sash;
        mesh.Storeys(plan, bottom, top, look.Facade with { Pattern = pattern }, look.Storeys);
        mesh.With(look.Mouldings).Course(plan, top, 0.35f, 0.3f).Course(plan, bottom - 0.25f, 0.25f, 0.12f);
        // The funnel widens from 0.35 of the plan to its full size exactly where the lower
        // moulding begins, at bottom - 0.25.
        mesh.Loft([plan.Scaled(0.35f, 0.35f).Placed(Axis.Y, bottom - 1.8f), plan.Placed(Axis.Y, bottom - 0.25f)], caps: false);
        using var cap = mesh.At(0, top + 0.35f, 0);
        if (look.Roof == RoofKind.Mansard)
            mesh.With(random.Chance(0.5f) ? Finishes.Copper : look.Roofing).Dome(Radius + 0.3f, 3.8f, 8);
        else if (random.Chance(0.5f))
            mesh.With(Finishes.Copper).Onion(Radius, 6.5f, 8);
        else
            mesh.With(look.Roofing).Spire(plan.Inset(-0.3f), 0, 6.5f);
        // Starting at 3.5 m hides the foot inside any of the caps; the tip clears the 3.8 m dome
        // by 4 m and the 6.5 m onion or spire by 1.3 m.
        mesh.With(Finishes.Gold).Cone(new(0, 3.5f, 0), new(0, 7.8f, 0), 0.14f, sides: 4);
    }
}
