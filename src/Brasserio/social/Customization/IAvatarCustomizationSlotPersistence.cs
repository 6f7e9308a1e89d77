using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Customization.Persistence;

public interface IAvatarCustomizationSlotPersistence : IRecordPersistence<AvatarCustomizationSlotSavegame>
{
    AvatarSkinSlotType AvatarSkinSlotType { get; }

    /// <summary>The kept attachment; every value lands in the record at once.</summary>
    ReactiveProperty<int> AttachmentId { get; }
}
