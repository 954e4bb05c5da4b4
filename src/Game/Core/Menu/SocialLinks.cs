using System.Text.Json;

namespace FifthWheel.Game.Core.Menu;

/// <summary>The addresses of the maker's pages, set in a table. They are empty until there are such pages.</summary>
public static class SocialLinks
{
    public const string TablePath = "Misc/Json/SocialLinks";

    /// <summary>The empty text for a network that has no address, or that is unknown.</summary>
    public static string AddressOf(string network)
    {
        using var table = JsonDocument.Parse(Resources.Require<string>(TablePath));
        return table.RootElement.TryGetProperty(network, out JsonElement address) ? address.GetString() ?? "" : "";
    }
}
