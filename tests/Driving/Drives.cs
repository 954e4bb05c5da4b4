using FifthWheel.Game.Core;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

/// <summary>A game with a career's save, and ways to put its truck on the road.</summary>
public abstract class Drives : IDisposable
{
    protected Drives() => PreparedSave.Career("Munich");

    protected HeadlessGame Game { get; } = HeadlessGame.Bare();

    protected Course Motorway { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stands on the motorway, ready to pull away.</summary>
    protected Pilot OnMotorway(IDrivingHands? hands = null)
    {
        var path = Courses.Motorway("Munich", "Nuremberg", start: 300);
        PreparedSave.StandAt(Courses.StartOf(path));
        Motorway = Courses.Along(path);
        var pilot = Pilot.Board(Game, hands);
        pilot.SetOff();
        return pilot;
    }

    protected static float Kph => SceneRegistry.truckController.speedInKph;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float metres) =>
        Assert.True(Vector3.Distance(expected, actual) < metres, $"{actual:F2} is not within {metres} m of {expected:F2}.");
}
