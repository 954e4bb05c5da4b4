/*
 * Adds what coupling and showing a trailer take: the coupling stage with its picture in the
 * interface, a guide line, a detach button and an off-screen photo studio. The buttons come from
 * "UI/Controller", which HudPart builds earlier thanks to its lower Order.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Content.Trailers;
using FifthWheel.Game.Career;
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>What a job's trailer needs of the scene: the coupling aid, the line that leads to it, its button and its photo studio.</summary>
public sealed class TrailerPart : IDrivingScenePart
{
    /// <summary>
    /// The arms are tried from the top, so a job with visible cargo asks for the trailer and its
    /// cargo, any other job for the trailer alone, and no job for nothing.
    /// </summary>
    public IEnumerable<string> Needs => Prefs.CurrentJob switch
    {
        null => [],
        { VisibleCargo: true } job => [$"{TrailerPack.Folder}/{job.Trailer}", $"{TrailerPack.Folder}/Cargo/{job.CargoPrefab}"],
        var job => [$"{TrailerPack.Folder}/{job.Trailer}"],
    };

    public void AddTo(SceneDraft scene)
    {
        var buttons = scene.Require("UI/Controller").Require<UIButtons>();
        scene.Require("Misc/UIRender").Holding(CouplingStage.Build(), GuideLine(), PhotoStudio());
        scene.Require("UI/Other").AddChild(TrailerLayouts.CouplingAid(CouplingStage.Picture, buttons));
        DrawerLayout.Add(scene.Require("UI/Controller/Right"), "DetachTrailer", IconKind.LinkVariantOff, "HudDetach", Key.T, buttons.DisconnectTrailer);
    }

    /// <summary>
    /// The line lies on the Navigation layer, which the navigation camera draws and the player's
    /// view leaves out. It starts hidden.
    /// </summary>
    private static Node GuideLine()
    {
        var line = new LineRenderer(Materials.Unlit) { WorldSpace = true, Flat = true, Width = 4.5f, Color = Theme.Accent, Shadows = ShadowCasting.Off };
        return new Node("TrailerNav").Holding(new Node("Spline") { Layer = Layers.Navigation }.With(line)).Hidden();
    }

    /// <summary>Trailers of any length stand with their middle ten metres behind the stage's origin.</summary>
    private static Node PhotoStudio()
    {
        // Kept inactive and a thousand metres down, away from the driven world.
        var stage = new Node("TrailerImage") { Active = false, LocalPosition = new Vector3(0, -1000, 0) };
        stage.Add(new TrailerStage { z = -0.5f, forward = 1, up = 0, scaleCurve = Curve.Linear((8, -15), (20, 12)) });

        var sun = stage.AddChild("Light");
        sun.LocalEulerAngles = new Vector3(38, 75, 0);
        // The light starts disabled and is handed to StudioLight on the camera below.
        var key = sun.Add(new Light(LightKind.Directional) { Enabled = false, Intensity = 1.6f });

        var camera = stage.AddChild("Camera");
        camera.LocalEulerAngles = new Vector3(6, 124, 0);
        // The rotation must be set first, since Forward depends on it. The camera aims at the
        // point (0, 1.75, -9.4) from 36 metres back, where a 13 degree view is about 8.2 metres
        // high; the clip planes at 5 and 90 leave room on both sides of that point.
        camera.LocalPosition = new Vector3(0, 1.75f, -9.4f) - camera.Forward * 36;
        camera.With(
            new Camera { OnDemand = true, FieldOfView = 13, Near = 5, Far = 90, CullingMask = LayerMask.Of(Layers.Staging), Background = Color.Clear, Fog = false, PostProcessing = false },
            new HiResScreenShots { resWidth = 600, resHeight = 300, isTrailer = true },
            new StudioLight { Key = key });
        return stage;
    }
}
