using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

/// <summary>
/// In the real window a key reaches the game a frame late, and on a loaded machine the frames are slow. The keyboard hands
/// then have to let go early, or every correction of the wheel overshoots and the rig weaves until it leaves its lane.
/// </summary>
public sealed class LateKeysTests : Drives
{
    private const float FiveFramesASecond = 1 / 5f, FourFramesASecond = 1 / 4f;

    /// <summary>Metres of the route from the trailer's spot through the streets and out of town.</summary>
    private const float TownMetres = 1500;

    /// <summary>Metres off its course that the rig may sway at five frames a second; beyond, its wheels reach the kerb.</summary>
    private const float TownStray = 2.5f;

    /// <summary>
    /// A loaded machine draws five to twelve frames a second. At the old 2 m a frame the truck never reached 90 km/h below
    /// thirteen, and allowed to, it wove 5 m either side of its lane at five, steering from where it was and not from where
    /// its keys would find it.
    /// </summary>
    /// <param name="stray">Metres from the lane's middle: at 0.6 a wheel is on the line, and at five frames a second it may touch it.</param>
    [Theory]
    [InlineData(10, DriveVerb.LaneMargin)]
    [InlineData(5, 0.8f)]
    public void The_lane_is_held_at_90_km_h_with_keys_a_frame_late(int framesASecond, float stray)
    {
        var pilot = OnMotorway(new KeyboardHands(new LateKeys(Game)));
        Game.FrameSeconds = 1f / framesASecond;

        var trip = pilot.FollowFor(Motorway, seconds: 90);

        Assert.True(trip.TopKph > 89, $"The truck only reached {trip.TopKph:F0} km/h.");
        Assert.True(trip.WorstOffsetAtSpeed < stray, $"The truck strayed {trip.WorstOffsetAtSpeed:F2} m from its lane's middle at speed.");
    }

    /// <summary>
    /// At five frames a second a correction of the wheel lands more than 0.4 s late, and a firm one set a coupled rig weaving
    /// across a town street until it ran onto a kerb and stuck there.
    /// </summary>
    [Fact]
    public void A_coupled_rig_keeps_to_a_town_street_at_five_frames_a_second()
    {
        var yard = new Yard("Munich", 1);
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(Game, new KeyboardHands(new LateKeys(Game))));
        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == "Nuremberg");
        haulier.Couple();
        Game.FrameSeconds = FiveFramesASecond;

        var trip = haulier.Haul(Haulier.Route(), until: () => haulier.Pilot.Station > TownMetres);

        Assert.True(trip.Metres > TownMetres, $"The rig stopped {trip.Metres:F0} m along.");
        Assert.True(trip.WorstOffset < TownStray, $"The rig strayed {trip.WorstOffset:F2} m from its course.");
    }

    /// <summary>
    /// At four frames a second a truck backing under its trailer at walking pace wove across the line to the kingpin, and in
    /// Zurich its first try passed the jaw 0.4 m aside, beyond the throat's reach. The game counts so slow a frame as a fifth
    /// of a second; the wall clock, by which the hands press their keys, does not.
    /// </summary>
    [Theory]
    [InlineData("Frankfurt", "Nuremberg")]
    [InlineData("Munich", "Nuremberg")]
    [InlineData("Zurich", "Munich")]
    public void The_first_try_couples_at_four_frames_a_second(string city, string to)
    {
        PreparedSave.Career(city);
        var yard = new Yard(city, 1);
        PreparedSave.StandAt(yard.Entrance);
        var haulier = new Haulier(Pilot.Board(Game, new KeyboardHands(new LateKeys(Game))));
        haulier.OpenBoard(yard);
        haulier.Take(offer => offer.To == to);
        Game.FrameSeconds = FourFramesASecond;

        haulier.Couple();
    }

    /// <summary>Hands each key to the feed at the second frame after it was pressed, as the display passes it to the window.</summary>
    private sealed class LateKeys : IKeys
    {
        private List<(Key Key, bool IsDown)> sent = [], arriving = [];

        public LateKeys(HeadlessGame game) => game.ReadingInput += () =>
        {
            foreach (var (key, isDown) in arriving)
            {
                if (isDown)
                    InputFeed.KeyDown(key);
                else
                    InputFeed.KeyUp(key);
            }

            (arriving, sent) = (sent, []);
        };

        public int FramesLate => 1;

        public void Down(Key key) => sent.Add((key, true));

        public void Up(Key key) => sent.Add((key, false));

        public void Tap(HeadlessGame game, Key key)
        {
            Down(key);
            game.Step(3);
            Up(key);
            game.Step(3);
        }
    }
}
