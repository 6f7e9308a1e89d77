/*
 * Shows one attachment while the kept one lives in the slot's persistence object. A persistent
 * change goes to both, a trial change only to the shown value, and a reset copies the kept value
 * back. The write into the savegame record is done by AvatarCustomizationSlotPersistence, which
 * listens to its own property.
 */
using Brasserio.Features.Customization.Data;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>A saved slot: keeping an attachment writes the savegame.</summary>
public sealed class AvatarSkinSlotModel : AbstractDisposableFeature, IAvatarSkinSlotModifier
{
    private readonly IAvatarCustomizationSlotPersistence _persistence;
    private readonly ReactiveProperty<int> _attachmentId;

    public AvatarSkinSlotModel(IAvatarCustomizationSlotPersistence persistence, IAvatarCustomizationData data)
    {
        _persistence = persistence;
        SkinSlotType = persistence.AvatarSkinSlotType;
        IsGameItem = data.GetIsGameItem(SkinSlotType);
        // The shown value starts from the saved one, so a trial choice does not outlast this
        // object.
        _attachmentId = new ReactiveProperty<int>(persistence.AttachmentId.Value).AddTo(Disposer);
    }

    public bool IsGameItem { get; }
    public bool HasPermanentChange { get; private set; }
    public AvatarSkinSlotType SkinSlotType { get; }
    public ReadOnlyReactiveProperty<int> AttachmentId => _attachmentId;
    /// <summary>
    /// This is the persistence's own property, not a copy, so it is not tied to this object's
    /// Disposer.
    /// </summary>
    public ReadOnlyReactiveProperty<int> PersistentAttachmentId => _persistence.AttachmentId;

    public void SetAttachmentId(int value, bool isPersistent)
    {
        // The kept value goes first, so a listener to the shown value finds both already equal.
        if (isPersistent) _persistence.AttachmentId.Value = value;
        _attachmentId.Value = value;
    }

    public void ResetTempAttachmentId() => _attachmentId.Value = _persistence.AttachmentId.Value;

    public void SetHasPermanentChange(bool value) => HasPermanentChange = value;
}
