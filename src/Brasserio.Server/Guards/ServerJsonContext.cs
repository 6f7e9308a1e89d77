using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Contracts;

namespace Brasserio.Server.Guards;

/// <summary>
/// The server's own answers and files, made at compile time; the wire's shared records are <see cref="ContractsJson"/>'s.
/// The options of each use (<see cref="ServerJson"/>, the files' own) still decide names, strictness and nulls; a type
/// missing from both is refused rather than served by reflection.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Brasserio.Server.Purchases.StorePriceList.Row[]), TypeInfoPropertyName = "PurchasesStorePriceListRowRows")]
[JsonSerializable(typeof(Brasserio.Server.Purchases.ReceiptPayload), TypeInfoPropertyName = "PurchasesReceiptPayload")]
[JsonSerializable(typeof(Brasserio.Server.Faults.FaultScript.ScriptFile), TypeInfoPropertyName = "FaultsFaultScriptScriptFile")]
[JsonSerializable(typeof(Brasserio.Server.Player.ScheduleRow[]), TypeInfoPropertyName = "PlayerScheduleRowRows")]
[JsonSerializable(typeof(Brasserio.Server.AbTests.AbTestRow[]), TypeInfoPropertyName = "AbTestsAbTestRowRows")]
[JsonSerializable(typeof(Brasserio.Server.Social.NeighbourRow[]), TypeInfoPropertyName = "SocialNeighbourRowRows")]
[JsonSerializable(typeof(IReadOnlyList<Brasserio.Server.Faults.RecordedRequest>), TypeInfoPropertyName = "ListOfFaultsRecordedRequest")]
[JsonSerializable(typeof(Brasserio.Server.Guards.EmptyAnswer), TypeInfoPropertyName = "GuardsEmptyAnswer")]
[JsonSerializable(typeof(Brasserio.Server.Player.CloudScriptFunctions.ActiveEventResult), TypeInfoPropertyName = "PlayerCloudScriptFunctionsActiveEventResult")]
[JsonSerializable(typeof(Dictionary<string, object>), TypeInfoPropertyName = "ObjectMap")]
[JsonSerializable(typeof(Microsoft.AspNetCore.Mvc.ProblemDetails), TypeInfoPropertyName = "MicrosoftAspNetCoreMvcProblemDetails")]
[JsonSerializable(typeof(Microsoft.AspNetCore.Http.HttpValidationProblemDetails), TypeInfoPropertyName = "MicrosoftAspNetCoreHttpHttpValidationProblemDetails")]
[JsonSerializable(typeof(JsonElement), TypeInfoPropertyName = "JsonElement")]
[JsonSerializable(typeof(string), TypeInfoPropertyName = "String")]
[JsonSerializable(typeof(bool), TypeInfoPropertyName = "Boolean")]
[JsonSerializable(typeof(int), TypeInfoPropertyName = "Int32")]
[JsonSerializable(typeof(long), TypeInfoPropertyName = "Int64")]
[JsonSerializable(typeof(double), TypeInfoPropertyName = "Double")]
internal sealed partial class ServerJsonContext : JsonSerializerContext
{
    /// <summary>Every body and answer of the endpoints: the shared records, then the server's own.</summary>
    // Made on first use: an initializer here could run before the generated one of Default, and a null is left out of the combination.
    public static IJsonTypeInfoResolver Wire => _wire ??= JsonTypeInfoResolver.Combine(ContractsJson.Default, Default);

    private static IJsonTypeInfoResolver? _wire;
}
