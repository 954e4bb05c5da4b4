/*
 * Drives a truck through the scene and saves pictures at chosen moments. The opening, the town,
 * the road, the night and each controller start a game of their own, so one can be taken without
 * the others. Within a game the order matters, because every key press, click and stretch of
 * driving starts from the state the last one left. Road, Night and Steering get up to speed
 * through Cruise, which returns the pilot and hands out the course to drive on along.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The driving scene as the pilot plays it: the opening, the controls, the cluster, the cameras, the lamps.</summary>
public sealed class DrivingSet : IGallerySet
{
    public string Name => "driving";

    public void Shoot(Studio studio)
    {
        if (studio.Wants("opening"))
            Opening(studio);
        if (studio.Wants("town"))
            Town(studio);
        if (studio.Wants("road"))
            Road(studio);
        if (studio.Wants("night"))
            Night(studio);

        // The names come from the enum in lower case, such as control-tilt, so a value added there
        // is photographed without an edit here.
        foreach (var control in Enum.GetValues<Enums.Controllers>())
            Steering(studio, control, $"control-{control}".ToLowerInvariant());
    }

    private static void Opening(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        // Written after the save is prepared and before boarding, so that the game starts with the
        // drive not yet begun.
        Prefs.HasStartedDriving = false;
        Pilot.BoardFromMenu(game);
        game.Run(4);
        studio.Save("opening-waiting");
        game.Tap(Key.E);
        game.Run(1.75f);
        studio.Save("opening-swing");
        // The swing is caught 1.75 s after the key, and the finished view 3.75 s after it.
        game.Run(2);
        studio.Save("opening-done");
    }

    private static void Town(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        var pilot = Pilot.Board(game);
        studio.Save("town-garage");
        pilot.SetOff();
        var course = Courses.To(RoadMap.Yard("Nuremberg", 1));
        foreach (var metres in (int[])[40, 250, 500])
        {
            // One drive passes the three marks in turn, so they must rise; each picture is taken
            // just beyond its mark.
            pilot.Follow(course, until: () => pilot.Station > metres);
            studio.Save($"town-{metres}");
        }
    }

    private static void Road(Studio studio)
    {
        var pilot = Cruise(studio, 10, out var course, () => Prefs.CameraModes = "Roof,WheelSide,Back,LookAt");
        foreach (var layout in (string[])["large", "small", "bare"])
        {
            // Saved before the click, so the first picture shows the cluster as the game opens it
            // and each later one shows what the click before it made.
            studio.Save($"road-cluster-{layout}");
            studio.Game.Click("UI/Guages/MidBg/ShowHide");

            // The hand leaves the button for the sky, so that its tip does not stand over the road in the pictures.
            studio.Game.PointAt(Display.Size * new Vector2(0.5f, 0.85f));
            pilot.FollowFor(course, 0.5f);
        }

        for (var camera = 1; camera <= 5; camera++)
        {
            studio.Game.Tap(Key.C);
            pilot.FollowFor(course, 3.2f);
            studio.Save($"road-camera-{camera}");
        }
    }

    private static void Night(Studio studio)
    {
        var pilot = Cruise(studio, 23.5f, out var course);
        foreach (var beam in (string[])["low-beam", "high-beam"])
        {
            // One press per picture on the same drive: high-beam is what the second press gives,
            // so the order of the names matters.
            studio.Game.Tap(Key.L);
            pilot.FollowFor(course, 1.2f);
            studio.Save($"night-{beam}");
        }

        pilot.Stop();
        pilot.Select(-1);
        studio.Game.Tap(Key.Y);
        pilot.Drive(0, -1, until: () => SceneRegistry.truckController.brake == 1, seconds: 2);
        studio.Save("night-reversing");
        var truck = SceneRegistry.truck;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.View("night-front", truck.PointToWorld(new Vector3(-6, 1, 13)), truck.Position + Vector3.UnitY);
    }

    private static void Steering(Studio studio, Enums.Controllers control, string name)
    {
        if (!studio.Wants(name))
            return;

        Cruise(studio, 17, out _, () =>
        {
            Prefs.Controller = control;
            // Button steering goes with button movement and the others with progressive; only Tilt
            // sets GearMode to 1.
            Prefs.Movement = control == Enums.Controllers.Button ? Enums.Movement.Button : Enums.Movement.Progressive;
            Prefs.GearMode = control == Enums.Controllers.Tilt ? 1 : 0;
        });
        studio.Save(name);
    }

    /// <summary>Brings a truck up to speed on the motorway.</summary>
    internal static Pilot Cruise(Studio studio, float hour, out Course course, Action? settings = null)
    {
        var game = studio.NewGame();
        var path = Courses.Motorway("Munich", "Nuremberg", 300);
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(Courses.StartOf(path));
        PreparedSave.Hour(hour);
        // The caller's settings come after the prepared save, so they have the last word, and
        // before boarding, so the game starts with them.
        settings?.Invoke();
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        course = Courses.Along(path);
        pilot.FollowFor(course, 20);
        return pilot;
    }
}
