/*
 * Turns the start of an instant customers ability into a single spawn signal and then cuts its
 * running phase short through Deactivate.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>The instant customers ability of an assigned manager brings one burst of guests and ends itself a second later.</summary>
public sealed class InstantCustomersManagerActiveEffectExecutor : AbstractDisposableFeature, IInstantCustomersManagerActiveEffectExecutor
{
    public const double DelaySeconds = 1;
    private readonly Subject<Unit> _spawnCustomers = new();

    public InstantCustomersManagerActiveEffectExecutor(IManagerCollectionProvider managers, TimeProvider clock)
    {
        _spawnCustomers.AddTo(Disposer);
        foreach (var manager in managers.All.Where(m => m.ActiveEffect.Effect == ManagerActiveEffect.InstantCustomers))
        {
            // Pairwise needs two values, so an ability found already running on subscription
            // causes no burst; only a change from false to true does.
            manager.ActiveEffect.IsActive.Pairwise().Where(pair => !pair.Previous && pair.Current).Subscribe(_ =>
            {
                // Without an assignment neither burst nor timer starts, and the ability runs for
                // its normal duration.
                if (!manager.IsAssigned.CurrentValue) return;
                _spawnCustomers.OnNext(Unit.Default);
                // Deactivate also starts the full cooldown; it does nothing if the phase has ended
                // by then.
                Observable.Timer(TimeSpan.FromSeconds(DelaySeconds), clock)
                    .Subscribe(_ => manager.ActiveEffect.Deactivate()).AddTo(Disposer);
            }).AddTo(Disposer);
        }
    }

    public Observable<Unit> OnSpawnCustomers => _spawnCustomers;
}
