/*
 * Turns the layout's lots and detached plots into buildings, adding each to the district mesh that
 * it falls in. Build does the street lots first: House draws a look from the city's style and
 * raises a corner or a row house. Then Detached handles the free-standing kinds. All draws come
 * from the one generator that the caller passes in and goes on using, so an added, removed or
 * reordered draw changes the buildings and dressing that follow.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities;

/// <summary>Chooses a building for each piece of ground that the layout gave out.</summary>
internal sealed class Housing(CityLayout layout, Districts districts, Random random)
{
    /// <summary>A gable that faces the street would tower over a wider house.</summary>
    private const float WidestGable = 16.5f;

    private static readonly uint[] GlassTints = [0x3F6C8E, 0x3E7772, 0x5C6670, 0x7A6A52, 0x2F4A66];
    private static readonly uint[] ShedTrims = [0x2B5C96, 0xA33A2A, 0x3B6B4B, 0x565C62];

    private CityStyle Style => layout.Style;

    public void Build()
    {
        layout.Lots.ForEach(House);
        foreach (var building in layout.Detached)
            districts.Build(building.At.AtHeight(0), building.Yaw, site => Detached(site, building));
    }

    private void House(Lot lot)
    {
        // A lot's corners are already in city coordinates, so the origin is not moved as it is for
        // detached buildings. The middle alone picks the district, and a house that crosses a
        // border stays in one mesh.
        var plan = lot.Plan;
        var site = districts.At(plan.Middle());
        if (lot.IsCorner)
        {
            TownHouse.OnCorner(site, plan, Look(lot), random);
            return;
        }

        var along = Vector2.Normalize(plan[1] - plan[0]);
        // Probes two metres beyond the middle of each side wall, along the street. A side with
        // nothing built there is free.
        bool freeLeft = !layout.IsBuiltUp((plan[0] + plan[3]) / 2 - along * 2);
        bool freeRight = !layout.IsBuiltUp((plan[1] + plan[2]) / 2 + along * 2);
        TownHouse.InRow(site, plan, Look(lot), freeLeft, freeRight, random);
    }

    private HouseLook Look(Lot lot)
    {
        bool isOutskirts = lot.Plan.Middle().Length() > CityLayout.TownRadius - 60;
        // The upper bound of Next is exclusive, hence the + 1. In Linz, with 2 to 4, a house on
        // the outskirts that draws 2 would drop to 1 and is held at 2.
        int storeys = Math.Max(2, random.Next(Style.Storeys.Least, Style.Storeys.Most + 1) - (isOutskirts ? 1 : 0));
        string? shop = random.Chance(lot.IsCorner ? 0.8f : lot.IsOnAvenue ? 0.65f : 0.35f) ? random.Pick(Style.Shops) : null;
        var look = new HouseLook(Style.DrawFacade(random), Style.DrawRoofing(random), random.Pick(Style.Roofs), storeys, shop);
        if (look.IsModern)
            return look with { Roof = RoofKind.Flat };
        // Both comparisons rely on the order of RoofKind, where Gable and all that follows it
        // count as gables. Width is tested first, so a wide timbered house gets eaves and only a
        // narrow one falls back to the plain gable.
        if (look.Roof >= RoofKind.Gable && Vector2.Distance(lot.Plan[0], lot.Plan[1]) > WidestGable)
            return look with { Roof = RoofKind.Eaves };
        return look.Roof > RoofKind.Gable && look.Facade.Pattern == Pattern.Timbered ? look with { Roof = RoofKind.Gable } : look;
    }

    private void Detached(Construction site, Detached building)
    {
        var plan = FloorPlan.Centred(building.Size.X, building.Size.Y);
        var facade = Style.DrawFacade(random);
        switch (building.Kind)
        {
            case DetachedKind.Shed:
                Sheds.Steel(site, plan, random.Between(7.5f, 10), Finish.Satin(random.Pick(ShedTrims)));
                site.Body.With(Sheds.Shutter).Wall(new(-3, plan[0].Y - 0.1f), new(3, plan[0].Y - 0.1f), 0, 4);
                break;
            case DetachedKind.Tower:
                var glass = random.Chance(0.65f)
                    ? facade with { Finish = Finish.Gloss(random.Pick(GlassTints)), Pattern = Pattern.Curtain }
                    : facade with { Pattern = Pattern.Ribbon };
                // Towers shrink away from the centre: the factor is 1 at 100 metres and 0.6 at
                // 300, where a draw of 20 gives 12.
                OfficeBlock.Tower(site, plan, (int)(random.Between(11, 27) * (1.2f - building.At.Length() / 500)), glass, random);
                break;
            // Flats with any other pattern fall through to the default case and are built like a
            // villa, with three or four storeys and no garden.
            case DetachedKind.Flats when facade.Pattern is Pattern.Punched or Pattern.Ribbon:
                OfficeBlock.Build(site, plan, random.Next(2, 6), facade, random);
                break;
            default:
                bool isVilla = building.Kind == DetachedKind.Villa;
                var homely = facade.Pattern is Pattern.Timbered or Pattern.Sash or Pattern.French
                    ? facade : facade with { Pattern = Pattern.Shuttered };
                Villa.Build(site, building.Size, isVilla ? 2 : random.Next(3, 5), homely, Style.DrawRoofing(random), random);
                if (isVilla)
                    Garden(site, plan);
                break;
        }
    }

    private static void Garden(Construction site, Vector2[] house)
    {
        // A negative inset grows the outline, here by 3.4 metres on each side.
        var garden = house.Inset(-3.4f);
        Vector2[] fromGate =
            [garden[0] with { X = -1.2f }, garden[0] with { X = 1.2f }, garden[1], garden[2], garden[3], garden[0]];
        StreetProps.Hedge(site.Detail, fromGate);
        site.Fine.With(Finishes.Of(0xA5A095, Pattern.Slabs))
            .Floor(FloorPlan.Between(-0.9f, garden[0].Y - 2.2f, 0.9f, house[0].Y), 0.02f);
    }
}
