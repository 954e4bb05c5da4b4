using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Rigs;

/// <summary>Axles and collider boxes, as tractors and trailers share them.</summary>
public static class RunningGear
{
    private const float SingleHalfTrack = 1.03f;
    private const float TwinHalfTrack = 0.92f;

    /// <summary>"1L" and "1R" for the first axle, and so on: the names under both "Wheels" and "Wheels/Colliders".</summary>
    public static string WheelName(int axleIndex, bool isLeft) => $"{axleIndex + 1}{(isLeft ? 'L' : 'R')}";

    /// <summary>From the vehicle's middle to the middle of a tyre, or of a pair of twins.</summary>
    public static float HalfTrack(AxlePlan axle) => axle.Is(AxleRole.Driven) ? TwinHalfTrack : SingleHalfTrack;

    /// <summary>
    /// Adds two wheel colliders, and for each an empty hub under "Wheels" that turns with it and takes the wheel's mesh.
    /// </summary>
    internal static Axle AddAxle(Node root, int index, AxlePlan plan, float hubHeight, Func<WheelCollider> makeWheel)
    {
        return new Axle(AddWheel(isLeft: true), AddWheel(isLeft: false))
        {
            isDriven = plan.Is(AxleRole.Driven),
            steeringMode = plan.Is(AxleRole.Steered) ? SteeringMode.Steerable : SteeringMode.Disabled,
        };

        WheelCollider AddWheel(bool isLeft)
        {
            string name = WheelName(index, isLeft);
            var hub = new Vector3(HalfTrack(plan) * (isLeft ? -1 : 1), hubHeight, plan.Z);
            var wheel = root.Place($"Wheels/Colliders/{name}", hub).Add(makeWheel());
            wheel.visual = root.Place($"Wheels/{name}", hub);
            return wheel;
        }
    }

    /// <summary>A collider of the bodywork between two corners, on a node at its middle and on the root's layer.</summary>
    internal static BoxCollider AddBox(this Node root, string path, Vector3 low, Vector3 high)
    {
        var node = root.Place(path, (low + high) / 2);
        node.Layer = root.Layer;
        return node.Add(new BoxCollider { Size = high - low, Material = PhysicsMaterial.Metal });
    }

    /// <summary>Finds or makes a node, and puts it at a point given in the root's frame.</summary>
    internal static Node Place(this Node root, string path, Vector3 position)
    {
        var node = root.Ensure(path);
        node.Position = root.PointToWorld(position);
        return node;
    }
}
