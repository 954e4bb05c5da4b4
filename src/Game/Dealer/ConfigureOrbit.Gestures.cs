using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Dealer;

// Dragging turns the view; a pinch or the wheel zooms it.
public sealed partial class ConfigureOrbit
{
    private const float DegreesPerPixel = 0.065f;
    private const float MetresPerPinchedPixel = 0.03f;
    private const float WheelAxisPerNotch = 0.1f;

    public float horizontalSpeed = 5;
    public float verticalSpeed = 2.5f;
    public float distanceSpeed = 10;

    private bool isGrabbed;
    private float pinchStep;
    private float wheelStep;

    /// <summary>The pointer is over the 3-D view, not over a panel.</summary>
    public bool isInOrbitArea { get; private set; }

    public void SetOrbitAreat(bool isIn) => isInOrbitArea = isIn;

    private void ReadGestures()
    {
        // A drag belongs to what it began on: a slider pulled beyond its panel does not turn the view.
        if (Touches.Count > 0 && Touches.Get(0).Phase == TouchPhase.Began)
            isGrabbed = isInOrbitArea;
        if (isGrabbed && Touches.Count is 1 or 2)
            FollowFingers(Touches.Get(0), Touches.Get(Touches.Count - 1));

        var notches = isInOrbitArea ? Mouse.Wheel : 0;
        if (notches != 0)
            cameraDistance = null;
        wheelStep = Calc.Lerp(wheelStep, notches * WheelAxisPerNotch * distanceSpeed, Time.Delta * 7);
        distance -= wheelStep;
    }

    private void FollowFingers(Touch first, Touch last)
    {
        if (first.Id != last.Id && first.Phase == TouchPhase.Moved && last.Phase == TouchPhase.Moved)
        {
            cameraDistance = null;
            pinchStep = Calc.Lerp(pinchStep, Touches.Pinch * MetresPerPinchedPixel, Time.Delta * 15);
            distance -= pinchStep;
            return;
        }

        var coarseness = 1 + 2 * (1 - Prefs.Resolution);
        var turn = (first.Phase == TouchPhase.Moved ? first.Delta : last.Delta) * coarseness * DegreesPerPixel;
        m_orbitX += turn.X * horizontalSpeed;
        m_orbitY -= turn.Y * verticalSpeed;
    }
}
