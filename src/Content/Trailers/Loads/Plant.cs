/*
 * Draws the parts from which working machines are put together, with x across, y up and z towards
 * the front. Each method adds its shapes to the caller's mesh builder in whatever frame is current
 * there, and those that move the origin put it back through a using. A finish given to With stays
 * in force for the shapes after it, so the order of calls decides what gets which finish. The
 * finishes at the top are shared by these methods, and the glazing also by the yacht's cabin.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>The parts that working machines are made of.</summary>
internal static class Plant
{
    public static readonly Finish Glazing = new(Color.Hex(0x2A3C46), 0.94f, 0.35f);
    public static readonly Finish Iron = Rough(0x45464A) with { Smoothness = 0.35f, Metallic = 0.3f };
    public static readonly Finish Scoured = Finish.Metal(0x9A9C9E, 0.5f);

    /// <summary>A wheel that turns about x, with its dished side towards +x.</summary>
    public static void Tyre(MeshBuilder mesh, Vector3 centre, float radius, float width, Finish rim, int lugs = 18)
    {
        using var _ = mesh.At(centre);
        // With lugs, the tread is drawn 0.045 under the nominal radius to leave room for them;
        // with none, it reaches the radius itself.
        var (half, bead, crown) = (width / 2, radius * 0.56f, lugs > 0 ? radius - 0.045f : radius);
        // The profile closes the tyre on the -x side but stops at the bead on the +x side, where
        // the rim's profile takes over and fills the opening.
        mesh.With(Trim.Rubber).Lathe(Outline.Of((0, -half * 0.8f), (bead, -half * 0.8f), (crown * 0.86f, -half), (crown, -half * 0.75f), (crown, half * 0.75f), (crown * 0.86f, half), (bead, half * 0.85f)), 24, Axis.X);
        mesh.With(rim).Lathe(Outline.Of((bead, half * 0.85f), (bead * 0.94f, half * 0.9f), (bead * 0.84f, half * 0.35f), (bead * 0.45f, half * 0.45f), (bead * 0.4f, half * 0.8f), (0, half * 0.85f)), 24, Axis.X);
        mesh.With(Trim.Frame).Around(Axis.X, 8, () => mesh.Cylinder(new(0, bead * 0.58f, 0), new(half * 0.55f, bead * 0.58f, 0), 0.02f, 5));
        // Each lug is two slanting beams from the middle of the tread, one to each shoulder. The
        // second sits 0.12 further back, which staggers the two halves.
        mesh.With(Trim.Rubber.Shaded(1.25f)).Around(Axis.X, lugs, () => mesh
            .Beam(new(0, crown + 0.01f, 0.08f), new(half * 0.97f, crown - 0.03f, -0.06f), 0.07f, 0.1f)
            .Beam(new(0, crown + 0.01f, -0.04f), new(-half * 0.97f, crown - 0.05f, -0.18f), 0.07f, 0.1f));
    }

    /// <summary>A pair of crawler tracks about z = 0.</summary>
    public static void Tracks(MeshBuilder mesh, float outerX, float width, float length, float height) => mesh.Mirrored(() =>
    {
        // The end wheels' centres lie at plus and minus reach, so the length must be well above
        // the height, or the straight run shrinks to nothing.
        var (radius, x) = (height / 2 - 0.03f, outerX - width / 2);
        float reach = length / 2 - radius;
        float run = 2 * reach, bend = MathF.PI * radius;
        // Counts the shoes on half the loop, one straight run and one bend; the half is then drawn
        // twice, turned about x. Length 3 and height 0.8 give run 2.26 and bend 1.16, so 3.42 /
        // 0.2 is cut to 17 shoes, 0.201 apart.
        int shoes = (int)((run + bend) / 0.2f);
        using var _ = mesh.At(x, height / 2, 0);
        mesh.With(Iron).Around(Axis.X, 2, () =>
        {
            for (int shoe = 0; shoe < shoes; shoe++)
            {
                float along = shoe * (run + bend) / shoes;
                // Up to the end of the run only z moves. Past it z stays at the wheel's centre and
                // the pitch grows from 0 towards 180 degrees, which carries the shoe round the
                // bend.
                using (mesh.At(new Vector3(0, 0, MathF.Min(along, run) - reach), pitch: 180 * MathF.Max(0, along - run) / bend))
                    mesh.Box(new(0, radius, 0), new(width, 0.035f, 0.185f)).Box(new(0, radius + 0.025f, 0.05f), new(width, 0.04f, 0.03f));
            }
        });
        mesh.With(Trim.Frame).Box(new(0, -0.02f, 0), new(width * 0.7f, height * 0.42f, run - radius), 0.04f);
        foreach (float z in (float[])[-reach, reach])
            mesh.With(Iron).Cylinder(new(-0.12f, 0, z), new(0.12f, 0, z), radius - 0.02f, 16).With(Trim.Frame).Cylinder(new(0, 0, z), new(width * 0.4f, 0, z), radius * 0.55f, 12, 0.02f);
        foreach (float z in Sheet.Lines(0.6f - reach, reach - 0.6f, 5))
            mesh.With(Iron).Cylinder(new(0, 0.11f - radius, z), new(width * 0.38f, 0.11f - radius, z), 0.1f, 8);
    });

    /// <summary>A glazed cab from its side view, which starts at the rear foot and runs up and over to the front foot.</summary>
    public static void Cab(MeshBuilder mesh, Vector2[] side, float left, float right, Finish roof)
    {
        // The glass is drawn slightly smaller than the outline, so that its edges end inside the
        // frame beams.
        mesh.With(Glazing).Extrude(side.Inset(0.02f), Axis.X, left + 0.02f, right - 0.02f);
        float top = side.Max(corner => corner.Y);
        // The roof spans the corners within a centimetre of the highest. The outline's order makes
        // the first of them the rear and the last the front; reversed, the roof's depth would come
        // out wrong.
        var eaves = Array.FindAll(side, corner => corner.Y > top - 0.01f);
        float pillar = float.Lerp(eaves[0].X, eaves[^1].X, 0.35f);
        mesh.With(Trim.Plastic);
        foreach (float x in (float[])[left + 0.03f, right - 0.03f])
        {
            for (int i = 0; i < side.Length; i++)
                mesh.Beam(Axis.X.Place(side[i], x), Axis.X.Place(side[(i + 1) % side.Length], x), 0.08f, 0.08f, 0.015f);
            mesh.Beam(new(x, side[0].Y, pillar), new(x, top, pillar), 0.07f, 0.07f);
        }

        mesh.With(roof).RoundedBox(new((left + right) / 2, top + 0.04f, (eaves[0].X + eaves[^1].X) / 2), new(right - left + 0.1f, 0.15f, eaves[^1].X - eaves[0].X + 0.24f), 0.06f, 2);
        foreach (float x in (float[])[left + 0.18f, right - 0.18f])
            mesh.With(White).Box(new(x, top + 0.03f, eaves[^1].X + 0.12f), new(0.16f, 0.08f, 0.04f), 0.01f);
    }

    /// <summary>A hydraulic cylinder, with its bright rod towards the second point.</summary>
    public static void Ram(MeshBuilder mesh, Vector3 from, Vector3 to, float radius = 0.075f)
    {
        mesh.With(Trim.Frame).Cylinder(from, Vector3.Lerp(from, to, 0.6f), radius, 10, 0.015f);
        // The rod runs the full length, but it is thinner than the casing and so shows only over
        // the last 40 percent.
        mesh.With(Trim.Chrome).Cylinder(from, to, radius * 0.55f, 8);
    }

    /// <summary>A scoop across the machine: a bent plate between two cheeks, with teeth at the curve's last point.</summary>
    public static void Bucket(MeshBuilder mesh, Vector2[] curve, float halfWidth, int teeth)
    {
        mesh.With(Iron).Extrude(curve.Stroked(0.04f), Axis.X, -halfWidth, halfWidth).Mirrored(() => mesh.Extrude(curve, Axis.X, halfWidth - 0.03f, halfWidth + 0.01f));
        // The teeth carry on along the curve's last segment, so the curve needs two distinct last
        // points; equal ones would normalise a zero vector to NaN.
        var tip = curve[^1] + Vector2.Normalize(curve[^1] - curve[^2]) * 0.24f;
        // Sheet.Lines takes the number of gaps, hence one less than the teeth.
        foreach (float x in Sheet.Lines(0.07f - halfWidth, halfWidth - 0.07f, teeth - 1))
            mesh.With(Scoured).Cone(Axis.X.Place(curve[^1], x), Axis.X.Place(tip, x), 0.07f, 0.025f, 4);
    }

    /// <summary>
    /// An upright pipe with a thicker lower half; its last tenth leans towards -z.
    /// </summary>
    public static void Stack(MeshBuilder mesh, Vector3 foot, float height) => mesh.With(Trim.Casting)
        .Cylinder(foot, foot + Vector3.UnitY * height * 0.5f, 0.085f, 10, 0.02f)
        .Tube(((Vector3[])[foot, foot + Vector3.UnitY * height * 0.9f, foot + new Vector3(0, height, -0.14f)]).Rounded(0.08f), 0.05f);

    /// <summary>A rail on posts, along a path at the rail's own height.</summary>
    public static void Handrail(MeshBuilder mesh, float foot, Vector3[] path)
    {
        // One tube makes the first post, the rail and the last post; the loop adds posts at the
        // corners between. The path needs at least two points, since the slice of a single one
        // throws.
        mesh.Tube(((Vector3[])[path[0].WithY(foot), .. path, path[^1].WithY(foot)]).Rounded(0.1f, 2), 0.02f, 6);
        foreach (var corner in path[1..^1])
            mesh.Cylinder(corner.WithY(foot), corner, 0.018f, 5);
    }
}
