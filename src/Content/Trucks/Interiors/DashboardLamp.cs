namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>What the dashboard's shader makes of a vertex's tag: Shaders/Cab/Dashboard.glsl repeats the numbers.</summary>
public enum DashboardLamp : byte
{
    /// <summary>Numbers and marks, back-lit while the engine runs and brighter with the lamps on.</summary>
    Print = 40,
    Needle = 41,
    Park = 42,
    LeftIndicator = 43,
    RightIndicator = 44,
    Retarder = 45,
    HighBeam = 46,

    /// <summary>The glass of a display, which glows faintly while the engine runs.</summary>
    Screen = 47,
}
