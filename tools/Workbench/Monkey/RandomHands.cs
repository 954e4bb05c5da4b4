using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Monkey;

/// <summary>
/// Plays without a plan: taps, clicks and drags on whatever control is on the screen, keys, a gamepad, resizes and pauses of
/// the window. It acts only as a person could, through the input feed and the window, and never writes the game's state.
/// </summary>
public sealed class RandomHands(HeadlessGame game, Random chance)
{
    private const long FingerId = 21;
    private const int RecentActionsTold = 12;

    /// <summary>Screens that people use, from a small laptop window to a large monitor, tall ones among them.</summary>
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1920, 1080), (1280, 720), (960, 540), (800, 600), (1024, 768), (2560, 1440), (1080, 1920), (640, 360), (3440, 1440)];

    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly Key[] DrivingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Shift];
    private static readonly GamepadAxis[] Axes = Enum.GetValues<GamepadAxis>();
    private static readonly GamepadButton[] Buttons = Enum.GetValues<GamepadButton>();
    private static readonly string[] Texts = ["Ada", "Novak & Daughters", "Ž", "", "12345678901234567890123456789012345", "€ 100"];

    private bool isPadConnected;

    private readonly Queue<string> recent = [];

    /// <summary>What the last action was, for the report of a fault that followed it.</summary>
    public string LastAction
    {
        get => recent.LastOrDefault("");
        private set
        {
            recent.Enqueue(value);
            if (recent.Count > RecentActionsTold)
                recent.Dequeue();
        }
    }

    /// <summary>The last few actions, oldest first.</summary>
    public string RecentActions => string.Join("; ", recent);

    /// <summary>Does one thing a person might do, and lets the game run on for a moment after it.</summary>
    public void Act()
    {
        var roll = chance.Next(100);
        if (roll < 30)
            TapSomething();
        else if (roll < 50)
            ClickSomething();
        else if (roll < 56)
            DragSomething();
        else if (roll < 72)
            TapKey(Keys[chance.Next(Keys.Length)]);
        else if (roll < 80)
            HoldKeys();
        else if (roll < 86)
            UseGamepad();
        else if (roll < 88)
            Scroll();
        else if (roll < 90)
            TypeText();
        else if (roll < 91)
            Resize();
        else if (roll < 92)
            Pause();
        else
        {
            LastAction = "waited";
            Wait(0.5f + (float)chance.NextDouble() * 4);
        }

        Wait(0.05f + (float)chance.NextDouble() * 0.6f);
    }

    /// <summary>Lets go of everything, as a person does who puts the controller down.</summary>
    public void LetGo()
    {
        InputFeed.FocusLost();
        if (isPadConnected)
            SetPad(false);
        game.Step();
    }

    private void TapSomething()
    {
        if (PickControl() is not { } control)
            return;

        var pixel = PointIn(control);
        LastAction = $"tap on '{control.Path}'";
        InputFeed.FingerDown(FingerId, pixel);
        game.Step(1 + chance.Next(6));
        InputFeed.FingerUp(FingerId, pixel);
        game.Step();
    }

    private void ClickSomething()
    {
        if (PickControl() is not { } control)
            return;

        LastAction = $"click on '{control.Path}'";
        game.PointAt(PointIn(control));
        InputFeed.MouseDown(chance.Next(8) == 0 ? MouseButton.Right : MouseButton.Left);
        game.Step(1 + chance.Next(4));
        InputFeed.MouseUp(MouseButton.Left);
        InputFeed.MouseUp(MouseButton.Right);
        game.Step();
    }

    /// <summary>Presses on a control and moves across the screen, as on a slider, a wheel, a list or the camera.</summary>
    private void DragSomething()
    {
        var start = PickControl() is { } control ? PointIn(control) : RandomPixel();
        var end = chance.Next(2) == 0 ? RandomPixel() : start + new Vector2(chance.Next(-300, 300), chance.Next(-300, 300));
        LastAction = $"drag from {start} to {end}";
        game.PointAt(start);
        InputFeed.MouseDown(MouseButton.Left);
        var steps = 3 + chance.Next(20);
        for (var i = 1; i <= steps; i++)
        {
            InputFeed.MouseMove(Vector2.Lerp(start, end, i / (float)steps));
            game.Step();
        }

        game.Step(chance.Next(30));
        InputFeed.MouseUp(MouseButton.Left);
        game.Step();
    }

    private void TapKey(Key key)
    {
        LastAction = $"key {key}";
        game.Tap(key);
    }

    /// <summary>Holds one or two driving keys for a while, as in driving.</summary>
    private void HoldKeys()
    {
        var first = DrivingKeys[chance.Next(DrivingKeys.Length)];
        var second = DrivingKeys[chance.Next(DrivingKeys.Length)];
        var seconds = 0.3f + (float)chance.NextDouble() * 6;
        LastAction = $"hold {first} and {second} for {seconds:0.0} s";
        InputFeed.KeyDown(first);
        InputFeed.KeyDown(second);
        game.Run(seconds);
        InputFeed.KeyUp(first);
        InputFeed.KeyUp(second);
        game.Step();
    }

    private void UseGamepad()
    {
        if (!isPadConnected || chance.Next(20) == 0)
        {
            SetPad(!isPadConnected);
            return;
        }

        if (chance.Next(2) == 0)
        {
            var button = Buttons[chance.Next(Buttons.Length)];
            LastAction = $"gamepad button {button}";
            InputFeed.PadButton(button, true);
            game.Step(2 + chance.Next(10));
            InputFeed.PadButton(button, false);
        }
        else
        {
            var axis = Axes[chance.Next(Axes.Length)];
            var value = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? (float)chance.NextDouble() : (float)chance.NextDouble() * 2 - 1;
            LastAction = $"gamepad {axis} at {value:0.00}";
            InputFeed.PadAxis(axis, chance.Next(3) == 0 ? 0 : value);
        }

        game.Step();
    }

    private void SetPad(bool isConnected)
    {
        LastAction = isConnected ? "gamepad plugged in" : "gamepad pulled out";
        isPadConnected = isConnected;
        InputFeed.PadConnected(isConnected);
        game.Step();
    }

    private void Scroll()
    {
        var pixel = PickControl() is { } control ? PointIn(control) : RandomPixel();
        var notches = chance.Next(-6, 7);
        LastAction = $"wheel {notches} at {pixel}";
        game.PointAt(pixel);
        InputFeed.MouseWheel(notches);
        game.Step();
    }

    private void TypeText()
    {
        var text = Texts[chance.Next(Texts.Length)];
        LastAction = $"typed '{text}'";
        InputFeed.Text(text);
        game.Step();
    }

    private void Resize()
    {
        var (width, height) = WindowSizes[chance.Next(WindowSizes.Length)];
        LastAction = $"window resized to {width}x{height}";
        Display.Resize(width, height);
        game.Step();
    }

    /// <summary>Switches to another program for a while, as the window loses and regains its focus.</summary>
    private void Pause()
    {
        LastAction = "window lost its focus";
        InputFeed.FocusLost();
        game.Engine.NotifyPause(true);
        game.Run((float)chance.NextDouble() * 3);
        game.Engine.NotifyPause(false);
        game.Step();
    }

    private void Wait(float seconds) => game.Run(seconds);

    private Node? PickControl()
    {
        var controls = Controls.Reachable();
        return controls.Count == 0 ? null : controls[chance.Next(controls.Count)];
    }

    /// <summary>Somewhere on the control, mostly near its middle, where fingers land.</summary>
    private Vector2 PointIn(Node control)
    {
        var area = control.Rect().ScreenArea;
        var fraction = new Vector2(0.5f) + new Vector2((float)chance.NextDouble() - 0.5f, (float)chance.NextDouble() - 0.5f) * 0.8f;
        return area.At(fraction);
    }

    private Vector2 RandomPixel() => new(chance.Next(Display.Width), chance.Next(Display.Height));
}
