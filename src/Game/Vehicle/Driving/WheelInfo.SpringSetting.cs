using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

public sealed partial class WheelInfo
{
    /// <summary>One group of axles. A rate of 0 leaves the group's springs as they are in that situation.</summary>
    public sealed class SpringSetting
    {
        public WheelCollider[] wheels = [];
        public bool liftable;
        public bool isRear;

        public float spring;
        public float liftedSpring;
        public float trailerSpring;
        public float liftedTrailerSpring;

        // How much the player's setting softens each of the four rates.
        public float springRateMultiplier;
        public float liftedSpringRateMultiplier;
        public float springRateTrailerMultiplier;
        public float liftedTrailerSpringRateMultiplier;

        internal float currentSpring;
        internal float toSpring;

        /// <summary>The wheels' suspension anchor while the lift axle is up; 0 when it does not change.</summary>
        internal float liftedAnchor;

        internal float BaseRate(bool isLifted, bool hasTrailer) =>
            hasTrailer ? isLifted ? liftedTrailerSpring : trailerSpring : isLifted ? liftedSpring : spring;

        internal float Multiplier(bool isLifted, bool hasTrailer) => hasTrailer
            ? isLifted ? liftedTrailerSpringRateMultiplier : springRateTrailerMultiplier
            : isLifted ? liftedSpringRateMultiplier : springRateMultiplier;

        /// <summary>Mounts the wheels at a height in the truck's frame.</summary>
        public void SetHeight(float y)
        {
            foreach (var wheel in wheels)
                wheel.Node.LocalPosition = wheel.Node.LocalPosition.WithY(y);
        }
    }
}
