using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>A steering wheel on the screen. A finger or the steering keys turn it; left alone, it runs back to the centre.</summary>
public abstract class WheelControl : Component
{
    private readonly WheelGrip grip = new();

    /// <summary>The keys turned the wheel last, so it runs back no faster than suits them.</summary>
    private bool isKeyed;

    public float sensitivity;

    /// <summary>The degrees that the wheel turns each way.</summary>
    public float maximumSteeringAngle;

    /// <summary>Degrees, right positive.</summary>
    public float Angle => grip.wheelAngle;

    /// <summary>The angle as a share of the lock.</summary>
    public float Value => Angle / maximumSteeringAngle;

    /// <summary>The node that is turned and touched.</summary>
    protected abstract Node Graphic { get; }

    /// <summary>The screen point that a new grip turns about.</summary>
    protected virtual Vector2 Center => Graphic.Rect().ScreenPosition;

    /// <summary>Takes up the stored sensitivity.</summary>
    public void SetSensitivity()
    {
        sensitivity = Prefs.Sensitivity;
        maximumSteeringAngle = LockFor(sensitivity);
    }

    protected abstract float LockFor(float sensitivity);

    /// <summary>The degrees a second at which the free wheel runs back.</summary>
    protected abstract float ReturnRate(float speedInKph);

    protected override void OnCreate()
    {
        SetSensitivity();
        var events = Graphic.Get<PointerEvents>() ?? Graphic.Add<PointerEvents>();
        events.Down.Bind(PressEvent);
        events.Drag.Bind(DragEvent);
        events.Up.Bind(ReleaseEvent);
    }

    protected override void OnUpdate()
    {
        var input = SceneRegistry.truckInput;
        isKeyed = !grip.wheelBeingHeld && (isKeyed || input.KeyDirection != 0);
        if (!grip.wheelBeingHeld)
            Turn(input.KeyDirection, input.speed);

        Graphic.LocalEulerAngles = new Vector3(0, 0, -Angle);
        input.wheelAngle = Value;
    }

    private void PressEvent(Pointer pointer) => grip.Press(Center, pointer.Position);

    private void DragEvent(Pointer pointer) => grip.Drag(pointer.Position, maximumSteeringAngle);

    private void ReleaseEvent(Pointer pointer) => grip.Release(pointer.Position, maximumSteeringAngle);

    private void Turn(int keyDirection, float speedInKph)
    {
        var keyed = KeySteering.Step(Value, keyDirection, speedInKph, Time.Delta) * maximumSteeringAngle;
        if (keyDirection != 0)
            grip.wheelAngle = keyed;
        else
            grip.Unwind(Math.Min(ReturnRate(speedInKph) * Time.Delta, isKeyed ? Math.Abs(keyed - Angle) : float.MaxValue));
    }
}
