using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Customization.Persistence;

/// <summary>One saved slot; its attachment is written into the record on every change.</summary>
public sealed class AvatarCustomizationSlotPersistence : IAvatarCustomizationSlotPersistence
{
    public AvatarCustomizationSlotPersistence(AvatarCustomizationSlotSavegame savegame)
    {
        Savegame = savegame;
        AttachmentId = new ReactiveProperty<int>(savegame.AttachmentId);
        // Lives as long as the record: nothing outside the savegame scope holds either.
        AttachmentId.Subscribe(savegame, static (value, record) => record.AttachmentId = value);
    }

    public AvatarCustomizationSlotSavegame Savegame { get; }
    public AvatarSkinSlotType AvatarSkinSlotType => Savegame.AvatarSkinSlotType;
    public ReactiveProperty<int> AttachmentId { get; }

    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<AvatarCustomizationSlotSavegame, AvatarCustomizationSlotPersistence>(scope);
}
