using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>The avatar as the backend keeps it in the player's public user data.</summary>
public sealed class AvatarCustomizationDto
{
    [JsonPropertyName("slots")] public List<AvatarCustomizationSlotDto> Slots { get; set; } = [];
}

/// <summary>The avatar's writer, made at compile time: the player's own avatar is written as the game starts.</summary>
[JsonSerializable(typeof(AvatarCustomizationDto))]
internal sealed partial class AvatarCustomizationJson : JsonSerializerContext;
