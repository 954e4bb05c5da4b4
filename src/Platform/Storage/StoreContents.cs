/*
 * Holds the live values and converts them to and from JSON; the writer encodes a copy off the main
 * thread, and loading treats a null from decoding as damage.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FifthWheel.Platform.Storage;

/// <summary>Every stored value, in the shape of the save file.</summary>
internal sealed class StoreContents
{
    /// <summary>
    /// A save lacking this section throws on reading, so "{}" counts as damaged, not as empty.
    /// </summary>
    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Texts { get; set; } = [];

    /// <summary>
    /// Fresh dictionaries let the main thread keep changing values while the copy is encoded.
    /// </summary>
    public StoreContents Copy() => new() { Ints = new(Ints), Floats = new(Floats), Texts = new(Texts) };

    public byte[] Encode() => JsonSerializer.SerializeToUtf8Bytes(this, StoreJson.Default.StoreContents);

    /// <summary>Null unless the bytes are a whole save.</summary>
    public static StoreContents? Decode(byte[] bytes)
    {
        try
        {
            var contents = JsonSerializer.Deserialize(bytes, StoreJson.Default.StoreContents);
            // A file holding just "null" parses without an exception, and the serializer's
            // nullability check does not reach dictionary values, so both are refused here.
            return contents == null || contents.Texts.ContainsValue(null!) ? null : contents;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    RespectNullableAnnotations = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(StoreContents))]
internal sealed partial class StoreJson : JsonSerializerContext;
