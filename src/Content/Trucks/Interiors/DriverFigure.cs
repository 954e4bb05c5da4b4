using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The driver seen through the windows: a body that sways with the cab and arms jointed at shoulder and elbow. Each piece is
/// drawn in the frame of its joint at rest, so that the angles that move it are those of the figure.
/// </summary>
public static class DriverFigure
{
    private static readonly Quaternion[] UpperRest = [Rotations.Euler(-105.993f, -125.3f, 36.37299f), Rotations.Euler(-105.993f, 125.3f, -36.37299f)];
    private static readonly Quaternion[] LowerRest = [Rotations.Euler(-14.856f, 21.723f, 17.13f), Rotations.Euler(12.004f, -3.534f, -22.688f)];

    /// <param name="render">Makes a renderer of a mesh, in the truck's own materials.</param>
    public static void Build(Node figure, CabShape shape, Func<MeshBuilder, string, MeshRenderer> render)
    {
        var hips = SeatedDriver.Hips(shape);
        var body = figure.AddChild("Body", TruckSpace.ToTruck(hips));
        body.Add(render(InFrame(hips, Quaternion.Identity, mesh => SeatedDriver.Body(mesh, shape)), "Driver"));

        var joints = new Node[4];
        for (var i = 0; i < 2; i++)
        {
            var side = i == 0 ? -1 : 1;
            var (shoulder, elbow) = (SeatedDriver.Shoulder(shape, side), SeatedDriver.Elbow(shape, side));
            var upper = body.AddChild(i == 0 ? "ArmLeft" : "ArmRight", shoulder - hips);
            upper.LocalRotation = UpperRest[i];
            upper.Add(render(InFrame(shoulder, UpperRest[i], mesh => SeatedDriver.UpperArm(mesh, shape, side)), "Driver arm"));

            var whole = UpperRest[i] * LowerRest[i];
            var lower = upper.AddChild(i == 0 ? "ForearmLeft" : "ForearmRight", UpperRest[i].Inverse().Rotate(elbow - shoulder));
            lower.LocalRotation = LowerRest[i];
            lower.Add(render(InFrame(elbow, whole, mesh => SeatedDriver.Forearm(mesh, shape, side)), "Driver forearm"));
            (joints[i], joints[i + 2]) = (upper, lower);
        }

        body.Add(new DriverMotion { arms = joints[0], arms1 = joints[1], lowerArms = joints[2], lowerArms1 = joints[3] });
    }

    /// <summary>What a description draws in ground space, moved into the frame of a joint at rest.</summary>
    private static MeshBuilder InFrame(Vector3 joint, Quaternion rest, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        var back = rest.Inverse();
        using (mesh.At(-back.Rotate(joint), back))
            draw(mesh);
        return mesh;
    }
}
