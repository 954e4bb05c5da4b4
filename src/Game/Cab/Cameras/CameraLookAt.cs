/*
 * Stands the camera beside the road ahead of the truck and turns it after the truck as it passes.
 * OnEnable picks the first place and either jumps there or lets Update fly there. From then on
 * Update eases the aim, sets the zoom by distance and measures how much of the line to the truck
 * is free; when the truck is hidden or too far off, Roadside gives a new place ahead and the
 * measuring starts afresh.
 */
namespace FifthWheel.Game.Cab.Cameras;

/// <summary>A film camera at the roadside: it pans and zooms after the truck, and moves on ahead once it has lost it.</summary>
public sealed class CameraLookAt : CameraMode
{
    /// <summary>The truck counts as hidden when the line of sight ends this many metres short of the camera.</summary>
    private const float HiddenMargin = 7;

    public float damping = 6;
    public float minFov = 10;
    public float maxFov = 60;
    public int maxDistance = 150;

    /// <summary>From closeness to the zoom between <see cref="minFov"/> and <see cref="maxFov"/>.</summary>
    public Curve curve = Curve.Linear((0, 0), (0.5f, 0.1f), (0.75f, 0.35f), (1, 1));

    private Node raycastTransform = null!;
    private float m_raycastDistance;
    /// <summary>
    /// Set after each change of place, since the eased distance still belongs to the old one.
    /// </summary>
    private bool isFirstCalc = true;
    private float animateLerp = 1;
    private Quaternion prevRotation;
    private Vector3 prevPos;
    private Vector3 toPos;

    /// <summary>
    /// With the default maxDistance this is 105 metres, both the scale of the zoom and the jump
    /// ahead of a truck that got too far away.
    /// </summary>
    private float Reach => 0.7f * maxDistance;

    public override void OnEnable(Node self, Node target, Vector3 targetOffset)
    {
        raycastTransform = Truck.Require("Pivots/RaycastOrigin");
        isFirstCalc = true;
        toPos = Roadside(target, 15);
        if (camController.animate)
        {
            animateLerp = 0;
            (prevPos, prevRotation) = self.Pose;
        }
        else
        {
            self.Position = toPos;
            self.LookAt(target.Position + new Vector3(0, 3, 0));
        }
    }

    public override void Update(Node self, Node target, Vector3 targetOffset, bool isInOrbitArea)
    {
        var dist = Vector3.Distance(self.Position, target.Position);
        var aim = Rotations.Look(target.Position + targetOffset - self.Position);
        // Nearer means wider: at 52.5 of 105 metres the closeness is 0.5, the curve gives 0.1 and
        // the field of view is 15 degrees.
        m_camera.FieldOfView = Calc.Lerp(minFov, maxFov, curve.Evaluate(1 - dist / Reach));
        // The goal was fixed in OnEnable and does not follow the truck, but the aim does. The
        // tests for a lost truck wait until the flight is over.
        if (animateLerp < 1)
        {
            animateLerp = Approach(animateLerp, 3);
            self.SetPose(Calc.Lerp(prevPos, toPos, animateLerp), Rotations.Slerp(prevRotation, aim, animateLerp));
            return;
        }

        self.Rotation = Rotations.Slerp(self.Rotation, aim, damping * Time.Delta);
        var free = camController.enableRaycast ? FreeDistance(raycastTransform.Position, self.Rotation, dist) : dist;
        // Eased, so that something slipping briefly through the line of sight does not make the
        // camera jump.
        m_raycastDistance = isFirstCalc ? free : Calc.Lerp(m_raycastDistance, free, Time.Delta * 10);
        isFirstCalc = false;

        var isHidden = dist - m_raycastDistance > HiddenMargin;
        if (isHidden || dist > maxDistance)
        {
            // A hidden truck gets a near place, 10 metres ahead, to bring it back into sight; one
            // that is merely too far gets the long lead.
            self.Position = Roadside(target, isHidden ? 10 : Reach);
            self.LookAt(target.Position + targetOffset);
            isFirstCalc = true;
        }
    }

    public override void OnDisable(Node self, Node target, Vector3 targetOffset) => RestoreFovUnlessAnimated();

    public override void Shift(Vector3 offset)
    {
        // Both are world positions kept between frames, so they must move with the world, or a
        // flight under way would miss its goal.
        prevPos += offset;
        toPos += offset;
    }

    /// <summary>
    /// Uses only the truck's yaw, so that a slope or a tilt does not swing the place into the
    /// ground or the air. It lies 5 metres above the truck's position and up to 15 to either side.
    /// </summary>
    private static Vector3 Roadside(Node target, float ahead) =>
        target.Position + Rotations.Yaw(target.EulerAngles.Y).Rotate(new Vector3(-Rng.Int(-15, 15), 5, ahead));
}
