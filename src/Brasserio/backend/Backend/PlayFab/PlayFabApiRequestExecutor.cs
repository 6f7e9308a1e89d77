using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using R3;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// Each attempt gets <see cref="BackendConfig.Timeout"/>; a failed one is logged and, up to
/// <see cref="BackendConfig.ErrorRetryCount"/> attempts in all, tried again after <see cref="BackendConfig.TimeoutShort"/>.
/// Whether the backend is usable is asked once, at the call. Time-outs and pauses run on the game's clock.
/// </summary>
public sealed class PlayFabApiRequestExecutor : IPlayFabApiRequestExecutor
{
    public const string NotConnectedMessage = "Not connected to PlayFab";

    private readonly IBackendConnectionService _connection;
    private readonly TimeProvider _clock;
    private readonly ILogger _logger;
    private readonly OutageLog _outage = new();

    public PlayFabApiRequestExecutor(IBackendConnectionService connection, TimeProvider clock, ILogger logger)
    {
        _connection = connection;
        _clock = clock;
        _logger = logger;
    }

    /// <summary>No answer, a time-out or a busy server: the network's condition, which a later attempt may pass.</summary>
    public static bool IsNetworkCondition(Exception error) =>
        error is TimeoutException or PlayFabBackendException { ErrorCode: PlayFabErrorCode.ConnectionError };

    public Observable<TResult> SendRequest<TRequest, TResult>(TRequest request, Action<TRequest, Observer<TResult>, CancellationToken> requestAction)
    {
        if (!_connection.IsBackendAvailable.CurrentValue)
            return Observable.Throw<TResult>(new PlayFabException(PlayFabErrorCode.NotLoggedIn, NotConnectedMessage));
        return Observable.Create<TResult>(observer =>
        {
            var slot = new SerialDisposable();
            var failures = 0;
            void Attempt() => slot.Disposable = TimedAttempt(request, requestAction, _clock).Subscribe(observer.OnNext, result =>
            {
                if (result.IsSuccess)
                {
                    if (_outage.Answered()) _logger.Info("[PlayFab] the server answers again");
                    observer.OnCompleted();
                    return;
                }
                // The network's condition is said once per outage, as a warning, each attempt only for the developer;
                // any other answer is a fault.
                if (IsNetworkCondition(result.Exception))
                {
                    _logger.Debug("[PlayFab] {0} attempt {1} failed: {2}", typeof(TRequest).Name, failures + 1, result.Exception.Message);
                    if (_outage.Failed()) _logger.Warning("[PlayFab] " + result.Exception.Message + " Calls wait and try again.");
                }
                else _logger.Error(result.Exception.Message, result.Exception);
                if (++failures >= BackendConfig.ErrorRetryCount) observer.OnCompleted(result);
                else slot.Disposable = Observable.Timer(BackendConfig.TimeoutShort, _clock).Subscribe(_ => Attempt());
            });
            Attempt();
            return slot;
        });
    }

    /// <summary>One issue of the operation, failed with a <see cref="TimeoutException"/> when it has not ended in time.</summary>
    internal static Observable<T> TimedAttempt<TRequest, T>(TRequest request, Action<TRequest, Observer<T>, CancellationToken> requestAction,
        TimeProvider clock) =>
        Observable.Create<T>(observer =>
        {
            var abort = new CancellationTokenSource();
            var timer = Observable.Timer(BackendConfig.Timeout, clock).Subscribe(_ =>
            {
                abort.Cancel();
                observer.OnCompleted(Result.Failure(new TimeoutException($"No answer within {BackendConfig.Timeout.TotalSeconds:0} s.")));
            });
            try
            {
                requestAction(request, observer, abort.Token);
            }
            catch (Exception e)
            {
                observer.OnCompleted(Result.Failure(e));
            }
            return Disposable.Create(() =>
            {
                timer.Dispose();
                abort.Cancel();
                abort.Dispose();
            });
        });
}
