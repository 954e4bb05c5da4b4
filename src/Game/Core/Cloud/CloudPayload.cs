using System.Text.Json;

namespace FifthWheel.Game.Core.Cloud;

/// <summary>
/// The saved game's bytes: the root record as JSON. A payload is checked whole before anything of it is stored, so that a
/// damaged or foreign one is refused as a whole.
/// </summary>
public static class CloudPayload
{
    public const int Version = 1;

    public static byte[] Encode(CloudSave.PlayerData data) =>
        JsonSerializer.SerializeToUtf8Bytes(data, CloudSave.CloudJson.Default.PlayerData);

    /// <summary>None when the bytes are not a whole, consistent root record of this version.</summary>
    public static CloudSave.PlayerData? Decode(byte[] bytes)
    {
        CloudSave.PlayerData? data;
        try
        {
            data = JsonSerializer.Deserialize(bytes, CloudSave.CloudJson.Default.PlayerData);
        }
        catch (JsonException)
        {
            return null;
        }

        return data is not null && CloudCheck.IsWhole(data) ? data : null;
    }

    /// <summary>The names of the payload's companies, the current profile's first, as a player would know the save; none if unnamed.</summary>
    public static string? Companies(CloudSave.PlayerData data)
    {
        var names = data.pmdSsdjgzxw.OrderBy(profile => profile.ID != data.CurrentProfile)
            .Select(profile => profile.CompanyName.Trim()).Where(name => name.Length > 0).Distinct().ToList();
        return names.Count > 0 ? string.Join(", ", names) : null;
    }
}
