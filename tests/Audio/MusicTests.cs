/*
 * Plays the real game through menu, drive and pause, and checks which music and ambience sound and
 * how loud their mixer groups are. Tune, Pause and Heard look their objects up afresh at each use,
 * because the tests change scenes and a kept reference could point into the old one. Levels reads
 * two groups in whole decibels, so that pairs compare exactly. The waits between steps give fades
 * time to finish.
 */
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Input;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Audio;

public sealed class MusicTests : Drives
{
    private static AudioSource Tune => MusicManager.Current.Node.Require<AudioSource>("Menu");

    private static Pause Pause => Scene.Require("UI").Require<Pause>("Pause");

    private static List<AudioSource> Heard => [.. EnvironmentSounds.Current!.Node.GetAllBelow<AudioSource>().Where(source => source.IsPlaying)];

    /// <summary>
    /// The expected levels lie on two lines that meet at 0 dB for a setting of 1: 80 * (setting -
    /// 1) up to 0.2, and 20 * (setting - 1) from 0.21.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.2f, -64)]
    [InlineData(0.21f, -15.8f)]
    [InlineData(1, 0)]
    public void The_music_slider_ends_in_silence(float setting, float level) => Assert.Equal(level, MusicManager.MusicLevel(setting), 0.01f);

    /// <summary>
    /// Both ends belong to the span, so 8 to 8 is the single hour 8; a start later than the end
    /// wraps round midnight.
    /// </summary>
    [Theory]
    [InlineData(23, 22, 5, true)]
    [InlineData(5, 22, 5, true)]
    [InlineData(12, 22, 5, false)]
    [InlineData(8, 8, 8, true)]
    [InlineData(9, 8, 8, false)]
    public void A_span_of_hours_may_run_past_midnight(int hour, int start, int end, bool isWithin) =>
        Assert.Equal(isWithin, EnvironmentSounds.BetweenTime(hour, start, end));

    [Fact]
    public void One_tune_goes_from_the_menu_into_the_drive_makes_way_for_the_engine_and_comes_back()
    {
        var pilot = Pilot.BoardFromMenu(Game);
        var music = MusicManager.Current;
        Assert.True(Tune.IsPlaying && Tune.Seconds > 1);

        pilot.StartEngine();
        Assert.Equal((-16, 0), Levels("Music", "Vehicle"));
        Game.Run(30);
        Assert.False(Tune.IsPlaying);
        Assert.Equal((-80, 0), Levels("Music", "Environment"));

        Pause.PauseGame(true);
        // The tune goes on from where it fell silent: it neither starts again nor has run through
        // the 30 s of driving.
        Assert.InRange(Tune.Seconds, 11, 20);
        Pause.LoadScene(SceneNames.Menu);
        Game.UntilScene(SceneNames.Menu);
        Game.Run(1);
        // The same manager outlives the change of scene, and the menu does not bring a second one.
        Assert.Same(music, Assert.Single(Scene.FindComponents<MusicManager>()));
        Assert.True(Tune.IsPlaying);
    }

    [Fact]
    public void Pausing_ducks_the_truck_and_new_volumes_hold_once_play_goes_on()
    {
        Pilot.Board(Game);
        Pause.PauseGame(true);
        Game.Run(7);
        Assert.Equal((-6, -40), Levels("Music", "Vehicle"));

        (Prefs.EngineVolmue, Prefs.EnvironmentVolume, Prefs.SfxVolume) = (0.5f, 0.75f, 1);
        // New volumes set during the pause must not lift the ducking: Environment stays at -40
        // until play goes on.
        MusicManager.Current.SetMaxVolumes();
        Assert.Equal((-40, 0), Levels("Environment", "MiscSfx"));
        Pause.PauseGame(false);
        Game.Run(0.8f);
        Assert.Equal((-15, -10), Levels("Vehicle", "Environment"));

        // Loaded anew from the pause, a drive must not inherit the ducking.
        Pause.PauseGame(true);
        Game.Run(7);
        Pause.LoadScene(SceneNames.Driving);
        Game.UntilScene(SceneNames.Driving);
        Game.Run(1);
        Assert.Equal((-15, -10), Levels("Vehicle", "Environment"));
        Assert.False(Tune.IsPlaying);
    }

    [Fact]
    public void The_world_sounds_of_its_place_and_hour_softly_in_the_cab_and_not_in_rain()
    {
        // Set before boarding, so that the drive already loads at night.
        PreparedSave.Hour(23);
        Pilot.Board(Game);
        var world = EnvironmentSounds.Current!;
        Assert.Same(Ambience.City, Assert.Single(Heard).Clip);

        world.SetInterior(isOut: false);
        world.SetSounds(isInCity: false);
        Game.Run(16);
        // Crickets are certain at this hour; country and owl may or may not be sounding at the
        // moment of the check.
        Assert.Subset(new HashSet<AudioClip?> { Ambience.Country, Ambience.Crickets, Ambience.Owl }, Heard.Select(source => source.Clip).ToHashSet());
        Assert.Contains(Heard, source => source.Clip == Ambience.Crickets);
        Assert.All(Heard, source => Assert.Equal(0.1f, source.Volume));

        world.isRaining = true;
        Game.Run(20);
        // One source keeps running in the rain, but at volume 0.
        Assert.Equal(0, Assert.Single(Heard).Volume);
    }

    [Fact]
    public void Buttons_click_but_the_cabs_switches_do_not_click_twice()
    {
        Pilot.Board(Game);
        var click = MusicManager.Current.Node.Require<AudioSource>();
        Game.Tap(Key.L);
        Assert.False(click.IsPlaying);

        Pause.PauseGame(true);
        Game.Run(0.5f);
        Game.Tap(Key.Escape);
        Assert.True(click.IsPlaying);
    }

    private static (float, float) Levels(string first, string second) =>
        (MathF.Round(AudioMixer.Get(first)), MathF.Round(AudioMixer.Get(second)));
}
