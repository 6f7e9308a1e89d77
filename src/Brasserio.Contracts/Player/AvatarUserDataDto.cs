/*
 * Pairs a player with an avatar under fixed JSON names; either may be null, so check both.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

public sealed record AvatarUserDataDto
{
    [JsonPropertyName("playFabId")]
    public string? PlayFabId { get; init; }

    /// <summary>The player's stored avatar text.</summary>
    [JsonPropertyName("avatarJson")]
    public string? AvatarJson { get; init; }
}
