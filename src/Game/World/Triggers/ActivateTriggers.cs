using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Triggers;

/// <summary>
/// One of the two volumes that travel with the truck and wake what is around it. Lamps know them by their names.
/// </summary>
public sealed class ActivateTriggers : Component, ITriggerListener
{
    public const string NearName = "ActivateTriggers";
    public const string FarName = "ActivateTriggersLong";

    public bool isOuter { get; init; }

    public void OnTriggerEnter(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    private void Notice(Collider other, bool isInside)
    {
        if (!isOuter && other.Node.Layer == Layers.Trailer)
            SceneRegistry.trailer?.Node.Find("BlobShadow")?.Active = isInside;
        if (other.Node.Layer == Layers.Traffic && !other.IsTrigger && other.Node.GetAbove<TrafficCar>() is { IsSetUp: true } car)
            NoticeCar(car, isInside);
    }

    // Near, a car is drawn and run in full; far beyond sight, it goes back to the pool.
    private void NoticeCar(TrafficCar car, bool isInside)
    {
        if (!isOuter)
            car.SetCloseness(isInside);
        else if (!isInside && !car.crashed)
            car.ResetCar();
    }
}
