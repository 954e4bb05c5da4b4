namespace FifthWheel.Content.Trucks.Finishes;

/// <summary>
/// What the vehicle shaders make of a vertex's tag; Shaders/Vehicles/Tags.glsl repeats the numbers. The tag also decides which
/// material a face gets: see <see cref="VehicleMesh"/>.
/// </summary>
public enum VehicleTag : byte
{
    Plain = 0,

    /// <summary>Takes the owner's colour, and the skin picture over it.</summary>
    Paint = 1,

    /// <summary>Takes the owner's colour where the skin picture does not reach.</summary>
    BarePaint = 2,

    /// <summary>Inside the cab: stays clean, and is lit by the cab light.</summary>
    Upholstery = 3,
    Honeycomb = 4,
    Perforated = 5,
    TreadPlate = 6,

    /// <summary>The dark gap between two painted panels, which gives way to the paint as it narrows below a pixel.</summary>
    ShutLine = 7,

    Glass = 16,

    /// <summary>The first of the lamp circuits: lit while the engine runs.</summary>
    RunningLamp = 32,
    LowBeam = 33,
    HighBeam = 34,

    /// <summary>Glows with the low beam and flares up under braking.</summary>
    TailLamp = 35,
    ReverseLamp = 36,

    /// <summary>Left or right, by the side of the vehicle that it is on.</summary>
    Indicator = 37,
    MarkerLamp = 38,
}
