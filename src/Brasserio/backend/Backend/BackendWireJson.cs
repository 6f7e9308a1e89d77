using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Contracts;

namespace Brasserio.Services.Backend;

/// <summary>
/// What the game sends to its server and reads back beside the shared records of <see cref="ContractsJson"/> (the
/// cloud-script results, the account service's payloads, the A/B tests' configurations), made at compile time. The
/// options of each client still decide names and strictness; a record left out of both is refused rather than served
/// by reflection.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Brasserio.Services.Backend.PlayFab.Dtos.Responses.ActiveEventRestaurantResponse), TypeInfoPropertyName = "ActiveEventRestaurantResponse")]
[JsonSerializable(typeof(Brasserio.Services.Backend.PlayFab.Dtos.Responses.ActiveEventSeasonResponse), TypeInfoPropertyName = "ActiveEventSeasonResponse")]
[JsonSerializable(typeof(Brasserio.Services.Backend.PlayFab.Dtos.Responses.ActiveEventFestivalResponse), TypeInfoPropertyName = "ActiveEventFestivalResponse")]
[JsonSerializable(typeof(Brasserio.Packages.Lumeo.AbTestConfigurationDto), TypeInfoPropertyName = "AbTestConfigurationDto")]
[JsonSerializable(typeof(Brasserio.Services.Backend.Lumeo.LumeoRequestData.Text), TypeInfoPropertyName = "LumeoRequestText")]
[JsonSerializable(typeof(Brasserio.Services.Backend.PlayFab.HttpPlayFabClient.EmptyBody), TypeInfoPropertyName = "EmptyBody")]
[JsonSerializable(typeof(Brasserio.Services.Halvard.EmptyPayload), TypeInfoPropertyName = "EmptyPayload")]
[JsonSerializable(typeof(Brasserio.Services.Halvard.RawPayload), TypeInfoPropertyName = "RawPayload")]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "TextMap")]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>), TypeInfoPropertyName = "ReadOnlyTextMap")]
[JsonSerializable(typeof(IReadOnlyDictionary<string, object>), TypeInfoPropertyName = "ReadOnlyObjectMap")]
[JsonSerializable(typeof(IReadOnlyDictionary<string, JsonElement>), TypeInfoPropertyName = "ReadOnlyElementMap")]
[JsonSerializable(typeof(JsonElement), TypeInfoPropertyName = "JsonElement")]
[JsonSerializable(typeof(string), TypeInfoPropertyName = "String")]
[JsonSerializable(typeof(bool), TypeInfoPropertyName = "Boolean")]
[JsonSerializable(typeof(int), TypeInfoPropertyName = "Int32")]
[JsonSerializable(typeof(long), TypeInfoPropertyName = "Int64")]
[JsonSerializable(typeof(double), TypeInfoPropertyName = "Double")]
[JsonSerializable(typeof(float), TypeInfoPropertyName = "Single")]
[JsonSerializable(typeof(decimal), TypeInfoPropertyName = "Decimal")]
internal sealed partial class BackendWireJson : JsonSerializerContext
{
    /// <summary>The resolver of the clients' options: the shared records, then the game's own.</summary>
    // Made on first use: an initializer here could run before the generated one of Default, and a null is left out of the combination.
    public static IJsonTypeInfoResolver Wire => _wire ??= JsonTypeInfoResolver.Combine(ContractsJson.Default, Default);

    private static IJsonTypeInfoResolver? _wire;
}
