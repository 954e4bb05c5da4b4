/*
 * Covers the truck wash in two halves: the geometry that decides whether a truck stands straight
 * and centred in the bay, tested as plain functions, and the ticket window, tested in a running
 * game.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Services.Wash;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Hud;

public sealed class WashTests
{
    /// <summary>
    /// The yaw is the bay's minus the truck's, wrapped to the shorter way round: 2 - 358 = -356
    /// becomes 4, within the limit. Both limits must hold, so half a metre sideways fails even at 0
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(2, 358, 0, 4, true)]
    [InlineData(90, 84, 0, 6, false)]
    [InlineData(0, 0, 0.5f, 0, false)]
    [InlineData(180, 181, 0.3f, -1, true)]
    public void A_truck_is_straight_in_the_bay_within_five_degrees_and_forty_centimetres(
        float bayYaw, float truckYaw, float sideways, float expectedYaw, bool isStraight)
    {
        var bay = new Pose(new Vector3(10, 0, 20), bayYaw);
        var truck = new Pose(bay.ToWorld(new Vector3(sideways, 0, 0)), truckYaw);
        var (yaw, offset) = CleanPark.Misalignment(bay, truck);

        Assert.Equal(expectedYaw, yaw, 2);
        // The offset points from the truck to the bay, hence the opposite sign.
        Assert.Equal(-sideways, offset.X, 3);
        Assert.Equal(isStraight, MathF.Abs(yaw) < CleanPark.MostAngle && MathF.Abs(offset.X) < CleanPark.MostSideways);
    }

    [Fact]
    public void Halfway_to_the_middle_of_a_16_metre_bay_is_half_centred()
    {
        Assert.Equal(0.5f, CleanPark.Centring(8, 16));
        Assert.Equal(1f, CleanPark.Centring(0, 16));
    }
}

public sealed class WashWindowTests : ServiceFixture
{
    [Fact]
    public void Tickets_are_bought_five_at_a_time_only_when_none_are_left()
    {
        Prefs.WashTickets = 3;
        var window = Open("UI/Windows/Wash", "WashWindow");
        Assert.Equal((true, false), (window.Require("Wrap/StartClean").Active, window.Require("Wrap/Pay").Active));
        // The old window must be gone before another of the same name opens, or the paths below
        // could find the wrong one.
        window.Destroy();
        Game.Step();

        Prefs.WashTickets = 0;
        var before = Money();
        window = Open("UI/Windows/Wash", "WashWindow");
        Game.Click("UI/WashWindow/Wrap/Pay");
        Assert.Equal(5, Prefs.WashTickets);
        // One purchase costs 500 and brings five tickets.
        Assert.Equal((before.Balance - 500, before.Spent + 500), Money());
        Assert.Equal((true, false), (window.Require("Wrap/StartClean").Active, window.Require("Wrap/Pay").Active));
        Assert.Contains("5", window.Require<Label>("Wrap/Text").Text);
    }
}
