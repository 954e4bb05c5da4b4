using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Core;

// The settings of the render pipeline. An unknown quality leaves things as they are.
public sealed partial class LoadSettings
{
    private const int SyncedFrameCap = 300;

    /// <summary>How far the camera sees; a scene with a distant horizon sets more.</summary>
    public float farClip = 2500;

    // Bloom at the lowest render scale, and what it gains up to the highest.
    public float minIntensity = 1.7f;
    public float maxIntensity = 0.5f;
    public float minScatter = 0.63f;
    public float maxScatter = 0.07f;

    public void UpdateResouliton()
    {
        SetResolution();
        RenderScale();
        SetBloomIntensity();
    }

    /// <summary>Sizes the 3-D picture. The window, and the interface in it, keep their own pixels.</summary>
    public void SetResolution()
    {
        if (Prefs.NativeWidth == 0)
            (Prefs.NativeWidth, Prefs.NativeHeight) = Display.DesktopSize;

        RenderSettings.ResolutionFactor = Prefs.Resolution;
        if (!isMainScene || firstLoad)
            return;

        // The wheel's lock and the orbit's speed are measured in the picture's pixels.
        Scene.Find<WheelControl>("UI/Controller/Left/SteeringWheel/Wheel")?.SetSensitivity();
        SceneRegistry.cameraController.mouseOrbit.ScaleLookSpeeds(Prefs.Resolution);
    }

    public void RenderScale()
    {
        RenderSettings.RenderScale = Prefs.RenderScale;
        if (Camera.Main is { } camera && camera.Node.Get<LayerCulling>() is { } culling)
        {
            culling.Multiplier = Math.Clamp(Prefs.RenderScale * 0.77f, 0.5f, 1);
            culling.Refresh();
            camera.Far = farClip;
        }
    }

    /// <summary>A coarser picture spreads the glow by itself, and gets less of it.</summary>
    public void SetBloomIntensity()
    {
        if (PostProcessVolume.Current is not { } volume)
            return;

        var sharpness = (Prefs.RenderScale - 0.5f) / 1.5f;
        var coarseness = 1 - Prefs.Resolution;
        volume.BloomIntensity = minIntensity + Prefs.BloomIntensity + maxIntensity * sharpness - 0.4f * coarseness;
        volume.BloomScatter = minScatter + maxScatter * sharpness - 0.12f * coarseness;
    }

    public void SetShadowResolution(string quality) => (RenderSettings.ShadowResolution, RenderSettings.ShadowDistance) = quality switch
    {
        "Low" => (1024, 70),
        "Medium" => (2048, 100),
        "High" => (4096, 250),
        _ => (2048, RenderSettings.ShadowDistance),
    };

    /// <param name="fps">0 follows the screen.</param>
    public void LimitFps(int fps)
    {
        Display.VSync = fps == 0;
        Display.FrameCap = fps == 0 ? SyncedFrameCap : fps;
    }

    public void SetTextureQualiy(string quality) => RenderSettings.MipLimit = 2 - Rank(quality) ?? RenderSettings.MipLimit;

    public void SetSSAO(int isOn) => Camera.Main?.RendererIndex = isOn == 1 ? Camera.OcclusionRenderer : 0;

    public void SetOpaqueRender(bool isOn) => Camera.Main?.OpaqueTexture = isOn;

    private static int? Rank(string quality) => quality switch { "Low" => 0, "Medium" => 1, "High" => 2, _ => null };
}
