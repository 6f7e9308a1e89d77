using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.AdPlacements.Installation;

/// <summary>The shop's free gems for an advert: the placement, its item and its unlock.</summary>
public sealed class AdPlacementsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<FreeGemShopAdPlacementModel>().AsImplementedInterfaces();
        bind.Transient<FreeGemShopAdPlacementController>().AsImplementedInterfaces().AsSelf();
        bind.Factory<IFeatureUnlockPersistence, IFreeGemShopAdPlacementUnlockModifier, FreeGemShopAdPlacementUnlockModel>();
    }
}
