/*
 * Holds the slot records that AvatarCustomizationSlotCollectionPersistence completes and indexes.
 */
namespace Brasserio.Features.Customization.Persistence;

public sealed class AvatarCustomizationSlotCollectionSavegame
{
    public List<AvatarCustomizationSlotSavegame> SlotSavegames = new();
}
