/*
 * Adds the meshes of a church to a construction site: nave with apse and portal, tower, and
 * steeple. The caller picks the parts and sets the site's position for each, since they are
 * modelled around the local origin. Nave and Tower also register obstructions, while Steeple,
 * Finial and the private helpers add shapes alone. Nave finishes with Portal; Steeple tops its
 * points through Pinnacle and Finial. One facade and one floodlit stone are shared between the
 * walls.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>The parts of a church, in one stone and one roofing. Its west front faces -z.</summary>
internal sealed class Church(Construction site, Finish stone, Finish roofing, Pattern windows = Pattern.Lancet)
{
    /// <summary>
    /// Walls start this far below zero, so that no gap shows under them where the ground dips.
    /// </summary>
    private const float Foundation = -2;

    private readonly Facade facade = new(stone.Floodlit(0.16f), windows, Bay: 6.5f, Accent.Walnut);

    /// <summary>
    /// Must keep the same floodlight value as the facade, or plain and windowed walls would differ
    /// in brightness.
    /// </summary>
    private Finish Masonry => stone.Floodlit(0.16f);

    /// <summary>A hall from z = 0 back to an apse, with buttresses and a portal.</summary>
    public void Nave(float width, float length, float height, float rise)
    {
        var plan = FloorPlan.Between(-width / 2, 0, width / 2, length);
        // An octagon centred on the hall's back edge, so its front half lies inside the hall and
        // the rest stands out as the apse.
        var apse = FloorPlan.Regular(width * 0.42f, 8).Moved(0, length);
        var mesh = site.Body;
        float sill = height * 0.12f;
        mesh.With(Masonry).Enclose(plan, Foundation, sill).Enclose(apse, Foundation, sill);
        mesh.Storeys(plan, sill, height, facade, 1).Storeys(apse, sill, height * 0.9f, facade, 1);
        mesh.With(Masonry.Shaded(1.1f)).Course(plan, height - 0.5f, 0.5f, 0.4f);
        // Saddle runs its ridge along the first edge it is given. Starting at plan[1] makes that a
        // long side, so the ridge runs back from the front.
        mesh.With(roofing).Saddle([plan[1], plan[2], plan[3], plan[0]], height, rise, Masonry, overhang: 0.5f);
        mesh.Spire(apse.Inset(-0.5f), height * 0.9f, rise * 0.85f);
        site.Obstruct(plan, height);
        site.Obstruct(apse, height);

        // One buttress more than there are bays puts one at both ends: 6 bays over a length of 39
        // give 7, set 6.5 apart.
        int bays = facade.BaysIn(length);
        var buttress = Outline.Of(
            (0, Foundation), (0.09f, Foundation), (0.09f, 0), (0.08f, 0.45f), (0.05f, 0.52f), (0.05f, 0.8f), (0, 0.9f));
        // The outline is in fractions of the height, except the points at or below ground, which
        // keep their depth. With width 20 and height 15, (0.08, 0.45) becomes (11.2, 6.75), while
        // the foundation stays at -2 instead of dropping to -30.
        Vector2[] section =
            [.. buttress.Select(point => new Vector2(width / 2 + point.X * height, point.Y > 0 ? point.Y * height : point.Y))];
        mesh.Mirrored(() => mesh.With(Masonry)
            .Repeated(bays + 1, Vector3.UnitZ * length / bays, () => mesh.Extrude(section, Axis.Z, -0.5f, 0.5f)));
        Portal(MathF.Min(width * 0.3f, 7));
    }

    /// <summary>A square tower on the origin, with a belfry and clocks. Its cap is the caller's.</summary>
    public void Tower(float width, float height, float clock = 0)
    {
        var plan = FloorPlan.Centred(width, width);
        var mesh = site.Body;
        // Heights are worked out from the top down. Width 8, height 40 and clock 3 give a belfry
        // at 30.8, a clock foot at 27.05, 2 stages and a plain base of about 6.24. The height must
        // exceed 1.15 widths plus 1.25 clocks to leave room for the stages.
        float belfry = height - width * 1.15f;
        float clockFoot = belfry - clock * 1.25f;
        int stages = Math.Max(1, (int)(clockFoot / (width * 1.25f)));
        // Makes the base 0.6 of a stage high: 27.05 / 2.6 is 10.4 for a stage, and 0.6 of that is
        // 6.24.
        float foot = clockFoot / (stages + 0.6f) * 0.6f;
        mesh.With(Masonry).Enclose(plan, Foundation, foot).Enclose(plan, clockFoot, belfry);
        mesh.Storeys(plan, foot, clockFoot, facade with { Bay = width }, stages);
        mesh.Storeys(plan, belfry, height, facade with { Bay = width / 2 }, 1);
        mesh.With(Masonry.Shaded(1.12f)).Course(plan, height, 0.7f, 0.5f).Course(plan, belfry, 0.5f, 0.3f);
        // The cast keeps the division from being done in integers, which would put each course at
        // the foot.
        for (int stage = 0; stage < stages; stage++)
            mesh.Course(plan, float.Lerp(foot, clockFoot, (float)stage / stages), 0.45f, 0.25f);
        // Corner piers, centred at 0.45 of the width and 0.08 to either side, so they stand 0.03
        // of the width proud of the walls.
        foreach (var corner in plan)
            mesh.With(Masonry.Shaded(1.06f)).Enclose(FloorPlan.Centred(width * 0.16f, width * 0.16f)
                .Moved(corner.X * 0.9f, corner.Y * 0.9f), Foundation, height);
        if (clock > 0)
        {
            var (left, right) = (new Vector2(-clock / 2, -width / 2 - 0.1f), new Vector2(clock / 2, -width / 2 - 0.1f));
            float bottom = clockFoot + clock * 0.12f;
            // Turning one face about the origin covers the four sides, which works because the
            // tower is square and centred there. The faces sit 0.1 in front of the wall to keep
            // the two surfaces apart.
            mesh.Around(Axis.Y, 4, () =>
                mesh.Wall(left, right, bottom, bottom + clock, facade with { Pattern = Pattern.Clock, Bay = clock }, 1));
        }

        site.Obstruct(plan, height);
    }

    /// <summary>An eight-sided needle, ringed by pinnacles if asked, with a gilt ball on each point.</summary>
    public void Steeple(Finish cover, float width, float bottom, float rise, bool pinnacles)
    {
        var mesh = site.Body;
        var square = FloorPlan.Centred(width + 0.8f, width + 0.8f);
        // A low square skirt covers the tower's top, and the needle rises through it.
        mesh.With(cover).Spire(square, bottom, width * 0.7f).Spire(FloorPlan.Regular(width * 0.46f, 8), bottom, rise);
        Finial(new Vector3(0, bottom + rise, 0), width * 0.06f);
        foreach (var corner in pinnacles ? square : [])
        {
            Pinnacle(cover, corner.AtHeight(bottom - 1) * new Vector3(0.9f, 1, 0.9f), width * 0.11f, rise * 0.42f);
            // A corner added to its own quarter turn points to the middle of a side, so this
            // second ring stands between the corner pinnacles, higher and closer in.
            Pinnacle(cover, (Plane2.RightOf(corner) * 0.27f + corner * 0.27f)
                .AtHeight(bottom + rise * 0.36f), width * 0.07f, rise * 0.26f);
        }
    }

    public void Finial(Vector3 foot, float radius) =>
        site.Body.With(Finishes.Gold).Sphere(foot, radius, sides: 6)
            .Cone(foot, foot + Vector3.UnitY * radius * 6, radius * 0.3f, sides: 4);

    /// <summary>
    /// Shaft and spire take 0.35 and 0.65 of the height, which together reach the point where the
    /// finial is set.
    /// </summary>
    private void Pinnacle(Finish cover, Vector3 foot, float radius, float height)
    {
        var plan = FloorPlan.Regular(radius, 6).Moved(foot.X, foot.Z);
        site.Body.With(cover).Extrude(plan, Axis.Y, foot.Y, foot.Y + height * 0.35f)
            .Spire(plan.Inset(-radius * 0.25f), foot.Y + height * 0.35f, height * 0.65f);
        Finial(foot + Vector3.UnitY * height, radius * 0.28f);
    }

    /// <summary>
    /// A porch reaching 1.6 out from the front at z = 0. It has no back wall, as the nave's front
    /// closes it. The door wall starts at ground level and not at the foundation, so the door
    /// pattern is not stretched below ground.
    /// </summary>
    private void Portal(float width)
    {
        var plan = FloorPlan.Between(-width / 2, -1.6f, width / 2, 0);
        float height = width * 1.25f;
        site.Body.With(Masonry).Wall(plan[1], plan[2], Foundation, height).Wall(plan[3], plan[0], Foundation, height);
        site.Body.Wall(plan[0], plan[1], 0, height, facade with { Pattern = Pattern.Door, Bay = width }, 1);
        site.Body.With(roofing).Saddle([plan[1], plan[2], plan[3], plan[0]], height, width * 0.5f, Masonry, overhang: 0.3f);
    }
}
