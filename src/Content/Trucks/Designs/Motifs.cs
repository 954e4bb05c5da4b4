using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>Details that several designs have in their own size and place.</summary>
public static class Motifs
{
    /// <summary>The dark band under the windscreen that the wipers rest on.</summary>
    public static void Cowl(this Panelwork p, Finish finish, float depth, float sweep = 0.06f)
    {
        var (edge, top) = (p.Cab.DoorFront - 0.02f, p.Shape.Sill - 0.022f);
        var band = Outline.Of((p.Cab.CornerStart, top - depth), (edge, top - depth + sweep), (edge, top)).Symmetric();
        p.Plate(finish, band, 0.007f, 0.004f);
    }

    /// <summary>Blacks out the pillars, so that the glass seems to wrap round.</summary>
    public static void DarkPillars(this Panelwork p) => p.BothSides(() =>
        p.Panel(
            Trim.GlossBlack,
            Outline.Between(p.Cab.CornerEnd - 0.17f, p.Shape.Sill - 0.03f, p.Cab.DoorFront + 0.06f, p.Shape.Header - 0.02f),
            0.0035f));

    /// <summary>A vane on each front corner that steers spray away from the door handles.</summary>
    public static void CornerVanes(this Panelwork p, float bottom, float top, int slots)
    {
        if (!p.IsFine)
            return;

        var (inner, outer) = (p.Cab.Corner(0.12f), p.Cab.DoorFront - 0.025f);
        p.BothSides(() =>
        {
            var slot = Outline.Between(inner - 0.035f, bottom + 0.03f, inner + 0.03f, top - 0.03f, 0.02f, 2);
            p.Plate(Trim.Shadow, slot, 0.004f, 0.002f);
            p.Plate(Trim.Paint, Outline.Between(inner, bottom, outer, top, 0.05f), 0.028f, 0.016f);
            foreach (var v in Sheet.Lines(bottom, top, slots)[1..^1])
                p.Plate(Trim.Paint, Outline.Between(inner - 0.05f, v - 0.012f, inner + 0.02f, v + 0.012f), 0.02f, 0.005f);
        });
    }

    /// <summary>A fog lamp in a dark surround.</summary>
    public static void FogLamp(this Panelwork p, Vector2[] surround, Vector2 at, float radius = 0.04f)
    {
        p.Plate(Trim.Honeycomb, surround, 0.005f, 0.003f);
        p.Bead(Trim.Plastic, surround, 0.02f, 0.012f);
        p.Lens(Trim.HighBeam, at, radius, 0.012f);
    }

    /// <summary>A dark pane that is only laid on the wall.</summary>
    public static void Blind(this Panelwork p, Vector2[] outline)
    {
        p.Plate(Finish.DarkGlass, outline, 0.006f, 0.003f);
        p.Bead(Trim.Rubber, outline, 0.022f, 0.011f);
    }

    /// <summary>A pressing along the side of a tall roof.</summary>
    public static void RoofFlanks(this Panelwork p, RoofShape roof, float rake)
    {
        if (!roof.IsTall)
            return;

        var (front, rear) = (p.Cab.Side(0.55f), p.Cab.SideEnd - 0.1f);
        var flank = Outline.Of((front, 0.05f), (rear, 0.05f), (rear, roof.Brow), (front + rake, roof.Brow)).Rounded(0.09f);
        p.BothSides(() => p.Swage(Trim.Paint, flank, 0.012f, 0.03f));
    }

    /// <summary>The model's name on both doors. It is not mirrored, so call it from the front's drawing.</summary>
    public static void DoorLettering(this Panelwork p, string name, float v, float lift = 0.006f)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            p.Write(Trim.Bright, name, new Vector2(side * p.Cab.Side(0.92f), v), 0.045f, lift);
    }
}
