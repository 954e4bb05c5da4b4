using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Interior;

/// <summary>Lets the driver seen from outside sway with the cab, and his arms give with it.</summary>
public sealed class DriverMotion : Component
{
    public Node? cabin;
    public float multiplierX = 2;
    public float multiplierZ = 2;
    public float deltaX = 2;
    public float deltaZ = 2;

    /// <summary>The upper arms, left and right, and the forearms; their rest angles are those of the figure.</summary>
    public Node arms = null!;

    public Node arms1 = null!;
    public Node lowerArms = null!;
    public Node lowerArms1 = null!;
    public float x;
    public float z;

    protected override void OnFirstFrame() => cabin = SceneRegistry.truck.OrNull()?.Find("Cabin");

    protected override void OnUpdate()
    {
        if (cabin.OrNull() is not { } cab)
            return;

        var tilt = cab.LocalRotation;
        x = Calc.Lerp(x, tilt.X * multiplierX, Time.Delta * deltaX);
        z = Calc.Lerp(z, tilt.Z * multiplierZ, Time.Delta * deltaZ);
        Node.LocalRotation = Rotations.Euler(x, 0, z);
        arms.LocalRotation = Rotations.Euler(-105.993f, 0.1f * z - 125.3f, 36.37299f);
        arms1.LocalRotation = Rotations.Euler(-105.993f, -0.1f * z + 125.3f, -36.37299f);
        lowerArms.LocalRotation = Rotations.Euler(-14.856f, 21.723f, 1.5f * x + 17.13f);
        lowerArms1.LocalRotation = Rotations.Euler(12.004f, -3.534f, -1.5f * x - 22.688f);
    }
}
