namespace FifthWheel.Content.Rigs;

[Flags]
public enum AxleRole
{
    None = 0,
    Steered = 1,

    /// <summary>Driven axles have twin tyres.</summary>
    Driven = 2,
    Liftable = 4,
}

/// <param name="Z">Along the vehicle, from its origin.</param>
public readonly record struct AxlePlan(float Z, AxleRole Role = AxleRole.None)
{
    public bool Is(AxleRole role) => (Role & role) != 0;
}
