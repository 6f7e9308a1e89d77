using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

public sealed record UpdatePlayerRatingResultDto
{
    /// <summary>A refusal with this code counts as processed, like a success: the rating is stored already.</summary>
    public const int AlreadyProcessedErrorCode = 1000;

    [JsonPropertyName("playFabId")]
    public string? PlayFabId { get; init; }

    [JsonPropertyName("success")]
    public bool Success { get; init; }

    [JsonPropertyName("error")]
    public string? Error { get; init; }

    [JsonPropertyName("errorCode")]
    public int ErrorCode { get; init; }
}
