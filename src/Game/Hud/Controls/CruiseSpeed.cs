namespace FifthWheel.Game.Hud.Controls;

/// <summary>The set speeds of the cruise control, in km/h. They start anywhere and step along the multiples of five.</summary>
public static class CruiseSpeed
{
    /// <summary>Cruise control engages only above this.</summary>
    public const float Slowest = 30;

    private const int Step = 5;
    private const int LowestStep = 40;
    private const int HighestStep = 120;

    public static int Raised(int kph) => kph + Step > HighestStep ? kph : kph / Step * Step + Step;

    public static int Lowered(int kph) => kph - Step < LowestStep ? kph : (kph - 1) / Step * Step;

    /// <summary>What the vehicle aims for, in m/s: a little more than is shown, as a weak engine settles below its target.</summary>
    public static float Target(int kph, float hp) => (kph + kph / (hp / 800 * 130) + 1) / 3.6f;
}
