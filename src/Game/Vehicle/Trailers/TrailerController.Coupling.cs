/*
 * Joins the trailer to the truck and parts them again. Connect lines up the kingpin and then
 * closes the joint through SetCoupled, which also tells the truck, the saved job and the bay;
 * Disconnect runs the same switches the other way. Legs that are down when the jaw closes are
 * wound up by RaiseLegs, a frame at a time, and StowLegs ends that. raiseLegs must be set before
 * Connect, as it chooses between winding the legs and stowing them at once.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Trailers;

// Everything that switches over when the jaw closes, and back when it opens.
public sealed partial class TrailerController
{
    private const float LampLit = 2;

    /// <summary>Coupled with the engine off: the air lines hiss when it starts.</summary>
    public bool playAirLater;

    /// <summary>The engine has started, and has air to give to a trailer that was coupled without.</summary>
    public void PlayDelayedAir()
    {
        // The flag is cleared either way, so one coupling gives at most one delayed hiss.
        if (playAirLater)
            trailerAudio.connectAir.Play();
        playAirLater = false;
    }

    private readonly TrailerGuide guide = new();

    /// <summary>While coupled, the legs are still on their way up. After a detach, they are down.</summary>
    private bool raiseLegs;

    public bool isAttached { get; private set; }

    /// <summary>The route line that leads to the trailer, in place of the job's route.</summary>
    public void ShowConnectNavigation(bool show) => guide.Show(show, Node);

    public void Connect()
    {
        StopAllRoutines();
        // Disconnect leaves the copier on the trailer, so a second coupling must not add another.
        if (!hasSelfSteeringWheels && Node.Get<InputCopier>() is null)
            Node.Add(new InputCopier { source = SceneRegistry.vehicle });

        Running.Body.IsKinematic = false;
        // The kingpin's offset is turned by the yaw alone and the trailer keeps its own height. At
        // yaw 0, an anchor 5 m ahead and a fifth wheel at z = 20 put the trailer at z = 15. This
        // comes before SetCoupled, so the joint closes on anchors that already meet in plan.
        var kingpin = Rotations.Yaw(Node.EulerAngles.Y).Rotate(anchorTrailer.LocalPosition);
        Node.Position = (anchorTruck.Position - kingpin).WithY(Node.Position.Y);
        if (raiseLegs)
        {
            trailerAudio.connect.Play();
            trailerAudio.legs.Play();
        }
        else
        {
            StowLegs();
        }

        SetCoupled(true);
        Truck.ChangeGearType(TruckController.GearTypes.ExtendedGear, Running.Body.Mass);
        playAirLater = Truck.engineWorking != 1;
        ConnectLamps();
        if (Truck.isRaining)
            SceneRegistry.skyValues.SetTrailerRainParticles();

        var orbit = SceneRegistry.cameraController.mouseOrbit;
        // Four tenths of the way from the trailer's length to 26: a length of 16 gives 20.
        orbit.trailerMinDistance = length + (26 - length) * 0.4f;
        orbit.SetTrailer(null);
    }

    /// <summary>
    /// UpdateDetaching calls this once the legs are down, and starts its closing routine only
    /// afterwards, because StopAllRoutines here would end it.
    /// </summary>
    public void Disconnect()
    {
        StopAllRoutines();
        playAirLater = false;
        TurnOffLights();
        SetCoupled(false);
        trailerAudio.connect.Play();
        noises.FallSilent();
        SceneRegistry.cameraController.SetOrbitMode(isTrailer: false, anmimate: true);
        SceneRegistry.cameraController.mouseOrbit.isTrailerAttached = false;
        SceneRegistry.truckInput.trailerBrake = false;
        Ui.Find("Job/Park")?.Active = false;
    }

    private static void OfferButton(string name, bool isUsable) => Ui.Require<Button>($"Controller/Right/Other/{name}").Interactable = isUsable;

    private void SetCoupled(bool isCoupled)
    {
        isAttached = isCoupled;
        var joint = Node.Require<VehicleJoint>();
        // The anchor is in place before the joint is enabled.
        joint.otherAnchor = isCoupled ? anchorTruck : null;
        joint.Enabled = isCoupled;
        TellTruck(isCoupled);
        ShowConnectNavigation(!isCoupled);
        Node.Find("Arrow")?.Active = !isCoupled;
        if (Prefs.CurrentJob is not { } job)
            return;

        job.IsConnected = isCoupled;
        Prefs.CurrentJob = job;
        // The bay follows the coupling only in the destination city; elsewhere the bays are left
        // alone.
        if (job.To == Prefs.CurrentCity)
            ParkTrailer.ShowBay(Scene.Require("Map").Find($"Areas/Cities/{job.To}"), job, isCoupled);
    }

    /// <summary>
    /// Holds the truck's side alone, as ReleaseTruck also calls it for a trailer about to be
    /// destroyed, without touching joint or job.
    /// </summary>
    private void TellTruck(bool isCoupled)
    {
        SceneRegistry.isTrailerConnected = isCoupled;
        if (SceneRegistry.truck.GetBelow<TruckAudio>() is { } voice)
            (voice.hasTrailer, voice.trailerAudio) = (isCoupled, isCoupled ? trailerAudio : null);

        wheelInfo.TrailerConnectionChange(isCoupled);
        if (wheelInfo.isTaglift)
            OfferButton("LiftAxle", !isCoupled);

        // The camera swings round a towed trailer, where it would stop short of one that stands in its way.
        var cameras = SceneRegistry.cameraController;
        cameras.collisionMask = isCoupled ? cameras.collisionMask.Without(Layers.Trailer) : cameras.collisionMask.With(Layers.Trailer);
    }

    private void RaiseLegs()
    {
        // The rear eases back while the legs rise; StowLegs then sets it exactly, as easing may
        // leave a remainder.
        EaseRearBack(rate: 1);
        if (!legs.WindTo(LandingLegs.Stroke))
            return;

        StowLegs();
        trailerAudio.connectAir.Play();
    }

    /// <summary>
    /// The detach button becomes usable only here during a coupling, so not while the legs are
    /// still rising.
    /// </summary>
    private void StowLegs()
    {
        (raiseLegs, legs.Lift, legs.BearWeight) = (false, LandingLegs.Stroke, false);
        SetRearWheelPosY(orgTruckRearWheelPos);
        OfferButton("DetachTrailer", true);
    }

    private void ConnectLamps()
    {
        var buttons = Ui.Require<UIButtons>("Controller");
        buttons.trailerBrakeProjector = Node.Require("Lights/Rear");
        buttons.trailerIndicatorLeftProjector = Node.Require("Lights/Indicator/Left");
        buttons.trailerIndicatorRightProjector = Node.Require("Lights/Indicator/Right");
        // The truck may already be reversing or have its lights on, so the trailer's lamps are
        // brought level with it now. TurnOffLights is the counterpart.
        if (Truck.gear < 0 && Truck.engineWorking == 1)
            Light("ReverseIntensity", "Lights/Reverse");
        if (buttons._lightStatus != 0)
            Light("LowBeamIntensity", "Lights/Rear");

        void Light(string lamps, string pool)
        {
            // Without a lamp material the pool of light is still shown.
            SceneRegistry.lightsTrailerMaterial?.SetFloat(lamps, LampLit);
            Node.Show(pool);
        }
    }
}
