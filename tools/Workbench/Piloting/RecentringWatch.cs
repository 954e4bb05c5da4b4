using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Measures what a player could notice of the recentrings: a jolt in the speed, a hitch in the camera's way over the map, or the
/// truck and trailer shifting in the picture.
/// </summary>
public sealed class RecentringWatch
{
    /// <summary>A recentring is watched for this many frames, since the physics takes it up only with its next steps.</summary>
    private const int WatchedFrames = 5;

    private readonly Node map = Scene.Require("Map");
    private Vector3 mapPosition;
    private Vector3 eye;
    private Vector3 eyeStep;
    private Vector3 truckInView;
    private Vector3 trailerInView;
    private float kph;
    private int framesLeft;

    public RecentringWatch(HeadlessGame game)
    {
        mapPosition = map.Position;
        eye = Camera.Main!.Node.Position - mapPosition;
        (truckInView, trailerInView) = InView();
        game.Drawing += Look;
    }

    public int Count { get; private set; }

    /// <summary>The largest change of speed from one frame to the next.</summary>
    public float WorstJoltKph { get; private set; }

    /// <summary>The most metres by which the camera's step differed from its step in the frame before.</summary>
    public float WorstHitch { get; private set; }

    /// <summary>The most metres by which the truck or its trailer moved in the camera's view from one frame to the next.</summary>
    public float WorstShiftInView { get; private set; }

    private void Look()
    {
        if (map.Position != mapPosition)
        {
            Count++;
            framesLeft = WatchedFrames;
        }

        var step = Camera.Main!.Node.Position - map.Position - eye;
        var (truck, trailer) = InView();
        if (framesLeft-- > 0)
        {
            WorstJoltKph = Math.Max(WorstJoltKph, Math.Abs(SceneRegistry.toolkit.SpeedInKph - kph));
            WorstHitch = Math.Max(WorstHitch, Vector3.Distance(step, eyeStep));
            WorstShiftInView = Math.Max(WorstShiftInView, Math.Max(Vector3.Distance(truck, truckInView), Vector3.Distance(trailer, trailerInView)));
        }

        (mapPosition, eye, eyeStep, kph) = (map.Position, eye + step, step, SceneRegistry.toolkit.SpeedInKph);
        (truckInView, trailerInView) = (truck, trailer);
    }

    /// <summary>Where the camera sees the truck and the trailer (the truck again, when there is none), as they are drawn.</summary>
    private static (Vector3 Truck, Vector3 Trailer) InView()
    {
        var camera = Camera.Main!.Node.Pose;
        var truck = camera.ToLocal(SceneRegistry.truck.Position);
        return (truck, SceneRegistry.trailer.OrNull() is { } trailer ? camera.ToLocal(trailer.Node.Position) : truck);
    }
}
