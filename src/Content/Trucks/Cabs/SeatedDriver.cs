using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>
/// The driver as seen from outside: cap, jacket, both hands on the wheel. The body and the four pieces of the arms are drawn
/// apart, all in ground space, so that the arms can give as the cab sways.
/// </summary>
public static class SeatedDriver
{
    private static readonly Finish Skin = Trim.Upholstery(0xC9977A);
    private static readonly Finish Jacket = Trim.Upholstery(0x3E5F82);
    private static readonly Finish Hair = Trim.Upholstery(0x3A2B22);

    /// <summary>The shoulder of the left arm, from the eyes; the right one mirrors it.</summary>
    public static Vector3 Shoulder(CabShape shape, int side) => shape.Eye + new Vector3(side * 0.185f, -0.23f, -0.08f);

    public static Vector3 Elbow(CabShape shape, int side) => shape.Eye + new Vector3(side * 0.27f, -0.52f, 0.14f);

    public static Vector3 Hips(CabShape shape) => shape.Eye + new Vector3(0, -0.78f, -0.02f);

    public static void Body(MeshBuilder mesh, CabShape shape)
    {
        using var _ = mesh.At(shape.Eye);
        mesh.With(Skin).Ellipsoid(new(0, -0.02f, -0.04f), new(0.08f, 0.11f, 0.095f), 12);
        mesh.Ellipsoid(new(0, -0.03f, 0.055f), new(0.014f, 0.026f, 0.018f), 6);
        mesh.Cylinder(new(0, -0.2f, -0.07f), new(0, -0.08f, -0.05f), 0.048f, 8);
        mesh.With(Hair).Ellipsoid(new(0, 0, -0.065f), new(0.083f, 0.085f, 0.085f), 10);
        mesh.With(Trim.Upholstery(0x101012)).Box(new(0, 0.005f, 0.045f), new(0.135f, 0.032f, 0.025f), 0.008f);
        mesh.With(Trim.Upholstery(0xA8322A)).Ellipsoid(new(0, 0.055f, -0.04f), new(0.086f, 0.06f, 0.1f), 10);
        mesh.Ellipsoid(new(0, 0.045f, 0.06f), new(0.07f, 0.008f, 0.075f), 10);

        (float Y, float Z, float Width, float Depth)[] trunk =
        [
            (-0.78f, -0.02f, 0.18f, 0.13f), (-0.5f, -0.04f, 0.18f, 0.125f), (-0.28f, -0.07f, 0.21f, 0.115f),
            (-0.2f, -0.08f, 0.18f, 0.09f), (-0.15f, -0.08f, 0.06f, 0.06f),
        ];
        mesh.With(Jacket).Loft(
            [.. trunk.Select(ring => Outline.Ellipse(ring.Width, ring.Depth, 12).Moved(0, ring.Z).Placed(Axis.Y, ring.Y))]);
        mesh.Mirrored(() =>
        {
            mesh.With(Jacket).Sphere(Shoulder(shape, 1) - shape.Eye, 0.06f, 8);
            var leg = Polyline.Of((0.1f, -0.72f, 0), (0.14f, -0.7f, 0.46f), (0.14f, -1.15f, 0.6f)).Rounded(0.1f, 2);
            mesh.With(Trim.Upholstery(0x2A3140)).Tube(leg, 0.075f, 8);
        });
    }

    /// <param name="side">-1 for the left arm, 1 for the right.</param>
    public static void UpperArm(MeshBuilder mesh, CabShape shape, int side) =>
        mesh.With(Jacket).Tube([Shoulder(shape, side), Elbow(shape, side)], 0.048f, 8).Sphere(Elbow(shape, side), 0.047f, 8);

    public static void Forearm(MeshBuilder mesh, CabShape shape, int side)
    {
        var hand = Hand(shape, side);
        mesh.With(Jacket).Tube([Elbow(shape, side), hand - new Vector3(0, 0.01f, 0.07f)], 0.046f, 8);
        mesh.With(Skin).Ellipsoid(hand, new(0.035f, 0.04f, 0.06f), 8);
    }

    private static Vector3 Hand(CabShape shape, int side) => shape.SteeringWheel + new Vector3(side * 0.21f, 0.03f, 0);
}
