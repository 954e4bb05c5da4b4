/*
 * Listens to the truck in three ways: the engine's mix is run alone against a table of states,
 * audio sources are watched while a pilot works the controls, and a Recording of the game is
 * measured for loudness and pitch. For the last, the engine's note follows from its revs: three
 * firings a turn make rpm / 20 hertz. The driving tests start from OnMotorway and use the real
 * keys and pedals, so they depend on the order of steps: what one step switches on, a later one
 * must silence.
 */
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Tests.Driving;
using FifthWheel.Tests.Traffic;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Listening;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Audio;

public sealed class TruckSoundTests : Drives
{
    /// <summary>
    /// Looked up at each use, so it belongs to the truck of the scene now loaded.
    /// </summary>
    private static TruckAudio Audio => SceneRegistry.truckController.truckAudio!;

    /// <summary>
    /// Turbo and engine brake are plain volumes against the maxima of 0.8 and 0.6 that the test
    /// sets. So 1600 rpm in gear gives the full turbo and 1350 rpm half of it, while the engine
    /// brake is full at 1100 rpm, weaker at 1400 and gone at 800. Cruising counts as load even with
    /// the throttle at 0.
    /// </summary>
    public static TheoryData<EngineState, float[]> Balances => new()
    {
        // Load, unload, exhaust and fuel cut in dB; then turbo and engine brake.
        { new(Rpm: 1350, Gear: 5, Throttle: 1, Load: 1), [0, -15, 0, -50, 0.4f, 0] },
        { new(1600, 0, 1, 1), [0, -15, 0, -50, 0.4f, 0] },
        { new(1600, 5, 0, 1) { IsCruising = true }, [0, -15, 0, -50, 0.8f, 0] },
        { new(600, 1, 0, 0.2f), [-20, 0, -15, -50, 0, 0] },
        { new(1400, 5, 1, 0) { IsChangingGear = true, IsFuelCut = true }, [-20, 0, -5, -2, 0, 0] },
        { new(1400, 5, 0, 0) { IsFuelCut = true }, [-20, 0, -5, 0, 0, 0.4f] },
        { new(1100, 5, 0, 0) { IsFuelCut = true }, [-20, 0, -5, -5, 0, 0.6f] },
        { new(800, 5, 0, 0) { IsFuelCut = true }, [-20, 0, -5, -5, 0, 0] },
        { new(700, 0, 0, 0) { IsFuelCut = true }, [-20, -4, -20, -50, 0, 0] },
        { new(640, 0, 0, 0), [-20, 0, -20, -50, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Balances))]
    public void The_engine_is_mixed_by_what_it_is_doing(EngineState state, float[] expected)
    {
        var engine = new TruckAudio.Engine { dropUnloadVolumeOnIdle = true, turbo = { maxVolume = 0.8f }, engineBrake = { maxVolume = 0.6f } };
        var mix = new EngineMix();
        Game.Step();
        // The table holds settled volumes, so the same state is run 600 times before they are
        // read.
        for (var tick = 0; tick < 600; tick++)
            mix.Run(state, engine);

        float[] reached = [mix.loadVolume, mix.unloadVolume, mix.exhaustVolmue, mix.noFuelVolume, mix.turboVolume, mix.engineBrakeVolume];
        Assert.Equal(expected, reached, (a, b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void One_shots_overlap_on_copies_of_their_template_which_are_played_again_once_silent()
    {
        Game.Step();
        var holder = Scene.Add("Holder");
        var template = holder.AddChild("Bump").With(new AudioSource());
        // The clip is silent, since only the bookkeeping of copies matters here.
        var clip = new AudioClip("Knock", 0.5f, _ => { });
        var copies = () => holder.Children.Count(child => child.Name == "Bump Clone");

        var first = template.PlayOnCopy(clip, 1);
        var second = template.PlayOnCopy(clip, 1, pitch: 2);
        Assert.Equal(2, copies());
        Assert.NotSame(first, second);
        // A shot this quiet is not played at all and takes no copy.
        Assert.Null(template.PlayOnCopy(clip, 0.001f));

        Game.Run(1);
        // After 1 s both shots are over, the second in 0.25 s at pitch 2. The first copy is taken
        // again with the new volume, and the count stays at 2.
        Assert.Same(first, template.PlayOnCopy(clip, 0.5f));
        Assert.Equal((2, true, 0.5f, 1f), (copies(), first!.IsPlaying, first.Volume, first.Pitch));
    }

    [Fact]
    public void The_engine_is_heard_at_its_revs_without_holes_between_layers_and_is_muffled_in_the_cab()
    {
        var pilot = OnMotorway();
        var truck = SceneRegistry.truckController;

        // Only the truck is to be heard: the traffic is taken off the road.
        EmptyRoads.TakeTrafficOff();
        using var recording = new Recording(Game);
        Game.Run(5);
        var outside = recording.During(() => Game.Run(1));
        // Idling at 600 rpm, the engine fires 30 times a second.
        Assert.Equal(30, outside.Strongest(20, 45));

        pilot.Select(1);
        pilot.Follow(Motorway, until: () => Kph > 45);
        for (var i = 0; i < 24; i++)
        {
            var (rpm, gear) = (truck.rpm, truck.gear);
            var take = recording.During(() => pilot.FollowFor(Motorway, 0.5f));
            // A hole between two layers would show as a half second below -25 dB.
            Assert.InRange(take.Rms, -25, -15);
            // Only a take with steady revs in one gear has a single note to compare. From 1180 to
            // 1220 rpm the mean is 1200, so 60 Hz is expected.
            if (truck.gear == gear && Math.Abs(truck.rpm - rpm) < 100)
                Assert.Equal((rpm + truck.rpm) / 2 / 20, take.Strongest(40, 90), tolerance: 2);
        }

        pilot.Stop();
        pilot.SetParkingBrake(true);
        Game.Tap(Key.C);
        Game.Run(5);
        var inside = recording.During(() => Game.Run(1));
        Assert.InRange(outside.Rms - inside.Rms, 4, 12);
        // The cab must take more from the highs than from the whole, so their share is compared
        // and not their level.
        Assert.True(inside.Share(3500, 5500) < outside.Share(3500, 5500) - 10);

        Game.Tap(Key.E);
        Game.Run(4);
        Assert.True(recording.During(() => Game.Run(1)).Rms < -50);
    }

    [Fact]
    public void A_truck_whose_engine_is_off_loads_in_silence()
    {
        // Recording starts before boarding, so that Whole takes in the loading too; the ambience
        // is turned off because it would drown the result.
        using var recording = new Recording(Game);
        Prefs.EnvironmentVolume = 0;
        Pilot.Board(Game);
        Assert.True(recording.Whole.Peak < -45, $"{recording.Whole.Peak} dB");
    }

    [Fact]
    public void The_controls_are_heard_for_as_long_as_they_act()
    {
        var pilot = OnMotorway();
        var (extras, buttons) = (Audio.extras, Scene.RequireComponent<UIButtons>());
        Assert.True(extras.brakeAir.IsPlaying, "the parking brake was released");

        InputFeed.KeyDown(Key.H);
        Game.Run(3);
        Assert.True(extras.horn.IsPlaying);
        InputFeed.KeyUp(Key.H);
        // The horn's loop gives way to its closing sound within two steps of letting go.
        Game.Step(2);
        Assert.True(!extras.horn.IsPlaying && extras.hornEnd!.IsPlaying);

        pilot.Select(-1);
        Assert.True(extras.reverse.IsPlaying);
        Game.Tap(Key.E);
        Game.Until(() => !extras.reverse.IsPlaying, seconds: 2);
        // Reverse is still engaged, so the beeper must come back with the engine alone, and go
        // when N selects neutral.
        pilot.StartEngine();
        Assert.True(extras.reverse.IsPlaying);
        Game.Tap(Key.N);
        Assert.False(extras.reverse.IsPlaying);

        buttons.HazardIndicator();
        buttons.Wipers();
        // The limits follow the rhythm: the blinker's first tick and the wiper come at once, the
        // other tick within 0.6 s, and the wiper falls silent between strokes.
        Game.Until(() => extras.blinkerOff.IsPlaying && extras.wiper.IsPlaying, seconds: 0.1f);
        Game.Until(() => extras.blinkerOn.IsPlaying, seconds: 0.6f);
        Game.Until(() => !extras.wiper.IsPlaying, seconds: 1.3f);

        // The sound belongs to the steering wheel's movement, so it must also end once the wheel
        // has come to rest.
        pilot.Drive(steer: 1, pedals: 0, until: () => Audio.wheels.wheelTurning!.IsPlaying, seconds: 1);
        pilot.LetGo();
        Game.Until(() => !Audio.wheels.wheelTurning!.IsPlaying, seconds: 3);

        buttons.canStartEngine = false;
        Game.Tap(Key.E);
        // A refused start uses the same source as a good one, so only the clip tells them apart.
        Assert.Same(Audio.engine.engineStartBad, Audio.engine.engineStartStop.Clip);
    }

    [Fact]
    public void The_retarder_and_the_brakes_fall_silent_with_a_stopped_engine_and_a_standing_truck()
    {
        var pilot = OnMotorway();
        pilot.Select(1);
        pilot.Follow(Motorway, until: () => Kph > 40);
        pilot.LetGo();
        SceneRegistry.truckController.retarder = 3;
        // Both must first be clearly audible, or their silence at the end would prove nothing.
        pilot.Drive(0, pedals: -0.6f, until: () => Audio.engine.retarderSource.Volume > 0.2f && Audio.extras.brakeDisk.Volume > 0.2f, seconds: 3);

        Game.Tap(Key.E);
        var end = Time.Now + 6;
        // The condition ends this after 6 s; the limit of 7 only has to lie beyond it.
        pilot.Drive(0, pedals: -1, until: () => Time.Now > end, seconds: 7);
        Assert.False(Audio.engine.retarderSource.IsPlaying);
        Assert.True(Audio.extras.brakeDisk.Volume < 0.01f);
    }

    [Fact]
    public void A_crash_is_heard_and_leaves_no_source_playing_behind()
    {
        var pilot = OnMotorway();
        // The wall stands 15 m ahead of the truck's origin and square to it, so driving straight
        // on must hit it.
        var wall = new Node("Wall") { Position = SceneRegistry.truck.PointToWorld(15 * Vector3.UnitZ), Rotation = SceneRegistry.truck.Rotation };
        Scene.Add(wall.With(new BoxCollider { Size = new Vector3(8, 6, 1) }));
        // Taken before the crash, so that whatever is found beyond these afterwards was added by
        // it.
        var sources = Audio.Node.GetAllBelow<AudioSource>().ToHashSet();

        pilot.Select(1);
        pilot.Drive(0, pedals: 1, until: () => Crashes() > 0, seconds: 10);
        pilot.Stop();
        // One collision may sound twice, but not at every step of contact.
        Assert.InRange(Crashes(), 1, 2);
        Game.Run(8);

        // The one-shots' copies stay, silent, to be played again.
        var left = Audio.Node.GetAllBelow<AudioSource>().Where(source => !sources.Contains(source)).ToList();
        Assert.All(left, source => Assert.True(source.Node.Name.EndsWith(" Clone", StringComparison.Ordinal) && !source.IsPlaying, source.Node.Path));

        // Counts by clip and not by IsPlaying, so that an impact still counts once its sound has
        // ended.
        static int Crashes() => Audio.Node.GetAllBelow<AudioSource>().Count(source => source.Clip == DriveSounds.HardImpact);
    }
}
