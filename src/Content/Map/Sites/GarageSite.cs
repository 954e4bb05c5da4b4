using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Props;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Sites;

/// <summary>The garage that a player can buy, in its site's space: a forecourt, and a hall behind it in three sizes.</summary>
public static class GarageSite
{
    public const int Levels = 3;

    private const float DoorLine = 48;
    private const float HallDepth = 24;
    private const float StallWidth = 8;
    private const float DoorWidth = 5.6f;
    private const float DoorHeight = 5.2f;

    private static readonly Firm Owner = new("TRUCK DEPOT", 0x23568F, IconKind.Truck);

    /// <summary>Where an owner may sleep, beside the hall.</summary>
    public static Vector3 Bunk { get; } = new(-35, 0, 34);

    public static string LevelName(int level) => $"lvl_{level}";

    /// <summary>
    /// On the forecourt in line with the way out, and far enough from the hall for the chase camera to fit between.
    /// </summary>
    public static Pose Spawn(int level) => new(new Vector3(StallMiddle(level, level - 1), 0, DoorLine - 22), 180);

    internal static void Build(Construction site, Random random)
    {
        SiteGround.Lay(site, PlanSite.SizeOf(SiteKind.Garage), fenced: true);
        SiteGround.Gate(site, Owner);
        SiteGround.Floodlights(site, (-24, 4, 0), (24, 4, 0), (40.5f, 34, -90));
        SiteGround.Arrow(site, 3, 8);
        SiteGround.Arrow(site, -3, 8, 180);
        foreach (float side in (float[])[-2.6f, 2.6f])
            SiteGround.Line(site, SiteGround.WhitePaint, new(Bunk.X + side, 18), new(Bunk.X + side, 44));
        using (site.At(-35, 66))
            Goods.Containers(site, 2, random);
        using (site.At(34, 7, 90))
            Goods.Containers(site, 1, random);
        using (site.At(37, 14))
            StandingTrailer.Build(site, Owner);
        using (site.At(-37, 5))
            Goods.Silo(site, 1.7f, 5, Owner.Paint);
        using (site.At(-31, 3))
            Goods.WorkshopClutter(site);
    }

    internal static Node Hall(int level)
    {
        var site = new Construction { Charted = true };
        int stalls = 2 * level;
        float half = stalls * StallWidth / 2;
        float height = 7.4f + 0.6f * level;
        var plan = FloorPlan.Between(-half, DoorLine, half, DoorLine + HallDepth);
        var cladding = level == 1 ? Finishes.Of(0x9A5540, Pattern.Brick) : level == 2
            ? Sheds.Sheeting : Finishes.Of(0x4A5158, Pattern.Cladding, 0.4f);
        Shell(site, plan, height, cladding);
        SiteGround.Slab(site, FloorPlan.Between(-half - 1, DoorLine - 25, half + 1, DoorLine + HallDepth));
        for (int stall = 0; stall < stalls; stall++)
        {
            using (site.At(StallMiddle(level, stall), DoorLine))
                Stall(site, stall + 1, height, cladding);
        }

        using (site.At(half, DoorLine))
            Pier(site, 0, height, cladding);

        using (site.Body.At(0, height - 0.7f, DoorLine - 0.5f))
            Owner.Sign(site.Body, 1.3f + 0.4f * level);
        site.Light(new Vector3(0, height - 1.6f, DoorLine - 2), LampLight.Cool);
        Offices(site, level, half);
        return site.ToNode(LevelName(level));
    }

    private static float StallMiddle(int level, int stall) => (stall + 0.5f - level) * StallWidth;

    private static void Shell(Construction site, Vector2[] plan, float height, Finish cladding)
    {
        // The front is built stall by stall; then the right side, the back and the left side, which has the way in on foot.
        var walls = plan.Edges().Skip(1).ToArray();
        for (int wall = 0; wall < walls.Length; wall++)
        {
            var (from, to) = walls[wall];
            using (site.Along(from, to))
                SideWall(site, Vector2.Distance(from, to), height, cladding, hasEntrance: wall == walls.Length - 1);
        }

        site.Body.With(Finishes.Zinc).Extrude(plan.Inset(0.1f), Axis.Y, height - 0.5f, height - 0.1f);
        site.Obstruct(plan, height, height - 0.5f);
        Sheds.Roof(site, plan, height, Owner.Paint);

        // A pale coping caps the parapet, and a dark band under it gives the top of the walls an edge against the sky.
        // Faces only, no caps: a course's lid would be a second ceiling inside the hall, or a lid over the roof.
        var coping = plan.Inset(-0.14f);
        site.Body.With(Finishes.White).Enclose(coping, height + 0.26f, height + 0.46f)
            .Skirt(coping, height + 0.46f, plan.Inset(0.25f), height + 0.47f);
        site.Detail.With(cladding.Shaded(0.62f)).Enclose(plan.Inset(-0.02f), height - 1.1f, height - 0.65f);
    }

    /// <summary>One of the plain walls, in its own space: x along it, the outside towards -z.</summary>
    private static void SideWall(Construction site, float length, float height, Finish cladding, bool hasEntrance)
    {
        site.Body.With(cladding).Block(new(0, Walls.Footing, 0), new(length, height, 0.3f));
        site.Body.With(Finishes.White.In(Pattern.Brick).Floodlit(0.1f)).Wall(new(length, 0.35f), new(0, 0.35f), 0, height);
        site.Obstruct(FloorPlan.Between(0, 0, length, 0.35f), height);

        // A concrete plinth keeps the splash off the cladding; piers between the bays carry the roof.
        site.Body.With(Finishes.Concrete).Block(new(0, Walls.Footing, -0.08f), new(length, 0.7f, 0.38f));
        int bays = Math.Max(1, (int)MathF.Round(length / StallWidth));
        float bay = length / bays;
        for (int pier = 0; pier <= bays; pier++)
            Pier(site, Math.Clamp(pier * bay, 0.35f, length - 0.35f), height, cladding);

        // A row of high windows lights the workshop; set in both faces, whichever of them is the outside.
        for (float x = 3; x < length - 2; x += 4)
        {
            foreach (float face in (float[])[-0.04f, 0.34f])
            {
                site.Detail.With(Finishes.Iron).Box(new(x, height - 2.4f, face), new(2.5f, 1.3f, 0.06f));
                site.Detail.With(Finish.DarkGlass).Box(new(x, height - 2.4f, face), new(2.3f, 1.1f, 0.1f));
            }
        }

        // Lower, the windows of the stores and the washroom, one a bay: each a frame through the wall with its pane a little
        // proud of it. The bay nearest the front of the left wall has the way in instead.
        for (int window = 0; window < bays; window++)
        {
            float x = (window + 0.5f) * bay;
            if (hasEntrance && window == bays - 1)
            {
                using (site.At(x, 0))
                    Entrance(site);
                continue;
            }

            site.Detail.With(Finishes.Trim).Box(new(x, 2.6f, 0.15f), new(1.9f, 1.3f, 0.46f));
            site.Detail.With(Finish.DarkGlass).Box(new(x, 2.65f, 0.15f), new(1.7f, 1.1f, 0.54f));
            site.Detail.With(Finishes.Concrete).Box(new(x, 1.9f, -0.12f), new(2.1f, 0.1f, 0.2f));
        }
    }

    /// <summary>The door for people, near the front of the left wall: a glazed door under a little canopy, lit and signed.</summary>
    private static void Entrance(Construction site)
    {
        var mesh = site.Detail;
        mesh.With(Finishes.Iron).Box(new(0, 1.2f, -0.02f), new(1.5f, 2.5f, 0.1f));
        mesh.With(Owner.Paint.Shaded(0.8f)).Box(new(0, 1.1f, -0.06f), new(1.15f, 2.2f, 0.08f));
        mesh.With(Finish.DarkGlass).Box(new(0, 1.55f, -0.1f), new(0.7f, 1, 0.04f));
        mesh.With(Finishes.Zinc).Box(new(0, 2.75f, -0.5f), new(2.2f, 0.12f, 1), bevel: 0.02f);
        mesh.With(Finishes.Lamp).Box(new(0, 2.67f, -0.5f), new(0.5f, 0.04f, 0.25f));
        site.Light(new Vector3(0, 2.6f, -0.6f), LampLight.Warm, 0.35f);

        // The firm's board, smaller than the one over the doors, beside the way in; the step below it.
        using (mesh.At(0, 3.9f, -0.2f))
            Owner.Sign(mesh, 0.8f);
        site.Body.With(Finishes.Concrete).Block(new(-1.1f, 0, -0.9f), new(1.1f, 0.16f, 0));
    }

    /// <summary>One door with the piece of wall around it, and the workplace behind.</summary>
    private static void Stall(Construction site, int number, float height, Finish cladding)
    {
        var mesh = site.Body;
        mesh.With(cladding).Block(new(-StallWidth / 2, DoorHeight, 0), new(StallWidth / 2, height, 0.3f));
        foreach (int side in (int[])[-1, 1])
        {
            mesh.With(cladding).Block(new(side * DoorWidth / 2, Walls.Footing, 0), new(side * StallWidth / 2, DoorHeight, 0.3f));
            site.Detail.With(Finishes.Hazard).Box(new(side * (DoorWidth / 2 + 0.1f), 0.9f, 0), new(0.3f, 1.8f, 0.4f));
            site.ObstructPost(side * (DoorWidth + StallWidth) / 4, 0.6f, (StallWidth - DoorWidth) / 2);
            SiteGround.Line(site, SiteGround.YellowPaint, new(side * 2.5f, -23), new(side * 2.5f, HallDepth - 4));
        }

        // A steel frame round the opening, and a plinth either side of it as along the other walls.
        var detail = site.Detail;
        detail.With(Finishes.Iron).Block(new(-DoorWidth / 2 - 0.2f, DoorHeight, -0.08f), new(DoorWidth / 2 + 0.2f, DoorHeight + 0.15f, 0.02f));
        detail.Mirrored(() => detail.With(Finishes.Iron).Block(new(DoorWidth / 2, 0, -0.08f), new(DoorWidth / 2 + 0.2f, DoorHeight, 0.02f))
            .With(Finishes.Concrete).Block(new(DoorWidth / 2 + 0.2f, Walls.Footing, -0.08f), new(StallWidth / 2, 0.7f, 0.02f)));

        // The stall's number on a board beside its door, as a yard numbers its docks, lit at night.
        detail.With(Owner.Paint).Box(new(DoorWidth / 2 + 0.6f, DoorHeight - 0.6f, -0.06f), new(0.7f, 0.7f, 0.08f));
        using (detail.At(DoorWidth / 2 + 0.6f, DoorHeight - 0.6f, -0.11f))
            detail.With(Finish.Glowing(0xF2F2EE, 0.46f)).Text($"{number}", 0.42f);

        // A pier at the stall's left edge breaks the long front into bays; a canopy over the door keeps the rain off it, and
        // a lamp under the canopy lights the apron.
        Pier(site, -StallWidth / 2, height, cladding);
        site.Detail.With(Finishes.Lamp).Box(new(0, DoorHeight + 0.27f, -0.5f), new(1.6f, 0.05f, 0.2f));
        site.Detail.With(Finishes.Zinc).Box(new(0, DoorHeight + 0.35f, -0.45f), new(DoorWidth + 0.8f, 0.12f, 0.9f), bevel: 0.02f);
        site.Detail.With(Finishes.Iron).Box(new(0, DoorHeight + 0.27f, -0.88f), new(DoorWidth + 0.8f, 0.06f, 0.06f));

        SiteGround.Word(site, $"{number}", 0, -3);
        site.Detail.With(Finish.Glowing(0xF2F6FF)).Box(new(0, height - 0.6f, HallDepth / 2), new(0.25f, 0.1f, HallDepth - 6));
        site.Detail.With(Finish.Gloss(0xB3281E).In(Pattern.Slats)).Box(new(-1.5f, 0.6f, HallDepth - 0.9f), new(2.4f, 1.2f, 0.8f));
        using (site.At(2, HallDepth - 1.2f))
            Goods.WorkshopClutter(site);
        site.Attach(Door(), default);
    }

    private static void Pier(Construction site, float x, float height, Finish cladding) =>
        site.Body.With(cladding.Shaded(0.82f)).Block(new(x - 0.35f, Walls.Footing, -0.28f), new(x + 0.35f, height + 0.15f, 0));

    /// <summary>An up-and-over door: it rises and tips back to lie under the roof.</summary>
    private static Node Door()
    {
        var door = new Node("Door").With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(StallWidth - 1.5f, 5, 54), Center = new Vector3(0, 2.5f, -4) },
            new DoorAnimiation());
        var mesh = new MeshBuilder().With(Owner.Paint.Shaded(1.15f).In(Pattern.Slats))
            .Box(default, new(DoorWidth, DoorHeight, 0.1f));
        mesh.With(Finish.DarkGlass)
            .Repeated(4, Vector3.UnitX * 1.3f, () => mesh.Box(new(-1.95f, -0.2f, 0), new(1, 0.55f, 0.14f)));
        door.AddChild("parts1", new Vector3(0, DoorHeight / 2, 0.4f))
            .With(BuildingMaterial.Draw(mesh, "GarageDoor"), new BoxCollider { Size = new Vector3(DoorWidth, DoorHeight, 0.1f) });
        door.AddChild("position:0|5.4|2.9");
        door.AddChild("rotation:90|0|0");
        return door;
    }

    private static void Offices(Construction site, int level, float hallEnd)
    {
        var random = new Random(level);
        using var beside = site.At(hallEnd + 7, DoorLine + 7);
        if (level == 1)
        {
            Villa.Build(site, new Vector2(10, 8), 1,
                new Facade(Finish.Matte(0xD9D2BF), Pattern.Sash, Accent: Accent.Navy), Finishes.RedTiles, random);
            return;
        }

        var facade = level == 2 ? new Facade(Finishes.White, Pattern.Ribbon) : new Facade(Owner.Paint, Pattern.Curtain);
        OfficeBlock.Build(site, FloorPlan.Centred(13.6f, 16), level == 2 ? 1 : 3, facade, random);
        for (int flag = 0; flag < level; flag++)
        {
            using (site.At(flag * 2.5f, -10))
                StreetProps.Flag(site.Detail, Owner.Paint);
        }
    }
}
