using FifthWheel.Game.Hud.Controls;

namespace FifthWheel.Game.Core;

/// <summary>Turns stored settings into effects. The driving scene applies them all at its first frame; other scenes call what they need.</summary>
public sealed partial class LoadSettings : Component
{
    public bool isMainScene = true;

    private bool firstLoad = true;

    protected override void OnFirstFrame()
    {
        if (!isMainScene)
            return;

        UpdateResouliton();
        SetGearMode();
        SetMovement();
        SetController();
        SetClouds(Prefs.CloudsQuality);
        SetShadows(Prefs.ShadowQuality);
        SetShadowResolution(Prefs.ShadowResolution);
        LimitFps(Prefs.LimitFps);
        SetTextureQualiy(Prefs.TextureQuality);
        SetPostProcessing(Prefs.PostProcessing);
        SetDynamicLights(Prefs.DynamicLights);
        SetSSAO(Prefs.SSAO);
        firstLoad = false;

        // Every drive starts with the parking brake on.
        Controls.Require<UIButtons>().Handbrake();
    }
}
