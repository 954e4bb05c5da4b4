using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// A tractor's trailer: hitched at the tractor's anchor, and dragged round bends by its kingpin, its axles trailing inside.
public sealed partial class TrafficCar
{
    private Node trailerAnchor = null!;
    private Vector3 trailerAxles;
    private float trailerWheelbase;

    private void HitchTrailer(string path)
    {
        trailerAnchor = container.Require("TrailerAnchor");
        var holder = Spawner?.carsRoot ?? Node.Parent;
        var hitched = Resources.Instantiate(path, holder);
        var towed = hitched.Require<TrafficTrailer>();
        trailerWheelbase = towed.wheelbase;
        hitched.SetPose(trailerAnchor.Position, container.Rotation);
        trailerAxles = trailerAnchor.Position - container.Forward * trailerWheelbase;
        trailer = hitched;
        trailerBox = hitched.Find<BoxCollider>("Chassis");
    }

    private void TowTrailer()
    {
        if (trailer is not { } towed)
            return;

        var kingpin = trailerAnchor.Position;

        // The map has been moved back to the origin under the trailer.
        if (Vector3.DistanceSquared(kingpin, trailerAxles) > 4 * trailerWheelbase * trailerWheelbase)
            trailerAxles = kingpin - container.Forward * trailerWheelbase;
        var along = kingpin - trailerAxles;
        along.Y = 0;
        if (along.LengthSquared() < 0.01f)
            return;

        along = along.Normalized();
        float ground = currentTrafficLane is { } lane && sc.Position > trailerWheelbase
            ? lane.spline.PointAt(sc.Position - trailerWheelbase).Y + (kingpin.Y - container.Position.Y)
            : kingpin.Y;
        trailerAxles = kingpin - along * trailerWheelbase;
        trailerAxles.Y = ground;
        towed.SetPose(kingpin, Rotations.Look(kingpin - trailerAxles));
        if (closeToPlayer)
            towed.Get<TrafficTrailer>()?.Roll(speed * Time.Delta);
    }
}
