using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Cab.Walk;

/// <summary>
/// The driver on foot, seen through his own eyes: one stick walks, the other looks, and a button near the truck climbs back
/// in. The walk and drive buttons both call <see cref="SetFpsCam"/>.
/// </summary>
public sealed partial class FpsController : Component
{
    /// <summary>Metres a second.</summary>
    public float walkingSpeed = 7.5f;

    /// <summary>While the left Shift key is held.</summary>
    public float runningSpeed = 11.5f;

    public float jumpSpeed = 8;

    /// <summary>Metres a second squared.</summary>
    public float gravity = 20;

    /// <summary>Degrees a frame at full deflection of the look stick.</summary>
    public float lookSpeed = 2;

    /// <summary>How far up and down the walker can look, degrees.</summary>
    public float lookXLimit = 45;

    public bool canMove = true;

    /// <summary>How far above the middle of the walker his eyes are, metres.</summary>
    public float eyeHeight = 0.72f;
    public Camera playerCamera = null!;

    public bool isWalking;

    /// <summary>Metres a second; the vertical part carries over from frame to frame.</summary>
    public Vector3 moveDirection;

    public float rotationX;

    private CharacterController characterController = null!;
    private Joystick? leftJoystick;
    private Joystick? rightJoystick;
    private Node? driveMode;
    private bool isEditor;

    /// <summary>Seconds since the distance to the truck was last measured.</summary>
    private float time;

    /// <summary>The squared distance to the truck when last measured.</summary>
    private float distance;

    protected override void OnFirstFrame()
    {
        characterController = Node.Require<CharacterController>();
        var ui = Scene.Require("UI");
        leftJoystick = ui.Find<Joystick>("FpsController/Left");
        rightJoystick = ui.Find<Joystick>("FpsController/Right");
        driveMode = ui.Find("FpsController/DriveMode");
        isEditor = App.IsDevelopment;
    }

    protected override void OnUpdate()
    {
        Move(Time.Delta);
        Look();
        MeasureDistance(Time.Delta);
    }

    private void Move(float dt)
    {
        var speed = !canMove ? 0 : Keyboard.IsHeld(Key.Shift) ? runningSpeed : walkingSpeed;
        var stick = (leftJoystick?.Value ?? default) + new Vector2(Keyboard.Horizontal, Keyboard.Vertical);
        var fall = moveDirection.Y;
        moveDirection = Node.Forward * speed * Math.Clamp(stick.Y, -1, 1) + Node.Right * speed * Math.Clamp(stick.X, -1, 1);
        moveDirection.Y = fall;

        if (canMove && characterController.IsGrounded && IsJumpHeld())
            moveDirection.Y = jumpSpeed;
        if (!characterController.IsGrounded)
            moveDirection.Y -= gravity * dt;

        characterController.Move(moveDirection * dt);
    }

    private void Look()
    {
        if (!canMove)
            return;

        var look = rightJoystick?.Value ?? default;
        if (isEditor)
            look += Mouse.Delta * new Vector2(1, -1) * MouseLook;

        rotationX = Math.Clamp(rotationX - look.Y * lookSpeed, -lookXLimit, lookXLimit);
        Node.Rotation = Rotations.Yaw(look.X * lookSpeed) * Node.Rotation;
        playerCamera.Node.Pose = new Pose(Node.Position + Node.Up * eyeHeight, Node.Rotation);
        var angles = playerCamera.Node.LocalEulerAngles;
        playerCamera.Node.LocalEulerAngles = angles with { X = rotationX };
    }

    private void MeasureDistance(float dt)
    {
        time += dt;
        if (time <= 1)
            return;

        time = 0;
        distance = Vector3.DistanceSquared(Node.Position, SceneRegistry.truck.Position);
        driveMode?.Active = distance <= NearTruck;
        if (distance > StrayedFar)
        {
            driveMode?.Active = true;
            PlaceBesideTruck();
        }
    }

    private static bool IsJumpHeld() => Keyboard.IsHeld(Key.Space) || Gamepad.IsHeld("joystick 1 button 0");
}
