using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Driving;

// The water that the wheels throw up. The weather hands the emitters over when it begins to rain.
public sealed partial class TruckController
{
    private const float SplashFromKph = 10;
    private const float MistFromKph = 20;

    public ParticleEmitter? mistEmmission;
    public ParticleEmitter? leftSplashEmission;
    public ParticleEmitter? rightSplashEmission;
    public ParticleEmitter? trailerMistEmmission;
    public ParticleEmitter? trailerLeftSplashEmission;
    public ParticleEmitter? trailerRightSplashEmission;

    /// <summary>Particles a second. A drizzle, below an intensity of 0.4, leaves too little water on the road for any.</summary>
    public static float SprayRate(float speedInKph, float fromKph, float rainIntensity) =>
        Math.Max(0, speedInKph - fromKph) * Math.Max(0, rainIntensity - 0.4f) * 1.75f;

    /// <summary>Puts the splashes at the wheels of the first axle or of the last.</summary>
    public void SetRainSplashPosition(bool isFront)
    {
        var axle = vehicle.axles[isFront ? 0 : ^1];
        leftSplashEmission?.Node.Position = axle.leftWheel.Node.Position;
        rightSplashEmission?.Node.Position = axle.rightWheel.Node.Position;
    }

    private void ThrowSpray()
    {
        var mist = SprayRate(speedInKph, MistFromKph, rainIntensity);
        var splash = SprayRate(speedInKph, SplashFromKph, rainIntensity);
        mistEmmission?.Rate = mist;
        leftSplashEmission?.Rate = splash;
        rightSplashEmission?.Rate = splash;

        float towed = SceneRegistry.isTrailerConnected ? 1 : 0;
        trailerMistEmmission?.Rate = towed * mist;
        trailerLeftSplashEmission?.Rate = towed * splash;
        trailerRightSplashEmission?.Rate = towed * splash;
    }
}
