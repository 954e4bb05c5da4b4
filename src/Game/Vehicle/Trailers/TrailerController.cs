using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>The job's trailer, on the root of every trailer template. This file has the state that the truck reads.</summary>
public sealed partial class TrailerController : Component
{
    /// <summary>The job's factor on the load that the fifth wheel bears; 0 for none.</summary>
    public float truck5wheelPressure;

    /// <summary>The articulation as a steer value: about 1.12 at a right angle to the truck.</summary>
    public float angle;

    /// <summary>The body is bare metal, whose shine follows the daylight.</summary>
    public bool isMetallic;

    /// <summary>The part that a job's colour paints.</summary>
    public Material? ColorMaterial;

    private readonly Grime grime = new();

    public ref float dirtiness => ref grime.dirtiness;

    public ref float dustiness => ref grime.dustiness;

    public ref bool isRaining => ref grime.isRaining;

    public ref bool rained => ref grime.rained;

    public ref bool dried => ref grime.dried;
}
