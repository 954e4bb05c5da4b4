using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

// Keeps the whole rig in the picture from any side, and moves the pivot between truck and trailer.
public sealed partial class CameraMouseOrbit
{
    /// <summary>Whether the viewing angle matters for a truck without a trailer too.</summary>
    public bool calcDistance;
    public float truckMinDistance;
    public float trailerMinDistance = 15;
    public float rotateMultiplier = 40;
    public Curve rotateCurveX = Curve.Smooth((0, 0), (1, 1));
    public Curve rotateCurveY = Curve.Smooth((0, 0), (1, 1));

    /// <summary>Whether the headlights are dimmed for a camera that looks into them.</summary>
    public bool calcHeadlightIntensity;
    public float maxLightIntensity = 180;
    public bool isTrailerAttached;

    private Light? headlight;
    private Node raycastTransform = null!;
    private float _distance;

    /// <summary>Whether the pivot has arrived at the trailer.</summary>
    private bool _trailerOrbit;
    private float trailerPosLerp;

    public bool trailerOrbit { get; private set; }

    /// <summary>How far the pivot has slid along the truck, in metres.</summary>
    public float orbitOffset { get; private set; }

    private Node? trailer { get => field.OrNull(); set; }

    private Node? trailerOrbitTransform { get => field.OrNull(); set; }

    private static Node TruckCastOrigin => Truck.Require("Pivots/RaycastOrigin");

    /// <summary>Takes note of whether a trailer is coupled.</summary>
    public void SetTrailer(Node? target)
    {
        isTrailerAttached = SceneRegistry.isTrailerConnected;
        if (SceneRegistry.CoupledTrailer is { } coupled)
        {
            trailer = coupled.Node;
            trailerOrbitTransform = trailer.Require("Pivots/Orbit");
        }

        _distance = 0;
        FrameVehicles(target ?? camController.target);
    }

    /// <summary>The distance to add for a camera and a vehicle at these Euler angles. Also sets <see cref="orbitOffset"/>.</summary>
    public float CalcDistance(Vector3 self, Vector3 trailer, float minDistance)
    {
        var side = OrbitFraming.Fold(self.Y - trailer.Y - (trailerOrbit ? 180 : 0));
        var overhead = rotateCurveY.Evaluate(OrbitFraming.Fold(self.X - trailer.X) / maxVerticalAngle);
        if (calcHeadlightIntensity)
            headlight?.Intensity = maxLightIntensity * OrbitFraming.HeadlightShare(side);

        orbitOffset = trailerOrbit ? 0 : truckMinDistance * OrbitFraming.PivotShift(side, rotateMultiplier, rotateCurveX) / 100;
        var fullShare = trailerOrbit ? (25 - trailerMinDistance) * 4 : 100;
        var share = isTrailerAttached ? OrbitFraming.TrailerShare(side, overhead, fullShare, rotateCurveX) : 0;
        return overhead * OrbitFraming.OverheadDistance + share * minDistance / 100;
    }

    internal void OrbitTrailer()
    {
        trailerPosLerp = 0;
        trailerOrbit = true;
        raycastTransform = trailerOrbitTransform ?? TruckCastOrigin;
    }

    internal void OrbitTruck(bool glide)
    {
        trailerOrbit = false;
        trailerPosLerp = 1;
        _trailerOrbit &= glide;
        raycastTransform = TruckCastOrigin;
    }

    private void FrameVehicles(Node target)
    {
        if (isTrailerAttached && trailer is not null)
            _distance = CalcDistance(CurrentRotation.ToEuler(), trailer.EulerAngles, trailerMinDistance);
        else if (calcDistance)
            _distance = CalcDistance(CurrentRotation.ToEuler(), target.EulerAngles, truckMinDistance);

        if (target != Truck)
            target.LocalPosition = target.LocalPosition with { Z = orbitOffset };

        if (!trailerOrbit)
            raycastTransform.LocalPosition = raycastTransform.LocalPosition with { Z = 1.5f * orbitOffset };
    }

    private Vector3 GlidePivot(Node target)
    {
        var atTrailer = (trailerOrbitTransform ?? target).Position;
        if (trailerOrbit == _trailerOrbit)
            return trailerOrbit ? atTrailer : target.Position;

        float goal = trailerOrbit ? 1 : 0;
        if (trailerOrbit ? trailerPosLerp > 0.995f : trailerPosLerp < 0.01f)
        {
            _trailerOrbit = trailerOrbit;
            trailerPosLerp = goal;
        }

        trailerPosLerp = Calc.Lerp(trailerPosLerp, goal, Time.Delta * 10);
        return Calc.Lerp(target.Position, atTrailer, trailerPosLerp);
    }
}
