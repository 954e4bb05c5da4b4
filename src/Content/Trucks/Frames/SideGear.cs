/*
 * Adds side parts that hang on the chassis layout, each method independent of the others. Skirts
 * close the bay between the axles, MidSkirts the spaces between neighbouring rear wheels, and both
 * are mirrored to the two sides; Stack stands on the left only. Since z runs forwards, a front
 * edge has the larger z.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>Optional parts along the frame: skirts, tool boxes, exhaust stacks.</summary>
public static class SideGear
{
    /// <summary>
    /// The foot of the dark plastic strip; the painted panel starts 0.06 higher and overlaps the
    /// strip's top.
    /// </summary>
    public const float SkirtFoot = 0.3f;

    public static void Skirts(MeshBuilder mesh, ChassisLayout layout, Finish finish, bool isFine) => mesh.Mirrored(() =>
    {
        const float x = TruckSpace.HalfWidth - 0.008f;
        var (front, rear) = (layout.Bay.Front + 0.1f, layout.Bay.Rear - 0.06f);
        var section = Outline.Of(
            (x - 0.035f, SkirtFoot + 0.06f), (x, SkirtFoot + 0.2f), (x, 0.66f), (x - 0.012f, 0.69f), (x - 0.008f, 0.97f),
            (x - 0.05f, 1.03f), (x - 0.2f, 1.035f), (x - 0.2f, 1.02f), (x - 0.03f, 0.98f));
        var joints = Sheet.Lines(front, rear, front - rear > 1.5f ? 2 : 1);
        for (var i = 0; i < joints.Length - 1; i++)
            mesh.With(finish).Extrude(section, Axis.Z, joints[i] - 0.005f, joints[i + 1] + 0.005f);
        mesh.With(Trim.Plastic).Block(
            new(x - 0.06f, SkirtFoot, front), new(x - 0.012f, SkirtFoot + 0.08f, rear), isFine ? 0.012f : 0);
        foreach (var z in Sheet.Lines(front - 0.25f, rear + 0.25f, joints.Length))
            mesh.With(Trim.SideMarker).Box(new(x, 0.58f, z), new(0.02f, 0.04f, 0.1f), isFine ? 0.008f : 0);
    });

    /// <summary>Fills the wedge between each two rear wheels.</summary>
    public static void MidSkirts(MeshBuilder mesh, ChassisLayout layout, Finish finish) => mesh.Mirrored(() =>
    {
        const float radius = 0.59f;
        // Pairs each axle with the next: three axles give two wedges, a single axle none.
        foreach (var (front, rear) in layout.RearAxles.Zip(layout.RearAxles.Skip(1)))
        {
            // Angles go from forwards up, so the outline follows the back of the front wheel down
            // to its foot, then the front of the rear wheel up, and closes across the top. The
            // arcs come nearest at hub height, so the axles must be over 2 * 0.59 = 1.18 apart for
            // the outline not to cross itself.
            Vector2[] wedge =
            [
                .. Outline.Arc(new(front.Z, TruckSpace.WheelRadius), radius, 108, 195, 5),
                .. Outline.Arc(new(rear.Z, TruckSpace.WheelRadius), radius, -15, 72, 5),
            ];
            mesh.With(finish).Extrude(wedge, Axis.X, TruckSpace.HalfWidth - 0.03f, TruckSpace.HalfWidth - 0.002f);
            mesh.With(Trim.SideMarker).Box(new(TruckSpace.HalfWidth, 0.92f, (front.Z + rear.Z) / 2), new(0.02f, 0.04f, 0.1f));
        }
    });

    /// <summary>An upright exhaust behind the cab's left corner.</summary>
    public static void Stack(MeshBuilder mesh, ChassisLayout layout, bool isFine)
    {
        var sides = isFine ? 12 : 5;
        using var _ = mesh.At(-0.95f, 0, layout.IsHeavyHaul ? CoolingTower.Back - 0.16f : TruckSpace.CabBack - 0.33f);
        mesh.With(Trim.Perforated).Cylinder(new(0, 1.35f, 0), new(0, 2.65f, 0), 0.125f, sides, 0.02f);
        var pipe = Polyline.Of((0, 0.95f, 0), (0, 3.55f, 0), (-0.1f, 3.76f, -0.12f)).Rounded(0.15f, isFine ? 3 : 1);
        mesh.With(Trim.Chrome).Tube(pipe, 0.075f, sides);
        // Collars slightly wider than the perforated shield hide its two ends.
        foreach (var y in (ReadOnlySpan<float>)[1.35f, 2.6f])
            mesh.Cylinder(new(0, y, 0), new(0, y + 0.06f, 0), 0.132f, sides);
        // The dark disc faces along the pipe's last stretch and makes its end look open.
        using (mesh.Facing(pipe[^1], pipe[^1] - pipe[^2]))
            mesh.With(Trim.Shadow).Polygon(Outline.Circle(0.066f, sides).Placed(Axis.Z, 0.002f), Vector3.UnitZ);
    }
}
