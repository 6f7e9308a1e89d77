using R3;

namespace Brasserio.Packages.ServerCalls.Progress;

/// <summary>Both sides of one operation: what it reports is kept and handed to every later observer.</summary>
public sealed class Progression<T> : IOperationProgress<T>, IProcess<T>, IDisposable
{
    private readonly ReactiveProperty<bool> _start = new(false);
    // A present null is a success too: the flag tells it apart from none yet.
    private readonly ReactiveProperty<(bool Present, T? Value)> _success = new((false, default));
    private readonly ReactiveProperty<float> _progress = new(0f);
    private readonly ReactiveProperty<Exception?> _error = new(null);

    public Progression()
    {
        Start = _start.Where(started => started).Select(_ => Unit.Default);
        Success = _success.Where(s => s.Present).Select(s => s.Value!);
        Error = _error.Where(e => e is not null).Select(e => e!);
    }

    public Observable<Unit> Start { get; }

    public Observable<T> Success { get; }

    public ReadOnlyReactiveProperty<float> Progress => _progress;

    public Observable<Exception> Error { get; }

    public void OnStart() => _start.Value = true;

    public void OnProgress(float progress) => _progress.Value = Math.Clamp(progress, 0f, 1f);

    public void OnSuccess(T result)
    {
        _progress.Value = 1f;
        _success.Value = (true, result);
    }

    public void OnError(Exception error) => _error.Value = error;

    public void Dispose()
    {
        _start.Dispose();
        _success.Dispose();
        _progress.Dispose();
        _error.Dispose();
    }
}
