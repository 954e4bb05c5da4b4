/*
 * Turns look and zoom input into a boom around a pivot on the truck or trailer. Update reads the
 * input, settles distance and pitch, lets FrameVehicles set the extra distance, shortens the boom
 * at obstacles if raycasting is on, and then places the camera. FlyIn does the placing while
 * animateLerp is below 1, GlidePivot and the plain boom after that. Initialize has to run before
 * OnEnable, which sets the cast origin, heading and distances that Update carries on from.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>The chase camera: it circles the truck as the player drags, and swings round behind it as the truck turns.</summary>
public sealed partial class CameraMouseOrbit : CameraMode
{
    private const float LookPerPixel = 0.065f;
    private const float MetresPerPinchPixel = 0.03f;
    private const float HeightAbovePivot = 1.2f;

    public bool orbit = true;

    /// <summary>The distance that the player chose, before the viewing angle adds to it.</summary>
    public float distance = 10;
    public float minDistance = 5;
    public float maxDistance = 50;
    public float minVerticalAngle = -20;
    public float maxVerticalAngle = 80;
    public float horizontalSpeed = 5;
    public float verticalSpeed = 2.5f;
    public float orbitDamping = 4;

    /// <summary>Degrees by which the camera looks over the pivot instead of at it, which lets more sky into the picture.</summary>
    public float lookUp;

    /// <summary>Yaw from the pivot's heading, in degrees; 0 is straight behind.</summary>
    public float m_orbitX;

    /// <summary>Pitch in degrees; positive looks down.</summary>
    public float m_orbitY = 15;

    private float _horizontalSpeed;
    private float _verticalSpeed;
    /// <summary>
    /// The smoothed zoom step, in metres per frame, that ReadLook takes off the distance.
    /// </summary>
    private float _distanceLerp;
    private float m_orbitDistance;
    private float m_raycastDistance;
    /// <summary>
    /// The pivot's heading as the camera follows it, eased in Update; m_orbitX is added on top, so
    /// a drag is not lost when the truck turns.
    /// </summary>
    private float wantedYawRotationAngle;
    /// <summary>
    /// Raises the lower pitch limit with distance: at 10 m it is about 4.4, so the default floor of
    /// -20 becomes -15.6 degrees.
    /// </summary>
    private float minVerticalByDistance;

    private bool firstInit = true;
    private float animateLerp = 1;
    /// <summary>
    /// The fly-in's rate per second as passed to Approach, not a distance.
    /// </summary>
    private float prevPosDistance;
    private float prevFov;

    /// <summary>Where the fly-in began, in the truck's space so that it keeps up with a moving truck.</summary>
    private Pose tempPos;

    private Quaternion CurrentRotation => Rotations.Euler(
        Math.Clamp(m_orbitY, minVerticalAngle + minVerticalByDistance, maxVerticalAngle), m_orbitX + wantedYawRotationAngle, 0);

    private Vector3 Boom => new(0, HeightAbovePivot, camController.enableRaycast ? -m_raycastDistance : -m_orbitDistance);

    /// <summary>
    /// Scales from the unscaled public speeds, so repeated calls do not add up. A resolution of 0.5
    /// doubles both speeds.
    /// </summary>
    public void ScaleLookSpeeds(float resolution)
    {
        _horizontalSpeed = horizontalSpeed * OrbitFraming.LookSpeedFactor(resolution);
        _verticalSpeed = verticalSpeed * OrbitFraming.LookSpeedFactor(resolution);
    }

    public override void Initialize(Node self)
    {
        base.Initialize(self);
        headlight = Truck.Find<Light>("Lights/Headlight/Light");
        ScaleLookSpeeds(Prefs.Resolution);
    }

    public override void OnEnable(Node self, Node target, Vector3 targetOffset)
    {
        if (camController.animate && !firstInit)
            StartFlyIn(self);

        firstInit = false;
        // Has to precede the placing below, as it may pick new orbit angles for the opening.
        BeginOpening();
        wantedYawRotationAngle = Truck.EulerAngles.Y;
        raycastTransform = TruckCastOrigin;
        distance = Math.Clamp(distance, minDistance, maxDistance);
        // Needs raycastTransform, which FrameVehicles moves, and leaves in _distance the extra
        // that the next line adds.
        SetTrailer(null);
        m_orbitDistance = distance + _distance;
        SetRaycast();

        var place = target.Position + CurrentRotation.Rotate(Boom);
        // A quarter of the way to fly, held between 2 and 3.5: 10 m gives 2.5, so longer flights
        // run at a higher rate.
        prevPosDistance = Math.Clamp(0.25f * Vector3.Distance(place, self.Position), 2, 3.5f);
        // When a fly-in has just begun the camera stays put, and FlyIn moves it from there.
        if (animateLerp != 0)
            self.SetPose(place, Aimed(CurrentRotation));
    }

    public override void Update(Node self, Node target, Vector3 targetOffset, bool isInOrbitArea)
    {
        if (!orbit)
            return;

        ReadLook(isInOrbitArea);
        ReturnBehind();
        if (startAnimation)
        {
            AnimateOpening();
        }
        else
        {
            // The opening is left out of these limits because its close-up of 4 m lies below
            // minDistance. Around a trailer the defaults allow 15 to 60.5 m.
            distance = trailerOrbit
                ? Math.Clamp(distance, trailerMinDistance, maxDistance + 0.7f * trailerMinDistance)
                : Math.Clamp(distance, minDistance, maxDistance);
        }

        m_orbitY = Math.Clamp(m_orbitY, minVerticalAngle, maxVerticalAngle);
        minVerticalByDistance = OrbitFraming.ExtraMinimumPitch(distance + _distance);
        FrameVehicles(target);
        m_orbitDistance = Calc.Lerp(m_orbitDistance, distance + _distance, Time.Delta * 30);
        if (camController.enableRaycast)
        {
            // Cast with the eased distance, so this has to follow the line that updates it.
            var free = FreeDistance(raycastTransform.Position, CurrentRotation, m_orbitDistance);
            m_raycastDistance = Calc.Lerp(m_raycastDistance, free, Time.Delta * 15);
        }

        var pivot = trailerOrbit ? trailerOrbitTransform ?? target : target;
        wantedYawRotationAngle = Calc.LerpAngle(wantedYawRotationAngle, pivot.EulerAngles.Y, orbitDamping * Time.Delta);
        if (animateLerp < 1)
            FlyIn(self, pivot);
        else
            self.SetPose(GlidePivot(target) + CurrentRotation.Rotate(Boom), Aimed(CurrentRotation));
    }

    /// <summary>
    /// SetTrailer can still frame the vehicles under another camera; with the flag cleared that
    /// leaves the headlight alone.
    /// </summary>
    public override void OnDisable(Node self, Node target, Vector3 targetOffset) => calcHeadlightIntensity = false;

    private void SetRaycast() => m_raycastDistance = FreeDistance(raycastTransform.Position, CurrentRotation, m_orbitDistance);

    /// <summary>
    /// Tilts only the view; the boom's own rotation, and so the camera's position, is unaffected.
    /// </summary>
    private Quaternion Aimed(Quaternion boom) => boom * Rotations.Euler(-lookUp, 0, 0);

    private void ReadLook(bool isInOrbitArea)
    {
        m_orbitX += camController.GamePadLook.X * 90 * Time.Delta;
        m_orbitY -= camController.GamePadLook.Y * 45 * Time.Delta;

        // The zoom eases out, so that a single notch of the mouse wheel is a glide too.
        var pinch = startAnimation || Time.Delta == 0 ? 0 : LookInput.Pinch(isInOrbitArea);
        // At a standstill of time the eased step would not decay, yet would still be subtracted
        // each frame.
        if (Time.Delta > 0)
        {
            _distanceLerp = Calc.Lerp(_distanceLerp, pinch * MetresPerPinchPixel, Time.Delta * 15);
            distance -= _distanceLerp;
        }

        // A pinch rules out a drag, so spreading fingers do not also turn the camera. During the
        // swing a drag moves its end point, since Swing overwrites the orbit angles.
        if (pinch == 0 && LookInput.Drag(isInOrbitArea) is { } drag)
        {
            (engineStarted ? ref animToX : ref m_orbitX) += drag.X * _horizontalSpeed * LookPerPixel;
            (engineStarted ? ref animToY : ref m_orbitY) -= drag.Y * _verticalSpeed * LookPerPixel;

            // Where the player looks is the player's choice.
            returnsBehind = false;
        }
    }

    private void StartFlyIn(Node self)
    {
        tempPos = Truck.Pose.ToLocal(self.Pose);
        prevFov = m_camera.FieldOfView;
        animateLerp = 0;
    }

    private void FlyIn(Node self, Node pivot)
    {
        animateLerp = Approach(animateLerp, prevPosDistance);
        // A change of pivot restarts the flight from the current pose. Marking the pivot as
        // arrived keeps GlidePivot from blending a second time afterwards.
        if (trailerOrbit != _trailerOrbit)
        {
            _trailerOrbit = trailerOrbit;
            StartFlyIn(self);
        }

        var start = Truck.Pose.ToWorld(tempPos);
        var rotation = Rotations.Slerp(start.Rotation, Aimed(CurrentRotation), animateLerp);
        self.SetPose(Calc.Lerp(start.Position, pivot.Position + CurrentRotation.Rotate(Boom), animateLerp), rotation);
        m_camera.FieldOfView = Calc.Lerp(prevFov, OutsideFov, animateLerp);
    }
}
