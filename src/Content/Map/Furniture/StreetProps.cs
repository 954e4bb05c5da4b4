/*
 * Models street furniture from simple solids, with positions measured from the ground at the
 * origin. Methods that take a MeshBuilder only draw, while those that take a Construction also
 * register an obstacle with the site. A finish set by With stays in force for later shapes on the
 * same builder, so the order of calls decides what each shape is made of. Frames opened with At
 * must be closed before the next shape that is measured from the ground. Props that vary draw from
 * the caller's Random, so an extra draw shifts whatever is drawn from it afterwards.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Map.Furniture;

/// <summary>The small things of a street, each on the origin and facing -z.</summary>
internal static class StreetProps
{
    private static readonly Finish SignRed = Finish.Satin(0xC4201F);
    private static readonly (uint Paper, IconKind Picture)[] Posters =
    [
        (0xD9542B, IconKind.Music), (0x1E6FA8, IconKind.SailBoat), (0xE0A526, IconKind.Coffee),
        (0x2F8A5B, IconKind.Bicycle), (0x8A2F5B, IconKind.DramaMasks),
    ];

    public static void Bench(MeshBuilder mesh)
    {
        mesh.With(Finishes.Wood).Box(new(0, 0.46f, 0), new(1.9f, 0.06f, 0.48f))
            .Box(new(0, 0.76f, 0.26f), new(1.9f, 0.32f, 0.05f));
        mesh.Mirrored(() => mesh.With(Finishes.Iron).Box(new(0.8f, 0.22f, 0.03f), new(0.06f, 0.44f, 0.5f)));
        // Stands outside the Mirrored call, so it appears at one end only, clear of the seat that
        // ends at 0.95.
        mesh.With(Finish.Satin(0x3C4A42)).Cylinder(new(1.6f, 0, 0), new(1.6f, 0.9f, 0), 0.22f, sides: 6);
    }

    public static void CafeTable(MeshBuilder mesh)
    {
        mesh.With(Finishes.White).Lathe(Outline.Of((0.04f, 0), (0.04f, 0.7f), (0.38f, 0.73f), (0, 0.75f)), sides: 6);
        mesh.Mirrored(() => mesh.TwoSided(() =>
        {
            // The seat's corners lie at x 0.5 and 0.9. The wall from corner 1 to corner 2 is the
            // backrest, and the test against 0.7 picks the outer legs, which rise to 0.9 to carry
            // it; the inner ones stop at the seat. The closing With sets the iron for the legs.
            var seat = FloorPlan.Between(0.5f, -0.2f, 0.9f, 0.2f);
            mesh.With(Finishes.Wood.Shaded(1.3f)).Floor(seat, 0.46f).Wall(seat[1], seat[2], 0.62f, 0.9f).With(Finishes.Iron);
            foreach (var leg in seat)
                mesh.Wall(leg, leg + new Vector2(0.025f), 0, leg.X > 0.7f ? 0.9f : 0.46f);
        }));
    }

    /// <summary>A clipped box tree in a pot.</summary>
    public static void Tub(MeshBuilder mesh) => mesh
        .With(Finish.Matte(0x9A5A3C)).Lathe(Outline.Of((0.2f, 0), (0.3f, 0.5f)), sides: 5)
        .With(Finishes.Hedge.Shaded(1.3f)).Lathe(Outline.Of((0.28f, 0.5f), (0.38f, 0.8f), (0, 1.8f)), sides: 5);

    public static void MarketStall(Construction site, Random random)
    {
        var mesh = site.Detail;
        var plan = FloorPlan.Centred(4.4f, 3);
        // The first red is listed twice to double its share of the pick.
        var cloth = Finishes.Of(random.Pick<uint>([0xB3261E, 0xB3261E, 0x2A6B45, 0x24508F, 0xD08A1C]), Pattern.Stripes);
        mesh.With(cloth).TwoSided(() => mesh.Hipped(plan, 2.5f, 0.9f).Enclose(plan, 2.25f, 2.5f));
        mesh.With(Finishes.Wood.In(Pattern.Cladding)).Box(new(0, 0.45f, 0), new(3.8f, 0.9f, 2.2f));
        mesh.Mirrored(() => mesh.With(Finishes.White).Box(new(1.85f, 1.7f, 0), new(0.08f, 1.7f, 0.08f)));
        for (int crate = 0; crate < 4; crate++)
        {
            var produce = Finishes.Of(random.Pick<uint>([0xD9541E, 0xC42B22, 0x7FA332, 0xE0B22A]), Pattern.Leaves);
            // Centres four heaps on the counter, at x -1.38, -0.46, 0.46 and 1.38. Each is 0.85
            // wide, which leaves gaps of 0.07, and starts at 0.9, the counter's top.
            site.Fine.With(produce).Hipped(FloorPlan.Centred(0.85f, 2).Moved(crate * 0.92f - 1.38f, 0), 0.9f, 0.3f);
        }

        site.Fine.With(Finishes.Lamp).Box(new(0, 2.3f, 0), new(2.6f, 0.06f, 0.06f));
        site.Obstruct(plan, 2.5f);
    }

    public static void PosterColumn(MeshBuilder mesh, Random random)
    {
        mesh.With(Finish.Satin(0x24392F))
            .Lathe(Outline.Of((0.7f, 0), (0.62f, 0.4f), (0.62f, 2.9f), (0.85f, 3), (0.5f, 3.35f), (0, 3.6f)), sides: 8);
        mesh.Around(Axis.Y, 4, () =>
        {
            // Just outside the shaft's radius of 0.62. A poster 2 high around 1.7 covers 0.7 to
            // 2.7, within the straight part of the shaft.
            using (mesh.At(0, 1.7f, -0.64f))
                Poster(mesh, new Vector2(0.75f, 2), random);
        });
    }

    public static void Shelter(MeshBuilder mesh, Random random)
    {
        mesh.With(Finishes.Iron).Box(new(0, 2.55f, 0), new(4.6f, 0.12f, 1.7f));
        mesh.Mirrored(() => mesh.Box(new(2.1f, 1.25f, 0.6f), new(0.1f, 2.5f, 0.1f)));
        mesh.With(Finishes.Wood).Repeated(6, Vector3.UnitY * 0.3f, () => mesh.Box(new(0, 0.7f, 0.6f), new(4.1f, 0.14f, 0.04f)));
        mesh.With(Finishes.Wood).Box(new(0, 0.48f, 0.3f), new(2.6f, 0.06f, 0.4f));
        mesh.With(Finishes.Iron).Box(new(2.15f, 1.25f, 0), new(0.14f, 2.5f, 1.3f));
        // One poster on either face of the end panel, whose faces lie at x 2.08 and 2.22. Each
        // hangs 0.02 clear of its face, and the yaw turns it away from the panel.
        foreach (int side in (int[])[-1, 1])
        {
            using (mesh.At(new Vector3(2.15f + side * 0.09f, 1.35f, 0), yaw: -90 * side))
                Poster(mesh, new Vector2(1.1f, 1.8f), random);
        }
    }

    public static void SpeedLimit(MeshBuilder mesh, int kmh)
    {
        // From here on the origin is the middle of the disc, which is why the post starts at -2.7
        // to reach the ground.
        using var top = mesh.At(0, 2.7f, 0);
        mesh.With(Finishes.Zinc).Cylinder(new(0, -2.7f, 0.06f), new(0, 0.2f, 0.06f), 0.04f, sides: 4)
            .Cylinder(default, new(0, 0, 0.02f), 0.42f, sides: 16);
        // Each layer lies 0.015 nearer the viewer than the last, so they don't flicker. The white
        // disc leaves a red ring 0.1 wide.
        Disc(mesh.With(SignRed), 0.42f, -0.01f);
        Disc(mesh.With(Finishes.White), 0.32f, -0.025f);
        using (mesh.At(0, 0, -0.04f))
            mesh.With(Finishes.Iron).Text($"{kmh}", 0.3f, Font.Condensed);
    }

    /// <summary>The board that tells a driver which city he has come to.</summary>
    public static void TownSign(MeshBuilder mesh, string name)
    {
        mesh.Mirrored(() => mesh.With(Finishes.Zinc).Cylinder(new(1.4f, 0, 0.1f), new(1.4f, 3.6f, 0.1f), 0.06f, sides: 6));
        // Opened after the posts, whose heights count from the ground. The layers that follow
        // shrink as they step forward, which leaves a zinc rim of 0.05 and a dark border of 0.06
        // around the yellow.
        using var middle = mesh.At(0, 3, 0);
        mesh.With(Finishes.Zinc).Extrude(Outline.Rectangle(3.8f, 1.5f, 0.15f), Axis.Z, 0, 0.04f);
        mesh.With(Finishes.Iron).Polygon(Outline.Rectangle(3.7f, 1.4f, 0.12f).Placed(Axis.Z, -0.015f), -Vector3.UnitZ);
        mesh.With(Finish.Satin(0xF0BE1E).Floodlit(0.15f))
            .Polygon(Outline.Rectangle(3.58f, 1.28f, 0.08f).Placed(Axis.Z, -0.03f), -Vector3.UnitZ);
        using (mesh.At(0, 0, -0.05f))
            mesh.With(Finishes.Iron).Text(name, 0.5f, Font.SemiBold, maxWidth: 3.2f);
    }

    public static void Flag(MeshBuilder mesh, Finish cloth, float height = 9)
    {
        mesh.With(Finishes.White).Cone(default, new(0, height, 0), 0.08f, 0.04f, sides: 5);
        // Here u runs out from the pole and v down the cloth. The wave is multiplied by u, so the
        // edge at the pole stays straight. The cloth hangs to 3.8 below the top: from 8.8 to 5.2
        // at the default height.
        mesh.With(cloth).TwoSided(() =>
            mesh.Patch(3, 4, (u, v) => new(u * 1.2f, height - 0.2f - v * 3.6f, MathF.Sin(u * 4 + v * 5) * 0.2f * u)));
    }

    /// <summary>A clipped hedge along the edges of a plan, all but the first.</summary>
    public static void Hedge(MeshBuilder mesh, Vector2[] plan)
    {
        // The order of the plan's corners decides which side stays open: the edge from corner 0 to
        // corner 1.
        foreach (var (from, to) in plan.Edges().Skip(1))
            mesh.With(Finishes.Hedge).Beam(new(from.X, 0.55f, from.Y), new(to.X, 0.55f, to.Y), 0.9f, 1.5f);
    }

    public static void Fountain(Construction site, float radius)
    {
        var mesh = site.Body;
        var stone = Finishes.Of(0xBDB5A3, Pattern.Stucco).Floodlit(0.15f);
        mesh.With(stone).Lathe(Outline.Of((radius, 0), (radius, 0.8f), (radius - 0.5f, 0.8f), (radius - 0.5f, 0.5f)), sides: 16);
        // Still in stone. The middle bowl is 2.1 in radius and the basin's inner wall stands at
        // radius - 0.5, so a radius above 2.6 keeps the bowl within it.
        mesh.Lathe(Outline.Of((0.9f, 0.5f), (0.45f, 1.8f), (2.1f, 2.4f), (0.3f, 2.45f),
            (0.25f, 3.6f), (1.1f, 4), (0.15f, 4.05f), (0, 5.2f)), sides: 12);
        // Reaches 0.1 into the basin's wall, so no gap shows at the water's edge, and lies 0.2
        // below the rim.
        mesh.With(Finishes.Water).Floor(FloorPlan.Regular(radius - 0.4f, 16), 0.6f);
        site.Obstruct(FloorPlan.Regular(radius, 8), 0.8f);
    }

    /// <summary>A cloaked figure on a column or a plinth.</summary>
    public static void Monument(Construction site, float height, Finish figure)
    {
        var mesh = site.Body.With(Finishes.Of(0xCFC8B8, Pattern.Ashlar).Floodlit(0.2f));
        mesh.Box(new(0, 0.25f, 0), new(8, 0.5f, 8)).Box(new(0, 0.7f, 0), new(6, 0.5f, 6))
            .Box(new(0, 2.4f, 0), new(3, 3.2f, 3), bevel: 0.15f);
        // The profile climbs from the pedestal's top at 4, so the height must exceed 5.3, or the
        // point at height - 0.7 falls below the one at 4.6 and the column folds back on itself.
        mesh.Lathe(Outline.Of(
            (1.3f, 4), (0.85f, 4.6f), (0.7f, height - 0.7f), (1.2f, height - 0.2f), (1.2f, height), (0, height)), sides: 10);
        using (mesh.At(0, height, 0))
        {
            mesh.With(figure.Floodlit(0.2f))
                .Lathe(Outline.Of((0.75f, 0), (0.5f, 1.5f), (0.62f, 2.4f), (0.2f, 2.8f), (0, 2.9f)), sides: 7);
            mesh.Sphere(new(0, 3.1f, 0), 0.3f, sides: 6).Cone(new(0.4f, 2.4f, 0), new(1.2f, 3.4f, -0.5f), 0.2f, 0.1f, sides: 4);
        }

        site.Obstruct(FloorPlan.Centred(8, 8), 4);
    }

    private static void Disc(MeshBuilder mesh, float radius, float z) =>
        mesh.Polygon(Outline.Circle(radius).Placed(Axis.Z, z), -Vector3.UnitZ);

    private static void Poster(MeshBuilder mesh, Vector2 size, Random random)
    {
        var (paper, picture) = random.Pick(Posters);
        mesh.With(Finish.Glowing(paper, 0.46f)).Wall(new(-size.X / 2, 0), new(size.X / 2, 0), -size.Y / 2, size.Y / 2);
        // Lifts the print above the poster's middle and 0.02 off the paper. Widths scale with the
        // poster, but the bars' heights are fixed: the lowest ends 0.63 below the middle, so a
        // poster must be taller than 1.26.
        using var print = mesh.At(0, 0.25f, -0.02f);
        mesh.With(Finish.Glowing(0xE8E4DA, 0.46f)).Icon(picture, size.X * 0.8f);
        mesh.Wall(new(-size.X * 0.36f, 0), new(size.X * 0.36f, 0), -0.72f, -0.6f)
            .Wall(new(-size.X * 0.25f, 0), new(size.X * 0.25f, 0), -0.88f, -0.82f);
    }
}
