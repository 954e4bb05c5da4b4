/*
 * Builds the door mirrors in one of three styles and, in fine detail, a kerb mirror on the
 * passenger's side. Build has the panelwork repeat Side on the far door. Side first runs the arms
 * in cab space, then moves the builder to the glass and places heads and glasses from there, so
 * that order must stay. The builder keeps the last finish it was given, and the arms and the
 * second glass rely on that.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

public enum MirrorStyle
{
    /// <summary>Square heads on a bent tube.</summary>
    Bracket,

    /// <summary>One streamlined pod between two moulded arms.</summary>
    Pod,

    /// <summary>Two heads hanging from a single arm at the top of the door.</summary>
    Hanging,
}

public static class Mirrors
{
    public static readonly Vector2 MainGlass = new(0.19f, 0.42f);
    public static readonly Vector2 WideGlass = new(0.19f, 0.17f);

    /// <summary>How far the wide-angle glass is below the main one.</summary>
    public const float WideDrop = 0.35f;

    public static void Build(Panelwork p, MirrorStyle style, Finish shell)
    {
        p.BothSides(() => Side(p, style, shell));
        if (!p.IsFine)
            return;

        // The kerb mirror looks down past the passenger's door.
        var mount = p.Sheet.Point(new Vector2(-p.Cab.Side(0.85f), p.Shape.Header + 0.02f));
        using (p.Mesh.At(mount + new Vector3(0.12f, -0.01f, 0), roll: -25))
            p.Mesh.With(Trim.Plastic).RoundedBox(default, new(0.2f, 0.06f, 0.28f), 0.028f, 2)
                .Box(new(-0.1f, 0, 0), new(0.12f, 0.03f, 0.06f));
    }

    private static void Side(Panelwork p, MirrorStyle style, Finish shell)
    {
        var (mesh, glass) = (p.Mesh, p.Shape.Mirror);
        var upper = p.Sheet.Point(new Vector2(p.Cab.DoorFront + 0.03f, p.Shape.Header - 0.02f), -0.01f);
        var lower = p.Sheet.Point(new Vector2(p.Cab.DoorFront + 0.08f, p.Shape.Sill - 0.2f), -0.01f);
        // The line on which the tubes run upright: 0.06 in front of the glass, which is within the
        // depth of the shells. Only its height is replaced at each bend.
        var spine = glass + new Vector3(0.02f, 0, 0.06f);
        var steps = p.IsFine ? 4 : 1;
        mesh.With(Trim.Plastic);
        if (style == MirrorStyle.Bracket)
            mesh.Tube(
                new[] { upper, spine with { Y = upper.Y }, spine with { Y = lower.Y }, lower }.Rounded(0.08f, steps), 0.017f, 6);
        else
            Arm(upper, glass.Y + 0.2f);
        if (style == MirrorStyle.Pod)
            Arm(lower, glass.Y - WideDrop - 0.06f);

        using var _ = mesh.At(glass, yaw: -14);
        if (style == MirrorStyle.Pod)
        {
            // One pod covers both glasses: it spans 0.26 down to -0.48, while the glasses reach
            // from 0.21 to -0.435.
            Head(-0.11f, 0.74f, 0.055f);
        }
        else
        {
            Head(0, MainGlass.Y + 0.05f, style == MirrorStyle.Bracket ? 0.03f : 0.055f);
            Head(-WideDrop, WideGlass.Y + 0.05f, style == MirrorStyle.Bracket ? 0.03f : 0.055f);
            // The upper head ends at -0.235 and the lower one begins at -0.24; this block bridges
            // the gap.
            mesh.With(Trim.Plastic).Box(new(0, -0.24f, 0.05f), new(0.08f, 0.1f, 0.05f));
        }

        mesh.With(Trim.Chrome).Extrude(Outline.Rectangle(MainGlass.X, MainGlass.Y, 0.03f, steps), Axis.Z, -0.004f, 0.01f);
        mesh.Extrude(Outline.Rectangle(WideGlass.X, WideGlass.Y, 0.03f, steps).Moved(0, -WideDrop), Axis.Z, -0.004f, 0.01f);

        void Arm(Vector3 root, float end) =>
            mesh.Tube(
                new[] { root, spine with { Y = root.Y }, spine with { Y = end } }.Rounded(0.12f, steps), 0.03f, p.IsFine ? 8 : 4);

        // The shell tapers about the head's own centre. Its height loses shrink * 0.24 whatever
        // the height is, close to what the width of 0.235 loses, so the inset is even: at 0.6 both
        // lose about 0.14.
        void Head(float y, float height, float radius)
        {
            var face = Outline.Rectangle(MainGlass.X + 0.045f, height, radius, steps).Moved(0, y);
            mesh.With(Trim.Plastic).Extrude(face, Axis.Z, 0, 0.035f);
            Vector3[] Ring(float z, float shrink) =>
                face.Moved(0, -y).Scaled(1 - shrink, 1 - shrink * 0.24f / height).Moved(0, y).Placed(Axis.Z, z);
            mesh.With(shell).Loft([Ring(0.035f, 0), Ring(0.08f, 0.06f), Ring(0.115f, 0.26f), Ring(0.135f, 0.6f)]);
        }
    }
}
