/*
 * Models the vessels that city styles place as sights: a container barge, and a group of sailing
 * boats. Each public method builds about the sight's point and lowers its work to WaterLevel
 * itself, since sights are placed at height zero. Hull and Sailboat draw a boat along z with the
 * bow at +z, and the transform that the caller has open turns and moves it. Both methods use their
 * own fixed seeds, so a vessel looks the same in each build and takes no draws from the city's
 * generator.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>What lies at anchor on a city's water.</summary>
internal static class Boats
{
    private const float WaterLevel = StreetPlan.GrassLevel - River.Freeboard;

    /// <summary>A container barge, heading east.</summary>
    public static void Barge(Construction site)
    {
        // The turn of 90 degrees points the bow, at +z, to the east. It holds until the method
        // ends, so the wheelhouse and cargo below are given in the barge's own axes.
        using var afloat = site.At(Vector3.UnitY * WaterLevel, 90);
        Hull(site.Body, Finish.Satin(0x22303F), beam: 10, length: 62, freeboard: 1.6f);
        var wheelhouse = FloorPlan.Between(-3.5f, -28, 3.5f, -20);
        site.Body.Storeys(wheelhouse, 1.6f, 6.8f, new Facade(Finishes.White, Pattern.Ribbon), 2)
            .With(Finishes.White).Course(wheelhouse, 6.8f, 0.2f, 0.4f);
        var random = new Random(3);
        for (int hold = 0; hold < 3; hold++)
        {
            // Puts the three stacks at z -11, 1.8 and 14.6, clear of the wheelhouse, which ends at
            // -20.
            using (site.At(0, hold * 12.8f - 11))
                Goods.Containers(site, 3, random);
        }
    }

    public static void Regatta(Construction site)
    {
        var random = new Random(8);
        var mesh = site.Body;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-14, 30),
            (12, 20), (-4, 2), (18, -18), (-17, -32), (6, -120), (-15, -160)])
        {
            // Disposed at the end of each pass, so every boat is placed from the sight's point and
            // not from the boat before it.
            using var afloat = mesh.At(new Vector3(x, WaterLevel, z), yaw: random.Between(50, 110), roll: 4);
            var (topsides, stripe) = random.Pick<(uint, uint)>([(0xF1F1EC, 0x1D3557), (0x1D3557, 0xE8E8E4), (0xF1F1EC, 0xA3322A), (0x2E5E4E, 0xE8E8E4)]);
            Sailboat(mesh, Finish.Gloss(topsides), Finish.Gloss(stripe), sheetedOut: random.Between(0.5f, 1.3f));
        }
    }

    /// <summary>A cruising sloop of nine metres, its mainsail on the boom and its jib set, heeling a little in the breeze.</summary>
    /// <param name="sheetedOut">Metres that the end of the boom stands off the centreline.</param>
    private static void Sailboat(MeshBuilder mesh, Finish topsides, Finish stripe, float sheetedOut)
    {
        const float Freeboard = 0.85f, Beam = 2.9f, Length = 9;

        // Round in the bilge and fine at the bow, the transom a little narrower than the widest beam.
        var deck = Outline.Of((0, -0.5f), (0.36f, -0.5f), (0.46f, -0.36f), (0.5f, -0.12f), (0.49f, 0.1f), (0.42f, 0.28f),
            (0.28f, 0.42f), (0.12f, 0.485f), (0, 0.5f)).Symmetric().Scaled(Beam, Length);
        // Each band starts from the very ring on which the last one ended, at 0.08 and then 0.26,
        // so the hull has no gaps. Change a ring in both places. The lowest one lies 0.45 below
        // the water, which hides the open bottom.
        mesh.With(Finish.Satin(0x2A2F36)).Loft([deck.Scaled(0.45f, 0.8f).Placed(Axis.Y, -0.45f), deck.Scaled(0.86f, 0.95f).Placed(Axis.Y, 0.08f)], caps: false)
            .With(stripe).Loft([deck.Scaled(0.86f, 0.95f).Placed(Axis.Y, 0.08f), deck.Scaled(0.9f, 0.965f).Placed(Axis.Y, 0.26f)], caps: false)
            .With(topsides).Loft([deck.Scaled(0.9f, 0.965f).Placed(Axis.Y, 0.26f), deck.Placed(Axis.Y, Freeboard)], caps: false)
            .With(Finishes.White).Floor(deck, Freeboard - 0.02f);

        // The coachroof with its windows, then the cockpit's teak at the stern.
        var roof = Outline.Of((0, -0.5f), (0.5f, -0.5f), (0.5f, 0.3f), (0.3f, 0.5f), (0, 0.5f)).Symmetric().Scaled(1.6f, 3.2f);
        // Moves the cabin half a metre towards the bow, to z -1.1 to 2.1, which leaves room for
        // the cockpit floor that ends at -1.3.
        var cabin = roof.Select(point => point + new Vector2(0, 0.5f)).ToArray();
        mesh.With(Finishes.White).Loft([cabin.Placed(Axis.Y, Freeboard - 0.05f), cabin.Scaled(0.92f, 0.96f).Placed(Axis.Y, Freeboard + 0.55f)])
            .With(Finish.Gloss(0x1A222C)).Mirrored(() => mesh.Box(new(0.76f, Freeboard + 0.3f, 0.6f), new(0.04f, 0.16f, 1.7f), bevel: 0.02f))
            .With(Finishes.Wood.Shaded(1.25f)).Floor(FloorPlan.Between(-0.7f, -4.3f, 0.7f, -1.3f), Freeboard + 0.01f);

        // Mast, boom and the standing rigging's pulpit at the bow.
        var (foot, head, clew) = (new Vector3(0, Freeboard + 0.55f, 1.2f), new Vector3(0, 12, 1.2f), new Vector3(sheetedOut, 1.95f, -3.3f));
        // The boom ends at the clew, whose x is sheetedOut. The mainsail takes its corner from the
        // same point, so boom and sail swing out together.
        mesh.With(Finish.Metal(0xC9CDD1, 0.5f)).Cylinder(foot with { Y = Freeboard }, head, 0.07f, sides: 6)
            .Cylinder(foot with { Y = 1.95f }, clew, 0.05f, sides: 5)
            .Cylinder(new(0, Freeboard, 4.35f), head with { Y = 10.6f }, 0.012f, sides: 3);

        // A single triangle shows only one face, so the sails are built for both sides.
        mesh.With(Finish.Matte(0xF2EFE4)).TwoSided(() => mesh
            .Triangle(foot with { Y = 2.05f }, head with { Y = 11.8f }, clew with { Y = 2.05f })
            .Triangle(new(0, Freeboard + 0.25f, 4.25f), new(0, 10.4f, 1.35f), new(sheetedOut * 0.6f, Freeboard + 0.35f, 0.6f)));
    }

    private static void Hull(MeshBuilder mesh, Finish paint, float beam, float length, float freeboard)
    {
        var deck = Outline.Of((0, -0.5f), (0.4f, -0.5f), (0.5f, -0.35f), (0.5f, 0.25f), (0.35f, 0.41f), (0, 0.5f))
            .Scaled(beam, length).Symmetric();
        // The lower ring sits 0.3 below the water and is narrower, so the sides flare up to the
        // deck. The floor lies 0.05 below the rim, which leaves a low edge round it.
        mesh.With(paint).Loft([deck.Scaled(0.85f, 0.94f).Placed(Axis.Y, -0.3f), deck.Placed(Axis.Y, freeboard)], caps: false);
        mesh.With(Finishes.Wood).Floor(deck, freeboard - 0.05f);
    }
}
