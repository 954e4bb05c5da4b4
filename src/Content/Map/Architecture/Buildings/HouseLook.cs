using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

internal enum RoofKind
{
    /// <summary>The ridge runs along the street.</summary>
    Eaves,
    Mansard,
    Flat,

    /// <summary>The ridge runs back from the street, behind a pointed, a stepped or a scrolled gable.</summary>
    Gable,
    SteppedGable,
    ScrolledGable,
}

/// <summary>All that is chosen about one house.</summary>
/// <param name="Storeys">Above the ground floor.</param>
/// <param name="Shop">The name over the shop; none for a house that is only lived in.</param>
internal sealed record HouseLook(Facade Facade, Finish Roofing, RoofKind Roof, int Storeys, string? Shop = null)
{
    public const float GroundFloor = 4.3f;
    public const float Storey = 3.2f;

    public float Eaves => GroundFloor + Storeys * Storey;

    public Finish Wall => Facade.Finish;

    public bool IsModern => Facade.Pattern is Pattern.Punched or Pattern.Ribbon;

    public Finish Mouldings =>
        Facade.Pattern == Pattern.Timbered ? Finish.Matte(0x4A3223) : IsModern ? Wall.Shaded(0.8f) : Finishes.Trim;

    public static float FloorOf(int storey) => GroundFloor + storey * Storey;
}
