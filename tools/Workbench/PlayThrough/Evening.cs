using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// One delivery as a returning player plays it: Drive on the menu, the board at the yard, the nearest city's job, coupling,
/// the road, the bay and the pay. The driving is the pilot's, by keys through the display; the pictures are for a person.
/// </summary>
internal sealed class Evening(GameWindow window, XServerKeys keys, Snapshots pictures, Report report, TextWriter? trace)
{
    private const float LoadSeconds = 180;
    private const int MostCouplingTries = 3;

    /// <summary>Seconds of driving between two pictures of the road.</summary>
    private const float RoadPictureSeconds = 45;

    private HeadlessGame Game => window.Game;

    public void Deliver(Leg leg)
    {
        var yard = new Yard(leg.From, RoadMap.Streets(leg.From).Yards.First().Site.Number);
        PreparedSave.Career(leg.From);
        PreparedSave.Names("Ana Kovac", "Kovac Haulage");
        PreparedSave.Hour(leg.Hour);
        PreparedSave.StandAt(yard.Entrance);

        Game.LoadScene(SceneNames.Menu);
        Game.Until(() => Scene.Find("Play") is { ActiveInScene: true }, LoadSeconds, "the menu's play button");
        Game.Run(2);
        pictures.Take("menu");
        keys.Tap(Game, Key.Enter);
        Game.UntilScene(SceneNames.Driving, LoadSeconds);
        Game.Until(() => Scene.Find("UI/LoadingMap") is null && Time.Scale == 1, LoadSeconds, "the map around the truck");
        var pilot = new Pilot(Game, new KeyboardHands(keys));
        pilot.WaitForMap();
        if (leg.Rains)
            BringRain();
        pictures.Take("at-the-yard");

        var haulier = new Haulier(pilot, pointer: keys, keys);
        haulier.OpenBoard(yard);
        // As a person reads the board once its rows have their pictures, and the button to take a job is there.
        Game.Until(() => Scene.Find("UI/Pause/GetJob/Map/GetJob") is not null, LoadSeconds, "the board's pictures");
        pictures.Take("board");
        string to = Journey.All.Where(journey => journey.From == leg.From).MinBy(journey => journey.Km)!.To;
        var job = haulier.Take(offer => offer.To == to);
        pictures.Take("job-taken");
        var (balance, clock) = (Prefs.Balance, Sky.Ticks);

        var habits = new Habits(keys);
        var coupling = trace is null ? null : new CouplingTrace(trace);
        if (coupling is not null)
            Game.Drawing += coupling.Look;
        Couple(haulier, habits);
        if (coupling is not null)
            Game.Drawing -= coupling.Look;
        pictures.Take("coupled");
        var road = trace is null ? null : new RoadTrace(pilot, trace);
        if (road is not null)
            Game.Drawing += road.Look;
        float nextPicture = Time.RealNow + RoadPictureSeconds;
        haulier.Haul(Haulier.Route(), until: () =>
        {
            habits.Look();
            if (Time.RealNow >= nextPicture)
            {
                nextPicture = Time.RealNow + RoadPictureSeconds;
                pictures.Take("road");
            }

            return false;
        });
        habits.LetGo();
        if (road is not null)
            Game.Drawing -= road.Look;
        pictures.Take("at-the-bay");
        // The result panel ends the parking; the jaw may open before the bay has counted the trailer as still.
        haulier.Park(until: () =>
        {
            habits.Look();
            return Scene.Find("UI/Job/Complete") is not null;
        });
        habits.LetGo();
        haulier.AwaitResult();
        pictures.Take("paid");
        haulier.Continue();
        Game.Run(2);
        pictures.Take("after");

        double hours = new TimeSpan(Sky.Ticks - clock).TotalHours;
        report.Add($"{leg.Name} job", $"{job.Cargo}, {job.From} > {job.To}");
        report.Add($"{leg.Name} paid", Prefs.Balance - balance);
        report.Add($"{leg.Name} hours", hours, FormattableString.Invariant($"h of {job.Time:F2} allowed"));
        report.Add($"{leg.Name} truck damage", 1 - SceneRegistry.truckController.health);
        report.Check(Prefs.Balance > balance, $"the {leg.Name} delivery paid nothing");
    }

    /// <summary>Backs under the trailer, and like a person pulls forward and tries again when the jaw misses the kingpin.</summary>
    private void Couple(Haulier haulier, Habits habits)
    {
        for (int tries = 1; ; tries++)
        {
            haulier.Couple(until: () =>
            {
                habits.Look();
                return SceneRegistry.trailer!.isAttached;
            });
            if (SceneRegistry.trailer!.isAttached)
                return;

            report.Add("coupling tried again", $"after try {tries}, the jaw {SceneRegistry.trailer.Gap.diff:F2} from the kingpin");
            if (tries == MostCouplingTries)
                throw new InvalidOperationException("The trailer did not couple.");
        }
    }

    private static TimeOfDaySky Sky => Scene.RequireComponent<TimeOfDaySky>();

    /// <summary>Rain begins to build up at once, as it does when the weather's countdown runs out.</summary>
    private static void BringRain()
    {
        var weather = SceneRegistry.skyValues;
        weather.weatherIntensity = 0.9f;
        (weather.currentWeather, weather.nextWeather) = (SkyValues.Condition.Clear, SkyValues.Condition.Rainy);
        (weather.nextWeatherTime, weather.weatherChangeSpeed) = (2, 0.1f);
    }
}
