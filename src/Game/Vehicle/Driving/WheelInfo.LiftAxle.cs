using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Driving;

public sealed partial class WheelInfo
{
    private const float LoweredAnchor = 0.5f;

    /// <summary>Where the axle is going, or is.</summary>
    private bool lift;

    /// <summary>Whether the axle is on its way.</summary>
    private bool setAxle;
    private float liftedY;
    private float orgLiftedY;
    private float landedY;

    public bool hasLiftableWheel { get; private set; }

    /// <summary>The liftable axle is the last one. Such an axle has to stay down under a trailer.</summary>
    public bool isTaglift { get; private set; }

    /// <summary>Whether the axle was up when it last came to rest.</summary>
    public bool lifted { get; private set; }

    /// <summary>Starts raising or lowering the axle, unless it is moving already.</summary>
    /// <param name="isTrailerLift">True when a coupling is about to update the springs anyway.</param>
    public void LiftAxleChanged(bool? isTrailerLift = null)
    {
        if (setAxle || !hasLiftableWheel)
            return;

        OfferButton(false);
        Sound?.extras.liftAxle.Switch(true);
        lift = !lifted;
        setAxle = true;
        if (isTrailerLift != true)
            UpdateSprings(isTrailerUpdate: false, instant: false);
    }

    private static void OfferButton(bool isUsable) =>
        Scene.Find("UI")?.Find<Button>("Controller/Right/Other/LiftAxle")?.Interactable = isUsable;

    // A template shows its lift axle raised.
    private void SetUpLiftAxle()
    {
        foreach (var group in springs)
        {
            var wheel = group.wheels[0];
            group.liftedAnchor = wheel.suspensionAnchor == LoweredAnchor ? 0 : wheel.suspensionAnchor;
            if (group.liftable)
            {
                hasLiftableWheel = true;
                isTaglift = group == springs[^1];
                liftedY = orgLiftedY = wheel.Node.LocalPosition.Y;
            }
            else
            {
                landedY = wheel.Node.LocalPosition.Y;
            }
        }

        lift = lifted = hasLiftableWheel;
        OfferButton(hasLiftableWheel);
    }

    private void MoveLiftAxle(float blend)
    {
        var raised = lift ? blend : 1 - blend;
        foreach (var group in springs)
        {
            if (group.liftable)
                group.SetHeight(Calc.Lerp(landedY, liftedY, raised));

            foreach (var wheel in group.liftedAnchor == 0 ? [] : group.wheels)
                wheel.suspensionAnchor = Calc.Lerp(LoweredAnchor, group.liftedAnchor, raised);
        }

        if (!setSprings)
        {
            Sound?.extras.liftAxle.Switch(false);
            setAxle = false;
            lifted = lift;
            OfferButton(!(isTaglift && hasTrailer));
        }
    }
}
