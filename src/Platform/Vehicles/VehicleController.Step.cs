/*
 * Turns the steering and brake values on the data bus into wheel angles and torques, and the
 * wheels' forces into impulses on the rigid body. BeginStep sets up what the Substep calls after
 * it work with: steer angles, ground contacts, brake torques and the drivetrain's view of slope
 * and mass. In return, the Speed and VerticalForce left by the last substep are what the next
 * BeginStep steers and brakes by. The steering position and brake pressure carry over from step to
 * step, so both lag behind the controls.
 */
using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

// One physics step: controls and ground once, then springs, driveline and tyres in each substep.
public sealed partial class VehicleController
{
    private const float AirDensity = 1.2f;
    private const int DrivelinePasses = 3;

    /// <summary>
    /// The share of full braking that the load-sensing valve leaves an axle with nothing on it, and its time constant.
    /// </summary>
    private const float EmptyBrakeShare = 0.25f;
    private const float LoadSensingTime = 0.3f;

    /// <summary>Closer than this to the fixed axles, in metres, a steered axle keeps its wheels parallel.</summary>
    private const float ShortestSteeringLever = 2;

    private float steer;
    private float brakePressure;

    private bool IsDriving => Body is { IsSimulated: true, IsKinematic: false };

    void ISubstepped.BeginStep(float stepTime)
    {
        foreach (var wheel in wheels)
            wheel.BeginStep(Node);
        // Runs before the check, so the wheels of a kinematic or unsimulated body still turn with
        // the steering.
        Steer(stepTime);
        if (!IsDriving)
            return;

        var pose = Body.Pose;
        foreach (var wheel in wheels)
            wheel.FindGround(pose, LayerMatrix.MaskOf(Node.Layer), stepTime);
        SetBrakes(stepTime);
        // Comes after FindGround, because SlopeAhead reads the contact normals found there.
        Drivetrain.BeginStep(SlopeAhead(pose), TrainMass(), stepTime);
    }

    void ISubstepped.Substep(float substepTime)
    {
        if (!IsDriving)
            return;

        var body = Body;
        var pose = body.Pose;
        var velocity = body.Velocity;
        Speed = Vector3.Dot(velocity, pose.Forward);
        foreach (var wheel in wheels)
            wheel.Suspend(body, pose, body.Mass / wheels.Length);
        // Relies on OnEnable adding the wheels in pairs, left then right. It must follow Suspend
        // and precede the tyre work, which then sees the shifted loads.
        for (int left = 0; left < wheels.Length; left += 2)
            ResistRoll(wheels[left], wheels[left + 1]);

        foreach (var wheel in wheels)
            wheel.BeginRolling(pose.Rotation, substepTime);
        Drivetrain.BeginSubstep(substepTime);
        float rollingResistance = RollingFriction is { IsRunning: true } friction ? friction.dynamicCoefficient : 0;
        // Driveline and brakes act on the same wheels, so they take turns several times to let
        // each answer the other.
        for (int pass = 0; pass < DrivelinePasses; pass++)
        {
            Drivetrain.Couple(substepTime);
            foreach (var wheel in wheels)
                wheel.Brake(rollingResistance, brakes.antiLock, substepTime);
        }

        foreach (var wheel in wheels)
            wheel.Push(body, substepTime);
        body.ApplyImpulse(velocity * (-AirDensity / 2 * dragArea * velocity.Length() * substepTime), body.Solved.Position);
    }

    private static void ResistRoll(WheelState left, WheelState right)
    {
        // Shifts load to the side that already carries more and keeps the sum. With 30000 and
        // 10000 N and an antiRoll of 0.5, 5000 N moves, giving 35000 and 5000. The clamp stops
        // either wheel from going below zero.
        float transfer = Math.Clamp(
            (left.VerticalForce - right.VerticalForce) / 2 * left.Axle.antiRoll, -left.VerticalForce, right.VerticalForce);
        left.VerticalForce += transfer;
        right.VerticalForce -= transfer;
    }

    private void Steer(float time)
    {
        steer = Calc.MoveTowards(steer, data.GetRatio(InputData.Steer) * steering.ReachAt(Speed), time / steering.timeToLock);
        data[VehicleData.AidedSteer] = (int)(steer * DataBus.Scale);

        // The mean position of the unsteered axles gives the line on which the turning centre
        // lies.
        float fixedAxles = 0, fixedWheels = 0;
        foreach (var wheel in wheels)
        {
            if (wheel.Axle.steeringMode == SteeringMode.Disabled)
                (fixedAxles, fixedWheels) = (fixedAxles + wheel.Hub.Z, fixedWheels + 1);
        }

        foreach (var wheel in wheels)
        {
            if (wheel.Axle.steeringMode == SteeringMode.Disabled)
                continue;

            // The inner wheel turns further, so that both roll about the same centre.
            float tangent = MathF.Tan(steer * steering.maxSteerAngle * wheel.Axle.steeringRatio * Calc.DegreesToRadians);
            float lever = fixedWheels > 0 ? wheel.Hub.Z - fixedAxles / fixedWheels : 0;
            // With a tangent of 0.5, a lever of 4 m and hubs 1 m either side, this is ±0.125: the
            // inner wheel turns 29.7°, the outer 24.0°.
            float inwards = MathF.Abs(lever) > ShortestSteeringLever ? wheel.Hub.X * tangent / lever : 0;
            wheel.SteerAngle = MathF.Atan2(tangent, 1 - inwards) * Calc.RadiansToDegrees;
        }
    }

    private void SetBrakes(float time)
    {
        float pedal = Calc.Clamp01(data.GetRatio(InputData.Brake));
        // The lerp only creeps towards zero, so a released brake is snapped off below 0.01.
        brakePressure = pedal == 0 && brakePressure < 0.01f ? 0 : Calc.Lerp(brakePressure, pedal, time / brakes.responseTime);
        float handbrake = brakes.holdWhenUncoupled && !IsTowed() ? 1 : Calc.Clamp01(data.GetRatio(InputData.Handbrake));
        bool antiLockActs = false;
        foreach (var wheel in wheels)
        {
            wheel.SensedLoad = Calc.Lerp(wheel.SensedLoad, wheel.VerticalForce, time / LoadSensingTime);
            // An axle reaches full braking at 75% of its rated load; at half of it the share is
            // 0.75.
            float share = EmptyBrakeShare + wheel.SensedLoad / wheel.Collider.tyre.ratedLoad;
            wheel.BrakeTorque = MathF.Max(0, brakes.maxBrakeTorque) / 2 * brakePressure * Calc.Clamp01(share);
            wheel.HandbrakeTorque = wheel.Axle.brakeCircuit == BrakeCircuit.Rear
                ? MathF.Max(0, brakes.handbrakeTorque) / 2 * handbrake
                : 0;
            antiLockActs |= wheel.IsAntiLockActing;
        }

        data.SetFlag(VehicleData.AbsEngaged, antiLockActs);
    }

    private bool IsTowed()
    {
        foreach (var joint in Body.Joints)
        {
            // The towed vehicle is the joint's OwnBody; TrainMass looks from the other end, adding
            // bodies whose joint has this one as OtherBody.
            if (joint is VehicleJoint && joint.OwnBody == Body)
                return true;
        }

        return false;
    }

    private float TrainMass()
    {
        float mass = Body.Mass;
        foreach (var joint in Body.Joints)
            mass += joint.OtherBody == Body ? joint.OwnBody!.Mass : 0;
        return mass;
    }

    /// <summary>Taken from the ground, since the body also pitches as it speeds up and slows.</summary>
    private float SlopeAhead(in Pose pose)
    {
        var normal = Vector3.Zero;
        foreach (var wheel in wheels)
            normal += wheel.Contact.Normal;
        // The projected nose has unit length, so its height is the sine of the climb: 0.5 on a 30°
        // slope, negative downhill.
        return pose.Forward.OnPlane(normal.Normalized()).Normalized().Y;
    }
}
