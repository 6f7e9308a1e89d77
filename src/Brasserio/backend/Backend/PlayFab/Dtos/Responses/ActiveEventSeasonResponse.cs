using System.Text.Json.Serialization;
using Brasserio.Features.EventSeasons;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

/// <summary>No "activeEvent": no event season is scheduled now.</summary>
public sealed class ActiveEventSeasonResponse
{
    [JsonPropertyName("activeEvent")] public EventSeasonDto? ActiveEvent { get; set; }
}
