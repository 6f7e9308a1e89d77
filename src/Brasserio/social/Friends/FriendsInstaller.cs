using Autofac;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Friends.Installation;

/// <summary>The friends of the game scope: the friend slots and profiles, the boost slots, the shared friend boost and the facades the friends list binds.</summary>
public sealed class FriendsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<PlayerProfileModel, PlayerProfileModel>();
        bind.Factory<FriendModel, FriendModel>();
        // Friends' skins are handed out by their interface, which the profiles hold.
        bind.Single<IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>>(c =>
            new SkinFactory(c.Resolve<IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, Customization.Skins.AvatarCustomizationSkinModel>>()));
        bind.Eager<PlayerProfileModelFactory>().As<IPlayerProfileModelFactory>();
        bind.Eager<FriendCollectionModel>().As<IFriendCollectionProvider>();

        bind.Factory<IFriendProvider, FriendFacade, FriendFacade>();
        bind.Factory<IFriendBoostPersistence, FriendBoostModel, FriendBoostModel>();
        bind.Factory<DefaultFriendBoostModel, DefaultFriendBoostModel>();
        bind.Eager<FriendFacadeCollectionModel>().As<IFriendFacadeCollectionProvider>();
        bind.Single<FriendBoostCollectionModel>().As<IFriendBoostCollectionProvider>().As<IDebugFriendBoostCollectionProvider>();
        bind.Single<FriendBoostAggregationModel>().As<IFriendBoostAggregationProvider>().As<IFriendBoostAggregationModifier>()
            .As<IDebugFriendBoostAggregationModifier>();
    }

    private sealed class SkinFactory(IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, Customization.Skins.AvatarCustomizationSkinModel> skins)
        : IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>
    {
        public IAvatarCustomizationSkinModifier Create(IAvatarCustomizationProvider avatar, AvatarAttachmentUpdateMode mode) => skins.Create(avatar, mode);
    }
}
