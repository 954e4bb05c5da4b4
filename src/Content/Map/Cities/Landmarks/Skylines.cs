/*
 * Draws three modern landmarks: a group of office towers, a television tower and a steelworks. The
 * public methods place the pieces by opening frames with site.At, and the private ones draw round
 * the origin of the frame they are called in. Fixed shapes go into the site's own meshes, while
 * the crane's jib gets a separate mesh and node because it turns. Obstructions are given as
 * simpler outlines of their own, so a change of shape may need a matching change there.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.World.Props;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>The modern landmarks, by which a city is known from the motorway.</summary>
internal static class Skylines
{
    private static readonly Firm Bank = new("MERIDIAN BANK", 0x15356B, IconKind.ChartArc);

    /// <summary>A round tower, a stepped one with a pyramid on top, and a cut-cornered slab.</summary>
    public static void BankingQuarter(Construction site)
    {
        // The fixed seed repeats the same sequence on each build. The three towers are handed this
        // one generator in turn, so a changed order or an extra draw can alter the later ones.
        var random = new Random(1);
        using (site.At(-33, -14))
            OfficeBlock.Tower(site, FloorPlan.Regular(15, 16), 34, new Facade(Finish.Gloss(0x3C7FA6), Pattern.Curtain), random);
        using (site.At(34, -16))
        {
            // A block of 32 by 28 with its corners cut by 6. The front lies at z -14, so the sign
            // at -14.4 hangs just before it.
            var slab = Outline.Of((-10, -14), (10, -14), (16, -8), (16, 8), (10, 14), (-10, 14), (-16, 8), (-16, -8));
            OfficeBlock.Tower(site, slab, 27, new Facade(Finish.Gloss(0x3E7772), Pattern.Curtain, Seed: 3), random);
            using (site.Body.At(0, OfficeBlock.Lobby + 2, -14.4f))
                Bank.Sign(site.Body, 2.6f);
        }

        using (site.At(2, 23))
            Pencil(site, random);
        using (site.At(0, -24))
            StreetProps.Fountain(site, 8);
    }

    /// <summary>
    /// The outlines pair a radius with a height. The shaft starts 1 below ground, narrows to 3.2 at
    /// 122 and flares to 12 at 128, which is the radius and the floor of the cabin.
    /// </summary>
    public static void TelevisionTower(Construction site)
    {
        var mesh = site.Body;
        var concrete = Finishes.Concrete.Shaded(1.15f).Floodlit(0.08f);
        mesh.With(concrete).Lathe(Outline.Of((9, -1), (6, 14), (4.2f, 60), (3.2f, 122), (12, 128)));
        mesh.Storeys(FloorPlan.Regular(12, 16), 128, 136, new Facade(Finishes.White, Pattern.Carriage, Bay: 2.4f), 2);
        // Starts 0.2 below the cabin's top and 1 wider, so the roof closes over the walls. It ends
        // at 165, where the mast takes over.
        mesh.With(concrete)
            .Lathe(Outline.Of((13, 135.8f), (13, 137), (3, 139), (2.6f, 146), (7, 147), (7, 148), (2, 149), (1.5f, 165)));
        OfficeBlock.Mast(mesh, new Vector3(0, 165, 0), 34);
        site.Obstruct(FloorPlan.Regular(9, 8), 20);
    }

    /// <summary>A rolling mill, blast furnaces, chimneys, a gasholder and a slewing crane.</summary>
    public static void Steelworks(Construction site)
    {
        site.Ground.With(Finishes.Of(0x5E5A55, Pattern.Concrete)).Floor(Outline.Rectangle(104, 84, 14), 0);
        Sheds.Brick(site, FloorPlan.Between(-44, 14, 30, 38), 17);
        for (int i = 0; i < 3; i++)
        {
            using var furnace = site.At(-32 + i * 19, -6);
            Furnace(site);
            // Opened inside the furnace's frame, so the offset counts from the furnace: the
            // chimneys stand at x -23, -4 and 15, with heights of 92, 80 and 68.
            using var stack = site.At(9, -22);
            Chimney(site, 92 - i * 12);
        }

        site.Body.With(Finishes.Of(0x2A2826, Pattern.Leaves)).Cone(new(-42, 0, -29), new(-42, 7, -29), 10, sides: 9);
        using (site.At(34, -14))
            Goods.Silo(site, 14, 40, Finish.Satin(0x2B5C96));
        using (site.At(44, 20))
            Crane(site);
    }

    private static void Pencil(Construction site, Random random)
    {
        const int Storeys = 38;
        var granite = new Facade(Finish.Satin(0xA8796A), Pattern.Ribbon, Seed: 9);
        OfficeBlock.Build(site, FloorPlan.Centred(34, 32), Storeys, granite, random);
        // The whole top is measured from here and rises with the number of storeys. The drum takes
        // 18, the pyramid 26 more to 44, and the mast starts at 42 to be rooted in its tip.
        float shoulder = OfficeBlock.HeightOf(Storeys);
        var drum = FloorPlan.Regular(14, 12);
        site.Body.Storeys(drum, shoulder, shoulder + 18, granite with { Pattern = Pattern.Curtain }, 5);
        site.Body.With(Finishes.Of(0xB9C2C6, Pattern.Seams, 0.6f).Floodlit(0.35f))
            .Spire(FloorPlan.Regular(14, 4), shoulder + 18, 26);
        site.Body.With(granite.Finish).Course(FloorPlan.Regular(14, 4), shoulder + 17, 1, 0.2f);
        OfficeBlock.Mast(site.Body, new Vector3(0, shoulder + 42, 0), 8);
    }

    /// <summary>A hooped stack in a frame of galleries, with a skip hoist and a downpipe.</summary>
    private static void Furnace(Construction site)
    {
        var mesh = site.Body;
        var steel = Finishes.Of(0x4D5358, Pattern.Cladding, 0.35f).Floodlit(0.3f);
        var frame = FloorPlan.Centred(13, 13);
        // With changes the mesh itself, so this finish holds for the stack on the next line.
        mesh.With(Finishes.Of(0x5A463C, Pattern.Slats, 0.3f).Floodlit());
        mesh.Lathe(Outline.Of((4.5f, -1), (4.5f, 7), (5.6f, 12), (3.6f, 32), (3.6f, 36), (0, 38)), sides: 10);
        // Galleries at 8, 17, 26 and 35.
        mesh.With(steel).Repeated(4, Vector3.UnitY * 9, () => mesh.Course(frame, 8, 0.6f, 0.8f));
        // The sloping hoist is drawn once, and only the callback is repeated round the axis. One
        // corner post and one face of braces therefore make the whole frame, the braces climbing
        // from gallery to gallery.
        mesh.Beam(new(0, 0, -26), new(0, 37, -4), 2.4f, 1.6f).Around(Axis.Y, 4, () => mesh
            .Beam(new(6.5f, 0, 6.5f), new(6.5f, 36, 6.5f), 0.6f, 0.6f)
            .Repeated(3, Vector3.UnitY * 9, () => mesh.Beam(new(-6.5f, 8, 6.5f), new(6.5f, 17, 6.5f), 0.3f, 0.3f)));
        mesh.With(Finishes.Zinc.Floodlit())
            .Tube(Polyline.Of((0, 36, 0), (0, 48, 0), (0, 44, 8), (0, 18, 22)).Rounded(3), 1.2f, sides: 6);
        // At 9.2 wide against a stack 9 across, the glow just shows on both sides.
        mesh.With(Finish.Glowing(0xFF6A1A)).Box(new(0, 2, 0), new(9.2f, 1.6f, 2));
        site.Obstruct(frame, 30);
    }

    /// <summary>
    /// The painted bands take up the top 20, so the height must be greater than that. At 92 the
    /// cone narrows to the bands' radius of 2.1 at 72, and the bands alternate downwards from a red
    /// one at the top.
    /// </summary>
    private static void Chimney(Construction site, float height)
    {
        const float Band = 5;
        site.Body.With(Finishes.Concrete.Floodlit(0.05f))
            .Cone(new(0, -1, 0), new(0, height - 4 * Band, 0), 3.4f, 2.1f, sides: 10);
        for (int band = 0; band < 4; band++)
            site.Body.With(Finish.Matte(band % 2 == 0 ? 0xB9342Au : 0xE4E2DCu))
                .Cylinder(new(0, height - (band + 1) * Band, 0), new(0, height - band * Band, 0), 2.1f, sides: 10);
        site.Body.With(Finish.Glowing(0xFF2A18)).Box(new(0, height - 1, 0), new(4.8f, 0.6f, 0.6f));
        site.Obstruct(FloorPlan.Regular(3.4f, 6), height);
    }

    private static void Crane(Construction site)
    {
        const float Height = 34;
        var yellow = Finishes.Of(0xD9A21E, Pattern.Chevrons, 0.4f);
        site.Body.With(yellow).Enclose(FloorPlan.Centred(2, 2), -1, Height);
        site.ObstructPost(0, 0, 2);
        // The origin is the pivot, which is raised to the mast's top at 34 when the node is
        // attached. The boom reaches from z -11 to 27, and the rope's end at -12 hangs 22 above
        // the ground.
        var jib = new MeshBuilder().With(yellow).Box(new(0, 0.6f, 8), new(1.2f, 1.2f, 38))
            .Cone(default, new(0, 8, 0), 1, sides: 4);
        jib.With(Finishes.Concrete).Box(new(0, -0.6f, -9), new(2, 3, 3));
        jib.With(Finishes.Iron).Tube(Polyline.Of((0, 1, -10), (0, 8, 0), (0, 1, 20), (0, -12, 20)), 0.08f, sides: 3);
        var slewing = new Node("Jib").With(BuildingMaterial.Draw(jib, "Jib"), new RotateSeeker { Speed = 3 });
        site.Attach(slewing, Vector3.UnitY * Height);
    }
}
