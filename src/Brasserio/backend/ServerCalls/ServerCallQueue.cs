using System.Globalization;
using R3;

namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// Makes calls: each waits until the connection is up and its executor ready, then runs attempts, retrying as its
/// request says, and reports one outcome. Calls run side by side; a finished call leaves the queue.
/// </summary>
public sealed class ServerCallQueue : IServerCallQueue
{
    public const string KNoInternetErrorText = "ServiceUnavailable";

    private readonly TimeProvider _time;
    private readonly IServerCallLogger _logger;
    private readonly IConnectionProvider _connection;
    private readonly HashSet<IDisposable> _running = [];
    private readonly OutageLog _outage = new();
    private bool _disposed;

    public ServerCallQueue(TimeProvider time, IServerCallLogger logger, IConnectionProvider connection)
    {
        _time = time;
        _logger = logger;
        _connection = connection;
    }

    /// <summary>Calls that have not ended yet.</summary>
    public int RunningCalls => _running.Count;

    public IServerCall<TResult> Request<TRequestData, TResult>(ICallExecutor<TRequestData, TResult> executor, TRequestData request)
        where TRequestData : IServerCallRequest
    {
        var callbacks = new ServerCallCallbacks<TResult>();
        if (_disposed)
        {
            callbacks.ToError(new ObjectDisposedException(nameof(ServerCallQueue)));
            return callbacks;
        }
        var run = new CallRun<TRequestData, TResult>(this, executor, request, callbacks);
        _running.Add(run);
        run.DoServerCall(0);
        return callbacks;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var run in _running.ToArray()) run.Dispose();
        _running.Clear();
    }

    private static string Hms(TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static bool IsNoInternet(Exception error) => error.ToString().Contains(KNoInternetErrorText, StringComparison.Ordinal);

    private static bool IsTransient(Exception error) => IsNoInternet(error) || RetryableErrors.IsNetworkCondition(error);

    /// <summary>One call's series of attempts; what belongs to the current attempt is ended before the next starts.</summary>
    private sealed class CallRun<TRequestData, TResult>(
        ServerCallQueue queue, ICallExecutor<TRequestData, TResult> executor, TRequestData request, ServerCallCallbacks<TResult> callbacks)
        : IDisposable where TRequestData : IServerCallRequest
    {
        private readonly SerialDisposable _attemptScope = new();
        private bool _ended;

        public void DoServerCall(int retriesSoFar)
        {
            var scope = new CompositeDisposable();
            _attemptScope.Disposable = scope;
            ServerCallExecution<TRequestData, TResult>? execution = null;
            // The execution ends first: an attempt still in flight is cancelled while its state can still change.
            Disposable.Create(() => execution?.Dispose()).AddTo(scope);
            var machine = new ServerCallStateMachine(queue._logger).AddTo(scope);
            var attempt = new SingleServerCall<TResult>(machine).AddTo(scope);
            callbacks.AddServerCall(attempt, request.NullIsValidResult);
            // Before the execution: an executor that reports at once may end the call, and this attempt with it.
            attempt.OnTimeout(() => OnTimeout(retriesSoFar, attempt));
            attempt.OnError(error => OnError(retriesSoFar, error));
            attempt.OnSuccess(_ =>
            {
                if (queue._outage.Answered()) queue._logger.Info(request, "Server Call answered: the server answers again");
                End();
            }, triggerOnNullResult: true);
            queue._connection.IsConnected.CombineLatest(executor.CanBeExecuted, (connected, ready) => connected && ready)
                .Where(go => go).Take(1)
                .Subscribe(_ => execution = new ServerCallExecution<TRequestData, TResult>(executor, request, attempt, queue._time, queue._logger))
                .AddTo(scope);
        }

        private void OnTimeout(int retriesSoFar, IMutableServerCall<TResult> attempt)
        {
            if (request.ShouldRetryOnTimeout(retriesSoFar))
            {
                queue._logger.Debug("Server Call timed out {0} times. Will retry in {1}.{2}{3}", retriesSoFar + 1, Hms(request.TimeUntilRetry),
                    Environment.NewLine, request);
                RetryLater(retriesSoFar + 1);
                return;
            }
            var text = string.Format(CultureInfo.InvariantCulture, "Server Call timed out {0} times, but will not be retried anymore.{1}{2}",
                retriesSoFar + 1, Environment.NewLine, request);
            queue._logger.Debug(text);
            attempt.ToError(new TimeoutNotRetriedException(text));
        }

        private void OnError(int retriesSoFar, Exception error)
        {
            // The request's policy is asked first: it counts the retries it was asked about.
            var retry = request.ShouldRetryOnError(error, retriesSoFar) && RetryableErrors.MayPass(error);
            if (request.IsExpectedAnswer(error)) queue._logger.Info(request, "Server Call ended with an expected answer: {0}", error.Message);
            // No answer, a time-out or a busy server is a condition of the network, not a fault: the first failure of
            // an outage is said, every call and attempt after it while it lasts is the same news.
            else if (IsTransient(error))
            {
                if (queue._outage.Failed())
                    queue._logger.Warning(request, "Server Call failed; calls wait and try again while the server does not answer: {0}", error.Message);
            }
            else queue._logger.Error(request, error, "Server Call failed with exception {0}", error.Message);
            if (retry)
            {
                queue._logger.Debug("Server Call failed. Will retry in {0}.{1}{2}", Hms(request.TimeUntilRetry), Environment.NewLine, request);
                RetryLater(retriesSoFar + 1);
                return;
            }
            queue._logger.Debug(string.Format(CultureInfo.InvariantCulture, "Server Call failed {0} times, but will not be retried anymore.{1}{2}",
                retriesSoFar + 1, Environment.NewLine, request));
            callbacks.ToError(error);
            End();
        }

        // The abandoned attempt, its execution and its subscriptions end now; the next starts after the wait.
        private void RetryLater(int retries) =>
            _attemptScope.Disposable = Observable.Timer(request.TimeUntilRetry, queue._time).Subscribe(_ => DoServerCall(retries));

        private void End()
        {
            if (_ended) return;
            _ended = true;
            queue._running.Remove(this);
            _attemptScope.Dispose();
        }

        // The caller's handlers go first, so the cancel of an attempt in flight reaches none of them.
        public void Dispose()
        {
            _ended = true;
            callbacks.Dispose();
            _attemptScope.Dispose();
        }
    }
}
