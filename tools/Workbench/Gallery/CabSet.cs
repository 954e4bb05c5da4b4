using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The cab: each model's dashboard by day and by night, the mirrors, the head out of the window, the seat panel, the walk.</summary>
public sealed class CabSet : IGallerySet
{
    /// <summary>Degrees of the head's turn from which the glance at the left mirror starts.</summary>
    private const float MirrorGlance = -52;

    /// <summary>The head moves as it turns, so the glance is aimed again from where the eye has gone, this many times.</summary>
    private const int AimPasses = 4;

    /// <summary>The hour after which the pictures are taken with the lamps on.</summary>
    private const float LampsAfter = 20;

    public string Name => "cab";

    public void Shoot(Studio studio)
    {
        foreach (var design in TruckDesign.All)
        {
            var name = design.Path.ToLowerInvariant();
            if (studio.Wants($"{name}-day") || studio.Wants($"{name}-night"))
                Dashboard(studio, design, name);
            if (studio.Wants($"{name}-back"))
                LookBack(studio, design, name);
        }

        if (studio.Wants("mirror") || studio.Wants("lean"))
            Mirror(studio);
        if (studio.Wants("night-mirror"))
            NightMirror(studio);
        if (studio.Wants("seat"))
            Seat(studio);
        if (studio.Wants("walk"))
            Walk(studio);
        if (studio.Wants("camera"))
            Cameras(studio);
        if (studio.Wants("driver"))
            Driver(studio);
    }

    /// <summary>The driver at the wheel, seen through the side window of a standing truck.</summary>
    private static void Driver(Studio studio)
    {
        var pilot = Cruise(studio, 14, "Actros-2011");
        pilot.Stop();
        var body = SceneRegistry.truck.Require("Cabin/Container/DriverFigure/Body");
        var truck = SceneRegistry.truck;
        studio.View("driver", body.Position - truck.Right * 3.2f + truck.Forward * 1.2f + truck.Up * 0.7f, body.Position + truck.Up * 0.45f, 40);
    }

    /// <summary>With a trailer behind: a glance at the left mirror, then the head out of the window.</summary>
    private static void Mirror(Studio studio)
    {
        var (pilot, course) = CruiseCoupled(studio, 16, seconds: 12);
        var glass = SceneRegistry.interior.Node.Require<MeshRenderer>("Mirrors/Left/Top");
        studio.Save("mirror-ahead");
        studio.Save("mirror-picture", glass.Material.Texture!);
        Glance(studio, pilot, course, "mirror", () => LookAtMirror(studio));
        Glance(studio, pilot, course, "lean", () => Look(-150));
    }

    /// <summary>At night, with the lamps on: the trailer's markers and the lights of what follows, in the left mirror.</summary>
    private static void NightMirror(Studio studio)
    {
        var (pilot, course) = CruiseCoupled(studio, 22.5f, seconds: 14);
        Glance(studio, pilot, course, "night-mirror", () => LookAtMirror(studio));
    }

    /// <summary>
    /// On the motorway with a trailer coupled, seated at the wheel after the given seconds of driving; after dark with the
    /// lamps on.
    /// </summary>
    private static (Pilot Pilot, Course Course) CruiseCoupled(Studio studio, float hour, float seconds)
    {
        var game = studio.NewGame();
        var path = Courses.Motorway("Munich", "Nuremberg", 300);
        PreparedSave.Career("Munich");
        PreparedSave.Hour(hour);
        PreparedJob.Coupled(Courses.StartOf(path));
        var pilot = Pilot.Board(game);
        if (hour > LampsAfter)
            game.Tap(Key.L);
        pilot.SetOff();
        var course = Courses.Along(path);
        pilot.FollowFor(course, seconds);
        SeatView(studio);
        return (pilot, course);
    }

    /// <summary>Turns the head, drives on for a second while it settles, and takes the picture.</summary>
    private static void Glance(Studio studio, Pilot pilot, Course course, string name, Action look)
    {
        look();
        pilot.FollowFor(course, 1);
        studio.Save(name);
    }

    private static void Seat(Studio studio)
    {
        var pilot = Cruise(studio, 11, "TGX-2020");
        pilot.Stop();
        SeatView(studio);
        SceneRegistry.cameraController.interior.ShowSeatPositionSettings(true);
        studio.Game.Step();
        foreach (var button in (ReadOnlySpan<string>)["Seat/Up", "Seat/Up", "Head/Down", "Head/Down", "Head/Down"])
            studio.Game.Click($"UI/Other/SetSeatPosition/Panel/{button}");
        studio.Save("seat");
        studio.Game.Click("UI/Other/SetSeatPosition/Panel/Close");
    }

    private static void Walk(Studio studio)
    {
        var pilot = Cruise(studio, 15, "FH16-2012");
        pilot.Stop();
        studio.Game.Tap(Key.Digit1);
        studio.Game.Run(0.5f);
        InputFeed.KeyDown(Key.S);
        studio.Game.Run(0.9f);
        InputFeed.KeyUp(Key.S);
        studio.Game.Run(0.3f);
        studio.Save("walk");
    }

    /// <summary>The roof, the wheel side, the back and the roadside cameras.</summary>
    private static void Cameras(Studio studio)
    {
        var pilot = Cruise(studio, 10, "RS-2016", () => Prefs.CameraModes = "Roof,WheelSide,Back,LookAt");
        var course = Courses.Along(Courses.Motorway("Munich", "Nuremberg", 300));
        var cameras = SceneRegistry.cameraController;
        cameras.selectedMode = 1;
        pilot.FollowFor(course, 3);
        foreach (var name in (ReadOnlySpan<string>)["roof", "wheelside", "back", "lookat"])
        {
            studio.Game.Tap(Key.C);
            pilot.FollowFor(course, name == "lookat" ? 4 : 2.5f);
            studio.Save($"camera-{name}");
        }
    }

    /// <summary>From the camera on the driver's side that looks back along the rig, with a trailer coupled.</summary>
    private static void LookBack(Studio studio, TruckDesign design, string name)
    {
        var game = studio.NewGame();
        var path = Courses.Motorway("Munich", "Nuremberg", 300);
        PreparedSave.Career("Munich", design.Path);
        PreparedSave.Hour(13);
        PreparedJob.Coupled(Courses.StartOf(path));
        Prefs.CameraModes = "Back";
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        var course = Courses.Along(path);
        pilot.FollowFor(course, 10);
        SeatView(studio);
        studio.Game.Tap(Key.C);
        pilot.FollowFor(course, 2.5f);
        studio.Save($"{name}-back");
    }

    /// <summary>
    /// Turns the head until the left mirror's glass lies in the middle of the view, as a driver's glance puts it. One fixed
    /// turn for every cab left the mirror off to the side in those whose mirrors stand farther forward or out.
    /// </summary>
    private static void LookAtMirror(Studio studio)
    {
        Look(MirrorGlance);
        var glass = SceneRegistry.interior.Node.Require<MeshRenderer>("Mirrors/Left/Top");
        var eyes = SceneRegistry.cameraController.interior;
        for (int pass = 0; pass < AimPasses; pass++)
        {
            studio.Game.Step();
            var towards = Camera.Main!.Node.Pose.ToLocal(glass.WorldBounds.Center);
            eyes.m_orbitX += float.RadiansToDegrees(MathF.Atan2(towards.X, towards.Z));
            eyes.m_orbitY -= float.RadiansToDegrees(MathF.Atan2(towards.Y, new Vector2(towards.X, towards.Z).Length()));
        }
    }

    private static void Look(float yaw)
    {
        var eyes = SceneRegistry.cameraController.interior;
        (eyes.dynamicSteer, eyes.resetPosition, eyes.dynamicIndicator) = (false, false, false);
        eyes.m_orbitX = yaw;
        eyes.m_orbitY = 4;
    }

    /// <summary>Sits in the cab on the motorway, at speed, by day and then at night with the lamps on.</summary>
    private static void Dashboard(Studio studio, TruckDesign design, string name)
    {
        foreach (var (hour, time) in (ReadOnlySpan<(float, string)>)[(13, "day"), (22.5f, "night")])
        {
            if (!studio.Wants($"{name}-{time}"))
                continue;

            var pilot = Cruise(studio, hour, design.Path);
            if (hour > LampsAfter)
                studio.Game.Tap(Key.L);
            SeatView(studio);
            studio.Save($"{name}-{time}");
            if (hour > LampsAfter)
            {
                studio.Game.Tap(Key.I);
                studio.Game.Step();
                studio.Save($"{name}-{time}-lamp");
            }

            // The glass as the driver sees it: its own picture holds light that only the view's exposure brings out at night.
            LookAtMirror(studio);
            studio.Game.Run(0.3f);
            studio.Save($"{name}-{time}-mirror");
        }
    }

    private static void SeatView(Studio studio)
    {
        Prefs.CameraAnimation = 0;
        var cameras = SceneRegistry.cameraController;
        cameras.animate = false;
        cameras.selectedMode = 1;
        studio.Game.Step();
        studio.Game.Run(0.5f);
    }

    private static Pilot Cruise(Studio studio, float hour, string modelPath, Action? settings = null)
    {
        var game = studio.NewGame();
        var path = Courses.Motorway("Munich", "Nuremberg", 300);
        PreparedSave.Career("Munich", modelPath);
        PreparedSave.StandAt(Courses.StartOf(path));
        PreparedSave.Hour(hour);
        settings?.Invoke();
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        pilot.FollowFor(Courses.Along(path), 12);
        return pilot;
    }
}
