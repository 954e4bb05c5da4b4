/*
 * Holds the camera to one of the truck's mounting points and lets the player look around from it.
 * Initialize gathers the chosen points, OnEnable notes the view being left and goes to the first,
 * and SetCurrent switches between them. Update does the moving: while animateLerp is below 1 it
 * blends from the old place to the new, and after that the camera is fixed to its point.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>Looks out from the mounting points on the truck that the player chose, one after the other.</summary>
public sealed class CameraAttachTo : CameraMode
{
    private const float MountFov = 60;
    private static readonly Vector2 LookPerPixel = new(0.325f, -0.1625f);
    private static readonly Vector2 LookPerSecond = new(90, 45);

    public float m_orbitX;
    public float m_orbitY;

    private Node[] attachTarget = [];
    private Node? currentTarget;
    private Node? prevTarget;
    private Quaternion prevRotation;
    private float prevFov;
    private float animateLerp = 1;

    /// <summary>Whether the camera is on its way here from the driver's seat.</summary>
    private bool isFirst;

    public int selectedCount => attachTarget.Length;

    public int current { get; private set; }

    public override void Initialize(Node self)
    {
        base.Initialize(self);
        SetSelecteds();
    }

    public void SetSelecteds()
    {
        var chosen = StoredText.ReadCameraModes(Prefs.CameraModes);
        // The points come in the order of the truck's children, not in that of the stored choice.
        // A truck without the node gives an empty list.
        attachTarget = [.. Truck.Find("Pivots/Camera/Attach")?.Children.Where(point => chosen.Contains(point.Name)) ?? []];
    }

    /// <summary>
    /// Needs an index from 0 to selectedCount - 1. The look starts straight ahead again at each
    /// point.
    /// </summary>
    public void SetCurrent(int i)
    {
        if (camController.animate)
        {
            prevTarget = currentTarget;
            animateLerp = 0;
        }

        current = i;
        currentTarget = attachTarget[i];
        m_orbitX = m_orbitY = 0;
    }

    public override void OnEnable(Node self, Node target, Vector3 targetOffset)
    {
        prevFov = m_camera.FieldOfView;
        prevRotation = self.Rotation;
        // Cleared so that an animated SetCurrent finds no previous point, and Update then starts
        // the flight at the driver's seat.
        currentTarget = null;
        isFirst = true;
        if (selectedCount > 0)
            SetCurrent(0);
    }

    public override void Update(Node self, Node target, Vector3 targetOffset, bool isInOrbitArea)
    {
        // With no point chosen the camera stays where it was.
        if (currentTarget is null)
            return;

        var look = camController.GamePadLook * LookPerSecond * Time.Delta + (LookInput.Drag(isInOrbitArea) ?? default) * LookPerPixel;
        m_orbitX = Math.Clamp(m_orbitX + look.X, -50, 50);
        m_orbitY = Math.Clamp(m_orbitY + look.Y, -40, 50);
        var rotation = Rotations.Euler(currentTarget.EulerAngles + new Vector3(m_orbitY, m_orbitX, 0));
        if (animateLerp == 1)
        {
            self.SetPose(currentTarget.Position, rotation);
            // Kept each frame at rest, so that the next flight starts from the view the player
            // last had.
            prevRotation = rotation;
            return;
        }

        animateLerp = Approach(animateLerp, 7);
        var start = prevTarget?.Position ?? camController.interior.attachTarget.PointToWorld(new Vector3(0, 0, 0.5f));
        self.SetPose(Calc.Lerp(start, currentTarget.Position, animateLerp), Rotations.Slerp(prevRotation, rotation, animateLerp));
        if (isFirst)
        {
            // The zoom runs 1.5 times as fast as the flight: at 0.4 it is 0.6 of the way, and once
            // two thirds are reached it is left alone.
            m_camera.FieldOfView = Calc.Lerp(prevFov, MountFov, animateLerp * 1.5f);
            isFirst = animateLerp < 1 / 1.5f;
        }
    }

    public override void OnDisable(Node self, Node target, Vector3 targetOffset) => RestoreFovUnlessAnimated();
}
