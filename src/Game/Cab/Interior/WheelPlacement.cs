namespace FifthWheel.Game.Cab.Interior;

/// <summary>Where each model's steering wheel sits when the driver's own hands hold it.</summary>
public static class WheelPlacement
{
    /// <returns>The slide along the column, metres, and the tilt, degrees; none for a model without a place of its own.</returns>
    public static (float Pos, float Rot)? Of(string brand, string model, int year) => (brand, model, year) switch
    {
        ("Man", "TGA", 2002) => (0.02f, -12.39f),
        ("Man", "TGX", 2020) => (-0.03f, -6),
        ("Scania", "R" or "S", 2016) => (0, -9),
        ("Mercedes", "Actros", 2011) => (-0.02f, -9),
        ("Volvo", "FH16", 2012) => (0.02f, 0),
        ("Ford", "Fmax", 2018) => (0.01f, -6),
        _ => null,
    };
}
