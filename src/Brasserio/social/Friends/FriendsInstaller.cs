using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.Customization;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Features.PlayerRatings;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.PlayerVisits.Persistence;
using Brasserio.Features.Leaderboard;
using Brasserio.Features.Leaderboard.Views;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Friends.Installation;

/// <summary>
/// The friends of the game scope: the friend slots and profiles, the boost slots, the shared friend boost and the facades,
/// adding friends and the invite, and the Friends tab with its info panel; the HUD widget's controller.
/// </summary>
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
        bind.Transient<FriendBoostHudController>().As<IInjectableViewController<FriendBoostHudView>>().AsSelf();

        bind.Eager<FriendLinkingModel>().As<IFriendLinkingModifier>();

        bind.Instance(PlayerRatingConfig.Default);
        bind.Factory<IFriendFacade, FriendsListItemView, FriendsListItemController, FriendsListItemController>();
        bind.Single<FriendsListController>();
        // The Friends page is built with the social hub, the first time the hub opens.
        bind.Single<FriendsHubPage>().As<ISocialHubPage>().AsSelf();
        bind.Single(c => new FriendsInfoPanelView(c.Resolve<PanelCanvas>()));
        bind.Eager<FriendsInfoPanelController>();

        bind.Eager<PlayerRatingModel>().As<IPlayerRatingModifier>();
        bind.Factory<IPlayerVisitPersistence, PlayerVisitModel, PlayerVisitModel>();
        bind.Eager<PlayerVisitCollectionModel>().As<IPlayerVisitCollectionProvider>();
        bind.Eager<PlayerProfileSelectionModel>().As<IPlayerProfileSelectionModifier>().As<IPlayerProfileSelectionProvider>();
        bind.Eager<VisitRandomPlayerModel>().As<IVisitRandomPlayerProvider>();
        bind.Single(c => new PlayerProfilePanelView(c.Resolve<PanelCanvas>(), c.Resolve<Customization.Skins.AvatarCustomizationConfig>().AvatarSkeletonData,
            c.Resolve<ActorSkins.IActorSkinConfig>().SkeletonData, c.Resolve<Stars.Views.StarsConfig>(), c.Resolve<PlayerRatingConfig>(), c.Resolve<R3.FrameProvider>()));
        bind.Eager<PlayerProfilePanelController>();

        bind.Single<LocalPlayerProfileModel>();
        bind.Eager<LeaderboardModel>().As<ILeaderboardProvider>().AsSelf();
        bind.Instance(FriendsLeaderboardConfig.Default);
        bind.Factory<ILeaderboardRankProvider, FriendsLeaderboardItemView, FriendsLeaderboardItemController, FriendsLeaderboardItemController>();
        bind.Single<FriendsLeaderboardController>();
        bind.Single<LeaderboardHubPage>().As<ISocialHubPage>().AsSelf();
        FriendsRoutes.Bind(bind);
    }

    private sealed class SkinFactory(IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, Customization.Skins.AvatarCustomizationSkinModel> skins)
        : IFactory<IAvatarCustomizationProvider, AvatarAttachmentUpdateMode, IAvatarCustomizationSkinModifier>
    {
        public IAvatarCustomizationSkinModifier Create(IAvatarCustomizationProvider avatar, AvatarAttachmentUpdateMode mode) => skins.Create(avatar, mode);
    }
}
