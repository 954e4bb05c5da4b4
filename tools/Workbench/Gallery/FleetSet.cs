/*
 * Walks through the fleet pages in a single game, saving a picture at each stop. Each click path
 * relies on the page or panel that the step before left open, so steps can't be reordered or
 * skipped alone. The walk runs in full whichever pictures are wanted.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The three fleet pages and their panels.</summary>
public sealed class FleetSet : IGallerySet
{
    public string Name => "fleet";

    public void Shoot(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        PreparedSave.Fleet(garages: 2, trucksEach: 3);
        Prefs.Balance = 240000;
        TruckPictures.Take(game);
        Pilot.Board(game);
        game.Tap(Key.Escape);

        Show("trucks", "Pause/Main/Header/Pages/Trucks");
        Show("no-drivers", "Managers/Header/Drivers");
        Show("candidates", "Drivers/List/Hire", "New/Drivers/Driver2");
        game.Click("New/Hire");
        // The hired driver needs a garage chosen before the slots can be pictured and one of them
        // assigned.
        game.Choose("Drivers/Assign/Garages", 1);
        Show("slots", "Assign/Drivers/Slot2");
        Show("drivers", "Assign/Assign");
        Show("garages", "Managers/Header/Garages", "List/Garages/Garage1");
        Show("sell-garage", "Detail/Buttons/Sell");
        // Answering No closes the question of the sale first, then the purchase page is opened
        // from the list.
        Show("buy-garage", "Sure/Sell/No", "Garages/List/Buy");

        void Show(string name, params string[] clicks)
        {
            foreach (var path in clicks)
                game.Click(path);
            game.Run(0.5f);
            studio.Save(name);
        }
    }
}
