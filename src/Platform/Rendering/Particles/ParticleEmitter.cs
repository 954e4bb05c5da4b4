namespace FifthWheel.Platform.Rendering;

/// <summary>A value drawn evenly between two bounds. A single number converts to a range of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>Spray, smoke, rain and drops. Particles leave along the node's +z; every setting may change while they fly.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleEmitter(Material? material = null)
    {
        Material = material ?? Rendering.Materials.Particle;
        Shadows = ShadowCasting.Off;
        ReceivesShadows = false;
    }

    /// <summary>While off, <see cref="Rate"/> starts nothing new; what is flying lives on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second. A negative rate counts as none.</summary>
    public float Rate { get; set; }

    public int Capacity { get; set; } = 1000;

    /// <summary>Particles stay behind in the world. Otherwise they move with the node, and all vectors here are local.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>How far a particle's heading may stray from +z, in degrees.</summary>
    public float Spread { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }
    public Between Size { get; set; } = 0.2f;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The size at the end of life, as a factor of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The share of life over which a particle appears.</summary>
    public float FadeIn { get; set; } = 0.1f;

    /// <summary>The share of life over which it vanishes.</summary>
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Added to the motion of every living particle: a wind.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Added likewise, away from the node.</summary>
    public float RadialSpeed { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How fast a particle loses its own speed, per second.</summary>
    public float Drag { get; set; }

    public ParticleNoise Noise { get; } = new();
    public ParticleTrail Trail { get; } = new();
    public ParticleCollision Collision { get; } = new();

    /// <summary>Draws a particle as a streak as long as the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Particles lie level, as ripples do, and do not face the camera.</summary>
    public bool Flat { get; set; }
}
