/*
 * Drives a bare game from the boot scene to the menu, through the making of a profile, then shows
 * the menu with prepared careers and with a broken save. Shoot is a single script: a step relies
 * on the screen, the profile and the open store that the steps before it left behind, so their
 * order matters. The local Settle lets the game run briefly before saving, so that a screen has
 * time to come to rest.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Storage;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>From the boot screen through the menu to the profiles.</summary>
internal sealed class MenuSet : IGallerySet
{
    public string Name => "menu";

    public void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game;
        game.LoadScene(SceneNames.Boot);
        Settle("boot");
        game.UntilScene(SceneNames.Menu);
        game.Run(2);
        Settle("first-start");

        game.Click("Play");
        game.Type("Create/Name", "Marta Novak");
        Settle("create");
        game.Click("Create/ProfileImage");
        game.Click("pp_3");
        Settle("pictures");
        game.Tap(Key.Enter);
        game.Click("Create/CompanyLogo");
        Settle("logos");

        PreparedSave.Career(modelPath: "FH16-2012");
        (Prefs.PlayerName, Prefs.ProfileImage, Prefs.CompanyName) = ("Marta Novak", "pp_7", "Novak & Daughters");
        (Prefs.Level, Prefs.Xp, Prefs.Balance) = (7, 4200, 86_450);
        // The index is kept across Create and written back, so the menu opens on the prepared
        // career whichever profile Create leaves current.
        int marta = Prefs.CurrentProfile;
        Profiles.Create("Jonas Berger", "pp_0", "Berger Transporte", "cl_3", Catalogue.Garages().Garage[1]);
        Prefs.CurrentProfile = marta;
        game.LoadScene(SceneNames.Menu);
        game.Run(2);
        Settle("company");
        studio.Save("company-large", scale: 2);

        game.Click("ChangeProfile");
        Settle("profiles");
        Locale.Language = "de";
        game.Click("Profile1/Delete");
        Settle("delete-german");

        Locale.Language = "fr";
        // The store is closed while its file is overwritten, then reopened so that it has to read
        // the damaged text.
        Store.Close();
        File.WriteAllText(Path.Combine(game.DataDirectory, Store.FileName), "damaged");
        Store.Open(game.DataDirectory);
        game.LoadScene(SceneNames.Menu);
        Settle("damaged-save-french");

        void Settle(string name)
        {
            game.Run(0.4f);
            studio.Save(name);
        }
    }
}
