/*
 * Adds one result per rating to the call's own outcome, read from the "results" key.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

public sealed class UpdatePlayerRatingsResponse : CloudScriptResponse
{
    [JsonPropertyName("results")] public UpdatePlayerRatingResultDto[]? UpdateResults { get; set; }
}
