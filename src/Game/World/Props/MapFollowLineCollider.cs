using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Props;

/// <summary>A volume below a <see cref="MapFollowLine"/> that holds the line while a vehicle is in it.</summary>
public sealed class MapFollowLineCollider : Component, ITriggerListener
{
    private MapFollowLine? mfl;

    public void OnTriggerEnter(Collider other) => Count(other, 1);

    public void OnTriggerExit(Collider other) => Count(other, -1);

    private void Count(Collider other, int change)
    {
        mfl ??= Node.GetAbove<MapFollowLine>();
        if (mfl is not null && other.Node.Layer is Layers.Vehicle or Layers.Traffic or Layers.Trailer)
            mfl.triggerEntered = Math.Max(0, mfl.triggerEntered + change);
    }
}
