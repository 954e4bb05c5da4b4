/*
 * Plays through the settings as a user would, with clicks, keys and simulated gamepad input, and
 * saves the page as it goes. Shoot stays in one game, so a language, binding or preset lasts until
 * a later step changes it, and the clicks depend on the page that is open. The local functions
 * bundle what recurs: Show waits and saves, Bind and Move rebind an action, and ChooseLanguage
 * works the dropdown.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The settings page tab by tab in every language, the gamepad's bindings, the first run's quality window, and the road under each preset.</summary>
internal sealed class SettingsSet : IGallerySet
{
    private const string Page = "UI/Pause/Settings";

    public string Name => "settings";

    public void Shoot(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        // Both flags are cleared before boarding, so that the drive starts as a first run and
        // offers the quality window.
        Prefs.AutoQualityDone = false;
        Prefs.HasStartedDriving = false;
        Pilot.Board(game);
        Show("first-run");
        foreach (var language in new[] { "de", "fr", "cs" })
        {
            Locale.Language = language;
            Show($"first-run-{language}");
        }

        game.Tap(Key.Escape);
        game.Click("UI/Pause/Main/Header/Settings");
        foreach (var language in new[] { "en", "de", "fr", "cs" })
        {
            ChooseLanguage(language);
            foreach (var tab in Game.Core.Settings.Settings.Tabs)
            {
                game.Click($"{Page}/Header/{tab}");
                Show($"{tab.ToLowerInvariant()}-{language}");
            }
        }

        ChooseLanguage("en");
        game.Click($"{Page}/Header/Graphics");
        // The wheel acts on what lies under the pointer, so the pointer is first put over the
        // list.
        game.PointAt(Scene.Require($"{Page}/Graphics/ScrollView").Rect().ScreenArea.Center);
        InputFeed.MouseWheel(-20);
        Show("graphics-end");
        game.Click($"{Page}/Header/Controls");
        // This click leaves the action waiting for an axis, and the Move below answers it. It is
        // split from Bind's pair so that the waiting state can be photographed.
        game.Click($"{Page}/Controls/GamePad/ScrollView/Viewport/Content/Throttle");
        Show("gamepad-waiting");
        InputFeed.PadConnected(true);
        Move(GamepadAxis.LeftTrigger);
        Bind("Brake", GamepadAxis.RightTrigger);
        Show("gamepad-swapped");
        // Throttle already holds the left trigger from the step above, which is what makes this
        // binding a clash.
        Bind("Steer", GamepadAxis.LeftTrigger);
        Show("gamepad-taken");
        game.Click($"{Page}/Controls/GamePad/Message");
        InputFeed.PadConnected(false);

        game.Click($"{Page}/Header/Graphics");
        game.Click($"{Page}/Graphics/AutoSelection/Cancel");
        foreach (var preset in GraphicsPreset.All)
        {
            game.Click($"{Page}/Header/Graphics");
            game.Click($"{Page}/Graphics/Presets/Items/{preset.Name}");
            // Two taps lead from the settings through the pause menu to the road. After the
            // picture, a third opens the pause menu again, ready for the next preset.
            game.Tap(Key.Escape);
            game.Tap(Key.Escape);
            Show($"road-{preset.Name.ToLowerInvariant()}");
            game.Tap(Key.Escape);
            game.Click("UI/Pause/Main/Header/Settings");
        }

        void Bind(string action, GamepadAxis axis)
        {
            game.Click($"{Page}/Controls/GamePad/ScrollView/Viewport/Content/{action}");
            Move(axis);
        }

        // The axis is held for two steps and released for two, so that one push does not run into
        // the next binding.
        void Move(GamepadAxis axis)
        {
            InputFeed.PadAxis(axis, 1);
            game.Step(2);
            InputFeed.PadAxis(axis, 0);
            game.Step(2);
        }

        void Show(string name)
        {
            game.Run(1.5f);
            studio.Save(name);
        }

        // As a player changes it, so that the list shows the language that the page is written in.
        void ChooseLanguage(string code)
        {
            game.Click($"{Page}/Header/Gameplay");
            var languages = Scene.Require(Page).Require<Game.Core.Settings.Settings>().lt.languages;
            game.Choose($"{Page}/Gameplay/Language/Items/Dropdown", languages.FindIndex(language => language.Code == code));
        }
    }
}
