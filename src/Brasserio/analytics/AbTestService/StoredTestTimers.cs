using Brasserio.Features.ABTesting.Persistence;
using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>
/// The re-evaluation of the A/B models: at once, on every change of the stored tests, at the dates that lie ahead and on
/// each return from the background. Each run starts the dates' timers afresh.
/// </summary>
internal sealed class StoredTestTimers : IDisposable
{
    private readonly TimeProvider _clock;
    private readonly Func<IEnumerable<DateTime>> _dates;
    private readonly Action _evaluate;
    private readonly CompositeDisposable _subscriptions = new();
    private readonly SerialDisposable _timers = new();

    public StoredTestTimers(ILumeoPersistence store, TimeProvider clock, IDispatcher dispatcher, Func<IEnumerable<DateTime>> dates, Action evaluate)
    {
        _clock = clock;
        _dates = dates;
        _evaluate = evaluate;
        store.AbTests.ObserveCountChanged().AsUnitObservable().Merge(store.AbTests.ObserveReplace().AsUnitObservable())
            .Merge(store.AbTests.ObserveReset())
            .Subscribe(_ => Run()).AddTo(_subscriptions);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => Run()).AddTo(_subscriptions);
        _timers.AddTo(_subscriptions);
    }

    public void Run()
    {
        _evaluate();
        Reschedule();
    }

    private void Reschedule()
    {
        var timers = new CompositeDisposable();
        _timers.Disposable = timers;
        var now = _clock.GetUtcNow().UtcDateTime;
        foreach (var date in _dates())
            if (date > now) Observable.Timer(date - now, _clock).Subscribe(_ => Run()).AddTo(timers);
    }

    public void Dispose() => _subscriptions.Dispose();
}
