/*
 * Measures, in fractions of the screen, whether the cluster parts that stay on in the cab lie over
 * the dashboard's dials. UI rectangles are divided by the display size and the dial rings are
 * projected through the main camera, so that Overlaps compares both on one scale. The cab mode has
 * to be selected and the game run before measuring, because the projection uses whichever camera
 * is main at that moment. The test then leaves the cab and checks that the background bar returns
 * to its earlier state.
 */
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Cab;

/// <summary>The on-screen cluster in the cab: it makes way for the dashboard's own dials, and comes back outside.</summary>
public sealed class CabClusterTests : Drives
{
    private static readonly string[] ClusterParts =
        ["Guages/Kmhl", "Guages/Rpml", "Other/MidButtons/Headlights", "Other/MidButtons/HandBrake", "Other/MidButtons/Wipers",
            "Other/MidButtons/Camera"];

    private static VehicleCameraController Cameras => SceneRegistry.cameraController;

    [Fact]
    public void In_the_cab_nothing_of_the_cluster_covers_a_dial_of_the_dashboard_and_outside_the_bar_comes_back()
    {
        OnMotorway();
        Cameras.animate = false;
        var ui = Scene.Require("UI");
        // Remembered before the switch, so the last check asks for the state the bar really had
        // outside instead of assuming it was shown.
        var barOutside = ui.Require("Guages/BgLeft").ActiveInScene;
        Cameras.selectedMode = 1;
        Game.Run(1);

        // DialsOnScreen is lazy; ToList projects the rings once, while the cab camera is the main
        // one.
        var dials = DialsOnScreen().ToList();
        // With no dials the inner loop would compare nothing and the test would pass without
        // proving anything.
        Assert.NotEmpty(dials);
        foreach (var part in ClusterParts)
        {
            var node = ui.Require(part);
            // A part that was merely hidden would cover no dial either, so each must still be on
            // screen.
            Assert.True(node.ActiveInScene, part);
            var area = node.Require<UiRect>().ScreenArea;
            var seen = new Area(area.Min / Display.Size, area.Max / Display.Size);
            foreach (var dial in dials)
                Assert.False(Overlaps(seen, dial), $"{part} at {seen} covers a dial at {dial}");
        }

        Assert.False(ui.Require("Guages/BgLeft").ActiveInScene);

        Game.Tap(Key.C);
        Game.Step();
        Assert.Equal(barOutside, ui.Require("Guages/BgLeft").ActiveInScene);
        Assert.Equal(-84.5f, ui.Require<UiRect>("Other/MidButtons/Headlights").AnchoredPosition.X);
    }

    /// <summary>Each printed dial as the driver sees it, in fractions of the screen: the ring round each needle's pivot.</summary>
    private static IEnumerable<Area> DialsOnScreen()
    {
        const float Ring = 0.085f; // the largest printed ring with its bezel, metres
        var camera = Camera.Main!;
        foreach (var needle in SceneRegistry.interior.Node.Require("Dashboard/Needle").Children)
        {
            // Eight points 45 degrees apart in the needle's own plane, so step 2 lies 0.085 up its
            // local Y axis. The ring is projected point by point because a tilted dial is no
            // circle on screen.
            var rim = Enumerable.Range(0, 8)
                .Select(step => needle.PointToWorld(new Vector3(MathF.Cos(step * MathF.PI / 4), MathF.Sin(step * MathF.PI / 4), 0) * Ring))
                .Select(point => camera.WorldToViewport(point))
                .ToList();
            yield return new Area(
                new Vector2(rim.Min(point => point.X), rim.Min(point => point.Y)),
                new Vector2(rim.Max(point => point.X), rim.Max(point => point.Y)));
        }
    }

    /// <summary>
    /// The comparisons are strict, so areas that only touch do not overlap: one ending at X 0.3 and
    /// another starting at 0.3 give false.
    /// </summary>
    private static bool Overlaps(Area one, Area other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
