using static Brasserio.Features.Customization.AvatarSkinSlotType;

namespace Brasserio.Features.Customization.Views;

/// <summary>One category block of the editor and its tiles, each a slot and the attachment it puts on.</summary>
public sealed record AvatarEditorCategory(AvatarSkinSlotCategory Category, IReadOnlyList<(AvatarSkinSlotType Slot, int AttachmentId)> Tiles);
