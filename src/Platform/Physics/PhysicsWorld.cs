namespace FifthWheel.Platform.Physics;

/// <summary>The one simulated world, as the game sees it.</summary>
public static partial class PhysicsWorld
{
    public const float Gravity = 9.81f;

    internal static Simulation Current { get; private set; } = new();

    /// <summary>Takes over the poses of nodes that were moved by hand. Steps and queries do this themselves.</summary>
    public static void SyncTransforms() => Current.SyncTransforms();

    internal static void Reset()
    {
        Current.Solver.Dispose();
        Current = new Simulation();
    }
}
