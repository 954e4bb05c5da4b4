using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// The ground that a vehicle and its trailer stand on, seen from above.
public sealed partial class TrafficCar
{
    private BoxCollider bodyBox = null!;
    private BoxCollider? trailerBox;

    /// <summary>Whether a point lies within so many metres of the body, or of the trailer, seen from above.</summary>
    public bool Covers(Vector3 point, float margin) =>
        Reaches(bodyBox, point, margin) || trailer is not null && trailerBox is { } towed && Reaches(towed, point, margin);

    private static bool Reaches(BoxCollider box, Vector3 point, float margin)
    {
        var local = box.Node.PointToLocal(point) - box.Center;
        float across = MathF.Max(MathF.Abs(local.X) - box.Size.X / 2, 0);
        float along = MathF.Max(MathF.Abs(local.Z) - box.Size.Z / 2, 0);
        return across * across + along * along <= margin * margin;
    }
}
