using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>The event pipeline's web access; each request yields the answer's body once, or fails with a <see cref="WwwException"/>.</summary>
public interface IObservableWWW
{
    Observable<string> Get(string url);

    /// <summary>Fails with a time-out when no answer came within <paramref name="timeout"/>.</summary>
    Observable<string> Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers, TimeSpan timeout);

    /// <summary>Yields once after the interval.</summary>
    Observable<Unit> Timer(TimeSpan interval);
}

/// <summary>A failed request: the HTTP status (0 when no answer came) and the raw error text.</summary>
public sealed class WwwException(int statusCode, string rawErrorMessage, Exception? inner = null)
    : Exception($"HTTP {statusCode}: {rawErrorMessage}", inner)
{
    public int StatusCode { get; } = statusCode;
    public string RawErrorMessage { get; } = rawErrorMessage;
    public bool IsTimeout { get; init; }
}
