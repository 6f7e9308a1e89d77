namespace Brasserio.Features.Customization.Persistence;

/// <summary>Wraps one AvatarCustomizationSlotCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class AvatarCustomizationSlotCollectionPersistence(AvatarCustomizationSlotCollectionSavegame savegame) : IAvatarCustomizationSlotCollectionPersistence
{
    public AvatarCustomizationSlotCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
