using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>One way of placing the driving camera. The <see cref="VehicleCameraController"/> owns and drives the modes.</summary>
public abstract class CameraMode
{
    /// <summary>The field of view of the outside cameras, which a mode that changes it hands back.</summary>
    protected const float OutsideFov = 40;

    protected VehicleCameraController camController = null!;
    protected Camera m_camera = null!;

    protected static Node Truck => SceneRegistry.truck;

    public virtual void Initialize(Node self)
    {
        camController = self.Require<VehicleCameraController>();
        m_camera = self.Require<Camera>();
    }

    public abstract void OnEnable(Node self, Node target, Vector3 targetOffset);

    public abstract void Update(Node self, Node target, Vector3 targetOffset, bool isInOrbitArea);

    public abstract void OnDisable(Node self, Node target, Vector3 targetOffset);

    /// <summary>The world has been recentred: any world position that the mode remembers has to move along.</summary>
    public virtual void Shift(Vector3 offset)
    {
    }

    /// <summary>Advances a fly-over's progress, which slows down as it nears 1 and then arrives.</summary>
    protected static float Approach(float progress, float rate)
    {
        progress = Calc.Lerp(progress, 1, Time.Delta * rate);
        return progress > 0.9998f ? 1 : progress;
    }

    /// <summary>With animation the next mode eases the field of view to its own; without, it expects to find the usual one.</summary>
    protected void RestoreFovUnlessAnimated()
    {
        if (!camController.animate)
            m_camera.FieldOfView = OutsideFov;
    }

    /// <summary>How far from the origin the camera can stand, looking this way, before something hides the origin.</summary>
    protected float FreeDistance(Vector3 origin, Quaternion view, float wanted)
    {
        var radius = m_camera.Near * MathF.Tan(m_camera.FieldOfView / 2 * Calc.DegreesToRadians) + 0.05f;
        return camController.SphereRaycastOthers(origin, view.Rotate(-Vector3.UnitZ), radius, wanted - m_camera.Near);
    }
}
