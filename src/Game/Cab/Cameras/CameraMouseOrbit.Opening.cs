using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Cameras;

// The opening of a drive: a wide shot close to the truck's front until the engine is started, then a swing to behind it.
public sealed partial class CameraMouseOrbit
{
    private const float CloseUpDistance = 4;
    private const float CloseUpFov = 100;
    private const float ChaseDistance = 12;
    private const float ChasePitch = 15;

    /// <summary>Whether the opening is asked for or under way.</summary>
    public bool startAnimation;

    /// <summary>Set by the cab controls to begin the swing.</summary>
    public bool engineStarted;

    private HudSlide? hud;
    private float animateX;
    private float animateY;
    private float animToX;
    private float animToY;
    private float startAnimLerp;

    /// <summary>Under another camera there is no swing to watch, but the controls are wanted all the same.</summary>
    internal void SkipSwingIn()
    {
        if (startAnimation && engineStarted)
        {
            (animToX, animToY, startAnimLerp) = (0, ChasePitch, 1);
            Swing();
        }
    }

    private void BeginOpening()
    {
        if (!startAnimation || hud is not null)
            return;

        m_orbitX = Rng.Int(150, 230);
        m_orbitY = Rng.Int(-5, 15);
        animateX = Rng.Int(130, 250);
        animateY = Rng.Int(-10, 5);
        hud = new HudSlide(Scene.Require("UI"));
        hud.Hide();
    }

    private void AnimateOpening()
    {
        if (!engineStarted)
        {
            m_orbitX = Calc.Lerp(m_orbitX, animateX, Time.Delta);
            m_orbitY = Calc.Lerp(m_orbitY, animateY, Time.Delta);
            distance = Calc.Lerp(distance, CloseUpDistance, Time.Delta);
            m_camera.FieldOfView = Calc.Lerp(m_camera.FieldOfView, CloseUpFov, Time.Delta);
            return;
        }

        if (startAnimLerp == 0)
        {
            // Swing from wherever the camera has got to, so that an early start or a drag causes no cut.
            (animateX, animateY) = (m_orbitX, m_orbitY);
            (animToX, animToY) = (m_orbitX > 180 ? 360 : 0, ChasePitch);
        }

        startAnimLerp = Calc.Lerp(startAnimLerp, 1, Time.Delta * 4);
        m_camera.FieldOfView = startAnimLerp > 0.999f ? OutsideFov : Calc.Lerp(m_camera.FieldOfView, OutsideFov, startAnimLerp);
        Swing();
    }

    private void Swing()
    {
        var hasArrived = startAnimLerp > 0.999f;
        var progress = hasArrived ? 1 : startAnimLerp;
        m_orbitX = Calc.Lerp(animateX, animToX, progress);
        m_orbitY = Calc.Lerp(animateY, animToY, progress);
        distance = Calc.Lerp(CloseUpDistance, ChaseDistance, progress);
        hud?.Slide(progress);
        if (hasArrived)
        {
            startAnimation = false;
            engineStarted = false;
            hud?.Finish();
            var init = Scene.RequireComponent<MainInit>();
            init.startAnim = false;
            init.ApplySafeArea();
        }
    }
}
