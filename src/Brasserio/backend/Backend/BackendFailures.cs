using Brasserio.Packages.Logging;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Backend;

/// <summary>
/// What a caller makes of a backend call that failed for good. No answer, a time-out, a busy server, or no backend to
/// ask are expected: the request executors say such an outage once, as a warning, so the caller only tells the
/// developer. Any other failure is a fault.
/// </summary>
public static class BackendFailures
{
    public static bool IsExpected(Exception failure) =>
        failure is PlayFabException { Code: PlayFabErrorCode.NotLoggedIn }
        || PlayFabApiRequestExecutor.IsNetworkCondition(failure)
        || RetryableErrors.IsNetworkCondition(failure);

    /// <summary>Logs the failure's message after <paramref name="context"/>, if one is given.</summary>
    public static void Log(ILogger logger, Exception failure, string? context = null)
    {
        var message = context is null ? failure.Message : context + " " + failure.Message;
        if (IsExpected(failure)) logger.Debug(message);
        else logger.Error(message);
    }
}
