using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Vehicle.Trailers;

// Where the trailer first stands, and keeping it there while the map comes and goes.
public sealed partial class TrailerController
{
    private const float DropHeight = 0.4f;
    private const float GroundReach = 6;

    private static readonly Vector3 TruckOutOfTheWay = new(0, 0.7f, 4);
    private static readonly LayerMask Ground = LayerMask.All.Without(Layers.Vehicle, Layers.Trailer, Layers.Traffic);

    // The ground under a trailer that was left behind is unloaded with its chunk; the trailer must still be there on return.
    protected override void OnPhysicsStep()
    {
        bool isStranded = !isAttached && !PhysicsWorld.Raycast(Node.Position + Vector3.UnitY, -Vector3.UnitY, GroundReach, out _, Ground);
        if (isStranded == Running.Body.IsKinematic)
            return;

        Running.Body.Velocity = Running.Body.AngularVelocity = Vector3.Zero;
        Running.Body.IsKinematic = isStranded;
    }

    private static Node? DrawSpot(JsonClasses.Job job)
    {
        // The last two children of an area are its job point and its map icon.
        var area = Scene.Require("Map").Find($"Areas/Cities/{Prefs.CurrentCity}/TrailerSpawn/{job.StartArea}");
        return area?.Find($"{Rng.Int(1, area.Children.Count - 1)}");
    }

    private void Place(JsonClasses.Job job)
    {
        if (StoredText.ReadPosition(Prefs.LastTrailerPosition) is { } position
            && StoredText.ReadRotation(Prefs.LastTrailerRotation) is { } rotation)
        {
            Node.SetPose(position, Quaternion.Normalize(rotation));
        }
        else if (DrawSpot(job) is { } spot)
        {
            Node.SetPose(spot.Pose.ToWorld(new Vector3(0, DropHeight, Size.Z)), spot.Rotation);
            if (PhysicsWorld.OverlapBox(Node.Position, Size, Node.Rotation, LayerMask.Of(Layers.Vehicle)).Count > 0)
                SceneRegistry.vehicle.Reposition(Node.Pose.ToWorld(TruckOutOfTheWay), Node.Rotation);
        }
        else
        {
            isForSS = true;
        }
    }
}
