/*
 * Registers the resolvers and the income boost collection under their interfaces, which is how
 * they receive one another. The factories cover what those classes create themselves:
 * IncomeBoostCollectionModel its one provider, BoostResolver an adapter per provider.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Managers;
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
        // The first two type arguments are what Create takes, in the order BoostResolver passes
        // them: provider, then mode.
        bind.Factory<IBoostFactorProvider, BoostFactorAdapter.FactorType, BoostFactorAdapter, BoostFactorAdapter>();
        bind.Eager<IncomeBoostCollectionModel>().AsImplementedInterfaces();
        bind.Eager<AreaBoostResolver>().AsImplementedInterfaces();
        bind.Eager<GlobalBoostResolver>().AsImplementedInterfaces();
        bind.Eager<BoostResolver>().AsImplementedInterfaces();
    }
}
