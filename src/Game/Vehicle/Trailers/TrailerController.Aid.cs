using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;

namespace FifthWheel.Game.Vehicle.Trailers;

// Helping the truck under the trailer: the indicator, the rear suspension's height, and a nudge of the kingpin into the jaw.
public sealed partial class TrailerController
{
    private const float IndicatorRange = 10;
    private const float LevellingRange = 6;

    private Node anchorTruck = null!;
    private Node anchorTrailer = null!;
    private WheelInfo wheelInfo = null!;
    private CouplingIndicator indicator = null!;
    private LandingLegs legs = null!;
    private float truckRearWheelPos;
    private float orgTruckRearWheelPos;

    /// <summary>The gap at the last look, and the frame of that look: a look from before a pause or a detach tells nothing.</summary>
    private CouplingGap lastGap;
    private int lastGapFrame = -1;

    public CouplingGap Gap => CouplingGap.Between(anchorTrailer.Pose, anchorTruck.Pose);

    /// <summary>Mounts the truck's rear wheels at a height in its frame; a raised lift axle stays where it is.</summary>
    public void SetRearWheelPosY(float pos)
    {
        truckRearWheelPos = pos;
        foreach (var group in wheelInfo.springs)
        {
            if (group.isRear && !(group.liftable && wheelInfo.lifted))
                group.SetHeight(pos);
        }
    }

    private void PrepareCoupling()
    {
        (anchorTruck, anchorTrailer) = (SceneRegistry.truck.Require("Pivots/Anchors/TrailerAnchor"), Node.Require("Pivots/Anchor"));
        (indicator, legs) = (new CouplingIndicator(), new LandingLegs(Node.Require("Brace")));
        wheelInfo = SceneRegistry.vehicle.Node.GetBelow<WheelInfo>()!;
        var rear = wheelInfo.springs.First(group => group.isRear && !group.liftable);
        truckRearWheelPos = orgTruckRearWheelPos = rear.wheels[0].Node.LocalPosition.Y;
    }

    private void AidCoupling()
    {
        if (Time.Scale == 0)
            return;

        var gap = Gap;
        var before = lastGapFrame == Time.FrameCount - 1 ? lastGap : gap;
        (lastGap, lastGapFrame) = (gap, Time.FrameCount);
        if (gap.distance >= IndicatorRange)
        {
            indicator.Shrink(rate: 5);
            EaseRearBack(rate: 5);
            return;
        }

        indicator.Follow(gap);
        if (gap.distance >= LevellingRange)
            EaseRearBack(rate: 1.1f);
        else if (MathF.Abs(gap.diff.Y) > 0.01f)
            SetRearWheelPosY(CouplingAid.RearHeight(truckRearWheelPos, gap, Time.Delta));

        // The jaw meets the kingpin where the nudge has brought it.
        if (gap.IsGuided)
        {
            Nudge(gap.diff.X);
            gap = lastGap = Gap;
        }

        if (gap.LatchesSince(before) && Truck.gear <= 0)
        {
            raiseLegs = true;
            Connect();
        }
    }

    private void EaseRearBack(float rate)
    {
        if (truckRearWheelPos != orgTruckRearWheelPos)
            SetRearWheelPosY(Calc.Lerp(truckRearWheelPos, orgTruckRearWheelPos, rate * Time.Delta));
    }

    private void Nudge(float across)
    {
        var (metres, degrees) = CouplingAid.Draw(across, SceneRegistry.vehicle.Speed, Time.Delta);
        Node.SetPose(Node.Position + anchorTruck.Right * metres, Rotations.Yaw(degrees) * Node.Rotation);
    }
}
