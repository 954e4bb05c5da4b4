using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>The legs that an uncoupled trailer stands on. Winding them all the way takes about five seconds.</summary>
internal sealed class LandingLegs(Node brace)
{
    public const float Stroke = 0.3f;

    private const float CloseEnough = 0.002f;

    private readonly float orgbracePosY = brace.LocalPosition.Y;

    /// <summary>Metres above their lowest.</summary>
    public float Lift
    {
        get;
        set
        {
            field = value;
            brace.LocalPosition = brace.LocalPosition.WithY(orgbracePosY + value);
        }
    }

    public bool BearWeight
    {
        set => brace.Require<BoxCollider>().Enabled = value;
    }

    /// <summary>Winds for one frame, and tells whether they have arrived.</summary>
    public bool WindTo(float goal)
    {
        float next = Calc.Lerp(Lift, goal, Time.Delta);
        Lift = MathF.Abs(goal - next) < CloseEnough ? goal : next;
        return Lift == goal;
    }
}
