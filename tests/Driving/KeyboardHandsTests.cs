using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

/// <summary>The drive in the real window has the keyboard hands press their keys on the display; none may go round it.</summary>
public sealed class KeyboardHandsTests : Drives
{
    [Fact]
    public void Every_key_goes_through_the_keys_given_and_none_is_left_down()
    {
        var keys = new CountedKeys();
        var pilot = OnMotorway(new KeyboardHands(keys));
        pilot.Follow(Motorway, until: () => Kph > 30);
        pilot.Stop();

        Assert.Equal([Key.E, Key.Space], keys.Tapped);
        Assert.Contains(Key.W, keys.Pressed);
        Assert.Contains(Key.S, keys.Pressed);
        Assert.Empty(keys.Held);
    }

    /// <summary>Passes the keys on to the feed, counting them.</summary>
    private sealed class CountedKeys : IKeys
    {
        public List<Key> Tapped { get; } = [];

        public HashSet<Key> Pressed { get; } = [];

        public HashSet<Key> Held { get; } = [];

        public void Down(Key key)
        {
            Pressed.Add(key);
            Held.Add(key);
            FedKeys.Instance.Down(key);
        }

        public void Up(Key key)
        {
            Held.Remove(key);
            FedKeys.Instance.Up(key);
        }

        public void Tap(HeadlessGame game, Key key)
        {
            Tapped.Add(key);
            FedKeys.Instance.Tap(game, key);
        }
    }
}
