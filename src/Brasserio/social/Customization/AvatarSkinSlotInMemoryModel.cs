/*
 * Keeps two attachments for a slot: the one shown and the one kept. A trial choice changes only
 * the shown one, and a reset brings back the kept one; nothing is written to the savegame. Both
 * start at 0 until a caller, such as AvatarSkinSlotFacade for a following slot, sets them.
 */
using Brasserio.Features.Customization.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>A slot kept in memory only: the local avatar's slots without items, and every slot of another player's avatar.</summary>
public sealed class AvatarSkinSlotInMemoryModel : AbstractDisposableFeature, IAvatarSkinSlotModifier
{
    private readonly ReactiveProperty<int> _attachmentId;
    private readonly ReactiveProperty<int> _persistentAttachmentId;

    public AvatarSkinSlotInMemoryModel(AvatarSkinSlotType skinSlotType, IAvatarCustomizationData data)
    {
        SkinSlotType = skinSlotType;
        IsGameItem = data.GetIsGameItem(skinSlotType);
        _attachmentId = new ReactiveProperty<int>(0).AddTo(Disposer);
        _persistentAttachmentId = new ReactiveProperty<int>(0).AddTo(Disposer);
    }

    public bool IsGameItem { get; }
    public bool HasPermanentChange { get; private set; }
    public AvatarSkinSlotType SkinSlotType { get; }
    public ReadOnlyReactiveProperty<int> AttachmentId => _attachmentId;
    public ReadOnlyReactiveProperty<int> PersistentAttachmentId => _persistentAttachmentId;

    /// <summary>
    /// With 3 kept, setting 5 as not persistent shows 5 and still keeps 3, and a reset shows 3
    /// again. Setting 5 as persistent changes both.
    /// </summary>
    public void SetAttachmentId(int value, bool isPersistent)
    {
        if (isPersistent)
        {
            _persistentAttachmentId.Value = value;
            HasPermanentChange = true;
        }
        // The shown value comes last, so whoever reacts to it already reads the new kept value.
        _attachmentId.Value = value;
    }

    public void ResetTempAttachmentId() => _attachmentId.Value = _persistentAttachmentId.Value;

    public void SetHasPermanentChange(bool value) => HasPermanentChange = value;
}
