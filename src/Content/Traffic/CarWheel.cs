using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Traffic;

/// <summary>A car's wheel about the origin, turning about x, its face towards +x: a tyre with a shoulder and an alloy rim.</summary>
internal static class CarWheel
{
    public static void Build(MeshBuilder mesh, float radius, float width, int spokes, Finish rim, int sides)
    {
        float half = width / 2, rimRadius = radius * 0.66f;
        var tyre = Outline.Of(
            (rimRadius, half - 0.01f), (radius - 0.04f, half), (radius - 0.005f, half - 0.03f), (radius, 0),
            (radius - 0.005f, 0.03f - half), (radius - 0.04f, -half), (rimRadius, 0.01f - half));
        mesh.With(Trim.Rubber).Lathe(tyre, sides, Axis.X);

        // The rim's face is dished a little inside the tyre's wall.
        var dish = Outline.Of((rimRadius + 0.005f, half - 0.005f), (rimRadius - 0.02f, half - 0.02f), (rimRadius * 0.35f, half - 0.05f),
            (rimRadius * 0.2f, half - 0.03f), (0, half - 0.03f));
        mesh.With(Trim.Casting).Lathe(dish, sides, Axis.X);
        mesh.With(rim).Around(Axis.X, spokes, () => mesh.Beam(
            new(half - 0.035f, rimRadius * 0.22f, 0), new(half - 0.012f, rimRadius * 0.93f, 0), rimRadius * 0.2f, 0.025f, bevel: 0.006f));
        mesh.Lathe(Outline.Of((rimRadius, half - 0.004f), (rimRadius - 0.03f, half - 0.008f)), sides, Axis.X);
        mesh.With(Trim.GlossBlack).Cylinder(new(half - 0.04f, 0, 0), new(half - 0.015f, 0, 0), rimRadius * 0.2f, 8);
    }

    /// <summary>For the twin seen from afar: a dark disc with a pale face.</summary>
    public static void Plain(MeshBuilder mesh, float radius, float width)
    {
        mesh.With(Trim.Rubber).Cylinder(new(-width / 2, 0, 0), new(width / 2, 0, 0), radius, 8);
        mesh.With(Trim.Silver).Cylinder(new(width / 2, 0, 0), new(width / 2 + 0.005f, 0, 0), radius * 0.62f, 8);
    }
}
