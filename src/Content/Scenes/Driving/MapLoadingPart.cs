/*
 * Adds a hidden, modal loading screen over the whole interface.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The screen that hides the world while the chunks around the truck are first loaded.</summary>
public sealed class MapLoadingPart : IDrivingScenePart
{
    /// <summary>
    /// ServicesPart has the same Order but a later name, so its clip screen still lies in front of
    /// this one.
    /// </summary>
    public int Order => 1000;

    /// <summary>
    /// The bar, 320 wide, moves inside a masked track of 480, so whatever passes the track's ends
    /// is cut off.
    /// </summary>
    public void AddTo(SceneDraft scene) => scene.Require("UI").AddChild(Group("LoadingMap",
            Shape("Black", null, Theme.Backdrop).Solid(),
            Icon("Icon", IconKind.MapMarkerPath, Theme.Accent).At(Align.Center, 0, 50, 96, 96),
            Box("Track", Theme.Raised, 3).At(Align.Center, 0, -100, 480, 6).With(new Mask()).Holding(
                Box("Bar", Theme.Accent, 3).Sized(320, 6).With(new LoadBarAnimate())),
            Text("Text", "UiLoading", Theme.Heading).Centered().At(Align.Center, 0, -44, 800, 50))
        .With(new Modal())
        .Hidden());
}
