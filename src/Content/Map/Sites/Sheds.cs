/*
 * Draws halls, flat roofs, loading doors and canopies into the meshes of a Construction, in the
 * pose that the caller has set on it. The halls and the canopy also register their obstacles,
 * whereas a roof or a door only draws and leaves that to its caller. Plans are read by index:
 * corner 0 has the least x and z, corner 1 the greatest x, and corner 2 the greatest z.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Sites;

/// <summary>Industrial halls. Their plans are rectangles that lie square to the axes.</summary>
internal static class Sheds
{
    public static readonly Finish Sheeting = Finishes.Of(0xC5C9CB, Pattern.Cladding, 0.4f);
    public static readonly Finish Shutter = Finishes.Of(0xD7D9D8, Pattern.Slats, 0.4f);

    /// <summary>A steel hall with a band of windows under a coloured fascia.</summary>
    public static void Steel(Construction site, Vector2[] plan, float height, Finish band, float foundation = Walls.Footing)
    {
        // The layers meet edge to edge and are measured from both ends: at a height of 10 m the
        // plinth ends at 1.3, the sheeting at 6.6, the windows at 8.8 and the fascia at 10. Below
        // 4.7 m the sheeting would have no height left.
        var mesh = site.Body;
        mesh.With(Finishes.Of(0x8D8E8B, Pattern.Concrete)).Enclose(plan, foundation, 1.3f);
        mesh.With(Sheeting).Enclose(plan, 1.3f, height - 3.4f);
        mesh.Storeys(plan, height - 3.4f, height - 1.2f, new Facade(Finish.Satin(0xB9BDC0), Pattern.Ribbon), 1);
        mesh.With(band.In(Pattern.Cladding)).Enclose(plan, height - 1.2f, height);
        Roof(site, plan, height, band);
        site.Obstruct(plan, height);
    }

    /// <summary>An old brick works under a saw-tooth roof.</summary>
    public static void Brick(Construction site, Vector2[] plan, float height)
    {
        var brick = Finishes.Of(0x9A5540, Pattern.Brick);
        var mesh = site.Body;
        mesh.With(brick).Enclose(plan, Walls.Footing, height - 5)
            .Storeys(plan, height - 5, height, new Facade(brick, Pattern.Works, Bay: 4.4f), 1);
        mesh.With(Finishes.Concrete).Course(plan, height, 0.35f, 0.2f).Course(plan, height - 5.2f, 0.25f, 0.1f);
        // The cast rounds down and the pitch then shares out the remainder, so teeth are never
        // narrower than 8.5 m: a 30 m front gives 3 teeth of 10 m. A front under 8.5 m gets none.
        int teeth = (int)((plan[1].X - plan[0].X) / 8.5f);
        float pitch = (plan[1].X - plan[0].X) / teeth;
        // The teeth stand on top of the concrete course, which is 0.35 m high, and not on the wall
        // itself.
        var (front, back, foot, peak) = (plan[0].Y, plan[2].Y, height + 0.35f, height + 3.6f);
        for (int tooth = 0; tooth < teeth; tooth++)
        {
            float left = plan[0].X + tooth * pitch;
            float right = left + pitch;
            mesh.With(Finishes.Of(0x5B6066, Pattern.Seams, 0.35f))
                .Slope(new(left, foot, back), new(left, foot, front), new(right, peak, front), new(right, peak, back));
            // Each tooth rises from left to right, and this upright glazing closes its high side.
            // The two triangles below close its ends; their corners run in opposite directions
            // along x so that both face outwards.
            mesh.Wall(new(right, front), new(right, back), foot, peak, new Facade(Finishes.Zinc, Pattern.Curtain), 1);
            mesh.With(brick).Slope(new(left, foot, front), new(right, foot, front), new(right, peak, front));
            mesh.Slope(new(right, foot, back), new(left, foot, back), new(right, peak, back));
        }

        site.Obstruct(plan, height);
    }

    /// <summary>A flat roof with a rim and rows of skylights.</summary>
    public static void Roof(Construction site, Vector2[] plan, float height, Finish rim)
    {
        // The negative inset widens the plan, which brings the rim 0.1 m out over the walls.
        site.Body.With(rim).Parapet(plan.Inset(-0.1f), height - 0.05f, 0.45f);
        // Skylights are 2 m wide and keep 3 m from the front and back. The workshop's 11 m plan
        // starts at -5.5, so one stands at -0.5 and the next, at 8.5, is past the limit of 2.5.
        for (float x = plan[0].X + 5; x < plan[1].X - 3; x += 9)
            site.Body.With(Finish.Gloss(0xA9BCC4))
                .Hipped(FloorPlan.Between(x - 1, plan[0].Y + 3, x + 1, plan[2].Y - 3), height + 0.1f, 0.7f);
    }

    /// <summary>A loading door with its seal and buffers, in a wall at z = 0 that faces -z.</summary>
    public static void Dock(Construction site, int number, Finish paint)
    {
        var mesh = site.Detail;
        site.Body.With(Shutter).Wall(new(-1.5f, -0.08f), new(1.5f, -0.08f), 1.2f, 4.4f);
        mesh.With(Finish.Rubber).Box(new(0, 4.55f, -0.3f), new(3.8f, 0.7f, 0.6f));
        mesh.Mirrored(() => mesh.With(Finish.Rubber).Box(new(1.65f, 2.7f, -0.3f), new(0.5f, 3, 0.6f))
            .With(Finishes.Hazard).Box(new(1.3f, 0.85f, -0.15f), new(0.5f, 0.6f, 0.3f)));
        mesh.With(Finishes.Iron).Box(new(0, 1.05f, -0.1f), new(2, 0.3f, 0.2f));
        mesh.With(Finishes.Lamp).Box(new(0, 5.15f, -0.25f), new(0.8f, 0.1f, 0.3f));
        mesh.With(paint).Box(new(2.75f, 4.2f, -0.05f), new(1.1f, 1.2f, 0.1f));
        // The number plate's face lies at z = -0.1, so the digits float 3 cm in front of it.
        using (mesh.At(2.75f, 4.2f, -0.13f))
            mesh.With(Finish.Glowing(0xF2F2EE, 0.46f)).Text($"{number}", 0.75f);
    }

    /// <summary>A roof on posts, with lit panels in its ceiling.</summary>
    public static void Canopy(Construction site, Vector2 size, float clearance, Finish fascia)
    {
        var plan = FloorPlan.Centred(size.X, size.Y);
        var mesh = site.Body;
        mesh.With(fascia.Floodlit(0.46f)).Enclose(plan, clearance + 0.2f, clearance + 1.2f);
        mesh.With(Finishes.White.Floodlit(0.06f)).Course(plan, clearance, 0.2f, 0.05f)
            .With(Finishes.White).Course(plan, clearance + 1.2f, 0.1f, 0.05f);
        mesh.With(Finishes.Zinc.In(Pattern.Cladding)).Floor(plan.Inset(0.4f), clearance + 1.35f);
        // The obstacle begins at the clearance, which leaves the way beneath the roof open.
        site.Obstruct(plan, clearance + 1.3f, clearance);
        // Halving the corners of a centred plan puts one panel in the middle of each quarter: a 22
        // by 17 m canopy has them at x = ±5.5 and z = ±4.25.
        foreach (var corner in plan)
            site.Detail.With(Finish.Glowing(0xF2F6FF))
                .Box(new(corner.X * 0.5f, clearance - 0.03f, corner.Y * 0.5f), new(1, 0.06f, 1));
    }
}
