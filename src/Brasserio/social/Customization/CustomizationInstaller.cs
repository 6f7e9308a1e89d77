using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Customization.Skins;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Installation;

/// <summary>The avatar and the display name of the game scope; the items' game-item models and limits are the game items' own.</summary>
public sealed class CustomizationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, AvatarCustomizationPurchaseModel>();
        bind.Factory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, IAvatarCustomizationFacade, AvatarCustomizationFacade>();
        bind.Single<CustomizationModel>().As<ICustomizationProvider>().As<ICustomizationModifier>();
        bind.Eager<AvatarCustomizationFacadeCollectionModel>().As<IAvatarCustomizationFacadeCollectionProvider>();
        bind.Single<AvatarCustomizationModel>().As<IAvatarCustomizationProvider>();
        bind.Single<AvatarCustomizationSkinCollectionModel>().As<IAvatarCustomizationSkinCollectionProvider>();
        bind.Factory<AvatarCustomizationInMemoryModel, AvatarCustomizationInMemoryModel>();
        bind.Factory<IAvatarCustomizationSlotPersistence, AvatarSkinSlotModel, AvatarSkinSlotModel>();
        bind.Factory<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel, AvatarSkinSlotInMemoryModel>();
        bind.Factory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, AvatarCustomizationSkinModel, AvatarCustomizationSkinModel>();
        bind.Factory<IAvatarCustomizationSkinModifier, IAvatarCustomizationProvider, AvatarCustomizationSkinController, AvatarCustomizationSkinController>();
        bind.Factory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier, AvatarSkinSlotFacade>();
        bind.Eager<NameCustomizationModel>().As<INameCustomizationProvider>().As<INameCustomizationModifer>();
        bind.Transient<CustomizationNameController>();
    }
}
