using FifthWheel.Content.Modelling;
using FifthWheel.Content.Sounds;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Sites;

/// <summary>
/// The bay that a job's trailer is reversed into. Its origin is at the dock and the rig stands along its -x; the inner volume
/// and the markings are laid out for a standard trailer, and are fitted to the job's own when the bay is switched on.
/// </summary>
internal static class DeliveryBay
{
    private const float StandardLength = 15;
    private const float HalfWidth = 1.9f;

    /// <summary>The markings are moved to 0.2 m above the ground, and drawn this far below their origin.</summary>
    private const float Ground = -0.15f;

    public static Node Build(string name, Pose back)
    {
        var bay = new Node(name) { LocalPose = back.ToWorld(new Pose(Vector3.Zero, 90)), Active = false };
        var inner = Place(bay, new Node("Collider").With(new BoxCollider { IsTrigger = true }), StandardLength / -1.7f, 2);
        inner.With(new ParkTrailer(), InterfaceSounds.Source(InterfaceSounds.Parked));
        inner.LocalScale = new Vector3(3.8f, 4, StandardLength);
        bay.AddChild("Outer", new Vector3(-22, 2, 0))
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(48, 6, 44) }, new ParkTrailer { isOuter = true });

        float middle = (-3 - StandardLength) / 2;
        Place(bay, Bracket("Rear", 1), -2, 0.2f);
        Place(bay, Bracket("Front", -1), -1 - StandardLength, 0.2f);
        var sides = Place(bay, new Node("Mid") { LocalScale = new Vector3(1, 1, StandardLength / 20) }, middle, 0.2f);
        foreach (float x in (float[])[-HalfWidth, HalfWidth])
            sides.AddChild(Markers.Outlined("Side", Badge.Delivery, [new(x, -7), new(x, 7)], ground: Ground));

        var marker = Place(bay, new Node("Deliver"), middle, 2);
        marker.AddChild(Markers.Spinning("Badge", Badge.Delivery)).LocalPosition = Vector3.UnitY;
        marker.AddChild(Markers.MapIcon(Badge.Delivery));
        return bay;
    }

    private static Node Bracket(string name, float opensTowards) => Markers.Outlined(
        name,
        Badge.Delivery,
        Outline.Of((-HalfWidth, 1.2f), (-HalfWidth, -0.3f), (HalfWidth, -0.3f), (HalfWidth, 1.2f)).Scaled(1, opensTowards),
        ground: Ground);

    /// <summary>On the bay's middle line, facing the way the parked trailer does.</summary>
    private static Node Place(Node bay, Node part, float x, float y)
    {
        part.LocalPose = new Pose(new Vector3(x, y, 0), -90);
        return bay.AddChild(part);
    }
}
