using System.Text.Json;
using Brasserio.Packages.Extensions;
using Brasserio.Packages.ServerCalls.Progress;
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// Drives one attempt: runs the executor, follows what it reports, and times the attempt out when its progress stands
/// still for the request's time-out. A time-out aborts the exchange, so a late answer never arrives.
/// </summary>
public sealed class ServerCallExecution<TRequestData, TResult> : IDisposable where TRequestData : IServerCallRequest
{
    public const string KNoInternetErrorText = "ServiceUnavailable";

    private readonly ICallExecutor<TRequestData, TResult> _executor;
    private readonly TRequestData _request;
    private readonly IMutableServerCall<TResult> _attempt;
    private readonly TimeProvider _time;
    private readonly IServerCallLogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly CancellationTokenSource _abort = new();
    private bool _disposed;

    public ServerCallExecution(ICallExecutor<TRequestData, TResult> executor, TRequestData request, IMutableServerCall<TResult> attempt,
        TimeProvider time, IServerCallLogger logger)
    {
        _executor = executor;
        _request = request;
        _attempt = attempt;
        _time = time;
        _logger = logger;
        ExecuteCall();
        SetupTimeout();
    }

    /// <summary>Whether the exchange was told to stop: after a time-out or a cancel.</summary>
    public bool IsAborted => _abort.IsCancellationRequested;

    private void ExecuteCall()
    {
        _logger.Trace(_request, "Trying to execute server call");
        try
        {
            ExecuteCallExecutor();
        }
        catch (Exception e)
        {
            HandleError("Local Execution")(e);
        }
        _logger.Trace(_request, "Server Call successfully executed. Waiting for a server response...");
    }

    private void ExecuteCallExecutor()
    {
        var progress = OperationProgress.Create<TResult>(process => _executor.ExecuteServerCall(_request, process, _abort.Token));
        progress.Start.Subscribe(_ => _attempt.ToSent()).AddTo(_disposer);
        progress.Progress.Subscribe(_attempt.Progress).AddTo(_disposer);
        progress.Success.Subscribe(HandleServerResult).AddTo(_disposer);
        progress.Error.Subscribe(HandleError("Server Execution")).AddTo(_disposer);
    }

    // Every change of progress starts the wait again; the attempt times out when a whole time-out passes without one.
    private void SetupTimeout()
    {
        var stall = new SerialDisposable().AddTo(_disposer);
        var last = float.NaN;
        _attempt.OnProgress(p =>
        {
            if (MathF.Abs(p - last) < float.Epsilon || _disposed) return;
            last = p;
            stall.Disposable = Observable.Timer(_request.Timeout, _time).Subscribe(_ => OnStalled(stall));
        });
    }

    private void OnStalled(SerialDisposable stall)
    {
        stall.Dispose();
        if (_attempt.State is ServerCallState.Success or ServerCallState.Error or ServerCallState.Cancel) return;
        // Aborted first: what the time-out's handlers start (a retry, the error) must not race this exchange's answer.
        if (_attempt.State == ServerCallState.Sent) _abort.Cancel();
        _attempt.ToTimeout();
    }

    private void HandleServerResult(TResult result)
    {
        if (_attempt.State == ServerCallState.Timeout || _abort.IsCancellationRequested) return;
        _logger.Trace(_request, "Successfully extracted result: {0}", new IndentedJson(result));
        if (result is not null)
        {
            _attempt.ToSuccess(result);
        }
        else if (!_request.NullIsValidResult && typeof(TResult) != typeof(Unit))
        {
            HandleError("Result Extraction")(new ServerCallWithoutResultException<TResult>());
        }
        else
        {
            _attempt.ToSuccess(result!);
            _logger.Trace(_request, "Server call returned without result, but that's a valid result");
        }
    }

    private Action<Exception> HandleError(string step) => exception =>
    {
        if (_attempt.State != ServerCallState.Timeout) _attempt.ToError(exception);
        // The queue says it once, at the level the error calls for.
        _logger.Trace(_request, "{0} occured during {1}", exception.GetType().Name, step);
    };

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _disposer.Dispose();
        if (_attempt.State is ServerCallState.Pending or ServerCallState.Sent)
        {
            _abort.Cancel();
            _attempt.ToCancel();
        }
    }

    // Written only when a log line is: most results are never logged.
    private sealed class IndentedJson(object? value)
    {
        private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

        public override string ToString()
        {
            // A build compiled ahead of time has no reflection to describe any result: it writes the result's text.
            if (!RuntimeReflection.IsAvailable) return value?.ToString() ?? "null";
            try
            {
                return JsonSerializer.Serialize(value, Options);
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or JsonException)
            {
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, "Could not deserialize Json {0}:{1}{2}", value, Environment.NewLine, e.Message);
            }
        }
    }
}
