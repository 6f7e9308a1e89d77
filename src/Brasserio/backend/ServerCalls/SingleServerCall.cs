/*
 * Keeps the data of one attempt while the state machine it is given keeps the state. The To
 * methods store the result or error first and then move the machine, whose State drives the
 * handlers added through the On methods. Those handlers are subscriptions collected in one
 * disposer, so they end together. Select builds a second call on the same machine, so both change
 * state as one.
 */
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>One attempt of a call: its state, progress, result and error. Disposing it ends every subscription made through it.</summary>
public sealed class SingleServerCall<TResult> : IMutableServerCall<TResult>
{
    /// <summary>
    /// Handed in and shared with the calls Select makes; Dispose leaves it alone.
    /// </summary>
    private readonly IServerCallStateMachine _machine;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<float> _progress = new(0f);
    private TResult? _result;
    private Exception? _error;

    public SingleServerCall(IServerCallStateMachine machine)
    {
        _machine = machine;
        _progress.AddTo(_disposer);
    }

    public ServerCallState State => _machine.State.CurrentValue;

    public void ToSent() => _machine.Send();

    public void Progress(float progress) => SetProgress(Math.Clamp(progress, 0f, 1f));

    /// <summary>
    /// The result must be stored before Succeed, because the success handlers run from the state
    /// change and read it. Progress reaches 1 before they run.
    /// </summary>
    public void ToSuccess(TResult result)
    {
        _result = result;
        SetProgress(1f);
        _machine.Succeed();
    }

    // A late answer to a call disposed with its game has no one left to tell.
    private void SetProgress(float progress)
    {
        if (!_progress.IsDisposed) _progress.Value = progress;
    }

    public void ToTimeout() => _machine.Timeout();

    public void ToError(Exception error)
    {
        _error = error;
        _machine.Fail();
    }

    public void ToCancel() => _machine.Cancel();

    public IServerCall<TResult> OnSent(Action handler) => When(ServerCallState.Sent, handler);

    /// <summary>
    /// Subscribing to a disposed property would throw, so a late registration is dropped and the
    /// chain goes on.
    /// </summary>
    public IServerCall<TResult> OnProgress(Action<float> handler)
    {
        if (_progress.IsDisposed) return this;
        _progress.Subscribe(handler).AddTo(_disposer);
        return this;
    }

    /// <summary>
    /// A null result skips the handler unless triggerOnNullResult is set. A value type is never
    /// null, so an int result of 0 is delivered. The state property replays its current value, so a
    /// handler added after success runs at once.
    /// </summary>
    public IServerCall<TResult> OnSuccess(Action<TResult> handler, bool triggerOnNullResult = false)
    {
        _machine.State.Where(s => s == ServerCallState.Success).Subscribe(_ =>
        {
            if (_result is not null || triggerOnNullResult) handler(_result!);
        }).AddTo(_disposer);
        return this;
    }

    public IServerCall<TResult> OnError(Action<Exception> handler)
    {
        _machine.State.Where(s => s == ServerCallState.Error).Subscribe(_ => handler(_error!)).AddTo(_disposer);
        return this;
    }

    public IServerCall<TResult> OnCancel(Action handler) => When(ServerCallState.Cancel, handler);

    public IServerCall<TResult> OnTimeout(Action handler) => When(ServerCallState.Timeout, handler);

    /// <summary>An attempt on the same state whose result is mapped; registered first, so its handlers see the mapped values.</summary>
    public IServerCall<M> Select<M>(Func<TResult, M> mapper)
    {
        var mapped = new SingleServerCall<M>(_machine);
        mapped.AddTo(_disposer);
        OnProgress(mapped.Progress);
        OnSuccess(result => mapped._result = mapper(result));
        OnError(error => mapped._error = error);
        return mapped;
    }

    private IServerCall<TResult> When(ServerCallState state, Action handler)
    {
        _machine.State.Where(s => s == state).Subscribe(_ => handler()).AddTo(_disposer);
        return this;
    }

    public void Dispose() => _disposer.Dispose();
}
