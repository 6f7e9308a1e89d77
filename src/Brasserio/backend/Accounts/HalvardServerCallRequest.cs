using Brasserio.Packages.ServerCalls;

namespace Brasserio.Services.Halvard;

/// <summary>
/// One authenticated JSON call of the account or savegame service, for all its attempts. Time-outs and error answers
/// each get at most <see cref="IRemoteAccessConfig.MaxRetryCount"/> retries: a silent service ends the series, and
/// the next trigger tries again. The address is read when an attempt is sent, so the backend may come up late.
/// </summary>
public sealed class HalvardServerCallRequest : IServerCallRequest, ITrackableRequest
{
    public const long DefaultMaxResponseBytes = 64 * 1024;

    private readonly IRemoteAccessConfig _remoteAccess;
    private readonly IApiKeyConfig _apiKey;
    private readonly Func<string> _baseAddress;
    private readonly bool _retryOnTimeout;
    private readonly int? _expectedStatus;

    public HalvardServerCallRequest(IRemoteAccessConfig remoteAccess, IApiKeyConfig apiKey, Func<string> baseAddress, string endpoint,
        string? json, bool retryOnTimeout, IReadOnlyDictionary<string, string>? headers = null, long maxResponseBytes = DefaultMaxResponseBytes,
        int? expectedStatus = null)
    {
        _expectedStatus = expectedStatus;
        _remoteAccess = remoteAccess;
        _apiKey = apiKey;
        _baseAddress = baseAddress;
        _retryOnTimeout = retryOnTimeout;
        Identifier = endpoint;
        Json = json;
        Headers = headers ?? new Dictionary<string, string>();
        MaxResponseBytes = maxResponseBytes;
    }

    public string Url => _baseAddress() + Identifier;

    public string? Json { get; }

    /// <summary>Sent after the Authorization header, in this order.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    public string Identifier { get; }

    public int Retries { get; private set; }

    public string ApiKey => _apiKey.ApiKey;

    public long MaxResponseBytes { get; }

    public TimeSpan Timeout => _remoteAccess.Timeout;

    public TimeSpan TimeUntilRetry => _remoteAccess.TimeUntilRetry;

    public bool NullIsValidResult => false;

    public bool IsExpectedAnswer(Exception error) => error is HalvardRequestException { ResponseCode: var code } && code == _expectedStatus;

    public bool ShouldRetryOnTimeout(int retriesSoFar)
    {
        Retries = retriesSoFar;
        return _retryOnTimeout && retriesSoFar < _remoteAccess.MaxRetryCount;
    }

    public bool ShouldRetryOnError(Exception error, int retriesSoFar)
    {
        Retries = retriesSoFar;
        return retriesSoFar < _remoteAccess.MaxRetryCount;
    }
}
