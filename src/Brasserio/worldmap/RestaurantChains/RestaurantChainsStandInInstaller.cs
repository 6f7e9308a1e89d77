using Brasserio.Packages.Injection;

namespace Brasserio.Features.RestaurantChains.Installation;

/// <summary>The chain seasons' stand-in, until the seasons are built.</summary>
public sealed class RestaurantChainsStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Single<NoRunningChainSeason>().As<IChainSeasonsCollectionProvider>().As<IChainSeasonUnlockProvider>();
}
