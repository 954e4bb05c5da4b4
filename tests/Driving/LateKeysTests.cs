using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

/// <summary>
/// In the real window a key reaches the game a frame late, and on a loaded machine the frames are slow. The keyboard hands
/// then have to let go early, or every correction of the wheel overshoots and the rig weaves until it leaves its lane.
/// </summary>
public sealed class LateKeysTests : Drives
{
    private const float SlowFrameSeconds = 1 / 10f;

    [Fact]
    public void The_lane_is_held_at_ten_frames_a_second_with_keys_a_frame_late()
    {
        var keys = new LateKeys(Game);
        var pilot = OnMotorway(new KeyboardHands(keys));
        Game.FrameSeconds = SlowFrameSeconds;

        var trip = pilot.FollowFor(Motorway, seconds: 60);

        Assert.True(trip.TopKph > 50, $"The truck only reached {trip.TopKph:F0} km/h.");
        Assert.True(trip.WorstOffsetAtSpeed < 0.8f, $"The truck strayed {trip.WorstOffsetAtSpeed:F2} m from its lane's middle at speed.");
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
