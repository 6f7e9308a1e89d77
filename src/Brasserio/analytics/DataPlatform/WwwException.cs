using R3;

namespace Brasserio.Features.DataPlatform;

/// <summary>A failed request: the HTTP status (0 when no answer came) and the raw error text.</summary>
public sealed class WwwException(int statusCode, string rawErrorMessage, Exception? inner = null)
    : Exception($"HTTP {statusCode}: {rawErrorMessage}", inner)
{
    public int StatusCode { get; } = statusCode;
    public string RawErrorMessage { get; } = rawErrorMessage;
    public bool IsTimeout { get; init; }
}
