using Brasserio.Features.Customization.Data;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend.Profiles;
using R3;

namespace Brasserio.Features.Customization;

/// <summary>The player's own avatar: the item slots saved, the others in memory; every kept change is uploaded for other players.</summary>
public sealed class AvatarCustomizationModel : AbstractDisposableFeature, IAvatarCustomizationProvider, IInitializable
{
    private readonly IPlayerDataBackendService _backend;
    private readonly AvatarSkinSlots _slots;

    public AvatarCustomizationModel(IPlayerDataBackendService backend, IAvatarCustomizationData data,
        IAvatarCustomizationSlotCollectionPersistence persistence,
        IFactory<IAvatarCustomizationSlotPersistence, AvatarSkinSlotModel> savedSlots,
        IFactory<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel> inMemorySlots,
        IFactory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier> facades)
    {
        _backend = backend;
        var saved = AvatarSkinSlots.Ascending.Where(data.GetIsGameItem).Select(slot => (IAvatarSkinSlotModifier)savedSlots.Create(persistence[slot]));
        var inMemory = AvatarSkinSlots.Ascending.Where(slot => !data.GetIsGameItem(slot)).Select(slot => (IAvatarSkinSlotModifier)inMemorySlots.Create(slot));
        _slots = new AvatarSkinSlots(saved.Concat(inMemory).ToList(), facades);
    }

    public IAvatarSkinSlotModifier this[AvatarSkinSlotType slotType] => _slots[slotType];
    public IReadOnlyList<IAvatarSkinSlotModifier> SkinSlots => _slots.All;

    // Each kept value asks for an upload; the service sends one, 5 s after the last ask. Subscribing alone asks once per slot.
    public void Initialize() =>
        _slots.All.Select(slot => slot.PersistentAttachmentId.AsObservable()).Merge()
            .Subscribe(this, static (_, model) => model._backend.UploadAvatar(model)).AddTo(Disposer);
}
