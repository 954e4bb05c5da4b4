using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// The pause menu, the job board and the result panel with the badge at several ranks; and out in the yards, the coupling aid
/// under a waiting trailer and the markings of a delivery bay.
/// </summary>
public sealed class CareerSet : IGallerySet
{
    /// <summary>What the pilot's rig burned from Munich to Zurich with 42 t on a low loader, by `workbench deliver`.</summary>
    private const float DeliveredLitres = 84;

    public string Name => "career";

    public void Shoot(Studio studio)
    {
        Screens(studio);
        if (studio.Wants("coupling-aid") || studio.Wants("trailer-hint"))
            Coupling(studio);
        if (studio.Wants("bay-reversing") || studio.Wants("bay-parked"))
            Bay(studio);
    }

    private static void Coupling(Studio studio)
    {
        var yard = new Yard("Munich", 1);
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == "Nuremberg");
        game.Run(1);
        studio.Save("trailer-hint");
        haulier.Couple(until: () => SceneRegistry.trailer!.Gap.distance < 3);
        game.Run(1);

        // From behind the rig the trailer's roof hides the truck; a driver drags the view round to see the jaw meet the kingpin.
        SwingView(game, Display.Size.X * 0.35f);
        game.Run(1);
        studio.Save("coupling-aid");
    }

    /// <summary>Drags the view sideways across the sky, as a player looks round the rig with the mouse.</summary>
    private static void SwingView(HeadlessGame game, float pixels)
    {
        var from = Display.Size * new Vector2(0.3f, 0.8f);
        game.PointAt(from);
        InputFeed.MouseDown(MouseButton.Left);
        game.Step();
        const int Steps = 20;
        for (int step = 1; step <= Steps; step++)
            game.PointAt(from + new Vector2(pixels * step / Steps, 0));
        game.LetGo();
    }

    private static void Bay(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Nuremberg");
        PreparedJob.BeforeBay(metres: 36);
        var haulier = new Haulier(Pilot.Board(game));
        var bay = new Yard("Nuremberg", 1).Bay(1);
        haulier.Park(until: () => Vector3.Distance(Pilot.OnMap.Position, bay.Position) < 25);
        game.Run(1);
        var map = Scene.Require("Map").Pose;
        studio.View("bay-reversing", map.ToWorld(bay.ToWorld(new Vector3(-15, 9, 16))), map.ToWorld(bay.ToWorld(new Vector3(0, 0, 9))));
        haulier.Park();
        game.Run(1.5f);
        studio.Save("bay-parked");
    }

    private static void Screens(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        TruckPictures.Take(game);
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
            SceneRegistry.truckController.totalJobFuel = DeliveredLitres / FuelUse.Litres(1);
            ParkTrailer.Panel().Require<JobComplete>("Complete").Completed();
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
