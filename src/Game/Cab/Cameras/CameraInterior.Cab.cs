/*
 * Swaps the truck between its outside and its inside appearance and sound. EnterCab and LeaveCab
 * make the whole change; in between, Update leans the head through SetHeadOut, which changes the
 * sound, and SetInteriorHidden, which changes what is drawn. Both compare with a remembered state,
 * isOut and isInteriorHidden, and act only on a change, so they can be called every frame.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Game.World.Sound;

namespace FifthWheel.Game.Cab.Cameras;

// What is shown and heard differently from the driver's seat.
public sealed partial class CameraInterior
{
    private static readonly string[] ExteriorParts =
        ["Cabin/Container", "Chassis", "BlobShadow", "ShadowCasters", "Cabin/CabinShadowCaster"];

    private bool isOut;
    /// <summary>
    /// Starts as the outside view, so that the first EnterCab counts as a change.
    /// </summary>
    private bool isInteriorHidden = true;

    private void EnterCab()
    {
        // Under Interior the wipers are shown and hidden with that node. LeaveCab looks for them
        // there and puts them back.
        Truck.Find("Cabin/Wipers")?.SetParent(Truck.Require("Interior"));
        ShowLowDetailCopies(false);
        SetInteriorHidden(false);
        InsideWindow();
    }

    private void LeaveCab()
    {
        Truck.Find("Interior/Wipers")?.SetParent(Truck.Require("Cabin"));
        ShowLowDetailCopies(true);
        // Cleared before the next call, because HideShowInterior leaves the navigation panel alone
        // while isOut is set. With the head out but the cab still drawn, the panel would otherwise
        // stay hidden.
        isOut = false;
        SetInteriorHidden(true);
        OutOfWindow();
    }

    private static void ShowLowDetailCopies(bool show)
    {
        Truck.Find("Chassis.LOD")?.Active = show;
        Truck.Find("Cabin.LOD")?.Active = show;
    }

    private void SetHeadOut(bool headIsOut)
    {
        if (headIsOut == isOut)
            return;

        isOut = headIsOut;
        if (isOut)
            OutOfWindow();
        else
            InsideWindow();
    }

    private void SetInteriorHidden(bool hidden)
    {
        if (hidden != isInteriorHidden)
        {
            isInteriorHidden = hidden;
            HideShowInterior();
        }
    }

    /// <summary>
    /// Applies isInteriorHidden to the scene, so the field has to be set first.
    /// </summary>
    private void HideShowInterior()
    {
        foreach (var path in ExteriorParts)
            Truck.Find(path)?.Active = isInteriorHidden;

        // The child named Colliders stays active in both views; the others go with the outside of
        // the truck.
        foreach (var wheel in Truck.Require("Wheels").Children)
            wheel.Active = isInteriorHidden || wheel.Name == "Colliders";

        Truck.Require("Interior").Active = !isInteriorHidden;
        if (!isOut)
            Scene.Require("UI").Require("Other/Navigation").Active = isInteriorHidden;

        var truck = SceneRegistry.truckController;
        // In dry weather the rain nodes are not touched.
        if (truck.isRaining)
            ShowRainFrom(inside: !isInteriorHidden);
        SceneRegistry.skyValues.SetHeadlightIntensity(
            Scene.Require("UI").Require<UIButtons>("Controller")._lightStatus == 1, isInterior: !isInteriorHidden);
        SceneRegistry.CoupledTrailer?.SetInterior(isInteriorHidden);
    }

    /// <summary>From the seat, rain runs down the windscreen; from outside, it falls on the truck.</summary>
    private static void ShowRainFrom(bool inside)
    {
        if (Prefs.RainDropsQuality == "High")
            Scene.Find("Misc/RainSystem")?.Find("RainDrops")?.Active = inside;
        Truck.Find("RainParticles")?.Active = !inside;
        Scene.Find("Misc/Init")?.Get<LoadSettings>()?.SetOpaqueRender(inside);
    }

    /// <summary>Muffles the truck as the cab's walls do, or lets it be heard in the open.</summary>
    public static void SetLowPass(bool inside) => TruckAudio.SetLowPass(inside);

    private static void InsideWindow() => HearFrom(inside: true);

    private static void OutOfWindow() => HearFrom(inside: false);

    /// <summary>
    /// Goes by the head, not by what is drawn: at a lean of -0.5 the cab is still visible, but the
    /// truck is already heard from outside. The rain on the cab sounds only when it is both raining
    /// and heard from inside.
    /// </summary>
    private static void HearFrom(bool inside)
    {
        var truck = SceneRegistry.truckController;
        truck.isInterior = inside;
        truck.truckAudio?.extras.interiorRain.Switch(inside && truck.isRaining);
        SetLowPass(inside);
        EnvironmentSounds.Current?.SetInterior(isOut: !inside);
    }
}
