using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Designs;

/// <summary>A maker of trucks.</summary>
/// <param name="Key">What saved games and resource paths call it. Players only ever see <paramref name="Name"/>.</param>
/// <param name="Shield">The dark plate behind the emblem, about one unit high and centred on the origin.</param>
/// <param name="Emblem">The bright shapes on it.</param>
public sealed record Marque(string Key, string Name, Vector2[] Shield, Vector2[][] Emblem)
{
    /// <summary>A bridge in a nut.</summary>
    public static readonly Marque Halden = new("Man", "Halden", Outline.Circle(0.58f, 6),
    [
        Outline.Of(
            (0, 0.07f), (0.15f, 0.07f), (0.15f, 0.29f), (0.29f, 0.2f), (0.29f, -0.2f), (0.15f, -0.29f), (0.15f, -0.07f),
            (0, -0.07f)).Symmetric(),
    ]);

    /// <summary>The pole star.</summary>
    public static readonly Marque Nordvik = new(
        "Scania", "Nordvik", Outline.Of((0, 0.62f), (0.52f, 0), (0, -0.62f)).Symmetric().Rounded(0.08f, 2),
    [
        Outline.Of((0, 0.47f), (0.085f, 0.095f), (0.38f, 0), (0.085f, -0.095f), (0, -0.47f)).Symmetric(),
    ]);

    /// <summary>A crown.</summary>
    public static readonly Marque Aurel = new(
        "Mercedes", "Aurel", Outline.Of((0.48f, 0.5f), (0.48f, -0.22f), (0, -0.58f)).Symmetric().Rounded(0.12f, 2),
    [
        Outline.Of((0, 0.34f), (0.13f, 0.08f), (0.33f, 0.26f), (0.25f, -0.09f)).Symmetric(),
        Outline.Between(-0.24f, -0.23f, 0.24f, -0.15f),
    ]);

    /// <summary>A falcon in its stoop.</summary>
    public static readonly Marque Kestrel = new(
        "Ford", "Kestrel", Outline.Of((0.85f, 0.42f), (0.55f, -0.1f), (0, -0.5f)).Symmetric().Rounded(0.08f, 2),
    [
        Outline.Of(
            (0, 0.06f), (0.66f, 0.3f), (0.5f, 0.1f), (0.3f, 0.04f), (0.42f, 0), (0.3f, -0.11f), (0.12f, -0.14f),
            (0, -0.36f)).Symmetric(),
    ]);

    /// <summary>Three peaks.</summary>
    public static readonly Marque Ursa = new("Volvo", "Ursa", Outline.Rectangle(1.2f, 0.92f, 0.16f),
    [
        Outline.Of((0, 0.3f), (0.19f, -0.03f), (0.29f, 0.11f), (0.47f, -0.25f), (0.2f, -0.25f), (0, 0.06f)).Symmetric(),
    ]);

    /// <summary>Of the chrome round the shield, against the badge's height: wide enough to stay whole at the dealer's distance.</summary>
    private const float RimWidth = 0.09f;

    /// <summary>Metres of the chrome's edge, and of the whole badge above what carries it.</summary>
    private const float ChromeDepth = 0.012f, StandOff = 0.05f;

    public string Lettering => Name.ToUpperInvariant();

    public void DrawBadge(Panelwork p, Vector2 at, float height, float lift)
    {
        var shield = Shield.Scaled(height, height).Moved(at.X, at.Y);
        var rim = shield.Inset(-height * RimWidth);
        p.Plate(Trim.Chrome, rim, lift, 0.006f, lift - ChromeDepth);
        if (!p.IsFine)
            return;

        // The badge stands proud of the grille on a dark foot. Chrome sides that deep caught the light on one side only and
        // read, at a distance, as a bright stroke beside the emblem.
        p.Plate(Trim.GlossBlack, shield, lift - ChromeDepth, 0.003f, lift - StandOff);

        p.Panel(Trim.GlossBlack, shield, lift + 0.003f);
        foreach (var shape in Emblem)
            p.Plate(Trim.Bright, shape.Scaled(height, height).Moved(at.X, at.Y), lift + 0.01f, 0.002f, lift);
    }
}
