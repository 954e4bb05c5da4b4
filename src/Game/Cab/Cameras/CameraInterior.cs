/*
 * Places the camera at the driver's eyes and turns it with the player's look, the steering and the
 * indicator. Each Update reads the look, turns the head within its limits, derives the lean from
 * the yaw and so gets the view; FlyIn takes that view as its goal until animateLerp reaches 1,
 * after which the camera simply follows it. OnEnable and OnDisable are a pair: the second puts
 * back the gauges, the field of view and the outside of the truck. Initialize must come before
 * either, as it finds the nodes they use.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>The driver's eyes: they follow the steering, glance after the indicator, and lean out of the side window.</summary>
public sealed partial class CameraInterior : CameraMode
{
    /// <summary>
    /// Leans are negative on this side: past -0.3 the sound opens up, past -0.65 the cab is no
    /// longer drawn.
    /// </summary>
    private const float OutOfWindowLean = -0.3f;
    private const float OutOfCabLean = -0.65f;
    private static readonly Vector2 LookPerPixel = new(0.195f, -0.1625f);
    private static readonly Vector2 LookPerSecond = new(100, 50);

    /// <summary>The least and the greatest yaw and pitch of the head.</summary>
    public Vector2 limitX = new(-150, 100);
    public Vector2 limitY = new(-30, 45);

    public bool resetPosition = true;
    public bool dynamicSteer = true;
    public bool dynamicIndicator = true;
    public float lightIntensity = 100;
    public int fov;
    public Vector3 userSettingsPos;
    public Vector3 userSettingsRot;
    public float m_orbitX;
    public float m_orbitY;

    /// <summary>The yaw of a glance after the indicator; 0 for none.</summary>
    public float wantedX;

    /// <summary>
    /// The head itself, moved in each Update; attachTarget stays put as the point it is measured
    /// from.
    /// </summary>
    private Node dummy = null!;
    private Light? headlight;

    /// <summary>Whether the player is looking around.</summary>
    private bool resOrb;

    public Node attachTarget { get; private set; } = null!;

    /// <summary>
    /// Needs the dummy from Initialize. Update adds the look to these angles, so a new setting
    /// shows in the next frame.
    /// </summary>
    public void SetUserRot() => dummy.LocalEulerAngles = userSettingsRot;

    public override void Initialize(Node self)
    {
        base.Initialize(self);
        userSettingsPos = StoredText.ReadOffset(Prefs.SeatPosition) ?? default;
        userSettingsRot = StoredText.ReadOffset(Prefs.SeatRotation) ?? default;
        fov = Prefs.InteriorFov;
        resetPosition = Prefs.InteriorResetPosition == 1;
        dynamicSteer = Prefs.InteriorDynamicSteer == 1;
        dynamicIndicator = Prefs.InteriorDynamicIndicator == 1;
        headlight = Truck.Find<Light>("Lights/Headlight/Light");
        attachTarget = Truck.Require("Pivots/Camera/Interior/Pivot");
        dummy = Truck.Ensure("Pivots/Camera/Interior/Dummy");
        SetUserRot();
    }

    public override void OnEnable(Node self, Node target, Vector3 targetOffset)
    {
        Truck.Require("Pivots/Camera/Interior").Active = true;
        m_camera.FieldOfView = fov;
        // Stores the present layout, which RestoreGauges brings back in OnDisable.
        ShrinkGauges();
        if (camController.animate)
        {
            StartFlyIn(self);
        }
        else
        {
            // FlyIn takes these two steps on its way; without a flight they are due at once.
            EnterCab();
            Seated();
        }
    }

    public override void Update(Node self, Node target, Vector3 targetOffset, bool isInOrbitArea)
    {
        ReadLook(isInOrbitArea);
        TurnHead();
        var lean = HeadLean.At(m_orbitX, userSettingsPos.Z);
        dummy.LocalPosition = attachTarget.LocalPosition + userSettingsPos + new Vector3(lean.Sideways, 0, lean.Forward);
        var view = new Pose(dummy.Position, Rotations.Euler(dummy.EulerAngles + new Vector3(m_orbitY, m_orbitX, lean.Roll)));
        // The view is worked out anew during the flight, so the camera lands in the seat even
        // though the truck is moving.
        if (animateLerp < 1)
        {
            FlyIn(self, view);
            return;
        }

        // Comes before SetInteriorHidden, because HideShowInterior reads isOut to decide whether
        // to touch the navigation panel.
        SetHeadOut(lean.Sideways < OutOfWindowLean);
        SetInteriorHidden(lean.Sideways < OutOfCabLean);
        headlight?.Intensity = lightIntensity;
        self.Pose = view;
    }

    public override void OnDisable(Node self, Node target, Vector3 targetOffset)
    {
        Truck.Require("Pivots/Camera/Interior").Active = false;
        RestoreGauges();
        RestoreFovUnlessAnimated();
        // Also fits a flight broken off before EnterCab: the wipers are then still under Cabin and
        // the interior still hidden, so neither is changed.
        LeaveCab();
    }

    private void ReadLook(bool isInOrbitArea)
    {
        // The stick gives a rate and needs the frame time; a drag is already a distance, so 200
        // pixels turn the head by 39 degrees at any frame rate.
        var look = camController.GamePadLook * LookPerSecond * Time.Delta + (LookInput.Drag(isInOrbitArea) ?? default) * LookPerPixel;
        m_orbitX += look.X;
        m_orbitY += look.Y;

        var isLooking = look != Vector2.Zero;
        // Only the moment when looking starts or stops matters, and only if the head may return by
        // itself.
        if (isLooking == resOrb || !(dynamicSteer || resetPosition))
            return;

        resOrb = isLooking;
        if (isLooking)
        {
            // The player's hand comes first: it ends a return to the front and a glance after the
            // indicator.
            camController.resetOrbit = false;
            wantedX = 0;
        }
        else
        {
            camController.ResetOrbit();
        }
    }

    private void TurnHead()
    {
        // Closes a share of the gap per frame: at 60 frames a second 1/30, so 1 degree of the
        // first 30.
        var ease = 2 * Time.Delta;
        // A head out of the window is not drawn back, so that the player can keep looking behind
        // while steering.
        if (camController.resetOrbit && !isOut && (dynamicSteer || resetPosition))
        {
            var intoBend = HeadLean.IntoBend(SceneRegistry.standardInput.externalSteer, SceneRegistry.truckController.speedInKph);
            m_orbitX = Calc.Lerp(m_orbitX, dynamicSteer ? intoBend : 0, ease);
            m_orbitY = Calc.Lerp(m_orbitY, 0, ease);
        }

        if (dynamicIndicator && wantedX != 0 && !camController.resetOrbit)
            m_orbitX = Calc.Lerp(m_orbitX, wantedX, ease);

        // Clamped last, so that the limits hold for the look, the bend and the glance alike, and
        // before the lean is taken from the yaw.
        m_orbitX = Math.Clamp(m_orbitX, limitX.X, limitX.Y);
        m_orbitY = Math.Clamp(m_orbitY, limitY.X, limitY.Y);
    }
}
