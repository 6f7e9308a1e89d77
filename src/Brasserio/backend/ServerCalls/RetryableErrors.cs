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
}
