/*
 * Turns wheel states into skid, off-road, tyre noise and bump sounds, and steering input into a
 * turning sound. SoundTires gathers the grounded wheels, eases the results in skidRatio and
 * offroadSpeed and drives loops from them; SoundBumps compares each wheel's force with the one
 * kept in audioData. Both rely on a call every tick. CreateTireSources must run before SoundTires,
 * since the layers are used without a null check.
 */
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Sound;

// Rolling, skidding and the thump of the suspension.
public sealed partial class TruckAudio
{
    private const float SecondsBetweenBumps = 0.1f;

    /// <summary>
    /// A rate for Approach: with a tick of 0.02 s, 40 closes 0.8 of the gap.
    /// </summary>
    public float skidRatioChangeRate = 40;
    public float offroadSpeedChangeRate = 20;
    public float offroadCutoutSpeed = 0.02f;
    public float defTireNoisePitch = 0.8f;

    /// <summary>What a layer's pitch gains across its band.</summary>
    public float maxTireNoisePitch = 0.3f;
    public float maxTireNoiseVol = 1;
    public float maxTireNoiseVolInterior = 0.1f;

    private WheelAudioData[] audioData = [];
    private float skidRatio;
    private float offroadSpeed;
    private float prevSteer;
    /// <summary>
    /// Before any steering the time since it is infinite, so nothing counts as turning.
    /// </summary>
    private float steeredAt = float.NegativeInfinity;
    private float wheelTurningTime;

    /// <summary>While the springs are being retuned, their forces jump without any bump in the road.</summary>
    public void MuteBumps(bool areMuted) => (wheels.bumpMinVolume, wheels.bumpMaxVolume) = areMuted ? (0, 0) : (0.2f, 0.7f);

    /// <summary>Steering is heard at a crawl, and takes up where it left off.</summary>
    public void SoundSteering(float steer, float kph)
    {
        // Slow steering moves far enough only every few frames, and must not stutter for that.
        const float heldSeconds = 0.08f;
        // prevSteer moves only when the step is big enough, so small ones add up: at 0.002 a
        // frame, the third passes with 0.006.
        if (kph < 3 && Math.Abs(steer - prevSteer) > 0.005f)
            (prevSteer, steeredAt) = (steer, Time.Now);

        var isTurning = Time.Now - steeredAt < heldSeconds;
        // Only a change of state goes further, so the position is restored and saved once per
        // turn.
        if (wheels.wheelTurning is not { } source || source.IsPlaying == isTurning)
            return;

        if (isTurning)
        {
            source.Seconds = wheelTurningTime;
            source.KeepPlaying();
        }
        else
        {
            wheelTurningTime = source.Seconds;
            source.Stop();
        }
    }

    private void CreateTireSources()
    {
        foreach (var (index, layer) in wheels.tireNoises.Index())
            layer.audioSource = CreateSource("Other/TireNoise", $"{index + 1}", layer.clip);
    }

    private void SoundTires()
    {
        // Skid is a sum and off-road speed a mean: two wheels at 0.5 skid as much as one at 1, but
        // more wheels off the road do not by themselves raise the speed.
        var (skid, offroad, wheelsOffroad) = (0f, 0f, 0);
        foreach (var wheel in vehicle.WheelStates)
        {
            if (!wheel.Grounded)
                continue;

            // A wheel with no known material counts as being on a hard surface.
            if (wheel.GroundMaterial is { SurfaceType: not SurfaceType.Hard })
            {
                offroad += wheel.WheelVelocity.Length() + Math.Abs(wheel.TyreSlip.Y);
                wheelsOffroad++;
            }
            else
            {
                skid += Calc.InverseLerp(wheels.skidMinSlip, wheels.skidMaxSlip, wheel.CombinedTyreSlip);
            }
        }

        skidRatio = skidRatio.Approach(skid, skidRatioChangeRate);
        wheels.skidAudioSource?.Follow(skidRatio, (wheels.skidMinPitch, wheels.skidMaxPitch), (0, wheels.skidMaxVolume));
        foreach (var layer in wheels.tireNoises)
            SoundTireNoise(layer, isLast: layer == wheels.tireNoises[^1]);

        // The divisor of at least 1 avoids 0 / 0 with no wheel off the road; the target is then 0,
        // and the loop stops once below its cut-out.
        offroadSpeed = offroadSpeed.Approach(offroad / Math.Max(wheelsOffroad, 1), offroadSpeedChangeRate);
        wheels.offroadAudioSource?.FollowSpeed(offroadSpeed, offroadCutoutSpeed, (wheels.offroadMinSpeed, wheels.offroadMaxSpeed),
            (wheels.offroadMinPitch, wheels.offroadMaxPitch), (wheels.offroadMinVolume, wheels.offroadMaxVolume));
    }

    private void SoundTireNoise(Wheels.TireNoise layer, bool isLast)
    {
        const float pitchPerKphBeyond = 0.005f;
        var (source, kph) = (layer.audioSource, truck.speedInKph);
        // A layer for 20 to 60 km/h sounds from 14 to 78, so that neighbours overlap. The last has
        // none above it and keeps its own upper end.
        var (from, to) = (0.7f * layer.minSpeed, isLast ? layer.maxSpeed : 1.3f * layer.maxSpeed);
        if (kph < from || kph > to && !isLast)
        {
            (source.Volume, source.Pitch) = (source.Volume.Approach(0, 3), defTireNoisePitch);
            return;
        }

        var loudest = truck.isInterior ? maxTireNoiseVolInterior : maxTireNoiseVol;
        source.Follow(Calc.InverseLerp(from, to, kph), (defTireNoisePitch, defTireNoisePitch + maxTireNoisePitch), (0, loudest));
        // Follow sets the pitch, so this comes after it. Only the last layer gets here beyond its
        // band: 20 km/h over adds 0.1.
        source.Pitch += pitchPerKphBeyond * Math.Max(kph - to, 0);
    }

    private void SoundBumps()
    {
        var states = vehicle.WheelStates;
        if (audioData.Length != states.Length)
            audioData = new WheelAudioData[states.Length];

        for (var i = 0; i < states.Length; i++)
        {
            // By reference, so that the writes reach the array and not a copy.
            ref var data = ref audioData[i];
            var delta = states[i].VerticalForce - data.lastDownforce;
            // Stored before the check, so that each rise spans one tick even when no bump is
            // played.
            data.lastDownforce = states[i].VerticalForce;
            if (delta <= wheels.bumpMinForceDelta || Time.Now - data.lastWheelBumpTime <= SecondsBetweenBumps)
                continue;

            data.lastWheelBumpTime = Time.Now;
            // A rise of 10000 N lies halfway from 2000 to 18000 and gives 0.4 between volumes of
            // 0.2 and 0.6.
            var force = Calc.InverseLerp(wheels.bumpMinForceDelta, wheels.bumpMaxForceDelta, delta);
            PlayOnce(wheels.bumpAudioClip, Node.Position, Calc.Lerp(wheels.bumpMinVolume, wheels.bumpMaxVolume, force), pitch: 1);
        }
    }

    /// <summary>Slips and speeds are in m/s, forces in newtons.</summary>
    public sealed class Wheels
    {
        public AudioSource? skidAudioSource;
        public float skidMinSlip = 2, skidMaxSlip = 7;
        public float skidMinPitch = 0.9f, skidMaxPitch = 0.8f;
        public float skidMaxVolume = 0.75f;

        public AudioSource? offroadAudioSource;
        public float offroadMinSpeed = 1, offroadMaxSpeed = 20;
        public float offroadMinPitch = 0.3f, offroadMaxPitch = 2.5f;
        public float offroadMinVolume = 0.3f, offroadMaxVolume = 0.6f;

        /// <summary>Tyres that are steered on the spot. The driver's input plays it.</summary>
        public AudioSource? wheelTurning;

        public AudioClip? bumpAudioClip;
        public float bumpMinForceDelta = 2000, bumpMaxForceDelta = 18000;
        public float bumpMinVolume = 0.2f, bumpMaxVolume = 0.6f;

        /// <summary>From slow to fast.</summary>
        public TireNoise[] tireNoises = [];

        public sealed class TireNoise
        {
            public AudioSource audioSource = null!;
            public AudioClip? clip;

            /// <summary>In km/h.</summary>
            public int minSpeed, maxSpeed;
        }
    }

    private struct WheelAudioData
    {
        public float lastDownforce;
        public float lastWheelBumpTime;
    }
}
