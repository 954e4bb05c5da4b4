namespace FifthWheel.Platform.Physics;

/// <summary>What a surface is made of: how bodies slide and bounce on it. Tyres look it up among the ground materials.</summary>
[Shared]
public sealed record PhysicsMaterial(string Name, float Friction, float Bounce = 0)
{
    /// <summary>Also stands for a collider without a material.</summary>
    public static readonly PhysicsMaterial Asphalt = new("Asphalt", 0.6f);
    public static readonly PhysicsMaterial Grass = new("Grass", 0.5f);
    public static readonly PhysicsMaterial Gravel = new("Gravel", 0.6f);
    public static readonly PhysicsMaterial Sand = new("Sand", 0.7f);

    /// <summary>Guard rails and bodywork: slippery, so that a glancing blow scrapes along instead of snagging.</summary>
    public static readonly PhysicsMaterial Metal = new("Metal", 0.2f, 0.05f);
}
