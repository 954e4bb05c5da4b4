using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The pause menu, the job board and the result panel with the badge at several ranks.</summary>
public sealed class CareerSet : IGallerySet
{
    public string Name => "career";

    public void Shoot(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        Pilot.Board(game);

        Show("drawer", () => game.Tap(Key.Tab));
        Show("pause", () => game.Tap(Key.Escape));
        Show("board", () => game.Click("UI/Pause/Main/Header/Pages/Jobs"));
        Show("board-question", () => game.Click("UI/Pause/GetJob/Map/GetJob"));
        Show("pause-job", () => game.Click("UI/Pause/GetJob/Sure/Yes"));
        Show("abandon", () => game.Click("UI/Pause/Main/Left/CurrentJob/Abandon"));
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);

        Show("result", () =>
        {
            (Prefs.Level, Prefs.Xp, Prefs.TrailerDamage) = (24, PlTools.XpToLevelUp(23) + 700, 0.1f);
            Scene.RequireComponent<TimeOfDaySky>().Ticks += TimeSpan.FromMinutes(197).Ticks;
            Resources.Instantiate("UI/JobComplete", Scene.Require("UI")).Require<JobComplete>("Complete").Completed();
        });
        game.Tap(Key.Enter);

        foreach (var level in new[] { 8, 40, 143 })
        {
            (Prefs.Level, Prefs.CurrentCity) = (level, "");
            Scene.Require("UI").Require<Pause>("Pause").isSet = false;
            Show($"rank-{level}", () => game.Tap(Key.Escape));
            game.Tap(Key.Escape);
        }

        void Show(string name, Action act)
        {
            act();
            game.Run(2);
            studio.Save(name);
        }
    }
}
