using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Trailers;

// On the road: steering, brakes, noises, dirt and spray.
public sealed partial class TrailerController
{
    private const float DirtStepSeconds = 0.5f;
    private const float SprayHeight = 0.5f;

    private static readonly ShaderSlot RotationSlot = "_Rotation";

    /// <summary>The articulation as a steer value: about 1.12 at a right angle to the truck.</summary>
    public float angle;

    /// <summary>Handed over by the weather.</summary>
    public Node? rainSplashLeft, rainSplashRight, rainMist;

    private TrailerNoises noises = null!;
    private PaintRotation reflection;
    private float dirtTime;

    /// <summary>Puts the tyre spray at the last axle, whichever way the rig is going.</summary>
    public void SetRainSplashPosition()
    {
        if (rainSplashLeft is null)
            return;

        var last = Running.axles[^1];
        rainSplashLeft.LocalPosition = Node.PointToLocal(last.leftWheel.Node.Position).WithY(SprayHeight);
        rainSplashRight?.LocalPosition = Node.PointToLocal(last.rightWheel.Node.Position).WithY(SprayHeight);
        rainMist?.LocalPosition = rainSplashLeft.LocalPosition with { X = rainMist.LocalPosition.X };
    }

    /// <summary>Lets the shaders know the dirt and dust as they are now.</summary>
    public void ShowDirt()
    {
        ShaderGlobals.SetFloat("_TrailerDirtiness", dirtiness);
        ShaderGlobals.SetFloat("_TrailerDustiness", dustiness);
    }

    private void UpdateTowed()
    {
        indicator.Shrink(rate: 10);
        if (raiseLegs)
            RaiseLegs();

        float speed = Truck.speedInKph;
        UpdateSteer(speed);
        noises.Update(speed, Running.WheelStates, isBraking: Truck.engineWorking == 1 && SceneRegistry.standardInput.externalBrake > 0);

        dirtTime += Time.Delta;
        if (dirtTime < DirtStepSeconds)
            return;

        dirtTime = 0;
        grime.Age(speed, SceneRegistry.skyValues.hour);
        ShowDirt();
    }

    private void UpdateSteer(float speed)
    {
        if (MathF.Abs(speed) > 1)
        {
            float bend = Calc.DeltaAngle(SceneRegistry.truck.EulerAngles.Y, Node.EulerAngles.Y);
            angle = Calc.Lerp(angle, bend / 90 * 1.12f, Time.Delta * Math.Clamp(speed, 3, 10) * 0.9f);
            Running.data.SetRatio(InputData.Steer, angle);
        }

        Running.data.SetRatio(InputData.Brake, Truck.brake);
        Running.data.SetRatio(InputData.Handbrake, Truck.handBrake);
    }

    private void TurnReflection()
    {
        if (isMetallic && Time.Scale > 0)
            ColorMaterial?.SetMatrix(RotationSlot, reflection.Advance(SceneRegistry.vehicle.Speed));
    }
}
