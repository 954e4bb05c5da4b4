/*
 * Tests the job board of the pause menu: what it may not disturb, what its jobs are worth in time,
 * and how it cleans up when closed early. A save is prepared before the pilot or haulier boards,
 * as the game takes its starting place and job from there. The board takes its trailer pictures on
 * a stage in the same scene as the real trailer, so tests wait for the pictures and then look for
 * traces left behind. A last test covers the screenshot key at the dealer's, which must not touch
 * the stored truck pictures.
 */
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Storage;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Dealer;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Career;

public sealed class BoardTests : IDisposable
{
    private const string Board = "UI/Pause/GetJob";

    private readonly Yard yard = new("Munich", 1);
    /// <summary>
    /// Not readonly, because the picture key test puts a game with another development setting in
    /// its place; Dispose then closes whichever is current.
    /// </summary>
    private HeadlessGame game = HeadlessGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_job_is_refused_and_the_board_leaves_the_coupled_trailer_as_it_was()
    {
        PreparedSave.Career("Munich");
        var job = PreparedJob.Coupled(yard.Entrance);
        (job.Dirtiness, job.Dustiness) = (0.4f, 0.2f);
        // Stored before boarding, so that the pilot finds the trailer already coupled. The dirt
        // and dust differ from zero to make a reset to clean show up.
        Prefs.CurrentJob = job;
        var pilot = Pilot.Board(game);
        game.Tap(Key.L);
        pilot.SetOff();
        pilot.Follow(new Course(yard.ToJobPoint(Pilot.OnMap)));
        pilot.SetParkingBrake(true);
        // Taken after the drive with the lamps on and the parking brake set, the last state before
        // the board opens.
        var before = TrailerState.Now();
        // Guards the comparison at the end: a trailer that was uncoupled or dark from the start
        // would have nothing to lose.
        Assert.True(before is { IsAttached: true, IsConnected: true, LowBeam: > 0, RearPool: true });

        game.Tap(Key.Escape);
        game.Click("UI/Pause/Main/Header/Pages/Jobs");
        // The pictures have to be finished, since posing other trailers is what could spoil this
        // one.
        AwaitPictures();
        game.Click($"{Board}/Map/GetJob");
        // The refusal shows in place of the question that would confirm a job.
        Assert.True(Scene.Require($"{Board}/Busy").ActiveInScene);
        Assert.Null(Scene.Find($"{Board}/Sure"));
        game.Tap(Key.Escape);
        game.Click($"{Board}/List/Back");
        game.Click("UI/Pause/Main/Header/Resume");

        Assert.Equal(job.Id, Prefs.CurrentJob?.Id);
        // Records compare member by member, so a single changed value or a replaced trailer fails
        // here.
        Assert.Equal(before, TrailerState.Now());
    }

    [Fact]
    public void Closing_the_board_half_way_through_a_picture_clears_the_stage_and_the_next_visit_takes_every_picture()
    {
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        var stage = Scene.Require("Misc").Require("UIRender/TrailerImage");
        // ToArray fixes the names now; a lazy query would read the stage again later and compare
        // it with itself.
        var (camera, props) = (stage.Require("Camera").LocalPose, stage.Children.Select(child => child.Name).ToArray());
        haulier.OpenBoard(yard);
        // One child more than the props means that a trailer is posing, so Escape lands in the
        // middle of a picture.
        game.Until(() => stage.Active && stage.Children.Count > props.Length, seconds: 5, "a trailer on the stage");
        game.Tap(Key.Escape);
        game.Step(3);

        Assert.False(stage.Active);
        // The same names in the same order: the posing trailer is gone and the stage's own props
        // have stayed.
        Assert.Equal(props, stage.Children.Select(child => child.Name));
        Assert.Equal(camera, stage.Require("Camera").LocalPose);

        // The interrupted visit must not leave a picture marked as done, so each row is checked
        // after the second one.
        game.Click("UI/Pause/Main/Header/Pages/Jobs");
        AwaitPictures();
        Assert.All(Scene.Require($"{Board}/List/Jobs").Children, row => Assert.True(row.Require("TrailerImage").Active, row.Name));
        Assert.False(stage.Active);
    }

    [Fact]
    public void A_taken_job_is_allowed_the_time_of_its_own_two_yards_not_the_mean_that_the_board_shows()
    {
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        haulier.OpenBoard(yard);
        // Read before the job is taken, while the offer is still on the board.
        float shown = Scene.RequireComponent<Pause>()._availableJobs.First(offer => offer.To == "Frankfurt").Time;
        var job = haulier.Take(offer => offer.To == "Frankfurt");

        // Frankfurt has a yard on either side of the town: from the first yard at Munich, neither is the mean of the four ways.
        var route = Catalogue.Jobs().Jobs.Single(jobs => jobs.From == "Munich").To.Single(to => to.Name == "Frankfurt");
        // Assert.Single fails on none or several and returns the one match, the route between the
        // job's own two yards.
        var yards = Assert.Single(route.Yards, pair => (pair.From, pair.To) == (job.StartArea, job.DeliverArea));
        // The cargo weight goes into both sums, so the yards' time and the route's mean are the
        // one difference between the job and the offer.
        Assert.Equal((1, JobAllowance.ForWeight(yards.Time, job.CargoWeight)), (job.StartArea, job.Time));
        Assert.Equal(JobAllowance.ForWeight(route.Time, job.CargoWeight), shown);
        // If both times happened to be equal, the checks above could not tell which one the job
        // was given.
        Assert.NotEqual(shown, job.Time);
    }

    [Fact]
    public void A_taken_job_says_for_a_while_where_its_trailer_waits()
    {
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(game));
        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == "Frankfurt");
        game.Run(1);

        Assert.Equal(Locale.Text("JobTrailerHint"), Scene.Find<Label>("UI/Message/Messages/Other/Text")?.Text);
        // The hint is there after 1 second and has to be gone after 11.
        game.Run(10);
        Assert.Null(Scene.Find("UI/Message"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_picture_key_works_only_in_development_and_leaves_the_stored_pictures_alone(bool development, int screenshots)
    {
        // The development setting is given when a game is made, so the one from the field has to
        // be closed and replaced.
        game.Dispose();
        game = HeadlessGame.Bare(development: development);
        var shopper = new Shopper(game);
        Shopper.FoundCompany(100_000);
        shopper.Enter();
        game.Tap(Key.K);
        game.Step(2);

        // One picture in development and none otherwise, while the stored truck pictures stay
        // empty in both cases.
        Assert.Equal(screenshots, DataFolder.List("screenshots").Count);
        Assert.Empty(DataFolder.List("TruckImages"));
    }

    /// <summary>
    /// Both conditions are needed: before the list is built the first row has no placeholder
    /// either, so its absence alone would end the wait too soon.
    /// </summary>
    private void AwaitPictures() => game.Until(
        () => Scene.Find($"{Board}/Map/GetJob") is not null && Scene.Find($"{Board}/List/Jobs/Job1/PlaceHolder") is null,
        seconds: 20, "the board's pictures");

    /// <summary>What a trailer that only poses for a picture could spoil of the job's trailer.</summary>
    private sealed record TrailerState(
        TrailerController Trailer, bool IsAttached, bool IsConnected, float Dirt, float Dust, float LowBeam, bool RearPool, Node? BrakeLamps)
    {
        /// <summary>
        /// Needs a trailer in the scene, as the registry's trailer and its lamp material are read
        /// without a null check. Values are copied at the call, so two snapshots can be compared
        /// later.
        /// </summary>
        public static TrailerState Now()
        {
            var trailer = SceneRegistry.trailer!;
            return new TrailerState(
                trailer, trailer.isAttached, SceneRegistry.isTrailerConnected, trailer.dirtiness, trailer.dustiness,
                SceneRegistry.lightsTrailerMaterial!.GetFloat("LowBeamIntensity"), trailer.Node.Require("Lights/Rear").Active,
                Scene.RequireComponent<UIButtons>().trailerBrakeProjector);
        }
    }
}
