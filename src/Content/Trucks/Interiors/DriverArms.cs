using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The driver's forearms and hands as he sees them, and their clip: from full left lock at 1.66 s to full right lock at 5 s
/// the hands go round with the rim as far as wrists allow.
/// </summary>
internal static class DriverArms
{
    public const string Clip = "Take 001";

    private const float FullLeft = 1.66f;
    private const float FullRight = 5;
    private const float Length = FullLeft + FullRight;
    private const int Keys = 41;

    /// <summary>How far round the rim the hands go at full lock, degrees.</summary>
    private const float HandTravel = 75;

    /// <summary>Where the hands hold the rim, degrees from its top.</summary>
    private const float Grip = 68;

    private static readonly Finish Sleeve = Trim.Upholstery(0x3E5F82);
    private static readonly Finish Skin = Trim.Upholstery(0xC9977A);

    /// <param name="rim">The rim's centre and rotation, in ground space, as the model places it.</param>
    public static (Mesh Arm, AnimationClip Clip, float Reach) Build(CabShape shape, Pose rim)
    {
        var elbows = new[] { -1, 1 }.Select(side => shape.Eye + new Vector3(side * 0.26f, -0.62f, 0.12f)).ToArray();
        var reach = Vector3.Distance(elbows[0], GripAt(rim, -1, 0));
        var tracks = new[] { -1, 1 }.Select((side, i) => (side < 0 ? "Left" : "Right", Poses(rim, side, elbows[i], reach))).ToArray();
        return (ArmMesh(reach), new AnimationClip(Clip, Length, tracks), reach);
    }

    private static Pose[] Poses(Pose rim, int side, Vector3 elbow, float reach)
    {
        var keys = new Pose[Keys];
        for (var k = 0; k < Keys; k++)
        {
            var time = k * Length / (Keys - 1);
            var steer = Math.Clamp((time - (FullRight - FullLeft)) / ((FullRight - FullLeft) / 2), -1, 1);
            var hand = GripAt(rim, side, steer);
            var along = Vector3.Normalize(hand - elbow);
            keys[k] = new Pose(TruckSpace.ToTruck(hand - along * reach), Rotations.Look(along, rim.Up));
        }

        return keys;
    }

    /// <summary>A hand on the rim: the left at ten to two's ten, turned with the wheel by a share of the lock.</summary>
    private static Vector3 GripAt(Pose rim, int side, float steer)
    {
        var angle = (side * Grip + steer * HandTravel) * Calc.DegreesToRadians;
        return rim.ToWorld(new Vector3(MathF.Sin(angle), MathF.Cos(angle), -0.01f) * SteeringModel.RimRadius);
    }

    private static Mesh ArmMesh(float reach)
    {
        var mesh = new MeshBuilder();
        mesh.With(Sleeve).Cylinder(new(0, 0, -0.1f), new(0, 0, reach - 0.11f), 0.045f, 10);
        mesh.With(Sleeve.Shaded(0.8f)).Cylinder(new(0, 0, reach - 0.12f), new(0, 0, reach - 0.09f), 0.043f, 10);
        mesh.With(Skin).Cylinder(new(0, 0, reach - 0.1f), new(0, 0, reach - 0.05f), 0.026f, 8);
        mesh.Ellipsoid(new(0, 0.005f, reach - 0.01f), new(0.042f, 0.034f, 0.052f), 10);
        mesh.Ellipsoid(new(0, -0.03f, reach - 0.02f), new(0.014f, 0.02f, 0.03f), 6);
        return mesh.ToMesh("Driver's arm");
    }
}
