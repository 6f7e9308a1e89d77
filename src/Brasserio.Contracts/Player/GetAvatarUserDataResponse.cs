/*
 * Returns the avatars, written after the inherited success and error; null when unset.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

public sealed record GetAvatarUserDataResponse : CloudScriptResponse
{
    [JsonPropertyName("avatars")]
    public AvatarUserDataDto[]? Avatars { get; init; }
}
