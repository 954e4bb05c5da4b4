/*
 * Registers builders for the boot and menu scenes with SceneLoader; the menu's registration also
 * names the truck template as something it needs.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>The boot scene and the menu.</summary>
internal sealed class MenuScenes : IContentPack
{
    public void Register()
    {
        SceneLoader.Register(SceneNames.Boot, BuildBoot);
        SceneLoader.Register(SceneNames.Menu, BuildMenu, needs: () => [LoadTruck.TemplatePath]);
    }

    private static void BuildBoot(SceneDraft scene) =>
        scene.Add(Kit.Screen("Canvas", LoadingLayout.Build()).With(new WelcomeLoader()));

    private static void BuildMenu(SceneDraft scene)
    {
        // Showroom.Build returns the camera's node, so LoadTruck becomes a component of the
        // camera, not of the hall.
        Showroom.Build(scene).Add(new LoadTruck());
        scene.Add(MenuLayout.Build());
        scene.Ensure("Misc/Init").With(new LoadSettings { isMainScene = false }, new LanguageTools(), new WelcomeInit());
    }
}
