using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayerProfiles;

/// <summary>The avatar as the backend keeps it in the player's public user data.</summary>
public sealed class AvatarCustomizationDto
{
    [JsonPropertyName("slots")] public List<AvatarCustomizationSlotDto> Slots { get; set; } = [];
}
