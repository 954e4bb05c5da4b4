namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>One roof of a cab.</summary>
/// <param name="Name">The cabin option that it stands for.</param>
/// <param name="Rise">Its height above the eaves.</param>
/// <param name="Slope">How far its front leans back for each metre that it rises.</param>
/// <param name="Rounding">The radius of its upper edges.</param>
public sealed record RoofShape(string Name, float Rise, float Slope, float Rounding)
{
    /// <summary>The height of the flat band above the windscreen that has room for windows, lamps or a name.</summary>
    public float Brow => Rise - Rounding;

    public bool IsTall => Brow > 0.25f;
}
