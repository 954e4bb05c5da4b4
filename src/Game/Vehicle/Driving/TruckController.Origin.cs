using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

// Keeps the truck in the world, and the world around the origin, where floats are precise.
public sealed partial class TruckController
{
    private const float FarFromOrigin = 1000;
    private const float ImpossibleKph = 200;
    private const float ImpossibleReverseKph = -100;

    /// <summary>Metres a second: some 80 m of free fall, which no place on the map allows.</summary>
    private const float FallingOutOfWorld = -40;

    private bool startedResetPos;

    /// <summary>Moves everything so that the truck stands at the origin. Nothing that the player sees or feels changes.</summary>
    public void ResetTruckPosition()
    {
        var shift = -Node.Position;
        vehicle.Reposition(Vector3.Zero, Node.Rotation);
        if (SceneRegistry.trailer?.Node is { } trailer)
            trailer.Require<VehicleController>().Reposition(trailer.Position + shift, trailer.Rotation);

        Scene.Require("Map").Position += shift;
        SceneRegistry.trafficSpawner?.Shift(shift);
        Scene.Require("Misc/Other/NavCam").Position += shift;
        SceneRegistry.skyValues.Node.Position = Vector3.Zero;
        SceneRegistry.followPlayer.Node.Position += shift;
        SceneRegistry.cameraController.Shift(shift);
        foreach (var marks in Scene.Require("Misc/Other/GroundMaterials").GetAllBelow<GroundMarksRenderer>())
            marks.Clear();
    }

    private void CheckDistanceFromOrigin()
    {
        if (!startedResetPos && Math.Max(Math.Abs(Node.Position.X), Math.Abs(Node.Position.Z)) > FarFromOrigin)
            StartRoutine(Recentre());
    }

    private IEnumerable<Wait> Recentre()
    {
        startedResetPos = true;
        yield return Wait.Seconds(1);
        AudioListener.Volume = 0;
        yield return Wait.EndOfFrame;
        ResetTruckPosition();
        AudioListener.Volume = 1;
        startedResetPos = false;
    }

    private void RescueRunaway()
    {
        var isLost = speedInKph is > ImpossibleKph or < ImpossibleReverseKph || vehicle.Body.Velocity.Y < FallingOutOfWorld;
        if (isLost && Time.Scale > 0)
            buttons._TowTruck();
    }
}
