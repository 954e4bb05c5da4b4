/*
 * Describes the accessories of the cab and the space above it: visor, mirrors, door extensions,
 * roof deflectors, side deflectors and tower hood. Each method returns an Accessory that holds
 * both the dealer's entry and the delegates that draw its parts, and All in the other half of the
 * class gathers them. Methods that do not apply to a design or chassis return null, which All
 * drops. Paths, names and layouts vary with the design, because the parts must lie where the
 * entry's path points.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Templates;

// The accessories on the cab and above it.
internal sealed partial class AccessoryRange
{
    private const string Upper = TruckLook.UpperFittings;

    private CabShape Shape => design.Shape;

    /// <summary>A deflector has to suit its roof. Where the rules cannot pick one by roof, each roof brings its own.</summary>
    public static bool HasBuiltInDeflector(TruckDesign design) => design is NordvikFjord or AurelRegent;

    private Accessory Visor() =>
        new("Visor", "Sun Visor", $"{Upper}/Visor", design.Factory.Visor, new(0, Shape.Header + 0.05f, Face - 0.05f),
    [
        new("Smoked", "Smoked Acrylic", 300, p => AirKit.Visor(p, Finish.DarkGlass, 0.2f, 0.17f)),
        new("Colored", "Body Colour", 420, p => AirKit.Visor(p, Trim.Paint, 0.2f, 0.17f)),
        new("Lamps", "With Marker Lamps", 680, p => AirKit.Visor(p, Trim.GlossBlack, 0.22f, 0.2f, lamps: 5)),
        new("Chrome", "Full Chrome", 980, p => AirKit.Visor(p, Trim.Chrome, 0.25f, 0.29f, lamps: 7)),
    ]);

    /// <summary>
    /// Not optional, so the dealer's entry does not allow an empty choice.
    /// </summary>
    private Accessory MirrorShells() =>
        new("Mirrors", "Mirror Shells", $"{Upper}/Mirrors", design.Factory.Mirrors, Shape.Mirror + new Vector3(-0.05f, 0, 0.2f),
    [
        new("Plastic", "Bare Plastic", 80, p => Mirrors.Build(p, design.MirrorStyle, Trim.Plastic)),
        new("Colored", "Body Colour", 260, p => Mirrors.Build(p, design.MirrorStyle, Trim.BarePaint)),
        new("Chrome", "Full Chrome", 520, p => Mirrors.Build(p, design.MirrorStyle, Trim.Chrome)),
    ])
        { IsOptional = false };

    private Accessory DoorBottom() => new(
        "DoorBottom", "Door Extensions", "Cabin/Parts/DoorBottom", design.Factory.DoorBottom, new(Flank, 1.1f, 2.5f),
        PlasticOrPainted(180, 380, FrontEnd.DoorExtension, Trim.Paint));

    private Accessory? RoofDeflector()
    {
        // These designs bring a deflector with the roof, so a separate entry would offer a second
        // one.
        if (HasBuiltInDeflector(design))
            return null;

        var roof = design.Roofs[0];
        var mark = new Vector3(0, AirKit.TrailerTop + 0.08f, TruckSpace.CabBack + 0.3f);
        if (design.Roofs.Length > 1)
        {
            // The path keeps its "{0}" in the dealer's entry, while Layout fills in a roof's name
            // to place parts. The items made from the first roof serve the entry's names and
            // prices; each roof gets its own set below, because a deflector is shaped to its roof.
            return new("Windshield", "Roof Deflector", "Cabin/Normal/Roofs/{0}/Windshield", "SpoilerLow", mark, Deflectors(roof))
            {
                Layout = deflector =>
                    design.Roofs.SelectMany(each =>
                        (deflector with { Items = Deflectors(each) }).PartsAt(string.Format(deflector.Path, each.Name))),
            };
        }

        AccessoryItem[] items =
        [
            new("SpoilerLip", "Roof Lip", 350, p => AirKit.RoofDeflector(p, roof, Trim.GlossBlack, top: 0, overhang: 0.1f)),
            new("SpoilerTop", "Full Deflector", 900, p => AirKit.RoofDeflector(p, roof, Trim.Paint, AirKit.TrailerTop)),
        ];
        // The Porter leaves the factory without a deflector, and the others with the full one.
        var spoiler = new Accessory(
            "Spoiler", "Roof Deflector", "Cabin/Parts/Spoiler", design is HaldenPorter ? null : "SpoilerTop", mark, items);
        // The Porter's SpoilerTop becomes an empty holder with a Colored and a Plastic child, so
        // one choice in the shop has two finishes beneath it. The entry itself still lists the lip
        // and the full deflector.
        return design is HaldenPorter ? spoiler with { Layout = InBothFinishes } : spoiler;

        // The Porter's deflector is painted only when its door extensions are.
        IEnumerable<TruckPart> InBothFinishes(Accessory self) =>
        [
            self.PartsAt(self.Path).First(),
            new($"{self.Path}/SpoilerTop", _ => { }) { IsShown = false },
            new($"{self.Path}/SpoilerTop/Colored", items[1].Draw) { IsShown = false },
            new($"{self.Path}/SpoilerTop/Plastic", p => AirKit.RoofDeflector(p, roof, Trim.GreyPlastic, AirKit.TrailerTop)),
        ];
    }

    private AccessoryItem[] Deflectors(RoofShape roof)
    {
        var crown = Shape.Eaves + roof.Rise;
        // The low deflector stands 0.2 over the crown but no higher than the trailer, and the high
        // one reaches the trailer or at least 0.12 over the low one, so the two always differ. If
        // TrailerTop were 4, a crown at 3.5 would give 3.7 and 4, and one at 3.9 would give 4 and
        // 4.12.
        var low = MathF.Min(crown + 0.2f, AirKit.TrailerTop);
        return
        [
            new("SpoilerLow", "Low Deflector", 600, p => AirKit.RoofDeflector(p, roof, Trim.Paint, low)),
            new("SpoilerHigh", "Full Deflector", 950, p =>
                AirKit.RoofDeflector(p, roof, Trim.Paint, MathF.Max(AirKit.TrailerTop, low + 0.12f))),
        ];
    }

    /// <summary>
    /// An ordinary chassis gets deflectors on the cab. On heavy haul they become the cooling
    /// tower's fairing, which hangs on the frame and is fitted from the start, unless the design
    /// has several models, when there is no entry.
    /// </summary>
    private Accessory? SideExtenders()
    {
        var mark = new Vector3(Flank, 2.5f, TruckSpace.CabBack - 0.2f);
        if (!layout.IsHeavyHaul)
            return new(
                "SideWindshield", "Side Deflectors", $"{Upper}/SideWindshield", design.Factory.SideExtenders, mark,
                Items(Trim.Paint, (p, finish) => AirKit.SideExtenders(p, finish)));

        // The Fjord's covers belong to its cab, and cannot be left off.
        return design.Models.Length > 1 ? null
            : OnFrame(
                "SideWindshield", "Side Deflectors", "On", mark,
                Items(Trim.BarePaint, (p, finish) => CoolingTower.Fairing(p.Mesh, finish, Shape.Eaves, p.IsFine)));

        // Both kinds share names and prices and differ in the body-colour finish and the drawing.
        // The name "On" is also what SideExtenders passes as the standard item.
        static AccessoryItem[] Items(Finish paint, Action<Panelwork, Finish> draw) =>
            [new("Plastic", "Bare Plastic", 380, p => draw(p, Trim.Plastic)), new("On", "Body Colour", 720, p => draw(p, paint))];
    }

    /// <summary>
    /// Displaces must match the Name that RoofDeflector gives its entry for designs with several
    /// roofs. ToRecord writes it to both Disable and Enable, so the deflector gives way to the hood
    /// and returns afterwards.
    /// </summary>
    private Accessory? TowerHood() => design is UrsaMajor && layout.IsHeavyHaul
        ? OnFrame("WindshieldBig", "Tower Hood", null, new(0, AirKit.TrailerTop, CoolingTower.Back),
            [new("On", "Body Colour", 1400, p => CoolingTower.Hood(p.Mesh, Trim.BarePaint, p.IsFine))]) with
        { Displaces = "Windshield" }
        : null;
}
