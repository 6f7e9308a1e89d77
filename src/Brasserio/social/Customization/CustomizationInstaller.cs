/*
 * Registers the customization services in the game scope and sets under which types each can be
 * resolved. State models are single instances, several of them exposed through both a reading and
 * a changing interface, so writers and readers meet in the same object. Slots, skins, purchases
 * and item facades come from factories, which take their inputs at creation. Controllers handed
 * out per view are transient, and the hub view receives them through Func wrappers.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Customization.Hud;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Services.Ui;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Features.Customization.Skins;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Customization.Installation;

/// <summary>The avatar, its skins, the social hub's editor and the HUD portrait's controller, and the display name, of the game scope; the items' game-item models and limits are the game items' own.</summary>
public sealed class CustomizationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Its game items' models and their amount limits, which the game items' collection makes for every item of the kind.
        bind.Single<AvatarCustomizationGameItemModel.Factory>();
        bind.Single<AvatarCustomizationAmountConstraintModel.Factory>();
        // In these factory bindings the last type is the class built, the one before it the type
        // returned, and the ones in front the arguments of Create. Here a game item goes in and a
        // purchase comes out, which the next factory takes with a game item to make the facade, so
        // the purchase has to be made first.
        bind.Factory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, AvatarCustomizationPurchaseModel>();
        bind.Factory<IAvatarCustomizationGameItemModifier, IAvatarCustomizationPurchaseModifier, IAvatarCustomizationFacade, AvatarCustomizationFacade>();
        bind.Single<CustomizationLoadingModel>().As<ICustomizationLoadingProvider>().As<ICustomizationLoadingModifier>();
        // Both interfaces must lead to one instance: the enabled flag lives only in memory, so a
        // second model would miss a change made through the first.
        bind.Single<CustomizationModel>().As<ICustomizationProvider>().As<ICustomizationModifier>();
        bind.Eager<AvatarCustomizationFacadeCollectionModel>().As<IAvatarCustomizationFacadeCollectionProvider>();
        bind.Single(c => new SocialHubPanelView(c.Resolve<PanelCanvas>(), c.Resolve<GameUi>().Router, c.Resolve<AvatarCustomizationConfig>().AvatarSkeletonData,
            c.Resolve<IActorSkinConfig>().SkeletonData, AvatarEditorLayout.Default, new SocialHubPanelView.Wiring(
                c.Resolve<Func<IInjectableViewController<SocialPanelTabsView>>>(), c.Resolve<Func<IInjectableViewController<AvatarSkinCategoryTabItemView>>>(),
                c.Resolve<Func<IInjectableViewController<AvatarCustomizationSlotsCategoryView>>>(), c.Resolve<Func<IInjectableViewController<AvatarCustomizationSlotItemView>>>(),
                c.Resolve<Func<CustomizationNameController>>(), c.Resolve<FrameDispatcher>(), c.Resolve<IDisposer>(), c.Resolve<IEnumerable<ISocialHubPage>>())));
        bind.Eager<AvatarCustomizationPanelController>();
        bind.Single<AvatarCustomizationModel>().As<IAvatarCustomizationProvider>();
        bind.Single<AvatarCustomizationSkinCollectionModel>().As<IAvatarCustomizationSkinCollectionProvider>();
        bind.Single<AvatarSkinCategoryTabSelectionModel>().As<IAvatarSkinCategoryTabSelectionModifier>().AsSelf();
        bind.Factory<AvatarCustomizationInMemoryModel, AvatarCustomizationInMemoryModel>();
        // A saved slot is built around its persistence entry, an in-memory one from its slot type
        // alone.
        bind.Factory<IAvatarCustomizationSlotPersistence, AvatarSkinSlotModel, AvatarSkinSlotModel>();
        bind.Factory<AvatarSkinSlotType, AvatarSkinSlotInMemoryModel, AvatarSkinSlotInMemoryModel>();
        bind.Factory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, AvatarCustomizationSkinModel, AvatarCustomizationSkinModel>();
        bind.Factory<IAvatarCustomizationSkinModifier, IAvatarCustomizationProvider, AvatarCustomizationSkinController, AvatarCustomizationSkinController>();
        bind.Factory<IAvatarSkinSlotModifier, IReadOnlyDictionary<AvatarSkinSlotType, IAvatarSkinSlotModifier>, IAvatarSkinSlotModifier, AvatarSkinSlotFacade>();
        bind.Eager<NameCustomizationModel>().As<INameCustomizationProvider>().As<INameCustomizationModifer>();
        bind.Transient<AvatarCustomizationSlotItemController>().As<IInjectableViewController<AvatarCustomizationSlotItemView>>().AsSelf();
        bind.Transient<AvatarCustomizationSlotsCategoryController>().As<IInjectableViewController<AvatarCustomizationSlotsCategoryView>>().AsSelf();
        bind.Transient<AvatarSkinCategoryTabItemController>().As<IInjectableViewController<AvatarSkinCategoryTabItemView>>().AsSelf();
        // The controller keeps one view in a field and its subscriptions act on that field, so a
        // shared instance given a second portrait would stop updating the first.
        bind.Transient<AvatarProfileHudController>().As<IInjectableViewController<AvatarProfileHudView>>().AsSelf();
        bind.Transient<CustomizationNameController>();
        CustomizationRoutes.Bind(bind);
    }
}
