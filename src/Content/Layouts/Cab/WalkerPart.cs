using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Game.Cab.Walk;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Cab;

/// <summary>
/// The driver on foot: the walker with his own camera, the two sticks and the button that takes him back to the wheel, and
/// the cab's switch that lets him out.
/// </summary>
public sealed class WalkerPart : IDrivingScenePart
{
    /// <summary>After the cab's controls, which the walk switch joins.</summary>
    public int Order => 10;

    public void AddTo(SceneDraft scene)
    {
        var camera = MainCameraPart.PlayerView();
        var walker = new FpsController { playerCamera = camera, Enabled = false };
        var body = scene.Ensure("Misc/Other/Walker").With(new CharacterController { Radius = 0.3f, Height = 1.8f }, walker);
        body.AddChild("Camera", new Vector3(0, 0.75f, 0)).Add(camera);
        body.Active = false;

        var ui = scene.Require("UI");
        ui.AddChild(Group("FpsController",
                Stick("Left").At(Align.BottomLeft, 90, 70, 280, 280),
                Stick("Right").At(Align.BottomRight, 90, 70, 280, 280),
                PrimaryButton("DriveMode", "WalkDrive", IconKind.Steering).OnKey(Key.Digit1).OnClick(walker.SetFpsCam)
                    .At(Align.Bottom, 0, 70, 320, 84))
            .Hidden());
        DrawerLayout.Add(ui.Require("Controller/Right"), "Walk", IconKind.Walk, "HudWalk", Key.Digit1, walker.SetFpsCam);
    }
}
