using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Career.Badge;

/// <summary>
/// The medal "Ranks" and how it spells a level: stars count to five, parts are added with every five levels, and the
/// colour changes with every twenty-five.
/// </summary>
public sealed class BadgeModel : Component
{
    private const int LevelsPerTier = 25;

    /// <summary>Which of the five stars show, so that any number of them is centred.</summary>
    private static readonly string[] StarPatterns = ["3", "24", "234", "1245", "12345"];

    /// <summary>The parts, with the first and the last block of five levels in a tier that show them.</summary>
    private static readonly (string Path, int From, int To)[] Parts =
        [("Exhaust/Small", 1, 1), ("Exhaust/Big", 2, 4), ("Back/Mid", 2, 4), ("Back/InSide", 3, 4), ("Back/Side", 4, 4), ("Ribbon", 4, 4)];

    public Color[] colors = [Color.White];
    public Color[] colorChrome = [Color.White];

    public void SetLevel(int level)
    {
        var (tier, inTier) = Math.DivRem(level - 1, LevelsPerTier);
        var material = Node.Require<MeshRenderer>("Stars/1").Material;
        material.SetColor("_Color", colors[tier % colors.Length]);
        material.SetColor("_Color2", colorChrome[Math.Min(tier / colors.Length, colorChrome.Length - 1)]);

        var (block, stars) = Math.DivRem(inTier, StarPatterns.Length);
        foreach (var star in Node.Require("Stars").Children)
            star.Active = StarPatterns[stars].Contains(star.Name);
        foreach (var (path, from, to) in Parts)
            Node.Require(path).Active = block >= from && block <= to;
    }
}
