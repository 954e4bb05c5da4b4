/*
 * Turns records into JSON text and back for Prefs and the tables. Read and Write share one set of
 * options, whose resolver looks for a type in SavedJson first and then in TableJson. There is no
 * fallback to reflection, so a new record type must be listed in one of the two contexts, or using
 * it throws at run time.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using FifthWheel.Game.Dealer.Bars;

namespace FifthWheel.Game.Core;

/// <summary>The JSON form of saved records and of the tables. The empty text is no record.</summary>
public static partial class Records
{
    /// <summary>
    /// IncludeFields is needed for data held in public fields, which the serializer otherwise
    /// skips. The number handling writes NaN and the infinities as quoted names and reads them
    /// back; without it, writing one would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SavedJson.Default, TableJson.Default),
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string? json)
        where T : class => string.IsNullOrEmpty(json) ? null : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Null becomes the empty text, which Read turns back into null.
    /// </summary>
    public static string Write<T>(T? record)
        where T : class => record == null ? "" : JsonSerializer.Serialize(record, Options);

    // Two contexts, because both families have a Truck, a Garage and a Driver.
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(JsonClasses.Truck))]
    [JsonSerializable(typeof(JsonClasses.TruckDetail))]
    [JsonSerializable(typeof(JsonClasses.TruckCondition))]
    [JsonSerializable(typeof(JsonClasses.TruckGearBox))]
    [JsonSerializable(typeof(JsonClasses.Garage))]
    [JsonSerializable(typeof(JsonClasses.Driver))]
    [JsonSerializable(typeof(JsonClasses.Job))]
    private sealed partial class SavedJson : JsonSerializerContext;

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(PLX.TruckList))]
    [JsonSerializable(typeof(PLX.TruckData))]
    [JsonSerializable(typeof(PLX.AccessoriesList))]
    [JsonSerializable(typeof(PLX.AccessoryBarsList))]
    [JsonSerializable(typeof(PLX.BarList))]
    [JsonSerializable(typeof(BarsSelection.BarInnerItemsList))]
    [JsonSerializable(typeof(PLX.SkinList))]
    [JsonSerializable(typeof(PLX.TrailerList))]
    [JsonSerializable(typeof(PLX.JobList))]
    [JsonSerializable(typeof(PLX.GarageList))]
    [JsonSerializable(typeof(PLX.DriverList))]
    private sealed partial class TableJson : JsonSerializerContext;
}
