/*
 * Assembles rural buildings from shared architectural parts, each in a new Construction that
 * becomes a Node at the end. One Random made from the seed supplies the choices in the order the
 * code asks for them, so a seed repeats its building, and adding or moving a draw changes what
 * follows it. House and Farm share Dwelling; nested At scopes place the parts of a farm or church
 * and end before the next part begins.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Scenery;

/// <summary>Buildings for the open land. Each stands about its origin, faces -z and has foundations two metres deep.</summary>
public static class Countryside
{
    private const float Foundation = -2;

    private static readonly uint[] Plasters = [0xE9E3D3, 0xE6D6AE, 0xDDD8CF, 0xE3C9AC, 0xD5DBCB];
    private static readonly uint[] Tiles = [0x9C4A32, 0x8A4030, 0xA85A38, 0x5A4A44];

    /// <summary>About 12 by 10 metres.</summary>
    public static Node House(int seed)
    {
        var site = new Construction();
        var random = new Random(seed);
        Dwelling(site, new Vector2(random.Between(10, 13), random.Between(8, 9.5f)), random);
        return site.ToNode("House");
    }

    /// <summary>A house, a barn and a silo round a yard; about 50 by 36 metres.</summary>
    public static Node Farm(int seed)
    {
        var site = new Construction();
        var random = new Random(seed);
        // The quarter turn puts the 17 metre side along z, so the house spans about x -20 to -10
        // and clears the barn, which begins at x -7.
        using (site.At(-15, -4, -90))
            Dwelling(site, new Vector2(17, 10), random);
        using (site.At(5, 11))
            Barn(site, random);
        using (site.At(21, 4))
            Goods.Silo(site, 2.6f, random.Between(10, 14), Finish.Satin(0x3B6B4B));

        var bales = site.Detail.With(random.Chance(0.5f) ? Finishes.Of(0xC2A85C, Pattern.Stucco) : Finish.Gloss(0xC6D6C2));
        // Bales 1.5 across stand 1.6 apart, so neighbours nearly touch. Their axis is at 0.6, less
        // than the radius of 0.75, which sinks them slightly into the ground.
        bales.Repeated(5, new(1.6f, 0, 0.1f), () => bales.Cylinder(new(12, 0.6f, -8), new(12, 0.6f, -5.5f), 0.75f, sides: 9));
        site.Plant(TreeKind.Broadleaf, -3, -12, 1.15f);
        site.Plant(TreeKind.Poplar, -19, 12);
        return site.ToNode("Farm");
    }

    /// <summary>About 12 by 34 metres.</summary>
    public static Node Church(int seed)
    {
        var site = new Construction();
        var random = new Random(seed);
        var church = new Church(site, Finishes.Of(random.Pick(Plasters), Pattern.Stucco),
            Finishes.Of(random.Pick(Tiles), Pattern.Tiles), Pattern.Lancet);
        using (site.At(0, -8))
            church.Nave(10, 19, 8.5f, 6.5f);
        using (site.At(7.5f, -5))
        {
            church.Tower(5.6f, 23, clock: 2.8f);
            if (random.Chance(0.5f))
            {
                church.Steeple(Finishes.Slate, 5.6f, 23.7f, 13, pinnacles: false);
            }
            else
            {
                using (site.Body.At(0, 23.7f, 0))
                    site.Body.With(Finishes.Copper).Onion(3, 9);
                // The onion rises 9 from 23.7 to 32.7, so the finial starts 0.2 below its tip and
                // leaves no gap. Change these heights together.
                church.Finial(new Vector3(0, 32.5f, 0), 0.3f);
            }
        }

        return site.ToNode("Church");
    }

    public static Node Pylon() => PowerPylon.Build();

    public static Node Turbine(int seed) => WindTurbine.Build(seed);

    private static void Dwelling(Construction site, Vector2 size, Random random)
    {
        // Pattern and accent are picked as a pair, so green and oxblood come only with shutters.
        var (pattern, accent) = random.Pick<(Pattern, Accent)>(
            [(Pattern.Shuttered, Accent.Green), (Pattern.Shuttered, Accent.Oxblood),
                (Pattern.Timbered, Accent.Walnut), (Pattern.Sash, Accent.Walnut)]);
        var facade = new Facade(Finish.Matte(random.Pick(Plasters)), pattern, 2.8f, accent, random.Next());
        Villa.Build(site, size, 2, facade, Finishes.Of(random.Pick(Tiles), Pattern.Tiles), random);
    }

    private static void Barn(Construction site, Random random)
    {
        const float Eaves = 5.5f;
        var plan = FloorPlan.Centred(24, 13);
        var boards = Finishes.Of(random.Chance(0.4f) ? 0x7E3527u : 0x6B5038u, Pattern.Cladding);
        // Stone runs from the foundation to 1.6 and boards from there to the eaves; the shared
        // height keeps the wall closed.
        site.Body.With(Finishes.Of(0xB5AD9B, Pattern.Ashlar))
            .Enclose(plan, Foundation, 1.6f).With(boards).Enclose(plan, 1.6f, Eaves);
        site.Body.With(Finishes.Of(random.Pick(Tiles), Pattern.Tiles)).Saddle(plan, Eaves, 5, boards, overhang: 0.9f);
        // The two panels are centred at -5.5 and 5.5. Each is centred on the front wall's plane at
        // z -6.5, so half its thickness stands out and it does not flicker against the boards.
        site.Body.With(boards.Shaded(0.6f))
            .Repeated(2, Vector3.UnitX * 11, () => site.Body.Box(new(-5.5f, 1.6f, -6.5f), new(4.4f, 5, 0.25f)));
        site.Obstruct(plan, Eaves, Foundation);
    }
}
