namespace FifthWheel.Game.Cab.Cameras;

// The way in: to the nearer door first, then through its window into the seat.
public sealed partial class CameraInterior
{
    private static readonly Vector3 LeftDoor = new(-1.1f, 0, 0.275f);
    private static readonly Vector3 RightDoor = new(2.2f, 0, 0.264f);

    /// <summary>The share of the fly-in that takes the camera to the door.</summary>
    public float interiorShowPerc = 0.9f;

    private float animateLerp = 1;
    private bool isIn;
    private bool animateFromLeft;

    /// <summary>From straight behind the camera has to swing wide, or it would pass through the trailer.</summary>
    private bool useOffsetAnimate;

    /// <summary>Where this leg of the flight began, in the truck's space.</summary>
    private Pose tempPos;

    private void StartFlyIn(Node self)
    {
        animateLerp = 0;
        isIn = false;
        tempPos = Truck.Pose.ToLocal(self.Pose);
        useOffsetAnimate = OrbitFraming.Fold(self.EulerAngles.Y - Truck.EulerAngles.Y) < 20;
        animateFromLeft = tempPos.Position.X < 0.1f;
    }

    private void FlyIn(Node self, Pose seat)
    {
        animateLerp = Approach(animateLerp, isIn ? 10 : 3.5f);
        if (!isIn && animateLerp > interiorShowPerc)
        {
            isIn = true;
            tempPos = Truck.Pose.ToLocal(self.Pose);
        }

        var start = Truck.Pose.ToWorld(tempPos);
        if (isIn)
        {
            self.Pose = Blend(start, seat, Calc.InverseLerp(interiorShowPerc, 1, animateLerp));
            if (isInteriorHidden && animateLerp >= (animateFromLeft ? 0.92f : 0.85f))
                EnterCab();
        }
        else
        {
            var progress = animateLerp / interiorShowPerc;
            var swing = useOffsetAnimate ? Calc.Lerp(0, animateFromLeft ? -12 : 12, progress) : 0;
            var door = dummy.PointToWorld(animateFromLeft ? LeftDoor : RightDoor);
            var facingSeat = Rotations.Look(dummy.Position + 0.75f * dummy.Forward - self.Position);
            self.Pose = Blend(start with { Position = start.Position + start.Right * swing }, new Pose(door, facingSeat), progress);
        }

        m_camera.FieldOfView = Calc.Lerp(OutsideFov, fov, animateLerp);
        if (animateLerp == 1)
            Seated();
    }

    private static Pose Blend(Pose from, Pose to, float t) =>
        new(Calc.Lerp(from.Position, to.Position, t), Rotations.Slerp(from.Rotation, to.Rotation, t));
}
