/*
 * Runs traffic lights built from bare nodes and reads which lamps are active and how high the
 * barrier stands. Light makes one signal; the tests gather signals into groups, add the
 * TrafficLights to the scene and then let the stage's clock drive the phases.
 */
using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

public sealed class SignalTests : IDisposable
{
    private readonly TrafficStage stage = new("Saloon");

    public void Dispose() => stage.Dispose();

    /// <summary>What one of three ways in shows, second by second, from the start.</summary>
    [Fact]
    public void EachOfThreeGroupsHasEightSecondsOfGreenTwoOfAmberAndTwentyOfRed()
    {
        var lights = new TrafficLights();
        for (int group = 0; group < 3; group++)
            lights.lightGroup.Add(new TrafficLights.TrafficLightGroup([Light($"Way{group}")]));
        Scene.Add("Junction").Add(lights);
        // The middle group shows both the wait for its first green and a full cycle after it.
        var watched = lights.lightGroup[1].lights[0].props;

        // Looked at in the middle of each second, with frames that add up to whole seconds exactly.
        stage.Game.FrameSeconds = 0.125f;
        List<char> shown = [];
        stage.Game.Run(0.5f);
        for (int second = 0; second < 60; second++)
        {
            // Green is asked first, then yellow; red only tells red with amber (r), before green,
            // from amber alone (A), after it.
            shown.Add(watched.green.Active ? 'G' : watched.yellow.Active ? (watched.red.Active ? 'r' : 'A') : 'R');
            stage.Game.Run(1);
        }

        // The first green is a second short; after it the cycle is 30 s.
        string expected = new string('R', 7) + "rr" + new string('G', 8) + "AA" + new string('R', 18) + "rr" + new string('G', 8) + "AA"
            + new string('R', 11);
        // The first group's short green of 7 s and its 2 s of amber make up the 9 s before this
        // group's green.
        Assert.Equal(expected, new string([.. shown]));
    }

    [Fact]
    public void TheBarrierIsLiftedOnlyWhileTheGreenShowsAndThePedestriansWaitThen()
    {
        var lights = new TrafficLights();
        lights.lightGroup.Add(new TrafficLights.TrafficLightGroup([Light("North")]));
        lights.lightGroup.Add(new TrafficLights.TrafficLightGroup([Light("South")]));
        Scene.Add("Junction").Add(lights);
        var (north, south) = (lights.lightGroup[0].lights[0].props, lights.lightGroup[1].lights[0].props);
        stage.Game.Step();

        Assert.True(north.green.Active && north.redPed.Active && !north.greenPed.Active);
        Assert.Equal(15, north.obs.LocalPosition.Y);
        Assert.True(south.red.Active && south.greenPed.Active && south.obs.LocalPosition.Y == 0);

        // The first green ends after 7 s and the amber after 9, so 8.5 s falls within the amber.
        stage.Game.Run(8.5f);
        Assert.True(north.yellow.Active && !north.green.Active && north.obs.LocalPosition.Y == 0);
    }

    private static TrafficLights.TrafficLight Light(string name)
    {
        var signal = Scene.Add(name);
        Node Lamp(string lamp) => signal.AddChild(lamp);
        // This child serves as the barrier. It rests at height 0, and green raises it to 15.
        var barrier = Lamp("TrafficLight");
        return new TrafficLights.TrafficLight(signal, new TrafficLights.TrafficLightProps(
            Lamp("Red"), Lamp("Green"), Lamp("Yellow"), Lamp("RedPed"), Lamp("GreenPed"), barrier, Vector3.Zero));
    }
}
