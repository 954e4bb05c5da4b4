namespace FifthWheel.Platform.Physics;

/// <summary>A walker: a capsule that slides along walls, climbs kerbs and gentle slopes, and is pushed by nothing.</summary>
public sealed class CharacterController : Component
{
    /// <summary>The gap kept to every surface, so that the next sweep does not start inside it.</summary>
    private const float Skin = 0.02f;

    private const int MostSlides = 4;

    public float Radius { get; set; } = 0.35f;

    /// <summary>From tip to tip; the node is at the capsule's middle.</summary>
    public float Height { get; set; } = 1.8f;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        // Up by a step, across, and down again: whatever is lower than the step is walked over.
        var position = Node.Position;
        float step = IsGrounded && motion.Y <= 0 ? StepHeight : 0;
        float startHeight = position.Y;
        Advance(ref position, Vector3.UnitY * (step + MathF.Max(motion.Y, 0)), out _);
        float lifted = MathF.Min(position.Y - startHeight, step);
        Slide(ref position, motion.WithY(0));

        // A walker who stood on the ground follows it down slopes and off kerbs instead of hopping.
        float fall = lifted + MathF.Max(-motion.Y, 0);
        var landed = position;
        IsGrounded = motion.Y <= 0 && Advance(ref landed, -Vector3.UnitY * (fall + step + Skin), out _);
        Node.Position = IsGrounded ? landed : position - Vector3.UnitY * fall;
    }

    private void Slide(ref Vector3 position, Vector3 motion)
    {
        for (int slide = 0; slide < MostSlides; slide++)
        {
            var goal = position + motion;
            if (!Advance(ref position, motion, out var normal))
                return;
            motion = (goal - position).WithY(0).OnPlane(normal.WithY(0).Normalized());
        }
    }

    /// <summary>Goes as far as it can, and says whether it was stopped.</summary>
    private bool Advance(ref Vector3 position, Vector3 motion, out Vector3 normal)
    {
        normal = default;
        float length = motion.Length();
        if (length < 1e-5f)
            return false;

        var direction = motion / length;
        var capsule = new Hull(new Vector3(0, MathF.Max(0, Height / 2 - Radius), 0), Radius);
        var shape = new PlacedHull(capsule, position, Quaternion.Identity);
        if (!PhysicsWorld.CastShape(shape, direction * (length + Skin), LayerMatrix.MaskOf(Node.Layer), out var hit))
        {
            position += motion;
            return false;
        }

        normal = hit.Normal;
        position += direction * hit.Distance + (direction.Y == 0 ? normal.WithY(0).Normalized() : -direction) * Skin;
        return true;
    }
}
