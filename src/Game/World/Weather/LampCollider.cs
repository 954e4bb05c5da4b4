/*
 * Shows a lamp's parts by the hour and by how near the truck is. MapMaterials calls Switch for
 * night or day, which sets the collider that the two ActivateTriggers volumes meet; the volume's
 * name then picks SetClose or SetInSight. A lamp in sight also joins FollowPlayer's list, through
 * which its flare is turned to the truck about every two seconds by night. Rest undoes both states
 * by day or on disabling.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// A street lamp. By night it shows its flare; the truck's far volume adds the beam and the pool of light, and the near one a
/// real light.
/// </summary>
public sealed class LampCollider : Component, ITriggerListener
{
    private bool close;
    private bool lookAt;
    private bool dynamicLights;
    private Node? flare;

    private Node Container => field ??= Node.Require("Container");

    /// <summary>By day a lamp shows nothing and hears nothing.</summary>
    public void Switch(bool isNight)
    {
        Node.Require<BoxCollider>().Enabled = isNight;
        Container.Active = isNight;
        // With the collider off, no exit can be counted on to clear the flags.
        if (!isNight)
            Rest();
    }

    public void FlareLookAt()
    {
        if (SceneRegistry.truck.Exists())
            flare?.LookAt(SceneRegistry.truck.Position);
    }

    public void OnTriggerEnter(Collider other) => Notice(other, isInside: true);

    public void OnTriggerExit(Collider other) => Notice(other, isInside: false);

    protected override void OnEnable()
    {
        dynamicLights = Prefs.DynamicLights == 1;
        // This can hide the beam but not show it; SetInSight does that.
        Container.Require("Beam").Active &= dynamicLights;
        Container.Require("ShowWhenClose/PointLight").Active = dynamicLights;
        Container.Require("ShowWhenClose/DecalLightVehicle").Active |= Prefs.PostProcessing == 1;
    }

    protected override void OnFirstFrame()
    {
        flare = Container.Require("Flare");
        FlareLookAt();
    }

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        if (lookAt)
            SetInSight(false);
        if (close)
            SetClose(false);
    }

    private void Notice(Collider other, bool isInside)
    {
        if (other.Node.Name == ActivateTriggers.NearName)
            SetClose(isInside);
        else if (other.Node.Name == ActivateTriggers.FarName)
            SetInSight(isInside);
    }

    private void SetClose(bool isClose) => Container.Require("ShowWhenClose").Active = close = isClose;

    private void SetInSight(bool isInSight)
    {
        Container.Require("DecalLight").Active = lookAt = isInSight;
        Container.Require("Beam").Active = isInSight && dynamicLights;
        // Not switched off on leaving: the flare stays lit at any distance until Container hides
        // it by day.
        Container.Require("Flare").Active |= isInSight;

        var lamps = SceneRegistry.followPlayer.OrNull()?.lampColliders;
        // Removing first keeps a single entry if the volume enters twice.
        lamps?.Remove(this);
        if (isInSight)
            lamps?.Add(this);
    }
}
