using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>One entry of the dealer's catalogue.</summary>
/// <param name="Key">What saved games call it.</param>
/// <param name="Lift">How much higher its cab sits than the design's own.</param>
public sealed record TruckModel(string Key, string Name, uint Paint, float Price, Livery[] Skins, float Lift = 0);

/// <summary>What a truck leaves the factory with. Anything else is an extra.</summary>
public sealed record FactoryFit(
    string Bumper = "Colored", string Mirrors = "Plastic", string? Visor = null, string? DoorBottom = "Colored",
    string? Skirts = null, string? SideExtenders = "On");

/// <summary>
/// Everything that sets one family of trucks apart: its proportions, its face, and what can be ordered with it. The face is
/// drawn in the coordinates of <see cref="CabSurface"/>; whatever is drawn for one side is drawn for the driver's.
/// </summary>
public abstract class TruckDesign
{
    public static IReadOnlyList<TruckDesign> All { get; } =
        [new HaldenPorter(), new HaldenMeridian(), new KestrelTalon(), new NordvikFjord(), new AurelRegent(), new UrsaMajor()];

    public abstract Marque Marque { get; }

    public abstract int Year { get; }

    /// <summary>More than one when models share their templates and differ in their cab.</summary>
    public abstract TruckModel[] Models { get; }

    /// <summary>The name of the design's resource folder.</summary>
    public string Path => $"{string.Concat(Models.Select(model => model.Key))}-{Year}";

    public string Folder => Catalogue.ModelFolder(Marque.Key, Path);

    public abstract CabShape Shape { get; }

    public abstract WindowLine Windows { get; }

    /// <summary>The standard one first. With only one, the dealer offers no choice of cabin.</summary>
    public abstract RoofShape[] Roofs { get; }

    public abstract ChassisLayout[] Chassis { get; }

    /// <summary>The standard one first.</summary>
    public abstract PLX.Engine[] Engines { get; }

    public abstract PLX.GearBox[] GearBoxes { get; }

    public abstract string Registration { get; }

    public abstract uint Upholstery { get; }

    public virtual int TankLitres => 700;

    public virtual FactoryFit Factory => new();

    public virtual MirrorStyle MirrorStyle => MirrorStyle.Pod;

    public virtual Finish Rims => Trim.Aluminium;

    /// <summary>What the bars and the frame of the standard grille are made of.</summary>
    public abstract (Finish Bars, Finish Frame) GrilleTrim { get; }

    /// <summary>The hole in the cab's front.</summary>
    public abstract Vector2[] GrilleOpening(CabSurface cab);

    /// <summary>The hole in the bumper.</summary>
    public abstract Vector2[] Intake(CabSurface cab);

    public abstract Headlamp Headlamp(CabSurface cab);

    /// <summary>What stands in the grille's opening, without its frame and badge.</summary>
    public abstract void DrawGrilleBars(Panelwork p, Vector2[] opening, Finish bars);

    public abstract void DrawIntakeBars(Panelwork p, Vector2[] opening, Finish bars);

    /// <summary>The cab's front around the grille.</summary>
    public abstract void DrawFront(Panelwork p);

    public abstract void DrawSide(Panelwork p);

    public abstract void DrawBumper(Panelwork p, Finish finish);

    /// <summary>Draws on the roof's own sheet.</summary>
    public abstract void DrawRoof(Panelwork p, RoofShape roof);

    protected virtual float GrilleFrameWidth => 0.06f;

    /// <summary>The badge's height above the ground, and its size.</summary>
    protected abstract (float Height, float Size) Badge(CabShape shape);

    public CabShape CabOf(TruckModel model) => Shape.Raised(model.Lift);

    /// <summary>The record of such a truck with its standard cabin, as the rules would find it in a saved game.</summary>
    public JsonClasses.Truck RecordOf(TruckModel model, ChassisLayout layout)
    {
        var record = new JsonClasses.Truck
        {
            Brand = Marque.Key,
            Model = model.Key,
            Year = Year,
            Path = Path,
            Chassis = layout.Name,
        };
        record.Cabin = TruckKinds.HasCabinChoice(record) ? Roofs[0].Name : "";
        return record;
    }

    /// <param name="bars">None leaves the bare mesh.</param>
    public void DrawGrille(Panelwork p, Finish? bars, Finish frame)
    {
        var opening = GrilleOpening(p.Cab);
        p.Bead(frame, opening, GrilleFrameWidth, 0.02f);
        if (bars is { } finish)
            DrawGrilleBars(p, opening, finish);

        var (height, size) = Badge(p.Shape);
        Marque.DrawBadge(p, new Vector2(0, height), size, 0.04f);
    }

    /// <inheritdoc cref="DrawGrille"/>
    public void DrawIntake(Panelwork p, Finish? bars, Finish frame)
    {
        var opening = Intake(p.Cab);
        p.Bead(frame, opening, GrilleFrameWidth * 0.7f, 0.016f);
        if (bars is { } finish)
            DrawIntakeBars(p, opening, finish);
    }

    /// <summary>A symmetric outline from the corners of its driver's-side half.</summary>
    protected static Vector2[] Across(float rounding, params ReadOnlySpan<(float U, float V)> half) =>
        Outline.Of(half).Symmetric().Rounded(rounding);

    protected static PLX.Engine Engine(string family, int hp, float torque, float rpm, float price) =>
        new() { Name = $"{family} {hp}", Hp = hp, Torque = torque, Rpm = rpm, Price = price };
}
