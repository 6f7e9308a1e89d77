using System.Text.Json.Serialization;
using Brasserio.Features.EventRestaurants;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

/// <summary>No "activeEvent": no event restaurant is scheduled now.</summary>
public sealed class ActiveEventRestaurantResponse
{
    [JsonPropertyName("activeEvent")] public EventRestaurantDto? ActiveEvent { get; set; }
}
