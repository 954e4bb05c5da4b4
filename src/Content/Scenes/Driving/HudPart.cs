/*
 * Builds the driving interface around one TruckInput and one UIButtons, which the steering, the
 * drive controls, the drawer, the cluster and the start overlay share. Other parts look these
 * nodes up by path, "UI/Controller/Right" for example, so this part has to run before them.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>The cab's controls, the cluster and the message box. They come early, so that other parts can add to them.</summary>
public sealed class HudPart : IDrivingScenePart
{
    public int Order => -10;

    public void AddTo(SceneDraft scene)
    {
        var input = new TruckInput();
        // The switch sound's source is also added to the "Controller" node below, along with the
        // input and the buttons.
        var buttons = new UIButtons { stick = InterfaceSounds.Source(CabSounds.Switch) };
        var left = SteeringControls.Build(buttons, input);
        var right = DriveControls.Build(buttons, input);
        DrawerLayout.AddTo(right, buttons);

        // The eyelids start clear and hidden; their BlackOut goes to the cluster as well.
        var eyelids = Shape("BlackOut", null, Color.Clear).With(InterfaceSounds.Source()).Hidden();
        var blackOut = eyelids.Add(new BlackOut { blackOutImage = eyelids.Require<Image>(), yawns = CabSounds.Yawns });

        var ui = scene.Require("UI");
        var orbitArea = TouchArea("OrbitArea").OnHold(held => SceneRegistry.cameraController.isInOrbitArea = held);
        // Indexes 0 and 1 put the controls and the cluster behind "Other", which the scene created
        // beforehand.
        ui.AddChild(Group("Controller", orbitArea, left, right, StartOverlay.Build(buttons)).With(input, buttons, buttons.stick)).SiblingIndex = 0;
        ui.AddChild(ClusterLayout.Build(buttons, blackOut)).SiblingIndex = 1;
        ui.Require("Other").Holding(CabSwitches.MidButtons(buttons), eyelids);
        ui.AddChild(MessageLayout.Build());
    }
}
