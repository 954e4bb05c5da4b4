/*
 * Takes one signed-in game through the menu, the cloud panel, the saved games, the leaderboards
 * and the achievements, and saves a picture at each stop. The steps run in one fixed order, since
 * each click needs the screen that the step before has left open. The player's own scores are
 * delivered between the first two menu pictures, and player files written by hand then fill the
 * boards with rivals. The local function Settle lets the screen come to rest before each picture.
 */
using System.Text.Json;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Social;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The leaderboard of the menu, the cloud panel and the games service's own screens, after a first delivery.</summary>
internal sealed class SocialSet : IGallerySet
{
    public string Name => "social";

    public void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game;
        PreparedSave.Career(modelPath: "FH16-2012");
        (Prefs.PlayerName, Prefs.CompanyName, Prefs.Level) = ("Marta Novak", "Novak & Daughters", 3);
        (Prefs.CompletedJobs, Prefs.DistanceDriven, Prefs.MoneyEarnt) = (1, 436, 5210);
        game.LoadScene(SceneNames.Menu);
        // The sign-in has to be over before the scores are delivered below, and this first picture
        // shows the menu without them.
        game.Until(() => SocialTools.IsSignedIn);
        Settle("menu-no-scores");
        SocialTools.UpdateScore();
        SocialTools.CheckJobCompleteAchievements();
        game.Run(0.5f);
        // Loading the menu again builds the board after the delivery, so that it can be compared
        // with the picture before.
        game.LoadScene(SceneNames.Menu);
        Settle("menu");

        game.Click("Header/Cloud");
        Settle("cloud");
        game.Click("CloudSave/Save");
        Settle("cloud-saved");
        game.Click("Message/Ok");
        game.Click("CloudSave/Show");
        Settle("saved-games");
        game.Click("SavedGames/Dialog/Close");
        game.Click("CloudSave/Close");

        game.Click("LeaderBoard/Title/Show");
        Settle("leaderboards");
        game.Click("Leaderboards/Dialog/Close");

        // The files that drivers on other computers sharing a synced folder would have written.
        foreach ((string name, long km) in (ReadOnlySpan<(string, long)>)[("jana", 1180), ("tomas", 720), ("lukas", 390), ("ilse", 240), ("petr", 95)])
            OtherComputer(name, km);
        game.LoadScene(SceneNames.Menu);
        Settle("menu-shared-folder");
        game.Click("LeaderBoard/Title/Show");
        game.Click("Leaderboards/Dialog/Boards/Board1");
        Settle("leaderboards-shared-folder");
        game.Click("Leaderboards/Dialog/Close");
        game.Click("LeaderBoard/Title/Achievements");
        Settle("achievements");
        game.Click("Achievements/Dialog/Close");

        foreach (string language in (string[])["de", "fr", "cs"])
        {
            Locale.Language = language;
            game.Click("LeaderBoard/Title/All");
            Settle($"menu-week-{language}");
        }

        // The language is still "cs" from the last pass of the loop, which is what makes this
        // second cloud picture Czech.
        game.Click("Header/Cloud");
        Settle("cloud-czech");

        void OtherComputer(string user, long km)
        {
            // The folder must exist by now, because File.WriteAllText creates the file but not the
            // folders above it.
            string folder = Path.Combine(GamesService.Active!.Location, "Players");
            var now = DateTime.UtcNow;
            // The week is dated by its Monday: a Wednesday is 3, and (3 + 6) % 7 goes back 2 days;
            // a Sunday is 0 and goes back 6.
            var board = new { Best = km, BestAt = now, Week = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7)), WeekBest = km, WeekBestAt = now };
            File.WriteAllText(Path.Combine(folder, user + ".json"), JsonSerializer.Serialize(new
            {
                Id = user,
                Name = user,
                Scores = new Dictionary<string, object> { [SocialTools.IdOf(SocialTools.DistanceBoard)] = board },
            }));
        }

        void Settle(string name)
        {
            game.Run(0.6f);
            studio.Save(name);
        }
    }
}
