using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.World;

/// <summary>An empty game with a box on the truck's layer that tests carry into and out of volumes.</summary>
public abstract class WorldBench : IDisposable
{
    protected static readonly Vector3 FarAway = new(900, 1, 0);

    protected HeadlessGame Game { get; } = HeadlessGame.Bare();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Vehicle(Vector3 position, int layer = Layers.Vehicle) =>
        Scene.Add(new Node("Vehicle") { Layer = layer, LocalPosition = position }.With(
            new RigidBody { IsKinematic = true }, new BoxCollider()));

    protected void Move(Node node, Vector3 position)
    {
        node.Position = position;
        Game.Step(2);
    }
}
