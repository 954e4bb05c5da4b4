using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

public enum SurfaceType
{
    Hard,
    Soft,
}

/// <summary>What one kind of surface does to a tyre, and what the tyre leaves on it.</summary>
public sealed class GroundMaterial(PhysicsMaterial physicsMaterial)
{
    public PhysicsMaterial PhysicsMaterial => physicsMaterial;

    /// <summary>Factor of the tyres' grip; dry asphalt is 1.</summary>
    public float Grip { get; set; } = 1;

    /// <summary>Rolling resistance on top of the tyres' own, as a share of the load.</summary>
    public float Drag { get; init; }

    public SurfaceType SurfaceType { get; init; }

    public GroundMarksRenderer? MarksRenderer { get; init; }

    public GroundParticleEmitter? ParticleEmitter { get; init; }
}

/// <summary>The scene's ground materials. Without it, every surface is bare asphalt.</summary>
public sealed class GroundMaterialManager : Component
{
    private static GroundMaterialManager? current;

    public List<GroundMaterial> GroundMaterials { get; } = [];

    internal static GroundMaterial? Find(PhysicsMaterial surface)
    {
        if (current is not { IsRunning: true })
            return null;
        foreach (var ground in current.GroundMaterials)
        {
            if (ground.PhysicsMaterial == surface)
                return ground;
        }

        return null;
    }

    protected override void OnEnable() => current = this;
}
