using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using R3;

namespace Brasserio.Features.CurrencyParticles;

public static class CashBurstRoute
{
    // A burst is over in a fraction of a second: one after another, so any frame of a screenshot catches one in flight.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.4);

    public static void Bind(ScopeBuilder bind) =>
        bind.StartRoute("burst", "Bursts of cash icons from the cash jar to the HUD's counter, one after another.", game =>
        {
            var effect = game.Resolve<ICurrencyParticlesEffectModifier>();
            Observable.Interval(Interval, game.Resolve<TimeProvider>()).Prepend(Unit.Default)
                .Subscribe(effect, static (_, e) => e.PlayParticles(CurrencyType.Cash)).AddTo(game.Resolve<IDisposer>());
        });
}
