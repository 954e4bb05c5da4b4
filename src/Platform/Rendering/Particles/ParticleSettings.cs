namespace FifthWheel.Platform.Rendering;

/// <summary>Makes particles wander.</summary>
public sealed class ParticleNoise
{
    /// <summary>The largest speed that the wandering adds.</summary>
    public float Strength { get; set; }

    /// <summary>Changes of direction a second.</summary>
    public float Frequency { get; set; } = 1;
}

/// <summary>A fading ribbon behind particles.</summary>
public sealed class ParticleTrail
{
    /// <summary>The share of new particles that get a trail.</summary>
    public float Ratio { get; set; }

    /// <summary>How long the trail lingers, in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>As a factor of the particle's size.</summary>
    public float Width { get; set; } = 0.7f;
}

/// <summary>What stops particles.</summary>
public sealed class ParticleCollision
{
    /// <summary>The height of the floor, measured from the emitter's node; none when null.</summary>
    public float? Floor { get; set; }

    /// <summary>The share of its speed that a particle keeps at the floor. With none it dies there.</summary>
    public float Bounce { get; set; }

    /// <summary>Boxes that wipe away the particles they touch: each a node, and bounds in that node's space.</summary>
    public List<(Node Node, Bounds Box)> Wipers { get; } = [];
}
