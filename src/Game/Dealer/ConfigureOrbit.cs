namespace FifthWheel.Game.Dealer;

/// <summary>The dealer's camera. It circles the truck, sliding its pivot towards the end it looks at, or closes up on a light bar.</summary>
public sealed partial class ConfigureOrbit : Component
{
    public const float DealerDistance = 15;
    public const float CustomizeDistance = 12;

    private const float CloseUpDistance = 4;
    private const float ClosestInCloseUp = 3;
    private const float CloseUpYaw = 170;
    private const float Flank = 1.2f;

    /// <summary>From this angle on the camera faces the truck's nose, and the pivot stays in the cab.</summary>
    private const float HeadOnYaw = 170;

    // The camera stands a little to the right, which leaves that side of the window to the panels.
    private static readonly Vector2 Framing = new(1.6f, 1.2f);
    private static readonly Vector2 CloseUpFraming = new(0.6f, 0.3f);

    public float distance = 10;
    public float minDistance = 5;
    public float maxDistance = 50;
    public float minVerticalAngle = -20;
    public float maxVerticalAngle = 80;
    public float orbitDamping = 4;
    public float m_orbitX = -130;
    public float m_orbitY = -10;

    /// <summary>How far the pivot slides back along the truck; it eases towards <see cref="SetTruckMinDistance"/>.</summary>
    public float truckMinDistance = 10;
    public float SetTruckMinDistance;

    public Vector3 barPosition;
    public bool barOrbit;

    private float m_orbitDistance;
    private float wantedYawRotationAngle;
    private float pitchDistance;
    private float yPerc;

    /// <summary>The distance being eased to; none once it is reached or the player zooms.</summary>
    private float? cameraDistance;

    public required Node target { get; init; }

    /// <summary>How much of the pivot's slide is undone, as the view swings from the truck's tail (0) to its nose (1).</summary>
    public required Curve rotateCurveX { get; init; }

    /// <summary>How far the camera backs off as it rises.</summary>
    public required Curve rotateCurveY { get; init; }

    public void EaseTo(float wanted) => cameraDistance = wanted;

    /// <summary>Looks at a bar from the front, or from its side where the cab would be in the way.</summary>
    public void CloseUp(Vector3 point)
    {
        (barPosition, barOrbit, distance, cameraDistance) = (point, true, CloseUpDistance, null);
        m_orbitX = MathF.Abs(point.X) > Flank ? 180 + MathF.Sign(point.X) * 80 : CloseUpYaw;
    }

    public void EndCloseUp()
    {
        if (barOrbit)
            EaseTo(CustomizeDistance);
        barOrbit = false;
    }

    /// <summary>The pivot's slide for a camera and a pivot with these Euler angles.</summary>
    public float CalcDistance(Vector3 self, Vector3 trailer, float minDistance)
    {
        var yaw = MathF.Abs(Calc.DeltaAngle(trailer.Y, self.Y));
        var pitch = MathF.Abs(Calc.DeltaAngle(trailer.X, self.X));
        yPerc = rotateCurveY.Evaluate(pitch / maxVerticalAngle) * 100;
        return yaw <= HeadOnYaw ? MathF.Max(1 - rotateCurveX.Evaluate(yaw / HeadOnYaw), 0) * minDistance : 0;
    }

    protected override void OnFirstFrame()
    {
        distance = Math.Clamp(distance, minDistance, maxDistance);
        m_orbitDistance = distance;
        Node.Rotation = Rotations.Euler(m_orbitY, m_orbitX, 0);
    }

    protected override void OnUpdate()
    {
        ReadGestures();
        EaseDistance();
        truckMinDistance = Calc.Lerp(truckMinDistance, SetTruckMinDistance, Time.Delta * 4);
        m_orbitY = Math.Clamp(m_orbitY, barOrbit ? 0 : minVerticalAngle, maxVerticalAngle);
        distance = Math.Clamp(distance, barOrbit ? ClosestInCloseUp : minDistance, maxDistance);
        if (barOrbit)
            m_orbitX = Math.Clamp(m_orbitX, 60, 320);
        Place();
    }

    private void EaseDistance()
    {
        const float nearEnough = 0.02f;
        if (cameraDistance is not { } wanted)
            return;
        distance = Calc.Lerp(distance, wanted, 3 * Time.Delta);
        if (MathF.Abs(distance - wanted) < nearEnough)
            cameraDistance = null;
    }

    private void Place()
    {
        // From further away the camera must look down more, or it would sink into the floor.
        var reach = distance + pitchDistance;
        var minVerticalByDistance = reach * Calc.Lerp(0.5f, 0.23f, reach / 45);

        var slide = CalcDistance(Node.LocalEulerAngles, target.EulerAngles, truckMinDistance);
        if (!barOrbit)
            pitchDistance = yPerc * 0.07f;
        target.LocalPosition = new Vector3(0, 0.35f, 1 - slide);
        m_orbitDistance = Calc.Lerp(m_orbitDistance, distance + pitchDistance, Time.Delta * 30);
        wantedYawRotationAngle = Calc.LerpAngle(wantedYawRotationAngle, target.EulerAngles.Y, orbitDamping * Time.Delta);

        var pitch = Math.Clamp(m_orbitY, minVerticalAngle + minVerticalByDistance, maxVerticalAngle);
        var rotation = Rotations.Euler(pitch, m_orbitX + wantedYawRotationAngle, 0);
        var offset = new Vector3(barOrbit ? CloseUpFraming : Framing, -m_orbitDistance);
        Node.SetPose((barOrbit ? barPosition : target.Position) + rotation.Rotate(offset), rotation);
    }
}
