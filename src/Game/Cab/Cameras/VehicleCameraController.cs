using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>Sits on the main camera of the driving scene and lets the selected <see cref="CameraMode"/> move it.</summary>
public sealed partial class VehicleCameraController : Component
{
    private const string TruckPivot = "Pivots/Camera/Orbit";
    private const float RecentringPause = 3;

    public readonly CameraMouseOrbit mouseOrbit = new();
    public readonly CameraInterior interior = new();
    public readonly CameraAttachTo attachTo = new();
    public readonly CameraLookAt lookAt = new();

    /// <summary>The truck's orbit pivot.</summary>
    public Node target = null!;

    public Vector3 m_targetOffset;

    /// <summary>Whether a change of mode flies the camera over.</summary>
    public bool animate = true;

    /// <summary>Whether the orbit and look-at cameras stay in front of what is on the <see cref="collisionMask"/>.</summary>
    public bool enableRaycast;

    public LayerMask collisionMask = LayerMask.All.Without(Layers.TrafficLight);

    /// <summary>Whether the driver's head may turn back to the road by itself.</summary>
    public bool resetOrbit;

    private Routine? recentringPause;

    /// <summary>Whether a finger is on the part of the screen that turns the camera.</summary>
    public bool isInOrbitArea { get; set; }

    /// <summary>Keeps the driver's head where it is for a few seconds.</summary>
    public void ResetOrbit()
    {
        resetOrbit = false;
        recentringPause?.Stop();
        recentringPause = After(RecentringPause, () => resetOrbit = true);
    }

    /// <summary>The free distance along a ray. An obstacle never brings the camera nearer than 3 m.</summary>
    public float SphereRaycastOthers(Vector3 origin, Vector3 direction, float radius, float maxDistance) =>
        PhysicsWorld.SphereCast(origin, radius, direction, maxDistance, out var hit, collisionMask)
            ? Math.Clamp(hit.Distance, 3, 100)
            : maxDistance;

    /// <summary>Takes the camera along when the world is recentred, so that the picture stays as it is.</summary>
    public void Shift(Vector3 offset)
    {
        Node.Position += offset;
        m_cameraModes[prevMode].Shift(offset);
    }

    protected override void OnEnable()
    {
        isGamePad = Prefs.Controller == Enums.Controllers.GamePad;
        UpdateAxis();
        animate = Prefs.CameraAnimation == 1;
        resetOrbit = true;
        target = SceneRegistry.truck.Find(TruckPivot) ?? SceneRegistry.truck;

        mouseOrbit.Initialize(Node);
        interior.Initialize(Node);
        SetCameraModes();
        m_cameraModes[selectedMode].OnEnable(Node, target, m_targetOffset);
        prevMode = selectedMode;
    }

    protected override void OnLateUpdate()
    {
        if (IsCameraChangePressed)
            NextCameraMode();

        SwitchToSelectedMode();
        if (SelectedMode != mouseOrbit)
            mouseOrbit.SkipSwingIn();

        SelectedMode.Update(Node, target, m_targetOffset, isInOrbitArea);
    }

    protected override void OnDisable()
    {
        if (Node.ActiveInScene)
            m_cameraModes[prevMode].OnDisable(Node, target, m_targetOffset);
    }
}
