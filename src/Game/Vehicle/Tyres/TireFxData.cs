using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Tyres;

/// <summary>Where one wheel has got to with its marks and particles.</summary>
internal sealed class TireFxData
{
    public GroundMarksRenderer? lastRenderer;

    /// <summary>-1 starts a new strip.</summary>
    public int lastMarksIndex = -1;
    public float marksDelta;
    public bool isRear;
    public GroundParticleEmitter? lastEmitter;

    /// <summary>-1 starts the emission afresh.</summary>
    public float lastParticleTime = -1;

    /// <summary>Seconds of slip, weighted by how hard it was.</summary>
    public float slipTime;
}
