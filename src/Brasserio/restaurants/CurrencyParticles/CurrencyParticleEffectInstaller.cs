using Brasserio.Services.StartRoutes;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CurrencyParticles.Installation;

/// <summary>The currency bursts of the game scope: their layer, the icon pool, the request model, the locations and the controller.</summary>
public sealed class CurrencyParticleEffectInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CurrencyParticlesEffectView>();
        bind.Single<CurrencyParticleEffectItemView.Pool>();
        bind.Single<CurrencyParticlesEffectModel>().AsImplementedInterfaces();
        bind.Single<CurrencyParticleLocationsModel>().AsImplementedInterfaces();
        bind.Eager<CurrencyParticlesEffectController>();
        CashBurstRoute.Bind(bind);
    }
}
