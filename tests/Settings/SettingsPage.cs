using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Settings;

/// <summary>The settings page of a running drive, worked with the mouse as a player does.</summary>
internal sealed class SettingsPage(HeadlessGame game)
{
    public const string Path = "UI/Pause/Settings";

    public void Open()
    {
        game.Tap(Key.Escape);
        game.Click("UI/Pause/Main/Header/Settings");
    }

    /// <summary>Back to the road.</summary>
    public void Close()
    {
        game.Click($"{Path}/Header/Back");
        game.Tap(Key.Escape);
    }

    public void Tab(string tab) => game.Click($"{Path}/Header/{tab}");

    public void Click(string control) => game.Click($"{Path}/{control}");

    public bool IsOn(string option) => Scene.Require(Path).Require<Toggle>(option).IsOn;

    /// <summary>Presses on a slider's track at a share of its length, and lets go.</summary>
    public void Slide(string row, float fraction)
    {
        var track = Scene.Require($"{Path}/{row}/Slider/Track").Rect().ScreenArea;
        game.PointAt(new Vector2(track.Min.X + fraction * track.Size.X, track.Center.Y));
        InputFeed.MouseDown(MouseButton.Left);
        game.Step();
        game.LetGo();
    }

    /// <summary>Turns the mouse wheel over the graphics list, towards its end for a negative count.</summary>
    public void ScrollGraphics(float notches)
    {
        game.PointAt(Scene.Require($"{Path}/Graphics/ScrollView").Rect().ScreenArea.Center);
        InputFeed.MouseWheel(notches);
        game.Step(10);
    }

    public float Value(string row) => Scene.Require(Path).Require<Slider>($"{row}/Slider").Value;
}
