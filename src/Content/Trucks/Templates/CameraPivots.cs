using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Frames;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>The places on a truck that cameras look at or ride on.</summary>
internal static class CameraPivots
{
    /// <summary>The driver looks a little down, so that the dashboard shows below the road.</summary>
    private const float EyePitch = 9;

    /// <summary>
    /// Metres beside the cab's side that the camera looking back along the rig rides, outside the mirrors, so that the trailer
    /// takes the inner part of its view and the road the rest.
    /// </summary>
    private const float BackOut = 0.9f;

    /// <summary>Degrees that camera is turned away from the cab, so that the wall beside it stays out of sight.</summary>
    private const float BackTurn = 6;

    public static void Build(Node root, CabShape shape, ChassisLayout layout, float roofHeight)
    {
        var middle = (TruckSpace.Nose + layout.Tail) / 2;
        Place("Camera/Orbit", new(0, 0.5f, middle + 0.3f));
        Place("RaycastOrigin", new(0, 1.7f, middle + 0.3f));
        Place("Camera/Interior", shape.Eye, pitch: EyePitch).Active = false;
        root.Ensure("Pivots/Camera/Interior/Pivot");
        Place("Camera/Attach/Roof", new(0, roofHeight + 0.75f, 0.7f), pitch: 9);
        Place("Camera/Attach/WheelSide", new(-1.72f, 0.9f, -0.3f), pitch: -1, yaw: 3);
        Place("Camera/Attach/Back", new(-TruckSpace.HalfWidth - BackOut, shape.Sill + 0.5f, 2.1f), pitch: 9, yaw: 180 + BackTurn);

        Node Place(string path, Vector3 at, float pitch = 0, float yaw = 0)
        {
            var pivot = root.Ensure($"Pivots/{path}");
            pivot.SetPose(TruckSpace.ToTruck(at), Rotations.Euler(pitch, yaw, 0));
            return pivot;
        }
    }
}
