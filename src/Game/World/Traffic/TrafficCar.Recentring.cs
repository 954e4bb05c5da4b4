namespace FifthWheel.Game.World.Traffic;

// The lanes live under the map, so a car on its spline goes wherever the map is moved. What keeps a world position of its
// own must be moved with it in the same frame: a trailer left behind for a step is pulled across the old distance by its
// pin, and lies where the truck now is.
public sealed partial class TrafficCar
{
    /// <summary>Moves the car, its trailer and the points it steers by so far, as they stand and roll.</summary>
    public void Shift(Vector3 by)
    {
        Node.Position += by;
        if (rigBody.IsKinematic)
            rigBody.Carry(by);
        crashReturnPosition += by;
        _newCrashReturnPosition += by;
        if (raycastCheckPos != Vector3.Zero)
            (raycastCheckPos, raycastCheckPos2) = (raycastCheckPos + by, raycastCheckPos2 + by);

        if (trailer is null || towed is not { } body)
            return;
        body.Shift(by);
        for (int i = 0; i < TrackPoints; i++)
            kingpinTrack[i] += by;
    }
}
