using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer;

/// <summary>What the dealer's layout hands to its rules: templates to clone, and the looks that mark a choice.</summary>
[Shared]
public sealed class DealerLook
{
    /// <summary>The button of a chassis, a cabin, an accessory, a bar or a lamp.</summary>
    public required Node templateChassis { get; init; }

    /// <summary>The button of an engine or a gearbox.</summary>
    public required Node templateEngine { get; init; }

    public required Sprite chassisSprite { get; init; }

    public required Sprite selectedChassisSprite { get; init; }

    /// <summary>The small drawing on a button, by its menu and its name.</summary>
    public required Func<string, string, Sprite?> Pictogram { get; init; }

    public required Material accessoriesRedMat { get; init; }

    public required Material accessoriesGreenMat { get; init; }

    public required Material barsBlueMat { get; init; }
}
