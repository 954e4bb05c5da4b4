/*
 * Plays the trailer's one-off sounds on copies of one template source, so that they can overlap.
 * Each public method picks a clip and hands it to Play. OnCreate must run first, because it finds
 * that template and the five named sources, which this class itself never starts.
 */
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

/// <summary>The trailer's voices, on its child "Sound". The trailer and the truck say when they are heard.</summary>
public sealed class TrailerAudio : Component
{
    public AudioClip[] _brakePressed = [], _brakeReleased = [], _bounceMid = [], _bounce = [], parkingBrakes = [];
    public AudioSource chain = null!, swing = null!, legs = null!, connect = null!, connectAir = null!;

    /// <summary>Of the rattles and bounces.</summary>
    public float NoiseVolume = 0.7f;

    /// <summary>The trailer's level outside the cab, in dB.</summary>
    public float volume = 1;

    private Node brakeTemplate = null!;

    public void PlayBounceSound(bool isMid) => Play(AnyOf(isMid ? _bounceMid : _bounce), NoiseVolume);

    /// <summary>
    /// A clip passed in wins over the random choice.
    /// </summary>
    public void PlayParkingBrakeSound(AudioClip? clip = null) => Play(clip ?? AnyOf(parkingBrakes));

    public void PlayBrakeReleaseSound(AudioClip? clip = null) => Play(clip ?? AnyOf(_brakeReleased));

    public void PlayBrakePressedSound() => Play(AnyOf(_brakePressed));

    protected override void OnCreate()
    {
        (chain, swing, legs, connect, connectAir) = (Find("Chain"), Find("Swing"), Find("Legs"), Find("Connect"), Find("ConnectAir"));
        // Set once here, so a later change of NoiseVolume reaches the bounces but not these two.
        chain.Volume = swing.Volume = NoiseVolume;
        brakeTemplate = Node.Require("BrakeTemplate");
        foreach (var clip in (AudioClip[])[.. _brakePressed, .. _brakeReleased, .. _bounceMid, .. _bounce, .. parkingBrakes])
            clip.Prepare();

        AudioSource Find(string name) => Node.Require<AudioSource>(name);
    }

    /// <summary>
    /// An empty array gives null, which PlayOnCopy turns into silence.
    /// </summary>
    private static AudioClip? AnyOf(AudioClip[] clips) => clips.Length > 0 ? Rng.Pick(clips) : null;

    private void Play(AudioClip? clip, float loudness = 1) => brakeTemplate.PlayOnCopy(clip, loudness);
}
