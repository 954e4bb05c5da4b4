using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using FifthWheel.Tests.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.World;

/// <summary>A street lamp seen from straight above a grey yard, drawn with the real driver.</summary>
public sealed class LampPoolTests : WorldBench
{
    private const float LampHeight = 8;
    private const int Side = 64;

    /// <summary>Metres of ground from the middle of the picture to its edge.</summary>
    private const float HalfView = 28;

    [DeviceFact]
    public void ByNightALampLightsAPoolThatFadesWithinItsOwnHeight()
    {
        using var display = new OffscreenDisplay();
        Display.Resize(Side, Side);
        display.Device.Economy = true;
        var camera = Scene.Add(new Node("Camera") { Position = new Vector3(0, 40, 0), Rotation = Rotations.Euler(90, 0, 0) })
            .Add(new Camera { PostProcessing = false, Background = Color.Black });
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(HalfView / 40));
        Scene.Add("Yard").Add(new MeshRenderer(Quads.Ground(new Vector2(200))) { Tint = Color.Grey(0.3f) });
        var lamp = Scene.Add(LampLight.Build(LampHeight, LampLight.Cool, 1));

        // The truck's far volume takes in the lamp, its near one does not, so the pool is all the light there is.
        Move(Scene.Add(SkyPart.FollowRig()), new Vector3(150, 0, 0));
        var dome = SkyPart.Dome();
        dome.Require<TimeOfDaySky>().Hour = 23;
        Scene.Add(dome);
        Game.Step(2);

        // Seen from above, the lantern's flare would hide the middle of the pool.
        lamp.Require("Container/Flare").Active = false;
        var picture = display.Capture();
        int Light(float metres) => picture[Side / 2 + (int)MathF.Round(metres / HalfView * Side / 2), Side / 2].G;
        (int below, int oneOut, int beyond, int unlit) =
            (Light(0), Light(LampHeight), Light(LampHeight * 1.7f), Light(HalfView - 1));

        Assert.True(below > unlit + 80, $"only {below} below the lantern, against {unlit} unlit");
        Assert.True(oneOut < 0.65f * below, $"{oneOut} a lamp's height out, against {below} below: the pool is flat");
        Assert.InRange(beyond, unlit, unlit + 3);
    }
}
