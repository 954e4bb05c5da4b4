/*
 * Turns speed, wheel loads and braking into trailer sounds, one frame at a time. UpdateTowed calls
 * Update while the trailer is towed, and the timers count down only in the frames that reach them.
 * FallSilent ends the two loops, which would otherwise play on once the updates stop.
 */
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>Decides when a towed trailer rattles, sways, bounces and breathes brake air. Speeds are in km/h.</summary>
internal sealed class TrailerNoises(TrailerAudio audio)
{
    private const float ChainSpeed = 30;
    private const float SwingSpeed = 50;
    private const float BounceSpeed = 60;
    private const float FadeInSpan = 20;

    // Newtons by which one wheel's load exceeds that of the wheel before it.
    private const float Bump = 15000;
    private const float HardBump = 30000;

    private const float SecondsBetweenBumps = 4;
    private const int PuffsBeforePause = 6;

    private float nextBouncePlay = 10;
    private float bumpLockOut = SecondsBetweenBumps;
    private float lastDownforce = 10000;
    private float brakePlayWait = 0.5f;
    private int brakePlayCount;

    public void Update(float speed, ReadOnlySpan<WheelState> wheels, bool isBraking)
    {
        Loop(audio.chain, speed - ChainSpeed);
        Loop(audio.swing, speed - SwingSpeed);
        if (speed > BounceSpeed)
            Bounce();

        DoWheelBumpAudio(wheels);
        if (isBraking)
            BrakeAir(speed);
    }

    public void FallSilent()
    {
        audio.chain.Stop();
        audio.swing.Stop();
    }

    private void Loop(AudioSource source, float overThreshold)
    {
        // At 40 km/h the chain is 10 over its threshold and gets 10 / 20, half of NoiseVolume; the
        // swing gets there at 60.
        source.Volume = Calc.Lerp(0, audio.NoiseVolume, overThreshold / FadeInSpan);
        if (overThreshold < 0)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }

    private void Bounce()
    {
        // Runs only above BounceSpeed, so slowing down holds the countdown where it is.
        nextBouncePlay -= Time.Delta;
        if (nextBouncePlay > 0)
            return;

        nextBouncePlay = Rng.Int(2, 15);
        audio.PlayBounceSound(isMid: Rng.Int(0, 2) == 1);
    }

    private void DoWheelBumpAudio(ReadOnlySpan<WheelState> wheels)
    {
        bumpLockOut -= Time.Delta;
        for (int i = 0; i < wheels.Length && bumpLockOut < 0; i++)
        {
            // The first wheel is measured against the last one read in an earlier pass. A step
            // from 20000 to 38000 is 18000 and plays the mid sound; one above 30000 plays the
            // other. Either starts the lock-out, which also ends this loop.
            float suspensionForceDelta = wheels[i].VerticalForce - lastDownforce;
            lastDownforce = wheels[i].VerticalForce;
            if (suspensionForceDelta <= Bump)
                continue;

            audio.PlayBounceSound(isMid: suspensionForceDelta <= HardBump);
            bumpLockOut = SecondsBetweenBumps;
        }
    }

    private void BrakeAir(float speed)
    {
        brakePlayWait -= Time.Delta;
        if (brakePlayWait >= 0 || MathF.Abs(speed) <= 0.5f)
            return;

        audio.PlayBrakePressedSound();
        // Five puffs are each followed by 0.6 s of braking; the sixth wraps the count to 0 and
        // brings the 1.8 s pause.
        brakePlayCount = (brakePlayCount + 1) % PuffsBeforePause;
        brakePlayWait = brakePlayCount == 0 ? 1.8f : 0.6f;
    }
}
