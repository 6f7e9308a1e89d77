namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// Which errors a retry can get past: no answer (a dropped connection), a time-out, a 5xx, 408 or 429. Any other answer,
/// a 409 or a 400 for one, would only come again, so it ends the series and reaches the caller with its status.
/// </summary>
public static class RetryableErrors
{
    public static bool MayPass(Exception error) => error switch
    {
        TimeoutNotRetriedException => false,
        TimeoutException => true,
        IHttpStatusError { ResponseCode: 0 } => true,
        IHttpStatusError { ResponseCode: >= 500 and < 600 or 408 or 429 } => true,
        HttpRequestException => true,
        _ => false,
    };

    /// <summary>
    /// Whether the error is the network's condition rather than a fault: no answer, a time-out, or a gateway or busy
    /// server (408, 429, 502, 503, 504). A 500 may pass on a retry, but it is still the server's fault.
    /// </summary>
    public static bool IsNetworkCondition(Exception error) => error switch
    {
        TimeoutException => true,
        IHttpStatusError { ResponseCode: 0 or 408 or 429 or 502 or 503 or 504 } => true,
        IHttpStatusError => false,
        HttpRequestException => true,
        _ => false,
    };
}
