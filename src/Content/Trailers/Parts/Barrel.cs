using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>A tank that lies along z, and the things that go on one.</summary>
/// <param name="Radii">HalfWidth its width and half its height.</param>
/// <param name="Dish">How far each end bulges; front and rear include it.</param>
internal sealed record Barrel(float Front, float Rear, float AxisHeight, Vector2 Radii, float Dish)
{
    private const int Sides = 36;

    public float Top => AxisHeight + Radii.Y;

    public float Middle => (Front + Rear) / 2;

    /// <summary>The ends of the straight part.</summary>
    public (float Front, float Rear) Shoulders => (Front - Dish, Rear + Dish);

    public void Shell(MeshBuilder mesh, Finish finish, Finish? ends = null)
    {
        // The straight part needs no rings between its ends: its shading and occlusion do not change along it.
        var dome = Outline.Arc(default, 1, 0, 90, 5).Scaled(1, Dish);
        Turn(mesh.With(finish), [new(1, Shoulders.Rear), new(1, Shoulders.Front)]);
        Turn(mesh.With(ends ?? finish), dome.Moved(0, Shoulders.Front));
        Turn(mesh, dome.Scaled(1, -1).Moved(0, Shoulders.Rear).Reversed());
    }

    /// <summary>
    /// Rings at even spacing from shoulder to shoulder. A ring that rises less than a centimetre is a band without sides, which
    /// would be under a pixel wide.
    /// </summary>
    public void Hoops(MeshBuilder mesh, Finish finish, int count, float width = 0.06f, float rise = 0.015f)
    {
        foreach (float z in Sheet.Lines(Shoulders.Rear, Shoulders.Front, count - 1))
        {
            var (rear, front) = (z - width / 2, z + width / 2);
            Turn(mesh.With(finish), rise < 0.01f ? Outline.Of((1 + rise, rear), (1 + rise, front)) : Outline.Of((1, rear), (1 + rise, rear), (1 + rise, front), (1, front)));
        }
    }

    /// <summary>A painted band along both flanks, between two angles above the horizontal; whole tens lie on the shell's facets.</summary>
    public void Stripe(MeshBuilder mesh, Finish finish, int fromDegrees, int toDegrees) => mesh.With(finish).Mirrored(() =>
    {
        using (mesh.At(0, AxisHeight, 0))
        using (mesh.Scaled(Radii.X, Radii.Y, 1))
            mesh.Lathe(Outline.Of((1.005f, Shoulders.Rear), (1.005f, Shoulders.Front)), (toDegrees - fromDegrees) / 10, Axis.Z, fromDegrees, toDegrees);
    });

    /// <summary>Cradles between the frame and the tank.</summary>
    public void Saddles(MeshBuilder mesh, Finish finish, float foot, params float[] places)
    {
        float shoulder = AxisHeight - Radii.Y * 0.62f;
        var outline = Outline.Of((0.58f, foot), (Radii.X * 0.82f, shoulder - 0.08f), (Radii.X * 0.82f, shoulder + 0.03f)).Symmetric();
        foreach (float z in places)
            mesh.With(finish).Extrude(outline, Axis.Z, z - 0.11f, z + 0.11f, 0.015f);
    }

    public void Manholes(MeshBuilder mesh, int count)
    {
        foreach (float z in Sheet.Lines(Shoulders.Rear + 1, Shoulders.Front - 1, count - 1))
        {
            using var _ = mesh.At(0, Top, z);
            mesh.With(Alloy).Lathe(Outline.Of((0.3f, -0.08f), (0.3f, 0.08f), (0.33f, 0.08f), (0.33f, 0.11f), (0.2f, 0.16f), (0, 0.175f)), 14);
            mesh.With(Trim.Steel).Box(new(0, 0.17f, 0), new(0.06f, 0.05f, 0.72f), 0.01f);
            mesh.With(Finish.Satin(0xB3231D)).Cylinder(new(0, 0.19f, 0.3f), new(0, 0.22f, 0.3f), 0.07f, 8);
        }
    }

    /// <summary>A grating along the top with its folded handrail, and the ladder up the tail.</summary>
    public void Catwalk(MeshBuilder mesh, float ladderFoot = Belly)
    {
        var (front, rear) = (Shoulders.Front - 0.3f, Rear + 0.05f);
        mesh.With(Galvanised).Block(new(0.38f, Top - 0.02f, rear), new(0.84f, Top + 0.02f, front));
        mesh.With(Alloy).Tube(Polyline.Of((0.86f, Top, front), (0.86f, Top + 0.24f, front - 0.2f), (0.86f, Top + 0.24f, rear + 0.3f), (0.86f, Top, rear + 0.1f)).Rounded(0.1f), 0.02f, 6);
        foreach (float z in Sheet.Lines(Shoulders.Rear + 0.4f, front - 0.4f, 6))
            mesh.Beam(new(0.85f, Top + 0.24f, z), new(0.84f, AxisHeight + Radii.Y * 0.6f, z), 0.03f, 0.03f);

        using (mesh.At(0.61f, 0, Rear - 0.03f))
            Fittings.Ladder(mesh, ladderFoot, Top + 0.02f);
    }

    /// <summary>A flat board on each flank, to draw on.</summary>
    public void Boards(MeshBuilder mesh, Finish finish, Vector2 size, Action draw) => mesh.OnFlanks(Radii.X + 0.035f, AxisHeight, Middle, _ =>
    {
        mesh.With(finish).Extrude(Outline.Rectangle(size.X, size.Y, 0.1f), Axis.Z, 0, 0.03f, 0.008f);
        mesh.With(Alloy).Mirrored(() => mesh.Box(new(size.X * 0.42f, 0, 0.13f), new(0.05f, size.Y * 0.85f, 0.2f)));
        draw();
    });

    private void Turn(MeshBuilder mesh, Vector2[] profile)
    {
        using (mesh.At(0, AxisHeight, 0))
        using (mesh.Scaled(Radii.X, Radii.Y, 1))
            mesh.Lathe(profile, Sides, Axis.Z);
    }
}
