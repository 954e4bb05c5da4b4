namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>A finger on an on-screen wheel: turns its path around the centre into a wheel angle in degrees, right positive.</summary>
public sealed class WheelGrip
{
    /// <summary>Pixels. Nearer to the hub than this, a small slip of the finger would spin the wheel.</summary>
    private const float HubRadius = 20;

    private Vector2 centerPoint;
    private float wheelPrevAngle;

    public float wheelAngle;
    public bool wheelBeingHeld;

    public void Press(Vector2 center, Vector2 pointer)
    {
        wheelBeingHeld = true;
        centerPoint = center;
        wheelPrevAngle = AngleFromTop(pointer - center);
    }

    public void Drag(Vector2 pointer, float maximumAngle)
    {
        var arm = pointer - centerPoint;
        var angle = AngleFromTop(arm);
        if (arm.Length() >= HubRadius)
            wheelAngle += Calc.DeltaAngle(wheelPrevAngle, angle);

        wheelAngle = Math.Clamp(wheelAngle, -maximumAngle, maximumAngle);
        wheelPrevAngle = angle;
    }

    public void Release(Vector2 pointer, float maximumAngle)
    {
        Drag(pointer, maximumAngle);
        wheelBeingHeld = false;
    }

    /// <summary>Lets a free wheel run back towards the centre.</summary>
    public void Unwind(float degrees) => wheelAngle = Calc.MoveTowards(wheelAngle, 0, degrees);

    private static float AngleFromTop(Vector2 arm) => float.RadiansToDegrees(MathF.Atan2(arm.X, arm.Y));
}
