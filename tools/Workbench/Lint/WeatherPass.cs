/*
 * Looks up the parts of the rain templates and of the truck templates by path, and reports each
 * one that is missing. The Rain table pairs a template with the emitters it must hold, and Panes
 * lists the renderers that each truck template must hold. Nothing is built or stood up here: the
 * templates themselves are searched.
 */
using FifthWheel.Content.Weather;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Lint;

/// <summary>Holds the rain's templates and every truck's panes to the names by which the weather finds their parts.</summary>
internal sealed class WeatherPass : ILintPass
{
    /// <summary>
    /// The emitter names are paths from the root of their template.
    /// </summary>
    private static readonly (string Template, string[] Emitters)[] Rain =
    [
        (RainPack.System, ["Rain", "RainFallParticleSystem", "RainDrops/ParticleFront", "RainDrops/ParticleFrontTrail",
            "RainDrops/ParticleFrontBig", "RainDrops/ParticleSide", "RainDrops/ParticleSideTrail"]),
        (RainPack.Tyres, ["Left", "Right", "Mist"]),
        (RainPack.Puddles, ["Puddles", "Splash"]),
    ];

    private static readonly string[] Panes =
        ["Interior/RainLow/WindowsFront", "Interior/RainLow/WindowsSide", "Interior/RainHigh/WindowsFront", "Interior/RainHigh/WindowsSide"];

    public string Name => "weather";

    public void Run(Report report)
    {
        foreach (var (path, emitters) in Rain)
        {
            var template = Resources.Require<Node>(path);
            foreach (var emitter in emitters.Where(emitter => template.Find<ParticleEmitter>(emitter) is null))
                report.Fail($"{path}: no emitter at '{emitter}'");
        }

        // The order matters: drops is only set once the first test has found the node, and the rig
        // and the camera are then looked up from it.
        if (Resources.Require<Node>(RainPack.System).Find("RainDrops") is not { } drops
            || drops.Get<WindscreenDropsRig>() is null || drops.Find<Camera>("Camera") is null)
            report.Fail($"{RainPack.System}: 'RainDrops' needs its rig and a camera");

        int trucks = 0;
        // Builds may share a template, so each path is checked once, and the number reported at
        // the end is that of templates.
        foreach (var path in TruckBuild.All.Select(build => build.Records().TemplatePath).Distinct())
        {
            var truck = Resources.Require<Node>(path);
            foreach (var pane in Panes.Where(pane => truck.Find<Renderer>(pane) is null))
                report.Fail($"{path}: no pane at '{pane}'");
            // A missing pane has no material name and so fails here as well, on top of the failure
            // from the loop above.
            if (truck.Find<Renderer>("Interior/RainLow/WindowsSide")?.Material.Name != "RainSide")
                report.Fail($"{path}: the side panes' material must be called 'RainSide'");
            // Comparing with true makes a missing windscreen pane, which gives null, fail like a
            // material without the slot.
            if (truck.Find<Renderer>("Interior/RainHigh/WindowsFront")?.Material.Has(WindscreenDropsRig.PaneSlot) != true)
                report.Fail($"{path}: the windscreen does not say where it lies");
            trucks++;
        }

        report.Add("trucks_with_rain_panes", trucks);
    }
}
