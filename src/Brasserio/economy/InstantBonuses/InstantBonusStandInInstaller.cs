using Autofac;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;

namespace Brasserio.Features.InstantBonuses.Installation;

/// <summary>
/// What the instant bonuses need from features that have not landed yet. Each binding gives way to the real one:
/// it keeps a binding made before it and is replaced by any made after it. The cash jar's installer, which runs
/// first, already gives the idle cash, cards, business hours and occupied tables stand-ins these share.
/// </summary>
public sealed class InstantBonusStandInInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<StandInCurrencyParticles>().As<ICurrencyParticlesEffectModifier>().PreserveExistingDefaults();
        bind.Single<StandInSceneNavigationData>().As<ISceneNavigationData>().PreserveExistingDefaults();
        bind.Single<StandInTablesCountUnlockModel>().As<ITablesCountUnlockProvider>().As<ITablesUnlockProvider>().PreserveExistingDefaults();
        bind.Single<StandInCustomerSpawnStrategy>().AsSelf().As<ICustomerSpawnStrategy>().PreserveExistingDefaults();
        bind.Eager<StandInInstantCashSpawner>().PreserveExistingDefaults();
        bind.Instance<ISoundEffectService>(SilentSoundEffectService.Instance).PreserveExistingDefaults();
    }
}
