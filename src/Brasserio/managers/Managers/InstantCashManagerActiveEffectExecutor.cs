using Brasserio.Features.CollectibleCash;
using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// Pays the jar's step amount into the cash every second of an assigned manager's instant cash ability, the first
/// one second after the start; each payment reads the step anew, so a change of income changes the later ones.
/// </summary>
public sealed class InstantCashManagerActiveEffectExecutor : AbstractDisposableFeature, IInstantCashManagerActiveEffectExecutor
{
    private static readonly TimeSpan PaymentInterval = TimeSpan.FromSeconds(1);
    private readonly Subject<double> _floatingCash = new();

    public InstantCashManagerActiveEffectExecutor(IManagerCollectionProvider managers, ICashModifier cash, ICollectibleCashProvider collectibleCash,
        TimeProvider clock)
    {
        _floatingCash.AddTo(Disposer);
        foreach (var manager in managers.All.Where(m => m.ActiveEffect.Effect == ManagerActiveEffect.InstantCash))
        {
            var loop = new SerialDisposable().AddTo(Disposer);
            manager.ActiveEffect.IsActive.Subscribe(active =>
            {
                loop.Disposable = active && manager.IsAssigned.CurrentValue
                    ? Observable.Interval(PaymentInterval, clock).Subscribe(_ =>
                    {
                        var amount = collectibleCash.TotalValue;
                        cash.Add(amount);
                        _floatingCash.OnNext(amount);
                    })
                    : null;
            }).AddTo(Disposer);
        }
    }

    public Observable<double> OnTriggerFloatingCash => _floatingCash;
}
