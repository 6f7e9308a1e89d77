using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.Backend;

/// <summary>
/// The base of the features that poll the backend: once at the start, then on each period's tick and on each return
/// from pause, but never twice within one period, and only while the feature says it can.
/// </summary>
public abstract class AbstractPollingFeature : AbstractDisposableFeature, IInitializable
{
    private readonly IDispatcher _dispatcher;
    private readonly TimeProvider _clock;
    private readonly int _pollSeconds;
    private DateTime _lastFetchAt;

    /// <param name="clock">The clock of the period: the network's real one, whatever the game's clock does.</param>
    protected AbstractPollingFeature(IDispatcher dispatcher, TimeProvider clock, int pollSeconds)
    {
        _dispatcher = dispatcher;
        _clock = clock;
        _pollSeconds = pollSeconds;
    }

    public virtual void Initialize()
    {
        Observable.Interval(TimeSpan.FromSeconds(_pollSeconds), _clock).Subscribe(_ => PollIfDue()).AddTo(Disposer);
        _dispatcher.OnApplicationPauseLeave().Subscribe(_ => PollIfDue()).AddTo(Disposer);
        PollNow();
    }

    /// <summary>Performs one poll.</summary>
    protected abstract void OnPollEvent();

    /// <summary>Whether a poll may run now; asked only once the period has passed.</summary>
    protected abstract bool CanPoll();

    private void PollIfDue()
    {
        if (EnoughTimePassed() && CanPoll()) PollNow();
    }

    // Strictly more than the period: a resume and a tick at the same moment make one request, not two.
    private bool EnoughTimePassed() => (_clock.GetUtcNow().UtcDateTime - _lastFetchAt).TotalSeconds > _pollSeconds;

    /// <summary>Polls at once, as the start does, and counts the period from now. The time is taken first: a poll that fails still counts.</summary>
    protected void PollNow()
    {
        _lastFetchAt = _clock.GetUtcNow().UtcDateTime;
        OnPollEvent();
    }
}
