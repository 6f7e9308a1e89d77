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
