/*
 * Builds the parts of a truck stop and, in Build, arranges them on a city plot; the other public
 * methods can also be placed singly, as the roadside rest stop does. Each part draws about its own
 * origin, so the caller sets a pose with site.At, calls the part and disposes the pose before the
 * next. Pumps, Workshop and LorryPark also attach the trigger points that offer their service, and
 * a map icon. The fuel price is passed in and goes to both the mast and the pumps, which keeps the
 * two equal.
 */
using System.Globalization;
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Buildings;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Traffic;
using FifthWheel.Content.Weather;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Map.Sites;

/// <summary>Fuel, repair, sleep and a wash. Each is driven through along z, so nobody has to reverse a trailer here.</summary>
internal static class TruckStop
{
    /// <summary>
    /// The distance between neighbouring islands, and so between the middles of the two lanes.
    /// </summary>
    private const float LanePitch = 9;
    /// <summary>
    /// The free height under both the pump canopy and the workshop. Signs, lamps and obstacles are
    /// measured from it, so they move along when it changes.
    /// </summary>
    private const float Clearance = 5.8f;

    private static readonly Firm Oil = new("VOLTARA", 0x12805A, IconKind.Water);
    private static readonly Firm Mechanics = new("TRUCK SERVICE", 0xC2431F, IconKind.Wrench);
    private static readonly Firm Inn = new("MOTEL", 0x38449C, IconKind.Bed);

    /// <summary>
    /// A city's plot: in by the pumps on the right, round at the back, and out through the workshop or the lorry park.
    /// </summary>
    public static void Build(Construction site, float literPrice, Random random)
    {
        // The shop, the motel and the parked cars share one random source, so changing the order
        // of these calls can change what a given seed yields.
        SiteGround.Lay(site, PlanSite.SizeOf(SiteKind.Services), fenced: false);
        SiteGround.Floodlights(
            site, (-60, 22, 90), (-60, 72, 90), (60, 76, -90), (0, 94, 180), (-24, 2, 0), (44, 20, -45), (28.5f, 60, 180));
        SiteGround.Arrow(site, 3, 8);
        SiteGround.Arrow(site, -3, 8, 180);
        SiteGround.Arrow(site, 0, 76, -90);
        // Into the two pump lanes, and out past the workshop and the lorry park.
        foreach (float x in (float[])[15 - LanePitch / 2, 15 + LanePitch / 2])
            SiteGround.Arrow(site, x, 25);
        // These are the x positions of the workshop and the lorry park below, and the half turn
        // points the arrows back towards the gate.
        foreach (float x in (float[])[-13, -31])
            SiteGround.Arrow(site, x, 26, 180);
        using (site.At(14, 2.5f))
            PriceMast(site, literPrice);
        // With the station's middle at x = 15, its lanes run at 10.5 and 19.5, where the arrows
        // above point. Moving it means moving them too.
        using (site.At(15, 46))
            Pumps(site, literPrice);
        using (site.At(54, 46, 90))
            Shop(site, random);
        using (site.At(-13, 46))
            Workshop(site);
        using (site.At(-31, 46, 180))
            LorryPark(site, 2);
        using (site.At(-54, 46, -90))
            Motel(site, random);
        using (site.At(-58, 90, 90))
            StandingTrailer.Build(site, Oil);
        site.Attach(WashBay.Build(), new Vector3(36, 0, 52), yaw: -90);
        // The shop's customers, noses to its end wall and out of the way of the rigs that go round to the wash.
        site.Attach(ParkedCars.Row("ParkedCars", 5, random), new Vector3(46, 0, 27));
    }

    /// <summary>Two lanes between three islands, under a canopy.</summary>
    public static void Pumps(Construction site, float literPrice)
    {
        // The outer islands stand at x = ±9 and the canopy reaches 2 m past them, which makes it
        // 22 m wide.
        var size = new Vector2(2 * LanePitch + 4, 17);
        Sheds.Canopy(site, size, Clearance, Oil.Paint);
        // The shelter lies just above the canopy's roof, which is at 1.35 m over the clearance.
        site.Attach(RainShelter.Under(size, Clearance + 1.4f), default);
        SiteGround.Slab(site, FloorPlan.Centred(size.X, size.Y + 8));
        foreach (float yaw in (float[])[0, 180])
        {
            // The offset is turned along with the sign, so the second pass lands on the opposite
            // fascia and faces away from the station there too.
            using (site.Body.At(Rotations.Yaw(yaw).Rotate(new Vector3(0, Clearance + 0.75f, -size.Y / 2 - 0.1f)), yaw))
                Oil.Sign(site.Body, 1.6f);
        }

        for (int island = -1; island <= 1; island++)
        {
            using (site.At(island * LanePitch, 0))
                Island(site);
        }

        // A lane's middle is half a pitch from the central island. Each lane has its own fuel
        // point, lamp and lettering.
        foreach (float x in (float[])[-LanePitch / 2, LanePitch / 2])
        {
            site.Attach(ServicePoints.Fuel(literPrice), new Vector3(x, 0, 0));
            site.Light(new Vector3(x, Clearance - 0.1f, 0), LampLight.Cool);
            SiteGround.Word(site, "DIESEL", x, -15);
        }

        site.Attach(Markers.MapIcon(Badge.Fuel), Vector3.UnitY * 18);
    }

    public static void PriceMast(Construction site, float literPrice)
    {
        var mesh = site.Body;
        mesh.With(Oil.Paint.Floodlit(0.46f)).Box(new(0, 4.5f, 0), new(2.8f, 9.4f, 0.5f), bevel: 0.1f);
        // Both faces of the mast come from one description, repeated after half a turn.
        mesh.Around(Axis.Y, 2, () =>
        {
            // The finish set last stays on the builder, so the emblem, the name and the word below
            // all glow in this white. The price changes it to amber and therefore comes last.
            mesh.With(Finish.DarkGlass).Box(new(0, 4.6f, -0.25f), new(2.4f, 1.9f, 0.08f)).With(Finish.Glowing(0xF2F2EE, 0.5f));
            using (mesh.At(0, 8, -0.32f))
                mesh.Icon(Oil.Emblem, 1.9f);
            using (mesh.At(0, 6.6f, -0.32f))
                mesh.Text(Oil.Name, 0.5f, Font.Display, maxWidth: 2.4f);
            using (mesh.At(0, 5.15f, -0.33f))
                mesh.Text("DIESEL", 0.28f);
            // The invariant culture keeps the decimal point whatever the system's language, and
            // the format keeps two digits: 2.1 reads 2.10.
            using (mesh.At(0, 4.3f, -0.33f))
                mesh.With(Finish.Glowing(0xFFB43A, 0.7f))
                    .Text(literPrice.ToString("0.00", CultureInfo.InvariantCulture), 0.75f, Font.Condensed);
        });
        site.Obstruct(FloorPlan.Centred(2.8f, 0.5f), 9);
    }

    /// <summary>Its windows face -z.</summary>
    public static void Shop(Construction site, Random random)
    {
        var plan = FloorPlan.Centred(24, 10);
        site.Body.With(Finishes.Of(0xA5A39C, Pattern.Slabs)).Course(plan, -0.2f, 0.32f, 1.8f);
        site.Body.Storeys(plan, 0.1f, 4.4f, new Facade(Finish.Matte(0xD8D6CF), Pattern.Shop, Bay: 4), 1);
        site.Body.With(Oil.Paint.Floodlit(0.2f)).Course(plan, 3.8f, 0.6f, 1.2f);
        HouseRoof.Flat(site, plan, 4.4f, Finishes.White, random);
        site.Obstruct(plan, 5);
        // The expression makes a changed copy, so the fuel firm keeps its own name and emblem
        // while the shop's sign shares its paint.
        using (site.Detail.At(0, 5.2f, -5.9f))
            (Oil with { Name = "SHOP & BISTRO", Emblem = IconKind.Coffee }).Sign(site.Detail, 1.3f);
    }

    /// <summary>A shed that is open at both ends.</summary>
    public static void Workshop(Construction site)
    {
        const float HalfWidth = 5.5f, HalfLength = 10, Height = 8;
        var plan = FloorPlan.Centred(2 * HalfWidth, 2 * HalfLength);
        var mesh = site.Body;
        // Only the part above the clearance spans the full width. The ends stay open below it, and
        // the obstacle for this part starts at the same height.
        mesh.With(Sheds.Sheeting).Extrude(plan, Axis.Y, Clearance, Height);
        Sheds.Roof(site, plan, Height, Mechanics.Paint);
        SiteGround.Slab(site, FloorPlan.Centred(2 * HalfWidth, 2 * HalfLength + 6));
        site.Obstruct(plan, Height, Clearance);
        foreach (float yaw in (float[])[0, 180])
        {
            // One half is described and then repeated after half a turn: side wall, sign, light
            // strip and clutter. The pose ends with each pass of the loop, before the shared lamp
            // and repair point are added.
            using var half = site.At(0, 0, yaw);
            // The wall takes 0.7 m off each side, which leaves a passage 9.6 m wide. It needs its
            // own obstacle from the ground up, since the one above covers only the roof.
            var wall = FloorPlan.Between(HalfWidth - 0.7f, -HalfLength, HalfWidth, HalfLength);
            mesh.With(Sheds.Sheeting.Floodlit(0.04f)).Enclose(wall, 1.4f, Clearance)
                .With(Mechanics.Paint).Course(wall, 0, 1.4f, 0.03f);
            site.Obstruct(wall, Clearance);
            using (mesh.At(0, Clearance + 1.1f, -HalfLength - 0.1f))
                Mechanics.Sign(mesh, 1.5f);
            site.Detail.With(Finish.Glowing(0xF2F6FF)).Box(new(2.5f, Clearance - 0.05f, 0), new(0.2f, 0.1f, 16));
            using (site.At(HalfWidth + 0.8f, -6, 90))
                Goods.WorkshopClutter(site);
        }

        site.Light(new Vector3(0, Clearance - 0.1f, 0), LampLight.Cool);
        site.Attach(ServicePoints.Repair(), default);
        site.Attach(Markers.MapIcon(Badge.Repair), Vector3.UnitY * 18);
    }

    public static void LorryPark(Construction site, int bays)
    {
        const float Width = 6.5f, HalfLength = 14;
        for (int line = 0; line <= bays; line++)
        {
            // The lines are centred on the origin: two bays give x = -6.5, 0 and 6.5. Dividing by
            // 2f keeps the half when the number of bays is odd.
            float x = (line - bays / 2f) * Width;
            SiteGround.Line(site, SiteGround.WhitePaint, new(x, -HalfLength), new(x, HalfLength));
            // There is one more line than there are bays, so the last line closes the row and gets
            // no sleep point.
            if (line == bays)
                continue;

            // Half a width past its left line is the middle of the bay; for two bays that is -3.25
            // and 3.25.
            site.Attach(ServicePoints.Sleep(), new Vector3(x + Width / 2, 0, 6));
            SiteGround.Word(site, "P", x + Width / 2, 2 - HalfLength);
        }

        site.Attach(Markers.MapIcon(Badge.Sleep), Vector3.UnitY * 18);
    }

    /// <summary>Its door faces -z.</summary>
    public static void Motel(Construction site, Random random)
    {
        // The façade's seed is drawn before the villa uses the same random source, so this order
        // belongs to what a seed yields.
        var facade = new Facade(Finish.Matte(0xDCCDB0), Pattern.Shuttered, Accent: Accent.Navy, Seed: random.Next());
        Villa.Build(site, new Vector2(30, 9), 2, facade, Finishes.Slate, random);
        using (site.Detail.At(0, 7, -5.2f))
            Inn.Sign(site.Detail, 1.7f);
    }

    private static void Island(Construction site)
    {
        var mesh = site.Detail;
        site.Body.With(Finishes.Concrete).Extrude(Outline.Rectangle(1.4f, 11, 0.7f), Axis.Y, 0, 0.2f);
        // The obstacle is a little narrower and shorter than the concrete kerb, but reaches up to
        // the canopy and so covers the posts as well.
        site.Obstruct(FloorPlan.Centred(1, 10.4f), Clearance);
        // Each pass adds a post, a bollard and a pump at one end; the second pass is turned by
        // half.
        foreach (float end in (float[])[0, 180])
        {
            using var half = site.At(0, 0, end);
            site.Body.With(Finishes.White).Box(new(0, Clearance / 2, 3.8f), new(0.45f, Clearance, 0.45f));
            mesh.With(Finishes.Hazard).Cylinder(new(0, 0, 5), new(0, 1.2f, 5), 0.14f, sides: 6);
            mesh.With(Finishes.White).Box(new(0, 1.2f, 1.7f), new(0.6f, 2, 1.3f), bevel: 0.05f);
            mesh.With(Oil.Paint.Floodlit(0.46f)).Box(new(0, 2.35f, 1.7f), new(0.66f, 0.36f, 1.36f));
            mesh.With(Finish.DarkGlass).Box(new(0, 1.65f, 1.5f), new(0.64f, 0.45f, 0.6f));
            // The hose hangs from the pump's side, dips to 0.6 m and comes back up. Mirroring it
            // gives the lanes on both sides of the island one each.
            mesh.Mirrored(() => mesh.With(Finish.Rubber).Tube(
                Polyline.Of((0.32f, 2.1f, 2.15f), (0.45f, 0.7f, 2.2f), (0.42f, 0.6f, 2.05f), (0.34f, 1.3f, 2)), 0.03f, sides: 3));
        }
    }
}
