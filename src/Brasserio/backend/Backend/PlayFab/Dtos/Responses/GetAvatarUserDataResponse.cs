/*
 * Adds the avatar entries to the common outcome; Avatars stays null when the key is absent.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

public sealed class GetAvatarUserDataResponse : CloudScriptResponse
{
    [JsonPropertyName("avatars")] public AvatarUserDataDto[]? Avatars { get; set; }
}
