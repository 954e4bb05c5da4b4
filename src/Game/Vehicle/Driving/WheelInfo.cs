/*
 * Each change of load, axle or setting goes through UpdateSprings, which works out a target rate
 * for every axle group and either applies it at once or starts a blend. OnUpdate then carries the
 * blend from currentSpring to toSpring and moves the lift axle with the same progress. Bump sounds
 * are muted from the start of a change until half a second after it ends.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Sound;

namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Sets the truck's springs and dampers for its load, its lift axle and the player's taste, and blends between them.</summary>
public sealed partial class WheelInfo : Component
{
    /// <summary>From front to rear.</summary>
    public SpringSetting[] springs = [];

    /// <summary>The shape of a blend.</summary>
    public Curve springCurve = Curve.Smooth((0, 0), (1, 1));

    /// <summary>From the softness that the player chose to the factor on the groups' multipliers.</summary>
    public Curve springMultiplierCurve = Curve.Linear((0, 0), (1, 1));
    public float minDamperMultiplier = 0.6f;
    public float maxDamperMultiplier = 1.2f;
    public float maxDamperTrailerMultiplier = 1;

    private bool hasTrailer;
    private bool isTrailerSpringUpdate;
    private float springPercentage;
    /// <summary>
    /// True while a blend runs. MoveLiftAxle takes false as the sign that the axle has arrived.
    /// </summary>
    private bool setSprings;
    private Routine? bumpsReturning;

    private TruckAudio? Sound => Node.Get<TruckController>()?.truckAudio;

    /// <summary>Applies the suspension setting without a blend.</summary>
    public void UpdateNow()
    {
        foreach (var wheel in springs.SelectMany(group => group.wheels))
            wheel.suspensionDistance = SpringRates.Travel(Prefs.TruckDamper);

        UpdateSprings(isTrailerUpdate: false, instant: true);
    }

    public void TrailerConnectionChange(bool connect)
    {
        // Set first, because the target rates depend on it. A raised tag axle is then sent down
        // before the one UpdateSprings call, so that the rates are those for a lowered axle.
        hasTrailer = connect;
        if (isTaglift && lifted)
            LiftAxleChanged(true);

        UpdateSprings(isTrailerUpdate: true, instant: false);
    }

    /// <summary>
    /// Has to precede UpdateNow, which reads the axle's state and raised height.
    /// </summary>
    protected override void OnCreate() => SetUpLiftAxle();

    protected override void OnFirstFrame() => UpdateNow();

    protected override void OnUpdate()
    {
        if (!setSprings)
            return;

        // The springs take up a trailer's weight at once, but are let down gently.
        var seconds = !isTrailerSpringUpdate ? 2 : hasTrailer ? 0.2f : 1.5f;
        // Each frame covers a share of what is left, so reaching 0.995 takes about 5.3 times this
        // figure: roughly 10.6 seconds for 2, and 1 second for 0.2.
        springPercentage = Calc.Lerp(springPercentage, 1, Time.Delta / seconds);
        setSprings = springPercentage < 0.995f;
        // The last frame evaluates the curve at 1, so the blend ends at its end point and not at
        // 0.995.
        var blend = springCurve.Evaluate(setSprings ? springPercentage : 1);
        foreach (var group in springs)
            SetRates(group, Calc.Lerp(group.currentSpring, group.toSpring, blend));

        if (setAxle)
            MoveLiftAxle(blend);
        if (!setSprings)
            SetBumpVolume();
    }

    private void UpdateSprings(bool isTrailerUpdate, bool instant)
    {
        // An unmute still pending from an earlier change would otherwise sound in the middle of
        // this one.
        bumpsReturning?.Stop();
        Sound?.MuteBumps(true);
        foreach (var group in springs)
        {
            if (isTrailerUpdate && hasTrailer && group.isRear)
                SetRates(group, Calc.Lerp(group.wheels[0].springRate, group.toSpring, 0.4f));

            SetSpringRate(group);
            // Read from the wheel, so a change that interrupts a blend starts from the rate
            // reached so far.
            group.currentSpring = group.wheels[0].springRate;
            if (instant)
            {
                // A blend that is still running now goes between two equal rates and leaves the
                // new one in place.
                group.currentSpring = group.toSpring;
                SetRates(group, group.toSpring);
            }
        }

        if (instant)
            SetBumpVolume();
        else
            (springPercentage, isTrailerSpringUpdate, setSprings) = (0, isTrailerUpdate, true);
    }

    private void SetBumpVolume() => bumpsReturning = After(0.5f, () => Sound?.MuteBumps(false));

    private void SetSpringRate(SpringSetting group)
    {
        group.toSpring = group.BaseRate(lift, hasTrailer);
        // A rate of 0 stays 0, which makes SetRates leave both springs and dampers alone.
        if (group.toSpring != 0)
        {
            var softness = springMultiplierCurve.Evaluate(1 - Prefs.TruckDamper);
            var pressure = hasTrailer ? SceneRegistry.trailer?.truck5wheelPressure ?? 0 : 0;
            group.toSpring = SpringRates.Softened(group.toSpring, softness, group.Multiplier(lifted, hasTrailer))
                * SpringRates.LoadFactor(pressure, group.isRear, springs.Length);
        }

        if (group.liftable && lift && !setAxle)
        {
            // Added to the original height, so repeated updates do not raise the axle further each
            // time.
            liftedY = orgLiftedY + SpringRates.ExtraLift(Prefs.TruckDamper);
            group.SetHeight(liftedY);
        }
    }

    private void SetRates(SpringSetting group, float spring)
    {
        if (group.toSpring == 0)
            return;

        // At a setting of 0.5 the default limits give 0.9 solo and 0.8 with a trailer.
        var firmness = Calc.Lerp(minDamperMultiplier, hasTrailer ? maxDamperTrailerMultiplier : maxDamperMultiplier, Prefs.TruckDamper);
        foreach (var wheel in group.wheels)
        {
            wheel.springRate = spring;
            wheel.damperRate = SpringRates.Damper(spring, group.isRear, hasTrailer) * firmness;
        }
    }
}
