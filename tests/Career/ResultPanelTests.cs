/*
 * Drives a coupled rig for a few moments, completes the job through the result panel and reads the
 * panel back. It checks that the fuel shown matches what the truck counted for the job, and that a
 * notice still on screen is cleared.
 */
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Career;

public sealed class ResultPanelTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_panel_reports_the_fuel_burned_while_coupled_and_clears_the_notice_that_was_showing()
    {
        PreparedSave.Career("Munich");
        PreparedJob.Coupled(new Yard("Munich", 1).Entrance);
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        game.Run(6);
        var truck = SceneRegistry.truckController;
        Assert.True(SceneRegistry.isTrailerConnected);
        Assert.True(truck.totalJobFuel > 0, "pulling away with a trailer burned nothing for the job");

        // What the rig has burned so far, and then as much again as a long haul would add.
        truck.totalJobFuel += 84 / FuelUse.Litres(1);
        // The cast cuts the fraction off, as the panel is expected to do.
        int expected = (int)FuelUse.Litres(truck.totalJobFuel);
        // Asked to stay for 9, the notice cannot run out by itself in the single second that
        // follows.
        MessageBox.ShowText("Your trailer waits in a yard of this city.", 9);
        var notice = Scene.Require("UI").Require("Message");
        Assert.True(notice.Active);
        var result = ParkTrailer.Panel().Require<JobComplete>("Complete");
        result.Completed();
        game.Run(1);

        Assert.Equal($"{expected} l", result.Node.Require<Label>("Panel/Detail/Info/FuelConsumed/Value").Text);
        Assert.False(notice.Active);
    }
}
