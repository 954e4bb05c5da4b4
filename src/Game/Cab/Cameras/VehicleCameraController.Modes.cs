using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Cameras;

public sealed partial class VehicleCameraController
{
    private List<CameraMode> m_cameraModes = [];
    private int prevMode;
    private bool hasTrailerCamera;

    /// <summary>An index into the cycle: 0 is the orbit, 1 the driver's eye. A change shows with the next frame.</summary>
    public int selectedMode;

    public int ModeCount => m_cameraModes.Count;

    public CameraMode SelectedMode => m_cameraModes[selectedMode];

    /// <summary>Rebuilds the cycle from the player's setting. A camera that stays in the cycle stays selected.</summary>
    public void SetCameraModes()
    {
        var chosen = StoredText.ReadCameraModes(Prefs.CameraModes);
        hasTrailerCamera = chosen.Contains("Trailer");
        if (!hasTrailerCamera)
            SetOrbitMode(false, true);

        List<CameraMode> modes = [mouseOrbit, interior];
        if (chosen.Exists(name => name is "Roof" or "WheelSide" or "Back"))
        {
            modes.Add(attachTo);
            attachTo.Initialize(Node);
        }

        if (chosen.Contains("LookAt"))
        {
            modes.Add(lookAt);
            lookAt.Initialize(Node);
        }

        if (m_cameraModes.Count > 0)
        {
            if (!modes.Contains(SelectedMode))
                selectedMode = 0;

            SwitchToSelectedMode();
            prevMode = selectedMode = modes.IndexOf(SelectedMode);
        }

        m_cameraModes = modes;
    }

    /// <summary>Truck orbit, trailer orbit, driver's eye, each attach point, roadside, and round again.</summary>
    public void NextCameraMode()
    {
        if (!Enabled)
            return;

        if (SelectedMode == attachTo && attachTo.current < attachTo.selectedCount - 1)
        {
            attachTo.SetCurrent(attachTo.current + 1);
            return;
        }

        if (hasTrailerCamera && SelectedMode == mouseOrbit && !mouseOrbit.trailerOrbit && SceneRegistry.isTrailerConnected)
        {
            SetOrbitMode(true, true);
            return;
        }

        selectedMode = (selectedMode + 1) % m_cameraModes.Count;
        if (mouseOrbit.trailerOrbit && (SelectedMode == mouseOrbit || SelectedMode == lookAt))
            SetOrbitMode(false, false);
    }

    /// <summary>Lets the orbit camera circle the coupled trailer or the truck; the way back is a glide unless refused.</summary>
    public void SetOrbitMode(bool isTrailer, bool? anmimate)
    {
        if (!isTrailer)
            mouseOrbit.OrbitTruck(glide: anmimate ?? true);
        else if (SelectedMode == mouseOrbit)
            mouseOrbit.OrbitTrailer();
    }

    private void SwitchToSelectedMode()
    {
        if (selectedMode != prevMode)
        {
            m_cameraModes[prevMode].OnDisable(Node, target, m_targetOffset);
            SelectedMode.OnEnable(Node, target, m_targetOffset);
            prevMode = selectedMode;
        }
    }
}
