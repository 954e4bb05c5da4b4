/*
 * Registers the driving scene with the loader and builds it by running the parts, found by
 * reflection, over a few ready-made roots.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The scene "Main": a few empty roots, filled by every <see cref="IDrivingScenePart"/> there is.</summary>
public sealed class DrivingScene : IContentPack
{
    /// <summary>
    /// Each part is created once, through its parameterless constructor, and reused for each build,
    /// so nodes must be made in AddTo.
    /// </summary>
    private static readonly IDrivingScenePart[] Parts =
    [
        .. typeof(DrivingScene).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IDrivingScenePart)))
            .Select(type => (IDrivingScenePart)Activator.CreateInstance(type)!)
            .OrderBy(part => part.Order)
            .ThenBy(part => part.GetType().Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Needs is read when the loader calls the lambda, as TrailerPart's answer depends on the
    /// current job.
    /// </summary>
    public void Register() => SceneLoader.Register(SceneNames.Driving, Build, () => Parts.SelectMany(part => part.Needs));

    private static void Build(SceneDraft scene)
    {
        scene.Add("Map");
        scene.Ensure("Misc/Init");
        scene.Ensure("Misc/Other");
        scene.Ensure("Misc/UIRender");
        scene.Add(Kit.Screen("UI", Kit.Group("Other")));
        foreach (var part in Parts)
            part.AddTo(scene);
    }
}
