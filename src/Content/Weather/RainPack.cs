using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Weather;

/// <summary>
/// What a rain puts into the world: the rain round the camera with the drops on the cab's glass, and the spray and puddles of
/// the wheels. Everything is particles, and kept sparse: the rain is near the camera only, and the haze does the rest.
/// </summary>
public sealed class RainPack : IContentPack
{
    public const string System = "Misc/RainSystem";
    public const string Tyres = "Misc/RainParticles/Tire";
    public const string Puddles = "Misc/RainParticles/Puddles";

    private static readonly Color Water = Color.Hex(0xDCE3EA);

    public void Register()
    {
        Resources.Register(System, BuildSystem);
        Resources.Register(Tyres, BuildTyres);
        Resources.Register(Puddles, BuildPuddles);
    }

    private static Node BuildSystem()
    {
        var system = new Node("RainSystem").With(
            new RainEffect(),
            new AudioSource { Clip = WeatherSounds.Rain, Group = MixerGroups.Environment, Loop = true, Volume = 0 });

        // Long thin streaks, each drawn as far as it falls in a twentieth of a second.
        system.AddChild("RainFallParticleSystem").Add(new ParticleEmitter(new Material("RainStreak", "RainStreak"))
        {
            Volume = new Vector3(26, 8, 22),
            Gravity = Vector3.Zero,
            Velocity = new Vector3(0.6f, -11, 0.4f),
            Speed = (0, 1.5f),
            Spread = 180,
            Lifetime = (0.9f, 1.3f),
            Size = (0.02f, 0.035f),
            Stretch = 0.05f,
            Color = Water.WithAlpha(0.5f),
            FadeIn = 0.05f,
            FadeOut = 0.1f,
            Capacity = 2400,
        });

        // Rings where drops hit the road round the truck.
        system.AddChild("Rain")
            .Add(Ripples(width: 22, lifetime: (0.25f, 0.45f), size: (0.05f, 0.09f), growth: 4, alpha: 0.35f, fadeOut: 0.8f));

        system.AddChild(WindscreenDropsSpace.Build());
        return system;
    }

    /// <summary>The water thrown back by a pair of wheels, and the mist that hangs behind the vehicle.</summary>
    private static Node BuildTyres()
    {
        var tyres = new Node("Tire");
        foreach (var side in (ReadOnlySpan<string>)["Left", "Right"])
        {
            tyres.AddChild(new Node(side) { LocalEulerAngles = new Vector3(-12, 180, 0) }).Add(new ParticleEmitter
            {
                Volume = new Vector3(0.35f, 0.2f, 0.3f),
                Spread = 24,
                Speed = (3, 7),
                Gravity = new Vector3(0, -6, 0),
                Drag = 1.5f,
                Lifetime = (0.6f, 1.1f),
                Size = (0.35f, 0.6f),
                Growth = 4,
                Color = Water.WithAlpha(0.3f),
                Capacity = 300,
            });
        }

        tyres.AddChild(new Node("Mist") { LocalPosition = new Vector3(0, 1, 0), LocalEulerAngles = new Vector3(0, 180, 0) })
            .Add(new ParticleEmitter
            {
                Volume = new Vector3(2.4f, 1.2f, 3),
                Spread = 40,
                Speed = (1, 3),
                Drag = 0.8f,
                Lifetime = (1.2f, 2),
                Size = (1.4f, 2.2f),
                Growth = 2.5f,
                Color = Water.WithAlpha(0.14f),
                FadeIn = 0.25f,
                Capacity = 300,
            });
        return tyres;
    }

    /// <summary>Ripples in the water on the road, and the droplets that jump from them, about the truck.</summary>
    private static Node BuildPuddles()
    {
        var puddles = new Node("Puddles");
        puddles.AddChild("Puddles", new Vector3(0, 0.04f, 0))
            .Add(Ripples(width: 16, lifetime: (0.5f, 0.9f), size: (0.08f, 0.14f), growth: 5, alpha: 0.3f, fadeOut: 0.9f));
        puddles.AddChild(new Node("Splash") { LocalPosition = new Vector3(0, 0.05f, 0), LocalEulerAngles = new Vector3(-90, 0, 0) })
            .Add(new ParticleEmitter
            {
                Volume = new Vector3(16, 26, 0),
                Spread = 25,
                Speed = (0.8f, 1.6f),
                Gravity = new Vector3(0, -9.8f, 0),
                Lifetime = (0.2f, 0.35f),
                Size = (0.015f, 0.03f),
                Stretch = 0.03f,
                Color = Water.WithAlpha(0.5f),
                Capacity = 500,
            });
        return puddles;
    }

    /// <summary>Rings on the wet road over an area 26 m long: whole from the start, fading as they spread.</summary>
    /// <param name="width">Metres across the road.</param>
    private static ParticleEmitter Ripples(float width, Between lifetime, Between size, float growth, float alpha, float fadeOut) =>
        new()
        {
            Volume = new Vector3(width, 0, 26),
            Flat = true,
            Lifetime = lifetime,
            Size = size,
            Growth = growth,
            Color = Water.WithAlpha(alpha),
            FadeIn = 0,
            FadeOut = fadeOut,
            Capacity = 400,
        };
}
