namespace FifthWheel.Game.Vehicle.Driving;

/// <summary>Turns the reflection in the paint with the road speed, so that the surroundings seem to slide over the body.</summary>
public struct PaintRotation
{
    private const float DegreesPerFrameAndSpeed = -0.03f;

    private float materialRotationVal;

    /// <param name="speed">Metres a second.</param>
    public Matrix4x4 Advance(float speed)
    {
        materialRotationVal += speed * DegreesPerFrameAndSpeed;
        if (Math.Abs(materialRotationVal) > 360)
            materialRotationVal = 0;

        return Matrix4x4.CreateRotationY(float.DegreesToRadians(materialRotationVal));
    }
}
