using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>
/// The falling rain round the camera: streaks that it drives through, splashes on the ground about the truck, and the sound of
/// it all. Only what is near is drawn; further off the haze and the clouds show the rain.
/// </summary>
public sealed class RainEffect : Component
{
    /// <summary>Streaks a second in a downpour. Each is a thin quad, so even these cost little.</summary>
    private const float MostStreaks = 1400;

    private const float MostSplashes = 500;

    /// <summary>How far ahead of the camera the streaks start, and how high above it, in metres.</summary>
    private const float Ahead = 13, Above = 5;

    /// <summary>
    /// Metres further ahead from the driver's seat: the nearest streaks would otherwise drift in under the roof and fall past
    /// the dashboard. From there on they fall beyond the windscreen.
    /// </summary>
    private const float CabClearance = 3.5f;

    /// <summary>0 to 1.</summary>
    public float rainIntensity;

    private ParticleEmitter? streaks, splashes;
    private Node? glassDrops;
    private AudioSource? sound;

    protected override void OnFirstFrame()
    {
        streaks = Node.Find<ParticleEmitter>("RainFallParticleSystem");
        splashes = Node.Find<ParticleEmitter>("Rain");
        sound = Node.Get<AudioSource>();
        glassDrops = Node.Find("RainDrops");
        sound?.KeepPlaying();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var truck = SceneRegistry.truckController.OrNull();
        bool inCab = truck?.isInterior == true;

        var eye = camera.Node.Position;
        var ahead = camera.Node.Forward.WithY(0);
        ahead = ahead.LengthSquared() > 0.01f ? Vector3.Normalize(ahead) : Vector3.Zero;
        streaks?.Node.Position = eye + ahead * (inCab ? Ahead + CabClearance : Ahead) + Vector3.UnitY * Above;
        streaks?.Rate = MostStreaks * rainIntensity;

        var ground = SceneRegistry.truck.OrNull()?.Position ?? eye.WithY(eye.Y - 2.5f);
        splashes?.Node.Position = ground + ahead * (Ahead / 2) + Vector3.UnitY * 0.03f;
        splashes?.Rate = MostSplashes * MathF.Max(0, rainIntensity - 0.2f);

        sound?.Volume = rainIntensity * (inCab ? 0.25f : 1);

        // The drops on the glass are only drawn while someone sits behind it.
        bool drawDrops = inCab && truck!.realTimeRainDrops && truck.rainDrops is not null;
        if (glassDrops is not null && glassDrops.Active != drawDrops)
            glassDrops.Active = drawDrops;
    }
}
