using FifthWheel.Content.Career;
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Career;
using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The pause menu with the buttons that lead to it, and the map and the badge that it shows.</summary>
public sealed class CareerPart : IDrivingScenePart
{
    public int Order => 500;

    public void AddTo(SceneDraft scene)
    {
        var pause = new Pause();
        scene.Require("Misc/UIRender").Holding(FlatMap.Build(), RankBadge.Build());
        scene.Require("UI").AddChild(PauseLayout.Build(pause));
        // On foot the driving controls are hidden, and the walker has a pause switch of his own in the same corner.
        foreach (var corner in (ReadOnlySpan<string>)["UI/Controller/Right", "UI/FpsController"])
        {
            scene.Require(corner).AddChild(
                CabSwitches.Switch("Pause", IconKind.Pause, "PauseOpen", Key.Escape).InCorner(0).OnClick(() => pause.PauseGame(true)));
        }

        scene.Require("UI/Other").AddChild(Kit.PrimaryButton("ShowJobs", "PauseFindJob", IconKind.ClipboardTextOutline)
            .At(Align.Bottom, 0, 290, 380, 84).Tip("JobBoard").OnKey(Key.J).OnKey(Key.Enter).OnClick(pause.ShowJobs).With(new Appear { Rise = 18 }).Hidden());
    }
}
