using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Installation;

/// <summary>The chain seasons' and chain restaurants' stand-ins, until the chains are built.</summary>
public sealed class RestaurantChainsStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<NoRunningChainSeason>().As<IChainSeasonsCollectionProvider>().As<IChainSeasonUnlockProvider>();
        bind.Single<StandInChainRestaurantCollection>().As<IChainRestaurantCollectionProvider>();
    }
}
