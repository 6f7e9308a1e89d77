using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

public sealed class UpdatePlayerRatingResultDto
{
    /// <summary>A refusal with this code counts as processed, like a success.</summary>
    public const int AlreadyProcessedErrorCode = 1000;

    [JsonPropertyName("playFabId")] public string? PlayFabId { get; set; }
    [JsonPropertyName("success")] public bool Success { get; set; }
    [JsonPropertyName("error")] public string? Error { get; set; }
    [JsonPropertyName("errorCode")] public int ErrorCode { get; set; }
}
