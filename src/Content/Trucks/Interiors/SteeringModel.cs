using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The steering wheel on its column, and the hand-brake lever. "Wheel" is the column, its z running from the driver into the
/// dash; "Wheel/Wheel" is the rim, which turns about that z.
/// </summary>
internal static class SteeringModel
{
    /// <summary>How steeply the column runs down into the dash.</summary>
    public const float ColumnPitch = 48;

    public const float RimRadius = 0.225f;

    /// <summary>The lever's pitch with the brake on; released, it stands at 0.</summary>
    public const float LeverApplied = -38;

    public static Quaternion Column => Rotations.Euler(ColumnPitch, 0, 0);

    public static Vector3 WheelCentre(CabShape shape) => shape.SteeringWheel;

    public static Vector3 LeverPivot(CabShape shape) =>
        new(shape.Eye.X + 0.36f, shape.Sill - 0.17f, TruckSpace.Nose - shape.GrilleRake - 0.675f);

    public static Mesh Rim(Finish hub)
    {
        var mesh = new MeshBuilder();
        var grip = Finish.Satin(0x1B1C1E);
        mesh.With(grip).Torus(Axis.Z, RimRadius, 0.021f, 30, 8);
        mesh.With(Finish.Satin(0x2A2C2F));
        foreach (var end in (ReadOnlySpan<Vector3>)[new(-RimRadius + 0.01f, -0.02f, 0.012f), new(RimRadius - 0.01f, -0.02f, 0.012f)])
            mesh.Beam(new(MathF.Sign(end.X) * 0.05f, -0.01f, 0.03f), end, 0.05f, 0.014f, 0.004f);
        mesh.Beam(new(0, -0.05f, 0.03f), new(0, -RimRadius + 0.01f, 0.012f), 0.06f, 0.014f, 0.004f);
        mesh.With(hub).RoundedBox(new(0, -0.005f, 0.035f), new(0.13f, 0.1f, 0.045f), 0.03f, 2);
        mesh.With(Trim.Chrome).Cylinder(new(0, 0.005f, 0.011f), new(0, 0.005f, 0.012f), 0.018f, 16);
        return mesh.ToMesh("Steering wheel");
    }

    public static Mesh ColumnAndStalks()
    {
        var mesh = new MeshBuilder();
        mesh.With(Finish.Satin(0x232427)).Cylinder(new(0, 0, 0.06f), new(0, 0, 0.42f), 0.035f, 12);
        mesh.RoundedBox(new(0, -0.01f, 0.13f), new(0.14f, 0.11f, 0.15f), 0.04f, 2);
        mesh.Mirrored(() =>
        {
            var stalk = new[] { new Vector3(0.06f, 0.01f, 0.1f), new(0.14f, 0.02f, 0.085f), new(0.2f, 0.03f, 0.08f) };
            mesh.With(Finish.Satin(0x1E1F21)).Tube(stalk, 0.007f, 6);
            mesh.With(Finish.Satin(0x3A3C40)).Cylinder(stalk[^1], stalk[^1] + new Vector3(0.035f, 0.005f, 0), 0.011f, 8);
        });
        return mesh.ToMesh("Steering column");
    }

    public static Mesh Lever()
    {
        var mesh = new MeshBuilder();
        mesh.With(Finish.Satin(0x202124)).RoundedBox(new(0, 0, 0.012f), new(0.06f, 0.05f, 0.02f), 0.01f, 1);
        mesh.Cylinder(new(0, 0, 0), new(0, 0.01f, -0.07f), 0.008f, 8);
        mesh.With(Finish.Satin(0xE2B21E)).RoundedBox(new(0, 0.012f, -0.085f), new(0.03f, 0.026f, 0.034f), 0.01f, 1);
        return mesh.ToMesh("Hand-brake lever");
    }
}
