using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

internal static class RoadGrade
{
    /// <summary>The climb from the last axle to the first; 0 unless both stand on the ground.</summary>
    public static float PerCent(VehicleController vehicle)
    {
        if (!vehicle.Initialized || Contact(vehicle.WheelStates[..2]) is not { } front || Contact(vehicle.WheelStates[^2..]) is not { } rear)
            return 0;

        var span = (front - rear).OnPlane(vehicle.Node.Right);
        return 100 * span.Y / span.Plan().Length();
    }

    private static Vector3? Contact(ReadOnlySpan<WheelState> axle) =>
        axle[0].Grounded ? axle[0].Contact.Point : axle[1].Grounded ? axle[1].Contact.Point : null;
}
