/*
 * One slot of the avatar's JSON: which slot, and the attachment in it. The attributes fix the
 * stored names, so renaming a property leaves saved avatars readable.
 */
using System.Text.Json.Serialization;
using Brasserio.Features.Customization;

namespace Brasserio.Services.Backend.PlayerProfiles;

public sealed class AvatarCustomizationSlotDto
{
    /// <summary>Written as its number.</summary>
    [JsonPropertyName("slotType")] public AvatarSkinSlotType SlotType { get; set; }

    [JsonPropertyName("attachmentId")] public int AttachmentId { get; set; }
}
