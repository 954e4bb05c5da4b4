using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Turns the collisions of the truck or of the job's trailer into wear. One crash counts once, however it bounces.</summary>
public sealed class TruckDamage : Component, ICollisionListener
{
    private const float SecondsBetweenHits = 3;

    // Impact speeds in metres a second: those that would use up a new vehicle, and one that the cargo does not feel.
    private const float TruckWriteOff = 800;
    private const float TrailerWriteOff = 500;
    private const float HarmlessToTrailer = 3;

    public bool isTrailer;

    private bool getDamage = true;

    public void OnCollisionEnter(in Collision collision)
    {
        if (!getDamage || Scene.Name != SceneNames.Driving)
            return;

        getDamage = false;
        After(SecondsBetweenHits, () => getDamage = true);
        if (collision.Other.Node.Layer == Layers.Road)
            return;

        var impact = collision.RelativeVelocity.Length();
        if (!isTrailer)
        {
            SceneRegistry.truckController.health -= impact / TruckWriteOff;
            Scene.Find<UIHandler>("UI/Guages")?.SetTruckHealthUI();
        }
        else if (impact > HarmlessToTrailer)
        {
            Prefs.TrailerDamage += impact / TrailerWriteOff;
        }
    }
}
