using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>Draws on one sheet of a cab. For the low-detail twin it flattens or leaves out whatever is small.</summary>
public sealed class Panelwork(MeshBuilder mesh, CabSurface cab, Sheet sheet)
{
    public MeshBuilder Mesh => mesh;

    public CabSurface Cab => cab;

    public CabShape Shape => cab.Shape;

    public Sheet Sheet => sheet;

    public bool IsFine => cab.IsFine;

    /// <summary>An outline drawn for the driver's side, and its twin on the other.</summary>
    public static Vector2[][] Both(Vector2[] outline) => [outline, outline.Scaled(-1, 1)];

    /// <summary>How far from the middle a symmetric outline reaches at a height.</summary>
    public static float ReachAt(Vector2[] outline, float v) => outline
        .Select((point, i) => (From: point, To: outline[(i + 1) % outline.Length]))
        .Where(edge => edge.From.Y < v != edge.To.Y < v)
        .Select(edge => float.Lerp(edge.From.X, edge.To.X, (v - edge.From.Y) / (edge.To.Y - edge.From.Y)))
        .DefaultIfEmpty()
        .Max();

    public Panelwork On(Sheet other) => new(mesh, cab, other);

    public void BothSides(Action draw) => mesh.Mirrored(draw);

    public void Panel(Finish finish, Vector2[] outline, float lift = 0, params IEnumerable<Vector2[]> holes) =>
        mesh.With(finish).Panel(sheet, outline, lift, holes);

    public void Plate(Finish finish, Vector2[] outline, float lift, float bevel = 0.008f, float foot = 0)
    {
        if (IsFine)
            mesh.With(finish).Plate(sheet, outline, lift, bevel, foot);
        else
            Panel(finish, outline, MathF.Max(lift, 0.004f));
    }

    /// <summary>A soft pressing in the sheet metal.</summary>
    public void Swage(Finish finish, Vector2[] outline, float lift = 0.014f, float slope = 0.035f)
    {
        if (!IsFine)
            return;

        mesh.With(finish).Rim(sheet, outline, Outline.Of((0, 0), (slope, lift)));
        Panel(finish, outline.Inset(slope), lift);
    }

    /// <summary>Lines a hole that was cut in the panel around it.</summary>
    public void Recess(Finish walls, Finish floor, Vector2[] outline, float depth, float draft = 0.015f)
    {
        if (!IsFine)
        {
            Panel(floor, outline);
            return;
        }

        mesh.With(walls).Rim(sheet, outline, Outline.Of((0, 0), (draft, -depth)));
        Panel(floor, outline.Inset(draft), -depth);
    }

    /// <summary>A raised bead that straddles an outline.</summary>
    public void Bead(Finish finish, Vector2[] outline, float width, float lift)
    {
        var profile = Outline.Of((-width / 2, 0), (-width / 4, lift), (width / 4, lift), (width / 2, -0.01f));
        if (IsFine)
            mesh.With(finish).Rim(sheet, outline, profile);
        else if (width > 0.04f)
            mesh.With(finish).Seam(sheet, outline, width, lift, closed: true);
    }

    /// <summary>A raised strip along an open line.</summary>
    public void Strip(Finish finish, Vector2[] line, float width, float lift, float foot = 0) =>
        Plate(finish, line.Stroked(width), lift, MathF.Min(width * 0.3f, 0.014f), foot);

    /// <summary>In metres; the truck shader knows it too, to fade the line as it narrows below a pixel.</summary>
    public const float ShutLineWidth = 0.011f;

    /// <summary>The gap between two panels.</summary>
    public void ShutLine(Vector2[] line, bool closed = false, float lift = 0.003f)
    {
        if (IsFine)
            mesh.With(Trim.ShutLine).Seam(sheet, line, ShutLineWidth, lift, closed);
    }

    /// <summary>A level bar across a grille opening.</summary>
    public void Slat(Finish finish, Vector2[] opening, float v, float height, float lift = 0.012f, float margin = 0.02f)
    {
        var (bottom, top) = (v - height / 2, v + height / 2);
        var half = Outline.Of((ReachAt(opening, bottom) - margin, bottom), (ReachAt(opening, top) - margin, top));
        Plate(finish, half.Symmetric(), lift, MathF.Min(height * 0.35f, 0.02f), foot: -0.06f);
    }

    /// <summary>A round lamp in a bright bezel.</summary>
    public void Lens(Finish lamp, Vector2 at, float radius, float lift)
    {
        using var _ = Facing(at, lift);
        var dome = Outline.Of((0.8f, 0.1f), (0.62f, 0.3f), (0.35f, 0.42f), (0, 0.46f)).Scaled(radius, radius);
        mesh.With(lamp).Lathe(dome, IsFine ? 14 : 6, Axis.Z);
        if (IsFine)
            mesh.With(Trim.Chrome).Lathe(
                Outline.Of((1.08f, -0.4f), (1.05f, 0.24f), (0.95f, 0.28f), (0.78f, 0.08f)).Scaled(radius, radius), 14, Axis.Z);
    }

    /// <summary>Stands the builder on the sheet, with z pointing out of it.</summary>
    public MeshBuilder.Scope Facing(Vector2 at, float lift = 0) => mesh.Facing(sheet.Point(at, lift), sheet.Normal(at));
}
