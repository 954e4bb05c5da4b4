/*
 * Connects a newly built truck to the driving scene: its sound, on-screen controls, lamp materials
 * for the sky, and gauges. Build calls JoinDrivingScene only when the truck is not on show, after
 * the records are in the fields and the lamps have moved to the truck's root, and before LoadBars.
 * Both sides of that order matter, since the lamp paths start at the root and fitting an air horn
 * needs the "Sound" node.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Building;

// What only the driving scene's truck needs.
public sealed partial class LoadTruck
{
    private void JoinDrivingScene()
    {
        FitSound();
        Node.Require<ObjHolder>().Set();
        FitControls(Scene.Require("UI/Controller"));
        HandLampsToSky();
        After(0.005f, SetUI);
    }

    private void FitSound()
    {
        var audio = Resources.Instantiate($"Vehicle/Truck/{jstrk.Brand}/{jstrk.Path}/Common/Sound", truck, "Sound").Require<TruckAudio>();
        truck.Require<TruckController>().truckAudio = audio;
        audio.MuteBumps(true);
        TruckAudio.SetLowPass(inside: false);
    }

    private void FitControls(Node controls)
    {
        var buttons = controls.Require<UIButtons>();
        buttons.truckHp = jstrkDetail.Hp;
        if (!truck.Require<WheelInfo>().hasLiftableWheel)
            controls.Require<Button>("Right/Other/LiftAxle").Interactable = false;
        // What follows concerns the retarder alone, so checks for other controls belong above this
        // exit.
        if (jstrkGearbox.HasRetarder)
            return;

        // Only cleared here, so with a retarder the flag keeps the value UIButtons came with.
        buttons.hasRetarder = false;
        controls.Require<Button>("Right/Retarder/Activate").Interactable = false;
        controls.Require<Graphic>("Right/Retarder/Increase/Increase").Color = Color.White.WithAlpha(0.5f);
        controls.Find<PointerEvents>("Right/Retarder/Increase")?.Destroy();
        controls.Find<PointerEvents>("Right/Retarder/Activate")?.Destroy();
    }

    private void HandLampsToSky()
    {
        var sky = SceneRegistry.skyValues;
        sky.headlightLow = MaterialOf("Headlight/ProjectionLow");
        sky.headlightHigh = MaterialOf("Headlight/ProjectionHigh");
        sky.headlightFlare = MaterialOf("Headlight/FlareLow/Left");
        sky.brakeLight = MaterialOf("Rear/Left");
        sky.indicatorLight = MaterialOf("Indicator/Left/Front");
        sky.reverseLight = MaterialOf("Reverse/Left");

        // Paths are taken below the truck's "Lights", so "Rear/Left" is looked up as
        // "Lights/Rear/Left".
        Material MaterialOf(string lamp) => truck.Require<Renderer>($"Lights/{lamp}").Material;
    }

    private static void SetUI()
    {
        var gauges = Scene.Require("UI").Require<UIHandler>("Guages");
        gauges.SetFuelUI();
        gauges.SetTruckHealthUI();
    }
}
