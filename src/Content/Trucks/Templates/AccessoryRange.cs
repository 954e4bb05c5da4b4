/*
 * Lists what a dealer can fit to one design on one chassis. All calls one method per accessory,
 * here for the grille, bumper and frame and in the other half of the class for the cab, and drops
 * those that do not apply. The shared helpers OnFrame and PlasticOrPainted keep paths, item names
 * and finishes alike. Where parts do not simply lie under the entry's path, a method replaces
 * Layout on a copy of the record.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>The accessories of one design on one chassis. This file has those of the front and the frame.</summary>
internal sealed partial class AccessoryRange(TruckDesign design, ChassisLayout layout)
{
    /// <summary>
    /// Flank and Face put pick marks 0.08 outside the truck's side and 0.1 ahead of its nose, clear
    /// of the bodywork.
    /// </summary>
    private const float Flank = TruckSpace.HalfWidth + 0.08f;
    private const float Face = TruckSpace.Nose + 0.1f;

    /// <summary>Whether the bars in the bumper change along with, or apart from, those in the cab.</summary>
    public static bool HasIntakeChoice(TruckDesign design) => design is NordvikFjord or UrsaMajor;

    public IEnumerable<Accessory> All()
    {
        Accessory?[] all =
        [
            .. Grilles(), Bumpers(), Visor(), MirrorShells(), DoorBottom(), RoofDeflector(), SideExtenders(), TowerHood(),
            Skirts(), MidSkirts(), Mudguards(), Exhaust(),
        ];
        // Filters out the nulls of methods that found their accessory not to apply.
        return all.OfType<Accessory>();
    }

    private Accessory[] Grilles()
    {
        var upper = new Accessory(
            "Grills", "Grille", "Cabin/Parts/Grills", "Standard", new(0, 1.45f, Face), GrilleItems(design.DrawGrille))
        {
            IsOptional = false,
        };
        // The copy keeps the name "Grills", the standard item and the ban on an empty choice; just
        // label, path, mark and drawing change.
        var lower = upper with
        {
            Label = "Lower Grille",
            Path = TruckLook.IntakeGroup,
            Mark = new(0, 0.8f, Face),
            Items = GrilleItems(design.DrawIntake),
        };
        // The Fjord sells cab and bumper bars as two entries, so the upper one needs a name of its
        // own. The Ursa Major sells one entry that carries the parts of both. Its Layout reads the
        // unchanged upper record, not the copy it belongs to, and so does not call itself.
        return design switch
        {
            NordvikFjord => [upper with { Name = "GrillsTop", Path = "Cabin/{0}/GrillsTop", Layout = OnEachCab }, lower],
            UrsaMajor => [upper with { Layout = _ => [.. upper.Parts, .. lower.Parts] }],
            _ => [upper],
        };

        // Puts a grille under each model's own cab group, drawn to that cab's shape, with the
        // model's key in place of "{0}".
        IEnumerable<TruckPart> OnEachCab(Accessory grille) =>
            design.Models.SelectMany(model =>
                grille.PartsAt(string.Format(grille.Path, model.Key), design.CabOf(model)));
    }

    /// <summary>
    /// Open Mesh passes null for the bars, so a design's drawing method must accept a missing bar
    /// finish.
    /// </summary>
    private AccessoryItem[] GrilleItems(Action<Panelwork, Finish?, Finish> draw) =>
    [
        new("Standard", "Factory Trim", 0, p => draw(p, design.GrilleTrim.Bars, design.GrilleTrim.Frame)),
        new("Colored", "Body Colour", 450, p => draw(p, Trim.Paint, Trim.Paint)),
        new("Black", "Gloss Black", 550, p => draw(p, Trim.GlossBlack, Trim.GlossBlack)),
        new("Mesh", "Open Mesh", 700, p => draw(p, null, Trim.Silver)),
        new("Chrome", "Full Chrome", 1100, p => draw(p, Trim.Chrome, Trim.Chrome)),
    ];

    /// <summary>
    /// The order of kinds matters: the push blocks further down take the first two, so Gloss Black
    /// gets none.
    /// </summary>
    private Accessory Bumpers()
    {
        (string Name, string Label, float Price, Finish Finish)[] kinds =
        [
            ("Plastic", "Bare Plastic", 150, Trim.GreyPlastic), ("Colored", "Body Colour", 650, Trim.Paint),
            ("Black", "Gloss Black", 800, Trim.GlossBlack),
        ];
        var items = kinds.Select(kind =>
            new AccessoryItem(kind.Name, kind.Label, kind.Price, p => FrontEnd.Panels(p, design, kind.Finish)));
        var bumpers = new Accessory(
            "Bumpers", "Front Bumper", "Chassis/Parts/Bumpers", design.Factory.Bumper, new(0.95f, 0.45f, Face - 0.05f),
            [.. items])
        {
            IsOptional = false,
        };
        // Heavy-haul Regents alone go on to get push blocks.
        if (design is not AurelRegent || !layout.IsHeavyHaul)
            return bumpers;

        // Each block is a child of its bumper and of the same name, which is where a bull bar's rule looks for it.
        var blocks = kinds[..2].Select(kind =>
            new TruckPart($"{bumpers.Path}/{kind.Name}/{kind.Name}", p => CoolingTower.PushBlock(p.Mesh, kind.Finish)));
        // Takes the plain parts from the original record and appends the blocks, so a bumper is
        // listed before its child. Reading Parts from the new copy would recurse without end.
        return bumpers with { Layout = _ => [.. bumpers.Parts, .. blocks] };
    }

    /// <summary>
    /// The mark sits halfway along the bay between the axles, at the middle of the skirt.
    /// </summary>
    private Accessory Skirts() => OnFrame(
        "Skirts", "Side Skirts", design.Factory.Skirts, new(Flank, 0.65f, (layout.Bay.Front + layout.Bay.Rear) / 2),
        PlasticOrPainted(600, 1200, (p, finish) => SideGear.Skirts(p.Mesh, layout, finish, p.IsFine)));

    /// <summary>
    /// Needs two rear axles, since the skirt fills the space between them. With axles at -3 and
    /// -4.4 the mark would stand at -3.7.
    /// </summary>
    private Accessory? MidSkirts() => layout.RearAxles is [var first, var second, ..]
        ? OnFrame("SkirtsMid", "Axle Skirts", null, new(Flank, 0.95f, (first.Z + second.Z) / 2),
            PlasticOrPainted(250, 480, (p, finish) => SideGear.MidSkirts(p.Mesh, layout, finish)))
        : null;

    /// <summary>
    /// Relies on at least one rear axle, and marks the last. The plastic wings are standard and
    /// cannot be left off without a replacement.
    /// </summary>
    private Accessory Mudguards() => OnFrame("Fenders", "Rear Wings", "Plastic", new(1, 1.2f, layout.RearAxles[^1].Z),
    [
        .. PlasticOrPainted(0, 500, (p, finish) => RearEnd.Mudguards(p.Mesh, layout, finish, p.IsFine)),
        new("Full", "Long Painted", 950, p => RearEnd.FullWings(p.Mesh, layout, Trim.BarePaint, p.IsFine)),
        new("TreadPlate", "Tread Plate", 1250, p => RearEnd.FullWings(p.Mesh, layout, Trim.TreadPlate, p.IsFine)),
    ]) with
    { IsOptional = false };

    /// <summary>
    /// The twin choice runs the same stack drawing through BothSides. On heavy haul the mark moves
    /// behind the cooling tower instead of the cab.
    /// </summary>
    private Accessory Exhaust() =>
        OnFrame(
            "Exhaust", "Exhaust Stacks", null,
            new(0, 2.1f, (layout.IsHeavyHaul ? CoolingTower.Back : TruckSpace.CabBack) - 0.35f),
    [
        new("Single", "Single Stack", 850, p => SideGear.Stack(p.Mesh, layout, p.IsFine)),
        new("Twin", "Twin Stacks", 1600, p => p.BothSides(() => SideGear.Stack(p.Mesh, layout, p.IsFine))),
    ]);

    /// <summary>
    /// The name doubles as the last step of the path, so renaming an accessory moves its parts too.
    /// </summary>
    private static Accessory OnFrame(string name, string label, string? standard, Vector3 mark, AccessoryItem[] items) =>
        new(name, label, $"Chassis/Parts/{name}", standard, mark, items) { IsOnFrame = true };

    /// <summary>
    /// Bare paint stands in when no finish is given, because a default parameter value has to be a
    /// compile-time constant. The door extensions pass Trim.Paint instead.
    /// </summary>
    private static AccessoryItem[] PlasticOrPainted(
        float plasticPrice, float paintedPrice, Action<Panelwork, Finish> draw, Finish? paint = null) =>
    [
        new("Plastic", "Bare Plastic", plasticPrice, p => draw(p, Trim.GreyPlastic.Shaded(0.62f))),
        new("Colored", "Body Colour", paintedPrice, p => draw(p, paint ?? Trim.BarePaint)),
    ];
}
