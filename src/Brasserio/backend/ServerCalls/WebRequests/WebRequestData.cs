namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>
/// A plain HTTP request record. <c>maxRetries</c> -1 retries without end, n allows n retries after the first attempt.
/// A time-out is retried only for a verb that may be repeated (GET, HEAD, PUT, DELETE) or a request marked safe to
/// repeat: a POST that timed out may have been carried out.
/// </summary>
public sealed record WebRequestData : IWebRequestData
{
    public const int K_defaultMaxRetries = -1;
    public const double K_defaultTimeoutInSeconds = 60.0;
    public const double K_defaultTimeUntilRetryInSeconds = 30.0;
    public const long DefaultMaxResponseBytes = 8 * 1024 * 1024;

    private readonly int _maxRetries;

    private WebRequestData(WebRequestType type, string url, string? body, int maxRetries, double timeOutInSeconds, double timeUntilRetryInSeconds)
    {
        Type = type;
        Url = url;
        BodyData = body;
        _maxRetries = maxRetries;
        Timeout = TimeSpan.FromSeconds(timeOutInSeconds);
        TimeUntilRetry = TimeSpan.FromSeconds(timeUntilRetryInSeconds);
    }

    public WebRequestType Type { get; }
    public string Url { get; }
    public string? BodyData { get; }
    public TimeSpan Timeout { get; }
    public TimeSpan TimeUntilRetry { get; }
    public bool NullIsValidResult => false;
    public long MaxResponseBytes { get; init; } = DefaultMaxResponseBytes;

    /// <summary>Whether a POST that timed out may be sent again: the server does it once however often it arrives.</summary>
    public bool SafeToRepeat { get; init; }

    public static WebRequestData Get(string url, int maxRetries = K_defaultMaxRetries, double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Get, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Head(string url, int maxRetries = K_defaultMaxRetries, double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Head, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Delete(string url, int maxRetries = K_defaultMaxRetries, double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Delete, url, null, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Post(string url, string body, int maxRetries = K_defaultMaxRetries, double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Post, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public static WebRequestData Put(string url, string body, int maxRetries = K_defaultMaxRetries, double timeOutInSeconds = K_defaultTimeoutInSeconds,
        double timeUntilRetryInSeconds = K_defaultTimeUntilRetryInSeconds) =>
        new(WebRequestType.Put, url, body, maxRetries, timeOutInSeconds, timeUntilRetryInSeconds);

    public bool ShouldRetryOnTimeout(int retriesSoFar) => (Type != WebRequestType.Post || SafeToRepeat) && WithinLimit(retriesSoFar);

    public bool ShouldRetryOnError(Exception error, int retriesSoFar) => WithinLimit(retriesSoFar);

    private bool WithinLimit(int retriesSoFar) => _maxRetries == -1 || retriesSoFar < _maxRetries;

    // The type's name only: the address can carry what a log line must not.
    public override string ToString() => GetType().ToString();
}
