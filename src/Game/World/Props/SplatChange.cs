/*
 * Swaps the patch's material on trigger events: Notice records in isNear whether the far volume
 * came or went, and Dress applies it.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Props;

/// <summary>A patch of ground that wears its costly material only while the truck's far volume touches it.</summary>
public sealed class SplatChange(Material splatMaterial) : Component, ITriggerListener
{
    private bool isNear;

    public void OnTriggerEnter(Collider other) => Notice(other, near: true);

    public void OnTriggerExit(Collider other) => Notice(other, near: false);

    /// <summary>
    /// An enter that came before this frame is kept, since isNear already holds it.
    /// </summary>
    protected override void OnFirstFrame() => Dress();

    private void Notice(Collider other, bool near)
    {
        if (other.Node.Name != ActivateTriggers.FarName)
            return;

        isNear = near;
        Dress();
    }

    /// <summary>
    /// While no shared grass material is set, a distant patch wears the costly one too, until a
    /// later call finds the grass.
    /// </summary>
    private void Dress() =>
        Node.Require<MeshRenderer>().Material = isNear ? splatMaterial : SceneRegistry.TerrainGrass ?? splatMaterial;
}
