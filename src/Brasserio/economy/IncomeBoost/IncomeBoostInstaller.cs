/*
 * Binds the factories of the boost factor models, then the income boost collection and the
 * resolvers, and last a neutral model for each feature the boosts draw on.
 * PreserveExistingDefaults keeps a neutral model from displacing a binding made earlier, and an
 * ordinary binding made later takes over from it, so the real feature's installer may run before
 * or after this one.
 */
using Autofac;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.Boosts;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Managers;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.IncomeBoost.Installation;

/// <summary>Boost resolution for the game scope: the resolvers, the income boost collection and their factories.</summary>
public sealed class IncomeBoostInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<DefaultPermanentBoostFactorModel, DefaultPermanentBoostFactorModel>();
        bind.Factory<DefaultTemporaryBoostFactorModel, DefaultTemporaryBoostFactorModel>();
        bind.Factory<GlobalTemporaryIncomeBoostFactorModel, GlobalTemporaryIncomeBoostFactorModel>();
        bind.Factory<IBoostFactorProvider, BoostFactorAdapter.FactorType, BoostFactorAdapter, BoostFactorAdapter>();
        bind.Eager<IncomeBoostCollectionModel>().AsImplementedInterfaces();
        bind.Eager<AreaBoostResolver>().AsImplementedInterfaces();
        bind.Eager<GlobalBoostResolver>().AsImplementedInterfaces();
        bind.Eager<BoostResolver>().AsImplementedInterfaces();

        // Neutral until their features are built; those features' installers then bind the real ones.
        bind.Single<NeutralAdCampaignModel>().As<IAdCampaignProvider>().PreserveExistingDefaults();
        // A constructor that requires one of these interfaces could not be resolved if nothing
        // were bound to it, so a neutral binding may go only once a real one is there in each
        // scope that uses this installer.
        bind.Single<NeutralFriendBoostAggregationModel>().As<IFriendBoostAggregationProvider>().PreserveExistingDefaults();
        bind.Single<NeutralEventSeasonPassBoostModel>().As<IEventSeasonPassBoostModel>().PreserveExistingDefaults();
        bind.Single<NeutralRestaurantTierCollectionModel>().As<IRestaurantTierCollectionProvider>().PreserveExistingDefaults();
        // One class serves both the active and the passive effect collection. Autofac picks the
        // default per interface, so a real binding for just one of them replaces that one and
        // leaves the other neutral.
        bind.Single<NeutralManagerEffectFacadeCollection>().As<IManagerActiveEffectFacadeCollectionProvider>()
            .As<IManagerPassiveEffectFacadeCollectionProvider>().PreserveExistingDefaults();
    }
}
