/*
 * Registers the friend boost objects with the injection scope. It binds neither the persistence
 * nor the table data their constructors take, so the scope has to get those elsewhere.
 */
using Brasserio.Features.Friends;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.FriendBoosts.Installation;

/// <summary>The friends' boost slots, the shared friend boost, the friends' facades and the HUD widget's controller.</summary>
public sealed class FriendBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IFriendProvider, FriendFacade, FriendFacade>();
        // Created as the concrete type because the collection hands the same slots out for play
        // and for the cheats.
        bind.Factory<IFriendBoostPersistence, FriendBoostModel, FriendBoostModel>();
        bind.Factory<DefaultFriendBoostModel, DefaultFriendBoostModel>();
        bind.Eager<FriendFacadeCollectionModel>().As<IFriendFacadeCollectionProvider>();
        bind.Single<FriendBoostCollectionModel>().As<IFriendBoostCollectionProvider>().As<IDebugFriendBoostCollectionProvider>();
        // One registration under three interfaces, so the slots extend the same timer that the HUD
        // shows and the cheats reset.
        bind.Single<FriendBoostAggregationModel>().As<IFriendBoostAggregationProvider>().As<IFriendBoostAggregationModifier>()
            .As<IDebugFriendBoostAggregationModifier>();
        bind.Transient<FriendBoostHudController>().As<IInjectableViewController<FriendBoostHudView>>().AsSelf();
    }
}
