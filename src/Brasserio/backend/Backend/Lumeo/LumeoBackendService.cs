using System.Text.Json;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Network;
using Brasserio.Packages.ServerCalls;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>
/// Runs one request to the A/B test service: up to its number of attempts, each timed out after 10 s of real time
/// (a late answer is ignored). Every outcome reaches the main thread. A request the network stopped (no answer, a
/// time-out, a busy server) is a warning once per outage; any other failure is an error.
/// </summary>
public sealed class LumeoBackendService(ILogger logger, IPlayFabSessionTicket ticket, FrameDispatcher mainThread, NetworkClock clock)
    : AbstractDisposableFeature, ILumeoBackendService
{
    private readonly OutageLog _outage = new();

    public Observable<IReadOnlyDictionary<string, JsonElement>?> GetAbTestConfiguration(LumeoRequestData request) =>
        Observable.Create<IReadOnlyDictionary<string, JsonElement>?>(observer =>
        {
            var attempt = new SerialDisposable();
            var attempts = 0;
            void Attempt()
            {
                attempts++;
                var settled = false;
                void Settle(Action outcome)
                {
                    if (settled || attempt.IsDisposed) return;
                    settled = true;
                    outcome();
                }
                void Fail(Exception error)
                {
                    if (attempts < request.Retries)
                    {
                        Attempt();
                        return;
                    }
                    if (!RetryableErrors.IsNetworkCondition(error)) logger.Error("Lumeo request failed: " + error.Message);
                    // Its status only: the body of a busy server's answer is no news.
                    else if (_outage.Failed())
                        logger.Warning("[Lumeo] The A/B test service does not answer" + (error is IHttpStatusError { ResponseCode: > 0 } status ? $" (HTTP {status.ResponseCode})" : "")
                            + "; it is asked again later.");
                    observer.OnCompleted(Result.Failure(error));
                }
                LumeoRequestExecution execution;
                try
                {
                    execution = new LumeoRequestExecution(request, ticket.SessionTicket, ServerCallHttp.Client, mainThread, CancellationToken.None);
                }
                catch (Exception e) when (e is UriFormatException or ArgumentException)
                {
                    Fail(e);
                    return;
                }
                execution.OnComplete(() => Settle(() =>
                {
                    if (execution.Error)
                    {
                        Fail(LumeoRequestException.Of(execution.Exception, execution.Response, execution.ResponseCode));
                        return;
                    }
                    IReadOnlyDictionary<string, JsonElement>? answer;
                    try
                    {
                        answer = Read(execution.Response);
                    }
                    catch (JsonException e)
                    {
                        Fail(e);
                        return;
                    }
                    _outage.Answered();
                    observer.OnNext(answer);
                    observer.OnCompleted();
                }));
                // The timer may fire on another thread; the time-out is settled on the main thread, as an answer would be.
                attempt.Disposable = Observable.Timer(request.Timeout, clock.Clock)
                    .Subscribe(_ => mainThread.Post(() => Settle(() => Fail(new TimeoutException($"No answer from {request.Url} within {request.Timeout.TotalSeconds:0} s.")))));
            }
            Attempt();
            return attempt;
        });

    private static IReadOnlyDictionary<string, JsonElement>? Read(string? body)
    {
        if (string.IsNullOrEmpty(body)) return null;
        using var document = JsonDocument.Parse(body);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The answer is a JSON {document.RootElement.ValueKind}, not an object.");
        var answer = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject()) answer[member.Name] = member.Value.Clone();
        return answer;
    }
}
