/*
 * Pairs a player with an avatar in GetAvatarUserDataResponse; either value is null when the JSON
 * leaves it out.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

public sealed class AvatarUserDataDto
{
    [JsonPropertyName("playFabId")] public string? PlayFabId { get; set; }

    /// <summary>The player's stored avatar text.</summary>
    [JsonPropertyName("avatarJson")] public string? AvatarJson { get; set; }
}
