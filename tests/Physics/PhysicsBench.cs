/*
 * Supplies the physics tests with helpers that place nodes in the scene, and with a component that
 * writes down the physics events it receives. Tests derive from PhysicsBench, attach a Witness
 * beside a collider and read its lists after running frames.
 */
using FifthWheel.Platform.Physics;
using FifthWheel.Tests.Scenes;

namespace FifthWheel.Tests.Physics;

public abstract class PhysicsBench : BareEngine
{
    /// <summary>
    /// The node has its position and components before it joins the scene, so it never appears at
    /// the origin first.
    /// </summary>
    protected static Node At(string name, Vector3 position, params ReadOnlySpan<Component> components) =>
        Scene.Add(new Node(name) { LocalPosition = position }.With(components));

    protected static RigidBody Crate(Vector3 position, params ReadOnlySpan<Component> more) =>
        At("Crate", position, [new RigidBody { Mass = 50 }, new BoxCollider(), .. more]).Require<RigidBody>();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected sealed class Witness : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Seen { get; } = [];

        public List<Collision> Collisions { get; } = [];

        /// <summary>
        /// Entering and leaving share one list, which preserves their order.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Seen.Add($"+{other.Node.Name}");

        public void OnTriggerExit(Collider other) => Seen.Add($"-{other.Node.Name}");

        public void OnCollisionEnter(in Collision collision) => Collisions.Add(collision);
    }
}
