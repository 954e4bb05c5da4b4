/*
 * Models four churches, each in a method that draws straight into the given construction site and
 * returns nothing. A Church made from the site supplies nave, towers and finials, while the
 * methods add domes, onions and street furniture themselves. Parts are drawn in the current frame:
 * site.At moves it over the ground, site.Body.At lifts it, and the end of the using puts it back.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>The great churches.</summary>
internal static class Cathedrals
{
    /// <summary>A brick hall under one vast roof, with two domed towers.</summary>
    public static void Brick(Construction site)
    {
        var church = new Church(site, Finishes.Of(0xA5634A, Pattern.Brick), Finishes.Of(0xB05534, Pattern.Tiles));
        using (site.At(0, -26))
            church.Nave(30, 55, 27, 19);
        foreach (float x in (float[])[-12, 12])
        {
            // The frame lasts to the end of the loop body, so the church's own parts below land on
            // this tower too.
            using var tower = site.At(x, -26);
            church.Tower(13, 56, clock: 6);
            var drum = FloorPlan.Regular(5.8f, 8);
            // Heights are stacked by hand: the drum ends at 66, the course adds 0.6, and the dome
            // starts at 66.6.
            site.Body.Storeys(
                drum, 56.7f, 66, new Facade(Finishes.Of(0xA5634A, Pattern.Brick).Floodlit(0.16f), Pattern.Lancet, 6), 1);
            site.Body.With(Finishes.Trim.Floodlit(0.16f)).Course(drum, 66, 0.6f, 0.5f);
            using (site.Body.At(0, 66.6f, 0))
                site.Body.With(Finishes.Copper.Floodlit(0.16f))
                    .Lathe(Outline.Of((5.6f, 0), (6.5f, 2.2f), (6.3f, 5), (4.6f, 7.8f), (1.8f, 9.6f), (0.5f, 11), (0, 13)));
            // The dome's profile ends 13 above 66.6, at 79.6, so the finial is rooted 0.6 inside
            // the tip.
            church.Finial(new Vector3(0, 79, 0), 0.7f);
        }
    }

    /// <summary>White and yellow, with a dome over the crossing, onion towers and a gilt column before the door.</summary>
    public static void Baroque(Construction site)
    {
        var plaster = Finishes.Of(0xE9D9A6, Pattern.Stucco);
        var church = new Church(site, plaster, Finishes.Of(0x7B4A3A, Pattern.Tiles), Pattern.Arched);
        var copper = Finishes.Copper.Floodlit(0.16f);
        using (site.At(0, -14))
            church.Nave(22, 42, 19, 10);
        foreach (float x in (float[])[-13, 13])
        {
            using var tower = site.At(x, -12);
            church.Tower(9, 39, clock: 4.2f);
            using (site.Body.At(0, 39.7f, 0))
                site.Body.With(copper).Onion(4.6f, 10);
            // With stays in force on the mesh, so the neck and the small onion keep the copper set
            // above.
            using (site.Body.At(0, 47.5f, 0))
                site.Body.Cylinder(new(0, -2, 0), default, 1.3f, sides: 8).Onion(1.9f, 7);
            church.Finial(new Vector3(0, 54, 0), 0.45f);
        }

        using (site.At(0, 16))
        {
            var drum = FloorPlan.Regular(8.5f, 12);
            site.Body.With(plaster.Floodlit(0.16f)).Enclose(drum, 19, 29)
                .Storeys(drum, 29, 36, new Facade(plaster.Floodlit(0.16f), Pattern.Arched, 5), 1);
            // The trim covers the lantern as well. It starts at 46, below the dome's crown at 36.7
            // + 10.5 = 47.2, so no gap shows between them.
            site.Body.With(Finishes.Trim.Floodlit(0.16f)).Course(drum, 36, 0.7f, 0.6f)
                .Cylinder(new(0, 46, 0), new(0, 50.5f, 0), 1.7f, sides: 8);
            using (site.Body.At(0, 36.7f, 0))
                site.Body.With(copper).Dome(9, 10.5f, 16);
            using (site.Body.At(0, 50.5f, 0))
                site.Body.Onion(2, 5);
        }

        using (site.At(0, -37))
            StreetProps.Monument(site, 15, Finishes.Gold);
    }

    /// <summary>Dark stone, and two spires that bristle with smaller ones.</summary>
    public static void Gothic(Construction site)
    {
        var church = new Church(site, Finishes.Of(0x9A8C76, Pattern.Ashlar), Finishes.Of(0x3F4650, Pattern.Tiles, 0.35f));
        var slate = Finishes.Slate.Shaded(0.8f).Floodlit(0.25f);
        using (site.At(0, -14))
            church.Nave(21, 40, 25, 17);
        foreach (float x in (float[])[-11.5f, 11.5f])
        {
            using var tower = site.At(x, -13);
            // Only the tower at -11.5 gets a clock; the other passes 0.
            church.Tower(10, 45, clock: x < 0 ? 5 : 0);
            // Repeats the tower's width of 10 and starts 0.7 above its 45, so the two calls have
            // to change together.
            church.Steeple(slate, 10, 45.7f, 27, pinnacles: true);
        }

        using (site.At(-22, -31))
            StreetProps.Monument(site, 6, Finishes.Copper);
        using (site.At(22, -31))
            StreetProps.Fountain(site, 5.5f);
    }

    /// <summary>Side on to the lake, with one green needle over a great clock.</summary>
    public static void Minster(Construction site)
    {
        var church = new Church(site, Finishes.Of(0xCDC6B2, Pattern.Ashlar), Finishes.Of(0x6A4A3E, Pattern.Tiles));
        // The quarter turn applies to the nave alone, as the tower opens a frame of its own.
        using (site.At(-30, 8, 90))
            church.Nave(21, 52, 19, 12);
        using (site.At(12, -8))
        {
            church.Tower(12, 46, clock: 9.5f);
            church.Steeple(Finishes.Of(0x4E8A7A, Pattern.Seams, 0.35f).Floodlit(0.2f), 12, 46.7f, 42, pinnacles: false);
        }

        using (site.At(-16, -22))
            StreetProps.Fountain(site, 6.5f);
    }
}
