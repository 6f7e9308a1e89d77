using Brasserio.Services.StartRoutes;
using Autofac;
using Brasserio.Features.Friends;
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

namespace Brasserio.Features.FriendBoosts.Installation;

/// <summary>The friends' boost slots, the shared friend boost, the friends' facades and the HUD widget's controller.</summary>
public sealed class FriendBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IFriendProvider, FriendFacade, FriendFacade>();
        bind.Factory<IFriendBoostPersistence, FriendBoostModel, FriendBoostModel>();
        bind.Factory<DefaultFriendBoostModel, DefaultFriendBoostModel>();
        bind.Eager<FriendFacadeCollectionModel>().As<IFriendFacadeCollectionProvider>();
        bind.Single<FriendBoostCollectionModel>().As<IFriendBoostCollectionProvider>().As<IDebugFriendBoostCollectionProvider>();
        bind.Single<FriendBoostAggregationModel>().As<IFriendBoostAggregationProvider>().As<IFriendBoostAggregationModifier>()
            .As<IDebugFriendBoostAggregationModifier>();
        bind.Transient<FriendBoostHudController>().As<IInjectableViewController<FriendBoostHudView>>().AsSelf();
    }
}
