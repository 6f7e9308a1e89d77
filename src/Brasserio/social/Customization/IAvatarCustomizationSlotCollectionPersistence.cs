using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Customization.Persistence;

public interface IAvatarCustomizationSlotCollectionPersistence : IRecordPersistence<AvatarCustomizationSlotCollectionSavegame>
{
    IReadOnlyDictionary<AvatarSkinSlotType, IAvatarCustomizationSlotPersistence> Slots { get; }

    /// <summary>Fails for a slot the savegame has no entry of.</summary>
    IAvatarCustomizationSlotPersistence this[AvatarSkinSlotType slotType] { get; }
}
