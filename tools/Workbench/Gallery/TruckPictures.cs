using FifthWheel.Game.Career.Fleet;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Workbench.Dealer;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// The pictures that the dealer takes of a truck when it is bought. A prepared save skips the dealer, and without them every
/// page that shows an owned truck would show the plain stand-in.
/// </summary>
internal static class TruckPictures
{
    public static void Take(HeadlessGame game)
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
