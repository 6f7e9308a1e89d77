/*
 * Reports each rating change separately; the JSON name is "results", not the property's own name.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

public sealed record UpdatePlayerRatingsResponse : CloudScriptResponse
{
    [JsonPropertyName("results")]
    public UpdatePlayerRatingResultDto[]? UpdateResults { get; init; }
}
