using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;
using FifthWheel.Workbench.Services;

namespace FifthWheel.Tests.Hud;

/// <summary>A truck standing in the world with its engine off, and ways to open the services' windows on it.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected ServiceFixture()
    {
        PreparedSave.Career();
        Pilot = Pilot.Board(Game);
        Roadside.AwaitClip(Game);
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Bare();

    protected Pilot Pilot { get; }

    protected static UIButtons Buttons => Scene.RequireComponent<UIButtons>();

    protected static Node Ui => Scene.Require("UI");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a window as the place that offers it does, and lets it come to life.</summary>
    protected Node Open(string template, string name)
    {
        var window = Resources.Instantiate(template, Ui, name);
        Game.Step(2);
        return window;
    }

    /// <summary>Plays the sponsor's clip that a click asked for, to its end or skipped as soon as the clip allows.</summary>
    protected void Watch(bool toTheEnd)
    {
        var clip = Scene.RequireComponent<SponsorClip>();
        Game.Until(() => clip.IsPlaying, 2);
        Assert.Equal(0, Time.Scale);
        if (toTheEnd)
        {
            Game.Until(() => !clip.IsPlaying, clip.length + 5);
        }
        else
        {
            Game.Run(clip.skippableAfter + 0.2f);
            Game.Click("UI/SponsorClip/Screen/Skip");
            Assert.False(clip.IsPlaying);
        }

        Game.Step(2);
        Assert.Equal(1, Time.Scale);
    }

    protected static void SetFuel(float share) => Roadside.SetFuel(share);

    protected static (float Balance, float Spent) Money() => (Prefs.Balance, Prefs.MoneySpent);
}
