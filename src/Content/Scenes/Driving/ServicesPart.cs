using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Content.Layouts.Services;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The tow's offer, and the sponsors' clips that can pay for the road services. The clip's screen lies in front of all.</summary>
public sealed class ServicesPart : IDrivingScenePart
{
    public int Order => 1000;

    public void AddTo(SceneDraft scene)
    {
        var ui = scene.Require("UI");
        var controller = ui.Require("Controller");
        var buttons = controller.Require<UIButtons>();
        DrawerLayout.Add(controller.Require("Right"), "Tow", IconKind.TowTruck, "HudTow", Key.Digit9, buttons.ShowTowPanel);
        ui.Require("Other").AddChild(TowLayout.Build(buttons));
        ui.AddChild(SponsorClipLayout.Build());
        scene.Require("Misc").AddChild("Ads").Add(new InitAds());
    }
}
