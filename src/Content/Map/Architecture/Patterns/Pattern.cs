namespace FifthWheel.Content.Map.Architecture.Patterns;

/// <summary>
/// What the building shader draws on a surface, stored in the vertex tag. A façade pattern repeats once a bay and once a
/// storey; the others, from <see cref="Tiles"/> on, every few metres.
/// </summary>
public enum Pattern : byte
{
    None,

    // Upper storeys: rooms that light up one by one.
    Sash,
    Pediment,
    Arched,
    Shuttered,
    French,
    Timbered,
    Punched,
    Rusticated,
    Door,
    Attic,

    // Offices: cool light, whole floors at a time.
    Ribbon,
    Curtain,
    Works,

    // Lit all night.
    Shop,
    Arcade,
    Carriage,
    Lancet,

    Tiles,
    Seams,
    Ashlar,
    Brick,
    Cladding,
    Slats,
    Slabs,
    Concrete,
    Cobbles,
    Stucco,
    Clock,
    Chevrons,
    Stripes,
    Leaves,
}
