/*
 * Builds a castle about the middle of its site, with its gate towards -z. Build raises the lower
 * terrace and then the upper one on top of it, and sets towers, halls and trees on the two levels.
 * Terraces and towers take absolute heights for bottom and top, while halls are built from height
 * zero and need an origin lifted to their ward. Terraces and towers also register an obstacle up
 * to their top, which the halls do not.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>A sandstone castle on two terraces, with a round keep.</summary>
internal static class Castle
{
    private const float LowerWard = 9;
    private const float UpperWard = 19;

    private static readonly Finish Stone = Finishes.Of(0xB58A70, Pattern.Ashlar).Floodlit(0.2f);
    private static readonly Finish Tiles = Finishes.RedTiles.Floodlit(0.08f);

    public static void Build(Construction site)
    {
        var lower = Outline.Of((-70, -36), (66, -36), (84, -8), (70, 36), (-72, 36), (-86, -6));
        Terrace(site, lower, 0, LowerWard);
        Terrace(site, Outline.Of((-56, -14), (44, -14), (54, 26), (-62, 26)), LowerWard, UpperWard);
        // The towers stand on the same corners as the terrace wall and hide its joints. They rise
        // to 18, nine metres above the ward.
        foreach (var corner in lower)
        {
            using (site.At(corner.X, corner.Y))
                RoundTower(site, 6, 0, LowerWard + 9);
        }

        using (site.At(0, -37))
            SquareTower(site, 12, 0, 24, hasGate: true);
        // The origin is lifted to the ward here because Hall starts at its own zero. The towers
        // below keep the origin at ground level and pass the ward as their bottom; doing both
        // would raise them twice.
        using (site.At(new Vector3(-24, UpperWard, 2)))
            Hall(site, new Vector2(52, 17), 4, Pattern.Sash);
        using (site.At(new Vector3(-42, LowerWard, -24)))
            Hall(site, new Vector2(22, 9), 2, Pattern.Timbered);
        using (site.At(new Vector3(38, LowerWard, -25)))
            Hall(site, new Vector2(28, 10), 2, Pattern.Timbered);
        using (site.At(8, 2))
            SquareTower(site, 10, UpperWard, UpperWard + 27, hasGate: false);
        using (site.At(34, 6))
            RoundTower(site, 6.5f, UpperWard, UpperWard + 36);

        foreach (float x in (float[])[-20, -12, 14, 64, -72])
        {
            // Trees far out to the sides stand near the middle of the lower ward's ends. The
            // others go on the strip between the front wall at z -36 and the upper terrace at -14.
            using (site.At(new Vector3(x, LowerWard, MathF.Abs(x) > 50 ? 4 : -24)))
                site.Plant(TreeKind.Broadleaf, 0, 0, 0.85f);
        }
    }

    /// <summary>A battered wall with battlements, and grass on top.</summary>
    private static void Terrace(Construction site, Vector2[] plan, float bottom, float top)
    {
        // The foot is 1.8 metres wider all round than the top, which gives the wall its slope. It
        // starts 0.3 below the given bottom so that no gap shows there.
        var foot = plan.Inset(-1.8f);
        site.Body.With(Stone).Skirt(foot, bottom - 0.3f, plan, top)
            .With(Finishes.Of(0x587636, Pattern.Stucco)).Floor(plan, top - 0.2f);
        site.Obstruct(foot, top);
        foreach (var (left, right) in plan.Edges())
        {
            using var wall = site.Along(left, right);
            float length = Vector2.Distance(left, right);
            site.Body.With(Stone.Shaded(1.08f)).Block(new(0, top - 0.4f, -0.3f), new(length, top + 0.9f, 0.6f));
            // Each step of 3.6 metres holds a merlon 2 metres wide and a gap of 1.6. The count is
            // rounded down so that none overhangs the corner: the 136 metre front gets 37.
            site.Body.Repeated((int)(length / 3.6f), Vector3.UnitX * 3.6f, () =>
                site.Body.Enclose(FloorPlan.Between(0.8f, -0.3f, 2.8f, 0.6f), top + 0.9f, top + 2));
        }
    }

    private static void RoundTower(Construction site, float radius, float bottom, float top)
    {
        var shaft = FloorPlan.Regular(radius, 14);
        var gallery = FloorPlan.Regular(radius + 1, 14);
        // The shaft stops 4.5 below the top and flares out by a metre over the next 1.3. The
        // windowed gallery fills the last 3.2.
        site.Body.With(Stone).Enclose(shaft, bottom - 0.3f, top - 4.5f).Skirt(shaft, top - 4.5f, gallery, top - 3.2f);
        site.Body.Storeys(gallery, top - 3.2f, top, new Facade(Stone, Pattern.Shuttered, Accent: Accent.Oxblood), 1);
        site.Body.With(Finishes.Wood).Course(gallery, top, 0.2f, 0.7f).With(Tiles)
            .Spire(gallery.Inset(-0.8f), top + 0.2f, radius * 1.35f);
        // The pole starts inside the spire, just below its tip. For the keep, with radius 6.5 and
        // top 55, that is at 62.8, under a tip at about 64.
        using (site.Body.At(0, top + radius * 1.2f, 0))
            StreetProps.Flag(site.Body, Finishes.Of(0xB3261E, Pattern.Stripes), height: 6);
        site.Obstruct(shaft, top);
    }

    private static void SquareTower(Construction site, float width, float bottom, float top, bool hasGate)
    {
        var plan = FloorPlan.Centred(width, width);
        var windows = new Facade(Stone, Pattern.Shuttered, Bay: width / 3, Accent.Oxblood);
        site.Body.With(Stone).Enclose(plan, bottom - 0.3f, top - 7).Storeys(plan, top - 7, top, windows, 2);
        site.Body.With(Finishes.Wood).Course(plan, top, 0.2f, 0.6f)
            .With(Tiles).Spire(plan.Inset(-0.7f), top + 0.2f, width * 1.15f);
        // The door stands 0.1 in front of the wall so that the two faces do not flicker. Its
        // height runs from 0 to 9 whatever the bottom is, which fits the gate tower because that
        // one starts at 0.
        if (hasGate)
            site.Body.Wall(new(-4, plan[0].Y - 0.1f), new(4, plan[0].Y - 0.1f), 0, 9,
                windows with { Pattern = Pattern.Door, Bay = 8, Accent = Accent.Walnut }, 1);
        site.Obstruct(plan, top);
    }

    private static void Hall(Construction site, Vector2 size, int storeys, Pattern windows)
    {
        var plan = FloorPlan.Centred(size.X, size.Y);
        var wall = windows == Pattern.Timbered ? Finish.Matte(0xE4DAC3).Floodlit(0.12f) : Stone;
        // HouseLook counts the storeys above the ground floor, hence the - 1, while the Storeys
        // call below takes them all.
        var look = new HouseLook(new Facade(wall, windows, 3.4f, Accent.Oxblood), Tiles, RoofKind.Eaves, storeys - 1);
        site.Body.Storeys(plan, -0.3f, look.Eaves, look.Facade, storeys);
        site.Body.With(Tiles).Saddle(plan, look.Eaves, size.Y * 0.7f, wall, overhang: 0.4f);
        using (site.Along(plan[0], plan[1]))
            HouseRoof.Dormers(site.Body, 2, size.X - 2, look, slope: 1.4f);
    }
}
