/*
 * Relays a series of attempts to one caller. The queue hands each attempt to AddServerCall, which
 * ends the previous one and copies the new one's signals into reactive fields. The caller's
 * handlers subscribe to those fields, not to an attempt, so they stay attached across retries. An
 * attempt's error is not copied, since a retry may follow it: the queue reports the final one
 * through ToError.
 */
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// What a caller holds: it outlives the attempts and keeps the call's outcome. Each new attempt clears what the last
/// one left (sent, success, error, cancel), so a later subscriber never sees an abandoned attempt's outcome.
/// </summary>
public sealed class ServerCallCallbacks<TResult> : IServerCall<TResult>, IDisposable
{
    /// <summary>
    /// Null means not sent; each send stores a fresh object, which differs from the last value and
    /// so is published.
    /// </summary>
    private readonly ReactiveProperty<object?> _onSent = new(null);
    private readonly ReactiveProperty<float> _onProgress = new(0f);
    /// <summary>
    /// The flag keeps a default result apart from none: for an int, (true, 0) differs from (false,
    /// 0) and is published.
    /// </summary>
    private readonly ReactiveProperty<(bool Present, TResult? Value)> _success = new((false, default));
    private readonly ReactiveProperty<Exception?> _error = new(null);
    private readonly ReactiveProperty<object?> _onCancel = new(null);
    /// <summary>
    /// A subject keeps nothing: a handler added after a time-out misses it, and one added before
    /// runs again for each attempt that times out.
    /// </summary>
    private readonly Subject<Unit> _onTimeout = new();
    private readonly CompositeDisposable _disposer = new();
    private IDisposable? _currentCall;

    public ServerCallCallbacks()
    {
        _onSent.AddTo(_disposer);
        _onProgress.AddTo(_disposer);
        _success.AddTo(_disposer);
        _error.AddTo(_disposer);
        _onCancel.AddTo(_disposer);
        _onTimeout.AddTo(_disposer);
    }

    /// <summary>The success kept for later subscribers; empty while none.</summary>
    public ReadOnlyReactiveProperty<(bool Present, TResult? Value)> CallSuccessful => _success;

    public ReadOnlyReactiveProperty<Exception?> ErrorOccured => _error;

    public void AddServerCall(IServerCall<TResult> attempt, bool triggerOnNullResult)
    {
        UpdateCurrentCall(attempt as IDisposable);
        attempt.OnSent(() => _onSent.Value = new object());
        attempt.OnProgress(p => _onProgress.Value = p);
        attempt.OnSuccess(result => _success.Value = (true, result), triggerOnNullResult);
        attempt.OnCancel(() => _onCancel.Value = new object());
        attempt.OnTimeout(() => _onTimeout.OnNext(Unit.Default));
    }

    /// <summary>The call's final error, once the queue gives up.</summary>
    public void ToError(Exception error) => _error.Value = error;

    public IServerCall<TResult> OnSent(Action handler) => Keep(_onSent.Where(m => m is not null).Subscribe(_ => handler()));

    public IServerCall<TResult> OnProgress(Action<float> handler) => Keep(_onProgress.Subscribe(handler));

    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false) =>
        Keep(_success.Where(s => s.Present && (s.Value is not null || triggerOnNullResult)).Subscribe(s => handler(s.Value!)));

    public IServerCall<TResult> OnError(Action<Exception> handler) => Keep(_error.Where(e => e is not null).Subscribe(e => handler(e!)));

    public IServerCall<TResult> OnCancel(Action handler) => Keep(_onCancel.Where(m => m is not null).Subscribe(_ => handler()));

    public IServerCall<TResult> OnTimeout(Action handler) => Keep(_onTimeout.Subscribe(_ => handler()));

    /// <summary>
    /// The mapped callbacks are fed by subscriptions held here, so disposing this object stops
    /// their signals.
    /// </summary>
    public IServerCall<M> Select<M>(Func<TResult, M> mapper)
    {
        var mapped = new ServerCallCallbacks<M>();
        OnSent(() => mapped._onSent.Value = new object());
        OnProgress(p => mapped._onProgress.Value = p);
        OnCancel(() => mapped._onCancel.Value = new object());
        OnTimeout(() => mapped._onTimeout.OnNext(Unit.Default));
        OnError(mapped.ToError);
        // Reads the field itself, as OnSuccess would by default drop a null result before the
        // mapper sees it.
        Keep(_success.Where(s => s.Present).Subscribe(s => mapped._success.Value = (true, mapper(s.Value!))));
        return mapped;
    }

    /// <summary>
    /// Must run before the new attempt is wired, or it would wipe what that attempt reports at
    /// once. Progress is not cleared: it keeps its last value until the next report.
    /// </summary>
    private void UpdateCurrentCall(IDisposable? attempt)
    {
        _currentCall?.Dispose();
        _onSent.Value = null;
        _success.Value = (false, default);
        _error.Value = null;
        _onCancel.Value = null;
        _currentCall = attempt;
        attempt?.AddTo(_disposer);
    }

    private ServerCallCallbacks<TResult> Keep(IDisposable subscription)
    {
        subscription.AddTo(_disposer);
        return this;
    }

    public void Dispose() => _disposer.Dispose();
}
