/*
 * Stores one slot's kept attachment, 0 until AvatarCustomizationSlotPersistence writes another.
 */
using Brasserio.Features.Customization;

namespace Brasserio.Features.Customization.Persistence;

public sealed class AvatarCustomizationSlotSavegame
{
    public AvatarSkinSlotType AvatarSkinSlotType;
    public int AttachmentId;
}
