/*
 * Puts a roof on a rectangular house whose front left corner is the local origin. Build picks the
 * shape from the look, adds dormers or a decorated gable, and ends with a chimney, except on a
 * flat roof. Flat, Dormers and Chimney can also be called on their own. Large shapes go into the
 * site's Body mesh and smaller ones into Detail. Random is drawn from in a fixed order, so adding
 * or moving a draw changes what later draws yield.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>The roof of a rectangular house, described with x along the street and z going back from it.</summary>
internal static class HouseRoof
{
    public static void Build(Construction site, float width, float depth, HouseLook look, Random random)
    {
        var plan = FloorPlan.Between(0, 0, width, depth);
        var gables = look.Wall.Shaded(0.9f).In(Pattern.Stucco);
        // Drawn for every roof kind, though the mansard and the gables replace the value below.
        float rise = depth * random.Between(0.4f, 0.52f);
        switch (look.Roof)
        {
            case RoofKind.Flat:
                // Returns at once, as a flat roof gets no chimney.
                Flat(site, plan, look.Eaves, look.Wall, random);
                return;
            case RoofKind.Mansard:
                rise = Mansard(site, width, depth, look, gables);
                break;
            case RoofKind.Eaves:
                site.Body.With(look.Roofing).Saddle(plan, look.Eaves, rise, gables);
                // The roof climbs its rise over half the depth, hence the factor 2: a rise of 4.5
                // on a depth of 10 is a slope of 0.9.
                Dormers(site.Detail, 0.8f, width - 0.8f, look, 2 * rise / depth);
                break;
            default:
                // The ridge runs back from the street here, so the rise follows the width: a house
                // 8 wide gets 4.96.
                rise = width * 0.62f;
                site.Body.With(look.Roofing).Saddle([plan[1], plan[2], plan[3], plan[0]], look.Eaves, rise, look.Wall);
                Gable(site, width, rise, look);
                break;
        }

        // Compares enum values, so the three gable kinds must stay last in RoofKind. Their chimney
        // stands 1 beside the central ridge; on other roofs it stands near one of the side walls.
        float chimney = look.Roof >= RoofKind.Gable ? width / 2 + 1 : random.Chance(0.5f) ? 0.7f : width - 0.7f;
        Chimney(site.Body, new Vector3(chimney, look.Eaves + rise + 0.9f, depth * random.Between(0.42f, 0.58f)));
    }

    public static void Flat(Construction site, Vector2[] plan, float height, Finish wall, Random random)
    {
        site.Body.With(wall).Parapet(plan, height, 0.8f);
        // Moves the origin to the middle of the roof and turns x along the first edge until the
        // method ends. The two boxes cannot meet: the first reaches at most x = 1.8 and the second
        // starts at 1.9.
        using var roof = site.At(plan.Middle().X, plan.Middle().Y, FloorPlan.YawAlong(plan[0], plan[1]));
        site.Body.With(Finishes.Zinc.In(Pattern.Cladding)).Box(new(random.Between(-2, 0), height + 1.3f, 1), new(3.6f, 2.6f, 4));
        site.Detail.With(Finishes.White.In(Pattern.Slats))
            .Box(new(2.6f, height + 0.7f, random.Between(-2, 2)), new(1.4f, 1.2f, 2.2f));
    }

    /// <param name="slope">Of the roof that they stand on, as rise over run.</param>
    public static void Dormers(MeshBuilder mesh, float from, float to, HouseLook look, float slope)
    {
        const float Sill = 0.7f, Height = 1.7f, HalfWidth = 0.85f;
        // Rounds down, so a short roof may get none, and then the division by count is not
        // reached. A front of 10 under an eaves roof leaves 8.4, which gives 2 dormers with their
        // middles at 2.9 and 7.1.
        int count = (int)((to - from) / (look.Roof == RoofKind.Mansard ? 2.7f : 3.8f));
        for (int i = 0; i < count; i++)
        {
            float middle = from + (to - from) * (i + 0.5f) / count;
            // Dividing a height by the slope gives the depth at which the roof reaches it. The
            // front stands where the roof is at sill height, and the sides run back until the roof
            // is 0.5 above their top, so their ends are buried. At a slope of 0.9 that is from
            // about 0.78 to 3.22.
            var plan = FloorPlan.Between(middle - HalfWidth, Sill / slope, middle + HalfWidth, (Sill + Height + 0.5f) / slope);
            var (bottom, top) = (look.Eaves + Sill, look.Eaves + Sill + Height);
            mesh.Wall(
                plan[0], plan[1], bottom, top, look.Facade with { Pattern = Pattern.Attic, Seed = look.Facade.Seed + i }, 1);
            mesh.With(look.Wall.Shaded(0.85f)).Wall(plan[1], plan[2], bottom, top).Wall(plan[3], plan[0], bottom, top);
            var eaves = plan.Inset(-0.12f);
            mesh.With(look.Roofing).Saddle([eaves[1], eaves[2], eaves[3], eaves[0]], top, 0.6f, look.Mouldings);
        }
    }

    /// <summary>
    /// The point given is the middle of the top. The shaft reaches 3 down to end inside the roof:
    /// Build puts the top 0.9 above the ridge, which leaves 2.1 below it, while a gable roof has
    /// dropped about 1.7 at the chimney's far side.
    /// </summary>
    public static void Chimney(MeshBuilder mesh, Vector3 top)
    {
        var plan = FloorPlan.Centred(0.7f, 1.4f).Moved(top.X, top.Z);
        mesh.With(Finishes.Of(0x8C5A47, Pattern.Brick)).Enclose(plan, top.Y - 3, top.Y).With(Finishes.Iron).Floor(plan, top.Y);
    }

    /// <summary>
    /// Steep slopes rise 3.4 over 1.5 at front and back, and a shallow saddle adds the remaining
    /// 1.6. The depth must exceed 3 for the shoulders not to cross. Returns the full rise, from
    /// which Build places the chimney.
    /// </summary>
    private static float Mansard(Construction site, float width, float depth, HouseLook look, Finish gables)
    {
        const float Run = 1.5f, Shoulder = 3.4f, Rise = 5;
        var shoulder = FloorPlan.Between(0, Run, width, depth - Run);
        float y = look.Eaves;
        var mesh = site.Body.With(look.Roofing);
        mesh.Slope(new(0, y, 0), new(width, y, 0), new(width, y + Shoulder, Run), new(0, y + Shoulder, Run));
        mesh.Slope(
            new(width, y, depth), new(0, y, depth), new(0, y + Shoulder, depth - Run), new(width, y + Shoulder, depth - Run));
        mesh.With(Finishes.Zinc.Shaded(0.8f).In(Pattern.Seams)).Saddle(shoulder, y + Shoulder, Rise - Shoulder, gables);
        mesh.With(gables)
            .Slope(new(width, y, 0), new(width, y, depth), new(width, y + Shoulder, depth - Run), new(width, y + Shoulder, Run));
        // Uses the gable finish set just above, so it must stay after that call.
        mesh.Slope(new(0, y, depth), new(0, y, 0), new(0, y + Shoulder, Run), new(0, y + Shoulder, depth - Run));
        Dormers(site.Detail, 0.2f, width - 0.2f, look, Shoulder / Run);
        return Rise;
    }

    private static void Gable(Construction site, float width, float rise, HouseLook look)
    {
        // Until the method returns, x is measured from the middle of the front and y from the
        // eaves.
        using var middle = site.At(new Vector3(width / 2, look.Eaves, 0));
        var mesh = site.Body;
        if (look.Roof == RoofKind.Gable)
        {
            mesh.Mirrored(() => mesh.With(look.Mouldings).Beam(new(width / 2, 0, -0.1f), new(0, rise, -0.1f), 0.7f, 0.3f));
        }
        else
        {
            // The half outline is stretched to half the width and the roof's rise, then mirrored
            // into a whole gable.
            var outline = (look.Roof == RoofKind.SteppedGable ? Steps() : Scrolls()).Scaled(width / 2, rise).Symmetric();
            mesh.With(look.Wall).Extrude(outline, Axis.Z, -0.03f, 0.4f);
            site.Detail.With(look.Mouldings).Sweep(Outline.Rectangle(0.7f, 0.2f), outline[1..^1].Placed(Axis.Z, 0.15f));
        }

        // As many windows as the narrowing gable has room for, storey by storey.
        for (float floor = 0.1f; ; floor += 2.7f)
        {
            // The gable's width shrinks in proportion to the height at the window heads. With
            // width 8 and rise 4.96, the first row has room for 1.8 bays, so 1 window, or 2 on a
            // stepped or scrolled gable with its extra 0.4. The next row falls below 1, which ends
            // the loop.
            int bays = (int)(width * (1 - (floor + 2.3f) / rise) / 2.3f + (look.Roof == RoofKind.Gable ? 0 : 0.4f));
            if (bays < 1)
                return;

            var pattern = look.Facade.Pattern == Pattern.Timbered ? Pattern.Timbered : Pattern.Sash;
            var facade = look.Facade with { Pattern = pattern, Bay = 2.3f, Seed = look.Facade.Seed + bays };
            mesh.Wall(new(-bays * 1.15f, -0.08f), new(bays * 1.15f, -0.08f), floor, floor + 2.4f, facade, 1);
        }
    }

    // The right half of a gable, from the middle of its foot to the middle of its top, over a roof that ends at (1, 0) and (0,
    // 1).
    private static Vector2[] Steps() => Outline.Of(
        (0, 0), (1, 0), (1, 0.28f), (0.78f, 0.28f), (0.78f, 0.5f), (0.56f, 0.5f), (0.56f, 0.72f), (0.34f, 0.72f), (0.34f, 0.94f),
        (0.14f, 0.94f), (0.14f, 1.12f), (0, 1.12f));

    /// <summary>
    /// Follows the same convention as Steps. Above the foot, x + y must stay over 1 to hide the
    /// roof behind; the closest point is (0.66, 0.42), at 1.08.
    /// </summary>
    private static Vector2[] Scrolls() => Outline.Of(
        (0, 0), (1, 0), (1, 0.16f), (0.94f, 0.28f), (0.8f, 0.34f), (0.66f, 0.42f), (0.56f, 0.56f), (0.52f, 0.74f), (0.44f, 0.76f),
        (0.38f, 0.92f), (0.22f, 1.04f), (0, 1.09f));
}
