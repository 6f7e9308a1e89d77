using R3;

namespace Brasserio.Features.Customization;

/// <summary>
/// A slot as the avatar hands it out: reads and resets act on the slot alone, a new attachment also goes to the slots
/// that follow it (the Face's skin colour to every skin-coloured part, the Torso's outfit to the clothes).
/// </summary>
public sealed class AvatarSkinSlotFacade : IAvatarSkinSlotModifier
{
    private readonly IAvatarSkinSlotModifier _slot;
    private readonly IAvatarSkinSlotModifier[] _followers;

    public AvatarSkinSlotFacade(IAvatarSkinSlotModifier slot, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier> slots)
    {
        _slot = slot;
        _followers = slot.SkinSlotType.ToAdditionalSkinSlotTypes().Select(type => slots[type]).ToArray();
        // The followers start out wearing, and keeping, what their leading slot shows.
        SetAttachmentId(slot.AttachmentId.CurrentValue, true);
    }

    public bool IsGameItem => _slot.IsGameItem;
    public bool HasPermanentChange => _slot.HasPermanentChange;
    public AvatarSkinSlotType SkinSlotType => _slot.SkinSlotType;
    public ReadOnlyReactiveProperty<int> AttachmentId => _slot.AttachmentId;
    public ReadOnlyReactiveProperty<int> PersistentAttachmentId => _slot.PersistentAttachmentId;

    public void SetAttachmentId(int value, bool isPersistent)
    {
        _slot.SetAttachmentId(value, isPersistent);
        foreach (var follower in _followers) follower.SetAttachmentId(value, isPersistent);
    }

    public void ResetTempAttachmentId() => _slot.ResetTempAttachmentId();

    public void SetHasPermanentChange(bool value) => _slot.SetHasPermanentChange(value);
}
