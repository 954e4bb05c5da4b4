using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Cab.Cameras;

public sealed partial class VehicleCameraController
{
    private GamePadBinding gamePadXaxis;
    private GamePadBinding gamePadYaxis;
    private GamePadBinding gamePadCameraChange;

    /// <summary>Whether the cameras also follow the gamepad's look stick.</summary>
    public bool isGamePad;

    /// <summary>The look stick with the player's inversions applied; zero unless the gamepad steers.</summary>
    public Vector2 GamePadLook => isGamePad ? new Vector2(gamePadXaxis.Stick, gamePadYaxis.Stick) : Vector2.Zero;

    private bool IsCameraChangePressed => gamePadCameraChange.Name != "NotSet" && Gamepad.WasPressed(gamePadCameraChange.Name);

    public void UpdateAxis()
    {
        gamePadXaxis = GamePadBinding.Stored("OrbitX", "GamePad4");
        gamePadYaxis = GamePadBinding.Stored("OrbitY", "GamePad5");
        gamePadCameraChange = GamePadBinding.Stored("CameraChange", "joystick 1 button 0");
    }
}
