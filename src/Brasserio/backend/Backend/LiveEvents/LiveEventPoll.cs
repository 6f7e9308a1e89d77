using Brasserio.Packages.Logging;
using Brasserio.Services.Backend.PlayFab;
using R3;

namespace Brasserio.Services.Backend.LiveEvents;

/// <summary>
/// A schedule read that never fails: a failed call gives null, as no event does, so callers stay unchanged; the log
/// tells the two apart.
/// </summary>
internal static class LiveEventPoll
{
    public static Observable<T?> OrNull<T>(ICloudScriptRequestExecutor executor, ILogger logger, string functionName, object parameter)
        where T : class =>
        Observable.Create<T?>(observer => executor.SendRequest<T>(functionName, parameter).Subscribe(observer.OnNext, result =>
        {
            if (result.IsFailure)
            {
                // A failed call was logged as an error where it failed; a malformed answer is the server's fault and said so here.
                if (result.Exception is System.Text.Json.JsonException malformed)
                    logger.Error($"[LiveEvents] The answer to {functionName} is malformed, so no event is known this time: {malformed.Message}");
                else
                    logger.Info($"[LiveEvents] {functionName} failed, so no event is known this time: {result.Exception.Message}");
                observer.OnNext(null);
            }
            observer.OnCompleted();
        }));
}
