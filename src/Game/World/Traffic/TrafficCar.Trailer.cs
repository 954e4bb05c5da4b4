using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Traffic;

// A tractor's trailer: hitched at the tractor's anchor, its axles steered so that they run in the kingpin's own track. A
// trailer whose axles cut inside would sweep the neighbouring lane on every bend, and the mouths of junctions where cars wait.
public sealed partial class TrafficCar
{
    /// <summary>Metres between the points kept of the kingpin's track, and how many: enough for the trailer's wheelbase.</summary>
    private const float TrackSpacing = 0.5f;
    private const int TrackPoints = 32;

    private readonly Vector3[] kingpinTrack = new Vector3[TrackPoints];
    private int trackNewest, trackCount;
    private Node trailerAnchor = null!;
    private float trailerWheelbase;

    private void HitchTrailer(string path)
    {
        trailerAnchor = container.Require("TrailerAnchor");
        var holder = Spawner?.carsRoot ?? Node.Parent;
        var hitched = Resources.Instantiate(path, holder);
        var towed = hitched.Require<TrafficTrailer>();
        trailerWheelbase = towed.wheelbase;
        hitched.SetPose(trailerAnchor.Position, container.Rotation);
        trailer = hitched;
        trailerBox = hitched.Find<BoxCollider>("Chassis");
        LayTrackBehind(trailerAnchor.Position);
    }

    /// <summary>A straight track behind the kingpin, as if the tractor had come straight up to where it stands.</summary>
    private void LayTrackBehind(Vector3 kingpin)
    {
        int points = Math.Min(TrackPoints, (int)MathF.Ceiling(trailerWheelbase / TrackSpacing) + 2);
        for (int i = 0; i < points; i++)
            kingpinTrack[i] = kingpin - container.Forward * (TrackSpacing * (points - 1 - i));
        (trackNewest, trackCount) = (points - 1, points);
    }

    private void TowTrailer()
    {
        if (trailer is not { } towed)
            return;

        var kingpin = trailerAnchor.Position;
        var newest = kingpinTrack[trackNewest];

        // The map has been moved back to the origin under the trailer, or the car has been put back on its lane.
        if (Vector3.DistanceSquared(kingpin, newest) > 4 * trailerWheelbase * trailerWheelbase)
            LayTrackBehind(kingpin);
        else if (Vector3.DistanceSquared(kingpin, newest) >= TrackSpacing * TrackSpacing)
        {
            trackNewest = (trackNewest + 1) % TrackPoints;
            kingpinTrack[trackNewest] = kingpin;
            trackCount = Math.Min(trackCount + 1, TrackPoints);
        }

        var axles = AxlesOnTrack(kingpin);
        if (Vector3.DistanceSquared(kingpin, axles) < 0.01f)
            return;

        towed.SetPose(kingpin, Rotations.Look(kingpin - axles));
        if (closeToPlayer)
            towed.Get<TrafficTrailer>()?.Roll(speed * Time.Delta);
    }

    /// <summary>The point of the kingpin's track a wheelbase behind it, or straight behind where the track is too short.</summary>
    private Vector3 AxlesOnTrack(Vector3 kingpin)
    {
        var ahead = kingpin;
        float walked = 0;
        for (int i = 0; i < trackCount; i++)
        {
            var point = kingpinTrack[(trackNewest - i + TrackPoints) % TrackPoints];
            float step = Vector3.Distance(ahead, point);
            if (walked + step >= trailerWheelbase && step > 0)
                return Vector3.Lerp(ahead, point, (trailerWheelbase - walked) / step);
            (walked, ahead) = (walked + step, point);
        }

        var back = ahead - kingpin;
        return back.LengthSquared() > 0.01f ? kingpin + back.Normalized() * trailerWheelbase : kingpin - container.Forward * trailerWheelbase;
    }
}
