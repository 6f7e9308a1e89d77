/*
 * Turns a batch of envelopes into one HTTP post and repeats it for as long as the retry policy
 * grants a wait. The constructor keeps address and headers in step with the endpoint document;
 * SendMessages fixes both, with the body, when it is called, and each subscription then starts its
 * own chain of Attempt calls. A failure goes through Translate before the policy and the
 * subscriber see it. The retry count lives in the policy under the batch id, so sends with the
 * same id share it.
 */
using System.Text;
using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// Posts one batch to the hub of the latest endpoint document, with its authorization, on the main thread; no answer is
/// tried again after the policy's wait (on the game's clock), a refusal or a time-out ends the call at once.
/// </summary>
public sealed class EventHubClient : IEventHubClient
{
    /// <summary>
    /// Limits each single post, not the whole send; the query string below carries its own literal
    /// 60, which does not follow this value.
    /// </summary>
    public static readonly TimeSpan DefaultOperationTimeout = TimeSpan.FromSeconds(60);
    public const string KSendMessagePath = "messages";
    public const string KSendMessageQueryParameters = "?timeout=60&api-version=2014-01";
    public const string ContentType = "application/vnd.microsoft.servicebus.json";

    private readonly TimeProvider _clock;
    private readonly IRetryPolicy _retry;
    private readonly IDataPlatformConnectivityProvider _connectivity;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReadOnlyReactiveProperty<bool> _available;
    private string? _hubAddress;
    private IReadOnlyDictionary<string, string>? _headers;

    public EventHubClient(IEndpointFetcher endpoint, IDataPlatformConnectivityProvider connectivity, IRetryPolicy retry)
    {
        _clock = connectivity.MainThreadScheduler;
        _retry = retry;
        _connectivity = connectivity;
        _available = endpoint.IsEndpointValid.CombineLatest(connectivity.ClientIsOnline, (valid, online) => valid && online)
            .ToReadOnlyReactiveProperty(endpoint.IsEndpointValid.CurrentValue && connectivity.ClientIsOnline.CurrentValue)
            .AddTo(_disposer);
        endpoint.Endpoint.Subscribe(document =>
        {
            _hubAddress = document?.Url;
            _headers = document is null ? null : new Dictionary<string, string>
            {
                ["Authorization"] = document.Authorization ?? "",
                ["Content-Type"] = ContentType,
            };
        }).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> Available => _available;

    public Observable<string> SendMessages(string batchId, IReadOnlyCollection<EventDto> events)
    {
        // Stamped before the body is made, so the time is part of the JSON, and retries repeat it
        // unchanged.
        var sent = _clock.GetUtcNow().UtcDateTime;
        foreach (var envelope in events) envelope.SentEventTimeUtc = sent;
        var body = Encoding.UTF8.GetBytes(new EventRecordBatch(events).SerializedPayload);
        // A trailing slash makes no difference: "hub" and "hub/" both give "hub/messages" plus the
        // query.
        var address = (_hubAddress is null ? "" : _hubAddress.TrimEnd('/') + "/") + KSendMessagePath + KSendMessageQueryParameters;
        var headers = _headers ?? new Dictionary<string, string>();
        return Observable.Create<string>(observer =>
        {
            // Holds whichever is running, the post or the wait before the next one, so disposing
            // the subscription cancels either.
            var attempt = new SerialDisposable();
            Attempt(batchId, address, body, headers, observer, attempt);
            return attempt;
        });
    }

    private void Attempt(string batchId, string address, byte[] body, IReadOnlyDictionary<string, string> headers, Observer<string> observer, SerialDisposable attempt)
    {
        // Starts anew with each attempt, so earlier attempts and waits do not reduce the remaining
        // time given to the policy.
        var window = new TimeoutHelper(DefaultOperationTimeout, _clock);
        attempt.Disposable = _connectivity.ObservableWWW.Post(address, body, headers, DefaultOperationTimeout).Subscribe(
            answer =>
            {
                _retry.ResetRetryCount(batchId);
                observer.OnNext(answer);
                observer.OnCompleted();
            },
            _ => { },
            outcome =>
            {
                if (!outcome.IsFailure) return;
                var error = Translate(outcome.Exception);
                _retry.IncrementRetryCount(batchId);
                // Asked after the increment, so the policy already counts this failure; no
                // interval means give up, and the count is cleared for a later send of the batch.
                if (_retry.GetNextRetryInterval(batchId, error, window.RemainingTime()) is not { } wait)
                {
                    _retry.ResetRetryCount(batchId);
                    observer.OnCompleted(Result.Failure(error));
                    return;
                }
                attempt.Disposable = Observable.Timer(wait, _clock).Subscribe(_ => Attempt(batchId, address, body, headers, observer, attempt));
            });
    }

    /// <summary>
    /// Order matters: a time-out with status 0 matches the first case, not the communication
    /// failure.
    /// </summary>
    private static Exception Translate(Exception error) => error switch
    {
        WwwException { IsTimeout: true } timeout => new TimeoutException(timeout.RawErrorMessage, timeout),
        WwwException { StatusCode: 0 } silent => new EventHubsCommunicationException(silent.RawErrorMessage, silent),
        WwwException { StatusCode: 401 } refused => new UnauthorizedAccessException(refused.RawErrorMessage, refused),
        _ => error,
    };

    public void Dispose() => _disposer.Dispose();
}
