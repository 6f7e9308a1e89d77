using Brasserio.Features.Customization.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend.PlayerProfiles;

namespace Brasserio.Features.Customization;

/// <summary>Another player's avatar, kept in memory only and filled from the record the backend gave.</summary>
public sealed class AvatarCustomizationInMemoryModel : AbstractDisposableFeature, IAvatarCustomizationProvider
{
    private readonly AvatarSkinSlots _slots;

    public AvatarCustomizationInMemoryModel(IFactory<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel> inMemorySlots,
        IFactory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier> facades) =>
        _slots = new AvatarSkinSlots(AvatarSkinSlots.Ascending.Select(slot => (IAvatarSkinSlotModifier)inMemorySlots.Create(slot)).ToList(), facades);

    public IAvatarSkinSlotModifier this[AvatarSkinSlotType slotType] => _slots[slotType];
    public IReadOnlyList<IAvatarSkinSlotModifier> SkinSlots => _slots.All;

    /// <summary>
    /// Keeps each slot of a downloaded avatar that differs from what is shown. The record comes from another player: a slot
    /// this game does not have is passed over (the player record factory has already logged it), never thrown on.
    /// </summary>
    public void Apply(AvatarCustomizationDto record)
    {
        foreach (var slot in record.Slots)
        {
            if (slot is null || !Enum.IsDefined(slot.SlotType)) continue;
            var target = _slots[slot.SlotType];
            if (target.AttachmentId.CurrentValue != slot.AttachmentId) target.SetAttachmentId(slot.AttachmentId, true);
        }
    }
}
