/*
 * Feeds raw mouse, key, finger and gamepad events into InputFeed and checks what the game reads
 * per frame. Events gather between frames, and BeginFrame turns them into the state seen by
 * Touches, Keyboard and Gamepad.
 */
using FifthWheel.Platform.Input;

namespace FifthWheel.Tests.Input;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// The feed is static, so it is reset before and after each test to keep held keys from
    /// leaking.
    /// </summary>
    public InputTests() => InputFeed.Reset();

    public void Dispose() => InputFeed.Reset();

    /// <summary>
    /// Press and release fall in the same frame, yet the game must see both, so the end and its
    /// 4-pixel move are held back to the next frame.
    /// </summary>
    [Fact]
    public void AClickQuickerThanAFrameBeginsWhereItWasPressedAndEndsAFrameLater()
    {
        InputFeed.MouseMove(new Vector2(10, 20));
        InputFeed.MouseDown(MouseButton.Left);
        InputFeed.MouseMove(new Vector2(14, 20));
        InputFeed.MouseUp(MouseButton.Left);

        InputFeed.BeginFrame();
        Assert.Equal(new Touch(Touches.MouseId, new Vector2(10, 20), Vector2.Zero, TouchPhase.Began), Touches.Get(0));
        InputFeed.BeginFrame();
        Assert.Equal(new Touch(Touches.MouseId, new Vector2(14, 20), new Vector2(4, 0), TouchPhase.Ended), Touches.Get(0));
        InputFeed.BeginFrame();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void AutoRepeatTypesButDoesNotPressAgainAndLosingTheFocusLetsGo()
    {
        InputFeed.KeyDown(Key.W);
        InputFeed.BeginFrame();
        Assert.True(Keyboard.WasPressed(Key.W));

        // A second key-down without a key-up is what auto-repeat sends.
        InputFeed.KeyDown(Key.W);
        InputFeed.BeginFrame();
        Assert.False(Keyboard.WasPressed(Key.W));
        Assert.Equal(Key.W, Assert.Single(Keyboard.Strokes).Key);
        Assert.Equal(1, Keyboard.Vertical);

        InputFeed.FocusLost();
        InputFeed.BeginFrame();
        Assert.True(Keyboard.WasReleased(Key.W));
        Assert.Equal(0, Keyboard.Vertical);
    }

    [Fact]
    public void TwoFingersMovingApartPinch()
    {
        InputFeed.FingerDown(1, new Vector2(100, 0));
        InputFeed.FingerDown(2, new Vector2(200, 0));
        InputFeed.FingerMove(1, new Vector2(90, 0));
        InputFeed.FingerMove(2, new Vector2(220, 0));
        InputFeed.BeginFrame();
        // The first frame reports the fingers' start and the second their movement. The gap grows
        // from 100 to 130, a pinch of 30.
        InputFeed.BeginFrame();

        Assert.Equal(30, Touches.Pinch, 3);
    }

    /// <summary>
    /// The cases fit a dead zone of 0.12 with the rest stretched to full range: (0.56 - 0.12) /
    /// 0.88 = 0.5. Names without an axis read 0.
    /// </summary>
    [Theory]
    [InlineData("GamePad3", 0.1f, 0)]
    [InlineData("GamePad3", -0.56f, -0.5f)]
    [InlineData("GamePad3", 1, 1)]
    [InlineData("GamePad28", 1, 0)]
    [InlineData("NotSet", 1, 0)]
    public void AxesAreReadByNameWithoutTheDeadZoneAndRestWhenUnplugged(string name, float raw, float expected)
    {
        InputFeed.PadAxis(GamepadAxis.LeftStickX, raw);
        InputFeed.BeginFrame();
        Assert.Equal(expected, Gamepad.Axis(name), 3);

        InputFeed.PadConnected(false);
        InputFeed.BeginFrame();
        Assert.Equal(0, Gamepad.Axis(name));
    }
}
