namespace FifthWheel.Game.World.Traffic;

// A tractor's trailer: a body of its own, pinned at the tractor's anchor, whose axles the tractor steers into the track that
// the kingpin has left. A trailer whose axles cut inside would sweep the neighbouring lane on every bend, and the mouths of
// junctions where cars wait.
public sealed partial class TrafficCar
{
    /// <summary>Metres between the points kept of the kingpin's track, and how many: enough for the trailer's wheelbase.</summary>
    private const float TrackSpacing = 0.5f;
    private const int TrackPoints = 32;

    /// <summary>Metres ahead of their place on the track at which the axles aim, as a driver looks down the road.</summary>
    private const float AxleLead = 4;

    /// <summary>Metres a second below which the trailer's brakes hold it where it stands.</summary>
    private const float Standing = 0.1f;

    private readonly Vector3[] kingpinTrack = new Vector3[TrackPoints];
    private int trackNewest, trackCount;
    private Node trailerAnchor = null!;
    private TrafficTrailer? towed;
    private float trailerWheelbase;
    private Node? trailerTail, trailerBrakes;

    private void HitchTrailer(string path)
    {
        trailerAnchor = container.Require("TrailerAnchor");
        var holder = Spawner?.carsRoot ?? Node.Parent;
        var hitched = TakeTrailer(path, holder);
        towed = hitched.Require<TrafficTrailer>();
        trailerWheelbase = towed.wheelbase;
        hitched.SetPose(trailerAnchor.Position, container.Rotation);
        towed.HitchTo(trailerAnchor, container.Forward * speed);
        trailer = hitched;
        trailerBox = hitched.Find<Platform.Physics.BoxCollider>("Chassis");
        (trailerTail, trailerBrakes) = (hitched.Find("Lights/Tail"), hitched.Find("Lights/Brakes"));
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
        if (trailer is not { } hitched || towed is not { } body)
            return;

        var kingpin = trailerAnchor.Position;
        var newest = kingpinTrack[trackNewest];

        // The map has been moved back to the origin under the trailer, or the car has been put back on its lane: the
        // trailer goes with it at once, before a step finds it standing where the truck may now be.
        if (Vector3.DistanceSquared(kingpin, newest) > 4 * trailerWheelbase * trailerWheelbase)
        {
            body.Shift(kingpin - newest);
            LayTrackBehind(kingpin);
        }
        else if (Vector3.DistanceSquared(kingpin, newest) >= TrackSpacing * TrackSpacing)
        {
            trackNewest = (trackNewest + 1) % TrackPoints;
            kingpinTrack[trackNewest] = kingpin;
            trackCount = Math.Min(trackCount + 1, TrackPoints);
        }

        // Steered towards the track a little ahead of where the axles are, they come back onto it after a knock as well.
        var axles = hitched.PointToWorld(new Vector3(0, 0, -trailerWheelbase));
        var aim = (TrackPointBehind(kingpin, trailerWheelbase - AxleLead) - axles).WithY(0);
        float steer = aim.LengthSquared() > 0.01f ? Calc.SignedAngle(hitched.Forward.WithY(0), aim, Vector3.UnitY) : 0;
        body.Drive(steer, speed < Standing ? 1 : brake);
        ShowTrailerLamps();
    }

    /// <summary>The trailer's lamps show what the tractor's do: the tail lamps with the headlights, the brake lamps with its own.</summary>
    private void ShowTrailerLamps()
    {
        if (trailerTail is { } tail && tail.Active != headlights.Active)
            tail.Active = headlights.Active;
        if (trailerBrakes is { } lamps && lamps.Active != isBraking)
            lamps.Active = isBraking;
    }

    /// <summary>The point of the kingpin's track so many metres behind it, or straight behind where the track is too short.</summary>
    private Vector3 TrackPointBehind(Vector3 kingpin, float metres)
    {
        var ahead = kingpin;
        float walked = 0;
        for (int i = 0; i < trackCount; i++)
        {
            var point = kingpinTrack[(trackNewest - i + TrackPoints) % TrackPoints];
            float step = Vector3.Distance(ahead, point);
            if (walked + step >= metres && step > 0)
                return Vector3.Lerp(ahead, point, (metres - walked) / step);
            (walked, ahead) = (walked + step, point);
        }

        var back = ahead - kingpin;
        return back.LengthSquared() > 0.01f ? kingpin + back.Normalized() * metres : kingpin - container.Forward * metres;
    }
}
