using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Dealer;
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
        TakePictures(game);
        Pilot.Board(game);
        game.Tap(Key.Escape);

        Show("trucks", "Pause/Main/Header/Pages/Trucks");
        Show("no-drivers", "Managers/Header/Drivers");
        Show("candidates", "Drivers/List/Hire", "New/Drivers/Driver2");
        game.Click("New/Hire");
        game.Choose("Drivers/Assign/Garages", 1);
        Show("slots", "Assign/Drivers/Slot2");
        Show("drivers", "Assign/Assign");
        Show("garages", "Managers/Header/Garages", "List/Garages/Garage1");
        Show("sell-garage", "Detail/Buttons/Sell");
        Show("buy-garage", "Sure/Sell/No", "Garages/List/Buy");

        void Show(string name, params string[] clicks)
        {
            foreach (var path in clicks)
                game.Click(path);
            game.Run(0.5f);
            studio.Save(name);
        }
    }

    /// <summary>The pictures that the dealer takes of a truck when it is bought, which the pages show.</summary>
    private static void TakePictures(HeadlessGame game)
    {
        var shopper = new Shopper(game);
        foreach (var (id, _) in Company.Trucks)
        {
            shopper.Enter(id);
            PreviewTruck.LightForPicture(true);
            shopper.Dealer.StartRoutine(shopper.Dealer.Preview.TakePicture(id));
            game.Run(0.2f);
        }
    }
}
