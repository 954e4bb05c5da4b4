/*
 * Models a road wheel from lathed outlines, each point of which is a radius and a distance along
 * the axle. Build lays one or two tyres symmetrically about the origin, closes the inside with a
 * drum, then moves the origin to the outer face for Rim. Tyre makes either ribs or, through
 * Blocks, a block tread. BuildCoarse is a separate, much simpler shape that shares only the main
 * measures.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

public enum WheelKind
{
    /// <summary>One ribbed tyre on a rim that bulges outwards.</summary>
    Single,

    /// <summary>Two block-treaded tyres; the outer rim is deeply dished.</summary>
    Twin,
}

/// <summary>A right-hand wheel about the origin, turning about x. Mirror it for the left.</summary>
public static class RoadWheel
{
    public const float SingleWidth = 0.35f;
    public const float TwinWidth = 0.62f;

    private const float Radius = TruckSpace.WheelRadius;
    private const float RimRadius = 0.295f;
    private const int Sides = 28;
    private const int Studs = 10;

    public static float WidthOf(WheelKind kind) => kind == WheelKind.Twin ? TwinWidth : SingleWidth;

    public static void Build(MeshBuilder mesh, WheelKind kind, Finish rim)
    {
        var face = WidthOf(kind) / 2;
        if (kind == WheelKind.Twin)
        {
            // Each tyre's outer edge meets the overall width: the centres fall at 0.31 - 0.145 =
            // 0.165 either side, which leaves a gap of 0.04 between the pair.
            const float width = 0.29f;
            Tyre(mesh, face - width / 2, width, hasBlocks: true);
            Tyre(mesh, width / 2 - face, width, hasBlocks: true);
        }
        else
        {
            Tyre(mesh, 0, SingleWidth, hasBlocks: false);
        }

        mesh.With(Trim.Casting.WithAlpha(0.5f)).Cylinder(new(0.05f - face, 0, 0), new(face - 0.24f, 0, 0), RimRadius + 0.01f, 12);
        using (mesh.At(face, 0, 0))
            Rim(mesh, kind, rim);
    }

    private static void Tyre(MeshBuilder mesh, float centre, float width, bool hasBlocks)
    {
        using var _ = mesh.At(centre, 0, 0);
        var half = width / 2;
        // Blocks stand above the crown, so it is lowered to keep their tops at about the wheel's
        // radius; ribs are the crown themselves.
        var crown = hasBlocks ? Radius - 0.014f : Radius;
        // The radii 0.465, 0.42 and 0.35 are fixed, unlike the crown, so a change of wheel radius
        // means revising them and the matching 0.463 in Blocks.
        var wall = Outline.Of(
            (crown - 0.008f, half - 0.03f), (0.465f, half - 0.006f), (0.42f, half + 0.004f), (0.35f, half),
            (RimRadius, half - 0.028f));
        mesh.With(Trim.Rubber).Lathe(wall, Sides, Axis.X);
        mesh.Lathe(Outline.Of((RimRadius, 0.03f - half), (0.43f, -half), (crown - 0.008f, 0.03f - half)), Sides, Axis.X);
        if (hasBlocks)
        {
            var grooveFloor = Outline.Of((crown - 0.008f, 0.03f - half), (crown - 0.008f, half - 0.03f));
            mesh.With(Trim.Rubber.Shaded(0.55f)).Lathe(grooveFloor, Sides, Axis.X);
            mesh.With(Trim.Rubber.Shaded(1.15f)).Around(Axis.X, Sides, () => Blocks(mesh, half));
            return;
        }

        var ribs = Sheet.Lines(0.03f - half, half - 0.03f, 5);
        for (var i = 0; i < ribs.Length - 1; i++)
        {
            // Only edges between two ribs are cut back, by 0.007 each, which makes grooves 0.014
            // wide. The two outermost edges keep their place and drop 0.008 to meet the side
            // walls.
            var (from, to) = (ribs[i] + (i > 0 ? 0.007f : 0), ribs[i + 1] - (i < ribs.Length - 2 ? 0.007f : 0));
            var rib = Outline.Of((i > 0 ? crown : crown - 0.008f, from), (i < ribs.Length - 2 ? crown : crown - 0.008f, to));
            mesh.With(Trim.Rubber.Shaded(1.15f)).Lathe(rib, Sides, Axis.X);
        }

        // One dark band just below the ribs serves as the floor of all the grooves.
        mesh.With(Trim.Shadow).Lathe(Outline.Of((crown - 0.01f, 0.03f - half), (crown - 0.01f, half - 0.03f)), Sides, Axis.X);
    }

    /// <summary>One row of tread: a block on each shoulder, and one between them half a step on.</summary>
    private static void Blocks(MeshBuilder mesh, float half)
    {
        const float length = 0.042f;
        mesh.Mirrored(() =>
        {
            Vector3 Top(float x, float z) => new(x, Radius - 0.002f, z);
            var (front, back) = (new Vector3(half - 0.005f, 0.463f, length), new Vector3(half - 0.005f, 0.463f, -length));
            mesh.Quad(Top(0.05f, -length), Top(0.05f, length), Top(half - 0.022f, length), Top(half - 0.022f, -length));
            mesh.Quad(Top(half - 0.022f, -length), Top(half - 0.022f, length), front, back);
        });
        // Half of the 360 / Sides step, about 6.4 degrees, sets the middle block between two
        // shoulder rows.
        using (mesh.At(default, pitch: 180f / Sides))
            mesh.Quad(
                new(-0.038f, Radius, -length), new(-0.038f, Radius, length), new(0.038f, Radius, length),
                new(0.038f, Radius, -length));
    }

    /// <summary>With the origin on the tyre's outer face.</summary>
    private static void Rim(MeshBuilder mesh, WheelKind kind, Finish rim)
    {
        var isDished = kind == WheelKind.Twin;
        // Depths along x from the outer face, negative inwards. The twin's plate lies 0.09 deeper
        // than the root of its lip, the single's 0.09 further out; the same outline therefore
        // gives a dish or a bulge.
        var (root, plate) = isDished ? (-0.1f, -0.19f) : (-0.095f, -0.005f);
        var lip = Outline.Of(
            (RimRadius + 0.008f, -0.03f), (RimRadius + 0.006f, -0.008f), (RimRadius - 0.008f, -0.008f),
            (RimRadius - 0.022f, -0.04f), (0.262f, root));
        // Taken before the rim is lathed, so that the shading below starts at the rim's own
        // vertices.
        var first = mesh.VertexCount;
        mesh.With(rim).Lathe(
            [.. lip, new(0.205f, float.Lerp(root, plate, 0.85f)), new(0.185f, plate), new(0.1f, plate)], Sides, Axis.X);
        var outside = Vector3.Transform(Vector3.Zero, mesh.Matrix).X;
        // Darkens by depth behind the outer face: the twin's plate, 0.19 in, keeps 1 - 2.6 * 0.19,
        // about half of its light. The absolute difference works for a mirrored wheel too, but
        // only x is compared, so the axle must lie along the mesh's x.
        mesh.Occlude((position, _) => 1 - 2.6f * MathF.Abs(outside - position.X), first);

        // The normal of the rim's cone, which narrows by 0.057 (0.262 to 0.205) over 85% of the
        // depth. It leans towards the axle on a dished rim and away from it on a bulging one.
        var slope = Vector3.Normalize(new Vector3(0.057f, (plate - root) * 0.85f, 0));
        mesh.Around(Axis.X, Studs, () =>
        {
            // The dark ovals lie about halfway down the cone, raised 0.003 along its normal so
            // that they don't sink into it.
            using (mesh.Facing(new Vector3(float.Lerp(root, plate, 0.43f), 0.233f, 0) + slope * 0.003f, slope))
                mesh.With(Trim.Shadow).Polygon(Outline.Ellipse(0.03f, 0.024f, 8).Placed(Axis.Z, 0), Vector3.UnitZ);
            using (mesh.At(default, pitch: 180f / Studs))
                mesh.With(Trim.Chrome).Cone(new(plate, 0.155f, 0), new(plate + 0.04f, 0.155f, 0), 0.017f, 0.012f, 5);
        });

        // Both hubs start wider than the plate's inner radius of 0.1, and so cover the hole in its
        // middle.
        var hub = isDished ? Outline.Of((0.12f, 0), (0.112f, 0.13f), (0.095f, 0.15f), (0.05f, 0.15f), (0.045f, 0.165f), (0, 0.165f))
            : Outline.Of((0.115f, 0), (0.105f, 0.025f), (0.07f, 0.04f), (0, 0.046f));
        mesh.With(isDished ? Trim.Frame : Trim.GlossBlack).Lathe(hub.Moved(0, plate), 14, Axis.X);
    }

    /// <summary>A drum with a bright disc, for reflections and shadows.</summary>
    public static void BuildCoarse(MeshBuilder mesh, WheelKind kind, Finish rim)
    {
        var face = WidthOf(kind) / 2;
        mesh.With(Trim.Rubber).Cylinder(new(0.02f - face, 0, 0), new(face - 0.03f, 0, 0), Radius - 0.02f, 14);
        // The disc stands 0.005 outside the drum's end, or the rubber would hide it.
        mesh.With(rim).Polygon(Outline.Circle(RimRadius, 14).Placed(Axis.X, face - 0.025f), Vector3.UnitX);
    }
}
