namespace FifthWheel.Game.World.Props;

/// <summary>
/// Turns a prop about one of its own axes in small steps, at a pace of its own so that no two rotors keep time.
/// </summary>
public sealed class RotateAnimation : Component
{
    private const float StepSeconds = 0.05f;

    private Vector3 a;
    private float speed;
    private float time;

    /// <summary>"x", "y" or "z".</summary>
    public string axis { get; init; } = "x";

    protected override void OnFirstFrame()
    {
        a = axis switch { "x" => -Vector3.UnitX, "y" => Vector3.UnitY, "z" => Vector3.UnitZ, _ => Vector3.Zero };
        speed = Rng.Float(0.7f, 2);
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        if (time <= StepSeconds)
            return;

        Node.Rotate(a.X * speed, a.Y * speed, a.Z * speed);
        time = 0;
    }
}
