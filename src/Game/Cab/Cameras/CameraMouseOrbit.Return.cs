using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Cameras;

// After a shot that shows the truck from the front, as at the end of a tow, the camera goes back behind it once it drives.
public sealed partial class CameraMouseOrbit
{
    private const float ReturnFromKph = 5;
    private const float ReturnRate = 1.5f;

    private bool returnsBehind;

    /// <summary>Frames the truck from this side until it drives off forwards, then swings round behind it.</summary>
    public void ShowFrom(float yaw, float pitch)
    {
        (m_orbitX, m_orbitY, returnsBehind) = (yaw, pitch, true);
    }

    private void ReturnBehind()
    {
        if (!returnsBehind || SceneRegistry.toolkit.SpeedInKph < ReturnFromKph)
            return;

        var behind = m_orbitX > 180 ? 360 : 0;
        m_orbitX = Calc.Lerp(m_orbitX, behind, ReturnRate * Time.Delta);
        if (MathF.Abs(m_orbitX - behind) < 0.5f)
            (m_orbitX, returnsBehind) = (0, false);
    }
}
