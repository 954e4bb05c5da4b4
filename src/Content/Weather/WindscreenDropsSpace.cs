using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Weather;

/// <summary>
/// "RainDrops": the drops on the cab's glass, in a space of their own far below the world, where a camera of their own looks at
/// them. The rig lays the emitters out over the truck's panes; lengths here are the truck's, sixteen times over.
/// </summary>
internal static class WindscreenDropsSpace
{
    /// <summary>
    /// The emitters' own scale. The truck blows its drops about at speeds meant for a space of this size, so this sets how fast
    /// they seem to move on the glass.
    /// </summary>
    public const float EmitterScale = 0.03f;

    /// <summary>So far below the map that no other camera reaches.</summary>
    private static readonly Vector3 OutOfSight = new(0, -3000, 0);

    public static Node Build()
    {
        var space = new Node("RainDrops") { LocalPosition = OutOfSight }.With(new WindscreenDropsRig());
        var drop = new Material("WindscreenDrop", "WindscreenDrop");
        Emitter(space, "ParticleFront", Drops(drop, size: (0.14f, 0.34f), life: (3, 6), capacity: 900));
        Emitter(space, "ParticleFrontBig", Drops(drop, size: (0.4f, 0.65f), life: (4, 8), capacity: 120));
        Emitter(space, "ParticleFrontTrail", Runners(drop));
        Emitter(space, "ParticleSide", Drops(drop, size: (0.12f, 0.3f), life: (2, 4), capacity: 500));
        Emitter(space, "ParticleSideTrail", Runners(drop));

        space.AddChild("Camera").With(
            new Camera
            {
                Orthographic = true,
                OnDemand = true,
                Near = 1,
                Far = 100,
                Background = new Color(0, 0, 0, 0),
                PostProcessing = false,
                Shadows = false,
                Fog = false,
            },
            new RainDropParticle());
        return space;
    }

    private static void Emitter(Node space, string name, ParticleEmitter emitter) =>
        space.AddChild(new Node(name) { LocalScale = new Vector3(EmitterScale) }).Add(emitter);

    private static ParticleEmitter Drops(Material drop, Between size, Between life, int capacity) => new(drop)
    {
        WorldSpace = false,
        Size = size,
        Lifetime = life,
        Color = Color.White,
        FadeIn = 0.02f,
        FadeOut = 0.15f,
        Capacity = capacity,
        Trail = { Lifetime = 1, Ratio = 0.5f, Width = 0.7f },
    };

    /// <summary>The drops that gather enough water to run, leaving a wet trail.</summary>
    private static ParticleEmitter Runners(Material drop) => new(drop)
    {
        WorldSpace = false,
        Size = (0.25f, 0.4f),
        Lifetime = (0.4f, 0.8f),
        Color = Color.White,
        FadeIn = 0.02f,
        FadeOut = 0.3f,
        Capacity = 200,
        Noise = { Strength = 3, Frequency = 2 },
        Trail = { Lifetime = 0.5f, Ratio = 1, Width = 0.5f },
    };
}
